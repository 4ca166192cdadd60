/*
 * Runs as a chain of timed steps: Throw checks the target and shows the flight, Land wounds it
 * when the flight is over, picks the nearest enemy tile not hit yet and throws again. The bounce
 * count, the blow and the tiles already hit travel as arguments, so the object holds no state
 * between throws. The chain ends after the last bounce, when no candidate is left, or when a
 * lookup fails.
 */
using System.Globalization;

namespace QUV.MatrixGame;

/// <summary>Hits an enemy tile, then bounces twice to the nearest ones not hit yet, harder each time.</summary>
public sealed class TileBoomerang : AbstractTile
{
    const float FirstBlow = 0.12f;
    /// <summary>
    /// Bounces come on top of the first hit, so a full chain lands three times, with shares of
    /// 0.12, 0.24 and 0.36.
    /// </summary>
    const int MostBounces = 2;

    /// <summary>Scene units per second of flight.</summary>
    const float Speed = 13.450001f;

    public override void DoInitOnSetTile() { }

    public override bool DoTriggerOnInteractItem(int targetTileIndex)
    {
        if (targetTileIndex < 0)
            return false;
        Host.Show(new("Boomerang", Index));
        Host.sfxPlayer.PlayOnTriggerAbility(EMatrixTile.BOOMERANG);
        // The answer is true whatever Throw finds: a target without a record or foes is only
        // logged there.
        Throw(Index, targetTileIndex, 0, FirstBlow, []);
        return true;
    }

    void Throw(int from, int target, int bounces, float blow, List<Vector2Int> hit)
    {
        if (MatrixFloor?.tilesInfo?.GetValueOrDefault(target) is not { } record)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "[TileBoomerang] tile {0} not found", target));
            return;
        }
        if (record.listEnemies is not [_, ..])
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "[TileBoomerang] {0} empty enemies", target));
            return;
        }
        var place = MatrixBoard.GridOf(target);
        // Noted at the throw, so that Land, which excludes this list, cannot choose the tile it
        // has just hit.
        hit.Add(place);
        var flight = MatrixBoard.Distance(from, target) / Speed;
        Host.Show(new("Boomerang_Projectile", from, target, Seconds: flight));
        Host.After(flight, () => Land(target, bounces, blow, hit));
    }

    void Land(int target, int bounces, float blow, List<Vector2Int> hit)
    {
        Host.Show(new("Boomerang_Explode", target));
        Damage(target, Blow(target, blow));
        Host.sfxPlayer.PlayOnHit(EMatrixTile.BOOMERANG);
        // Counts up before comparing: the first two landings give 1 and 2 and go on, the third
        // gives 3 and stops.
        if (++bounces > MostBounces)
            return;
        var candidates = (MatrixFloor?.GetListGridEnemy() ?? []).Except(hit).ToList();
        if (candidates.Count == 0)
            return;
        var next = GameMatrixBoardHelper.FindGridNearest(MatrixBoard.GridOf(target), candidates);
        // A negative coordinate is taken as no tile found.
        if (next.x < 0 || next.y < 0)
        {
            Log.Error("FindGridNearest not found");
            return;
        }
        if (MatrixBoard.GetTileComponentByGrid(next) is not { } tile)
        {
            Log.Error("newTarget TileComp not found");
            return;
        }
        Throw(target, tile.Index, bounces, blow + FirstBlow, hit);
    }
}
