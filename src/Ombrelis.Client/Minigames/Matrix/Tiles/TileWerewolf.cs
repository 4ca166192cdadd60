/*
 * Keeps its own boost in step with the number of enemies: a starting amount when set, one share
 * more for each enemy tile opened, one less for each enemy defeated. Each change goes to the tile
 * through Buff or Debuff and is mirrored in stackBoost, which tells how much to take back when the
 * ability is disabled.
 */
namespace QUV.MatrixGame;

/// <summary>Grows stronger with every other enemy on the floor, and weaker as they fall.</summary>
public sealed class TileWerewolf : TileEnemy
{
    public float stackBoost;
    public float damageBoost = 0.15f;

    public override void DoInitOnSetTile()
    {
        var records = EnemyRecords();
        if (records.Count == 0)
            return;
        if (TileInfo.listEnemies is not [_, ..])
        {
            Log.Error("TileInfo listEnemies null or empty???");
            return;
        }
        // One record is taken off for the werewolf itself: four records give 0.15 * 3 = 0.45, a
        // lone werewolf gets 0.
        stackBoost = damageBoost * Math.Clamp(records.Count - 1, 0, 999);
        // Copied so that the delayed buff applies the starting amount even if stackBoost changes
        // in the meantime.
        var boost = stackBoost;
        Host.After(
            0.1f,
            () =>
            {
                Buff(Index, boost);
                Host.Show(new("Werewolf", Index));
                Host.sfxPlayer.PlayOnTriggerAbility(EMatrixTile.WEREWOLF);
            }
        );
    }

    public override bool DoTriggerOnOpenTile(EMatrixTile eTile)
    {
        if (eTile.IsEnemyTile())
        {
            stackBoost += damageBoost;
            Buff(Index, damageBoost);
        }
        return true;
    }

    public override bool DoTriggerOnDefeatEnemy()
    {
        // The clamp keeps the sum from falling below zero.
        stackBoost = Math.Clamp(stackBoost - damageBoost, 0, 999);
        Debuff(Index, damageBoost);
        return true;
    }

    public override bool DoTriggerOnBeDisabledAbility()
    {
        IsCountdownTile = false;
        IsDisabledAbility = true;
        // Has to come before the reset, which would leave nothing to take back.
        Debuff(Index, stackBoost);
        stackBoost = 0;
        return true;
    }
}
