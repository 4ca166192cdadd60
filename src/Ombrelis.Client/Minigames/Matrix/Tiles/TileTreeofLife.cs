namespace QUV.MatrixGame;

/// <summary>One gift of three: a fallen hero back, half the party's health, or fifty mana.</summary>
public sealed class TileTreeofLife : AbstractTile
{
    public override void DoInitOnSetTile() { }

    public override bool DoTriggerOnInteractItem(int targetTileIndex)
    {
        switch (targetTileIndex)
        {
            case 0:
                Host.Send(GameMatrixMessageType.OnTileResurrectPlayerHero, CustomData, this);
                break;
            case 1:
                Host.Send(GameMatrixMessageType.OnTileHealPlayerHP, 0.5f, this);
                break;
            case 2:
                Host.Send(GameMatrixMessageType.OnTileHealPlayerMana, 50, this);
                break;
        }
        return true;
    }
}
