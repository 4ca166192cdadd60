namespace QUV.MatrixGame;

/// <summary>Heals the whole party by a tenth.</summary>
public sealed class TileLifePotion : AbstractTile
{
    public override void DoInitOnSetTile() { }

    public override bool DoTriggerOnInteractItem(int targetTileIndex)
    {
        Host.Send(GameMatrixMessageType.OnTileHealPlayerHP, 0.1f, this);
        return true;
    }
}
