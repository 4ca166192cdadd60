/*
 * Walks from the cell beside the cannon to the edge of the board and schedules what happens on
 * each cell, a little later the farther it lies. Kinds and blows for visible enemies are read
 * while walking, but the damage, the reveals and the sounds come in the Host.After callbacks.
 * Reveal handles the UNKNOWN and BLOCKED cells, opening them and wounding an enemy found beneath.
 * A last callback, one second after firing, asks for a save if a scheduled blow reached an enemy
 * ability.
 */
using System.Globalization;

namespace QUV.MatrixGame;

/// <summary>Fires along one side to the edge of the board: it wounds every enemy and turns over every hidden tile.</summary>
public sealed class TileCannon : AbstractTile
{
    const float Shot = 0.5f;
    const float PerTile = 0.125f;

    /// <summary>What the shot did, for its look: the side, how many tiles it passed, and the last one's scene position.</summary>
    public sealed record ActionParam(int dir, int countTileInteract, Vector3 targetPos);

    public override void DoInitOnSetTile() { }

    public override bool DoTriggerOnInteractItem(int targetTileIndex)
    {
        // The argument is a side here, not a tile index.
        if (targetTileIndex is < 0 or > 3)
        {
            Log.Error("[TileCannon] wrong dir target");
            return false;
        }
        // Sides 0 and 2 run along x, 1 and 3 along y. From (2, 3), side 1 visits (2, 4), then (2,
        // 5), until Contains refuses the cell.
        var step = targetTileIndex switch
        {
            0 => new Vector2Int(-1, 0),
            1 => new Vector2Int(0, 1),
            2 => new Vector2Int(1, 0),
            _ => new Vector2Int(0, -1),
        };
        var (delay, count, last, wounded) = (0f, 0, -1, false);
        var cell = new Vector2Int(Grid.x + step.x, Grid.y + step.y);
        for (; MatrixBoard.Contains(cell); cell = new(cell.x + step.x, cell.y + step.y))
        {
            var index = MatrixBoard.IndexOf(cell);
            var kind = MatrixBoard.KindAt(cell);
            // Added before the checks, so a skipped cell still takes its time and the third cell
            // is always reached at 0.375 s.
            delay += PerTile;
            count++;
            if (kind.IsEnemyTile() && MatrixFloor?.tilesInfo?.GetValueOrDefault(index)?.listEnemies is not [_, ..])
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "[TileCannon] {0} empty enemies", index));
                // Skips the assignment of last too, so this cell counts as passed but never gives
                // the end position.
                continue;
            }
            if (kind.IsEnemyTile())
            {
                var blow = Blow(index, Shot);
                Host.After(
                    delay,
                    () =>
                    {
                        ShowDamage(index, blow);
                        // Only a blow that reached an enemy ability is saved afterwards.
                        if (EnemyAt(index) is { } enemy)
                        {
                            enemy.OnTakeDamage(blow);
                            // Shared with the one-second callback below, which reads it only when
                            // it runs. A blow has to land before that to be seen; the seventh cell
                            // does, at 0.875 s.
                            wounded = true;
                        }
                        Host.Show(new("CanonBullet_Explode", index));
                        Host.sfxPlayer.PlayOnHit(EMatrixTile.BULLET);
                    }
                );
            }
            else if (kind is EMatrixTile.UNKNOWN or EMatrixTile.BLOCKED)
            {
                // The loop variable is shared by all rounds, so a callback capturing cell itself
                // would see where the loop ended. The copy keeps this round's cell.
                var place = cell;
                Host.After(delay, () => Reveal(place, kind));
            }
            last = index;
        }
        // Stays at zero when no cell set last, as when the cannon fires off the edge it stands on.
        var lastPosition = last >= 0 ? MatrixBoard.ScenePositionOf(last) : Vector3.Zero;
        DoTriggerActionAbility(new ActionParam(targetTileIndex, count, lastPosition));
        MatrixBoard.RefreshAll();
        Host.After(
            1f,
            () =>
            {
                if (wounded)
                    Host.SendRequestUpdateTileInfo(null, -1);
            }
        );
        return true;
    }

    void Reveal(Vector2Int place, EMatrixTile captured)
    {
        var index = MatrixBoard.IndexOf(place);
        var hidden = MatrixBoard.currConfigMatrixStage?.GetTileInfoByFloorIndex(MatrixBoard.currFloor, index)?.tile;
        // An UNKNOWN cell always qualifies. A BLOCKED one does only if the stage config holds a
        // chest, an item or an enemy there; with no config entry it does not.
        var worthIt =
            captured == EMatrixTile.UNKNOWN
            || hidden is { } kind
                && kind != EMatrixTile.BLOCKED
                && (kind.IsChestTile() || kind.IsItemTile() || kind.IsEnemyTile());
        if (worthIt)
            Host.SendRequestInteractTile(index, "useCannon");
        var revealed = MatrixBoard.DoOpenMatrixTile(place.x, place.y, false);
        // Tests the kind that opening returned, since the captured one only says how the cell was
        // covered.
        if (revealed.IsEnemyTile() && MatrixFloor?.tilesInfo?.GetValueOrDefault(index)?.listEnemies is [_, ..])
            Damage(index, Blow(index, Shot));
        MatrixBoard.ListPathInteract.Add(place);
        Host.Show(new("TileVFX", index, Kind: captured));
        Host.Show(new("CanonBullet_Explode", index));
        Host.sfxPlayer.PlayOnHit(EMatrixTile.BULLET);
    }
}
