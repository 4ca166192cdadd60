/*
 * Lets ThrownAt check the target and log a missing record or missing foes, then blasts it; a
 * refused target answers false and takes no damage.
 */
namespace QUV.MatrixGame;

/// <summary>Wounds one enemy tile by 35%, half on a boss.</summary>
public sealed class TileSmallBomb : AbstractTile
{
    public override void DoInitOnSetTile() { }

    public override bool DoTriggerOnInteractItem(int targetTileIndex)
    {
        if (
            ThrownAt(targetTileIndex, "[TileSmallBomb] tile {0} not found", "[TileSmallBomb] {0} empty enemies") is null
        )
            return false;
        Blast(targetTileIndex, Blow(targetTileIndex, 0.35f), "Bomb_Explode");
        return true;
    }
}
