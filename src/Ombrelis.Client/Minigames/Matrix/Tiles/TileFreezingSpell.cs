using System.Globalization;

namespace QUV.MatrixGame;

/// <summary>Freezes an enemy tile: its ability stops for good and it no longer bars the way.</summary>
public sealed class TileFreezingSpell : AbstractTile
{
    public override void DoInitOnSetTile() { }

    public override bool DoTriggerOnInteractItem(int targetTileIndex)
    {
        if (MatrixFloor?.tilesInfo?.GetValueOrDefault(targetTileIndex) is not { } record)
        {
            Log.Error(
                string.Format(CultureInfo.InvariantCulture, "[TileFreezingSpell] tile {0} not found", targetTileIndex)
            );
            return false;
        }
        record.beDisabledAbility = true;
        Host.Send(GameMatrixMessageType.OnMatrixTileBeDisabledAbility, targetTileIndex, this);
        Host.Show(new("FreezeEnemy", targetTileIndex));
        return true;
    }
}
