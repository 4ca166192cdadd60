namespace QUV.MatrixGame;

/// <summary>Wounds one enemy tile by a fifth, half on a boss.</summary>
public sealed class TileBullet : AbstractTile
{
    public override void DoInitOnSetTile() { }

    public override bool DoTriggerOnInteractItem(int targetTileIndex)
    {
        if (ThrownAt(targetTileIndex, "[TileBullet] tile {0} not found", "[TileBullet] {0} empty enemies") is null)
            return false;
        Blast(targetTileIndex, Blow(targetTileIndex, 0.2f), "CanonBullet_Explode");
        return true;
    }
}
