/*
 * Uses the countdown to let two opened tiles pass and act on the third, when it blasts a random
 * tile from the floor's enemy records with a share of 0.15 and announces the struck tile.
 */
namespace QUV.MatrixGame;

/// <summary>Every third tile opened, strikes one enemy tile drawn at random.</summary>
public sealed class TileElecGun : AbstractTile
{
    const int Every = 3;

    public override void DoInitOnSetTile() => StartCountdown(Every);

    public override bool DoTriggerOnOpenTile(EMatrixTile eTile)
    {
        if (CountDown(Every))
            return true;
        var targets = EnemyRecords().Keys.ToList();
        if (targets.Count == 0)
            return true;
        // The draw serves as a list index, so it must lie from 0 to Count - 1; the empty list has
        // already left above.
        var target = targets[Host.Draw(targets.Count)];
        Blast(target, Blow(target, 0.15f), "Electromagnetic");
        DoTriggerActionAbility(MatrixBoard.GetTileComponentByIndex(target));
        return true;
    }
}
