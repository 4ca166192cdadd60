using System.Globalization;

namespace QUV.MatrixGame;

/// <summary>An item thrown at one enemy tile.</summary>
/// <param name="notFound">The log line of a target without a record, "{0}" its index.</param>
/// <param name="noEnemies">The log line of a target whose foes are gone, "{0}" its index.</param>
public abstract class TileTargetItem(string notFound, string noEnemies) : AbstractTile
{
    public override void DoInitOnSetTile() { }

    /// <summary>The record of a target that still has foes; none, with a line in the log, otherwise.</summary>
    protected MatrixTileInfo? Target(int index)
    {
        if (index < 0)
            return null;
        if (MatrixFloor?.tilesInfo?.GetValueOrDefault(index) is not { } record)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, notFound, index));
            return null;
        }
        if (record.listEnemies is not [_, ..])
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, noEnemies, index));
            return null;
        }
        return record;
    }
}

/// <summary>Wounds one enemy tile by a fixed share, half on a boss.</summary>
public abstract class TileBlastItem(string notFound, string noEnemies, float blow, string effect)
    : TileTargetItem(notFound, noEnemies)
{
    public override bool DoTriggerOnInteractItem(int targetTileIndex)
    {
        if (Target(targetTileIndex) is null)
            return false;
        Damage(targetTileIndex, Blow(targetTileIndex, blow));
        Host.Show(new(effect, targetTileIndex));
        return true;
    }
}

public sealed class TileSmallBomb()
    : TileBlastItem("[TileSmallBomb] tile {0} not found", "[TileSmallBomb] {0} empty enemies", 0.35f, "Bomb_Explode");

public sealed class TileBullet()
    : TileBlastItem("[TileBullet] tile {0} not found", "[TileBullet] {0} empty enemies", 0.2f, "CanonBullet_Explode");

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
