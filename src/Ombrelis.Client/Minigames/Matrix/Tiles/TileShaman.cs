/*
 * Hands out boosts on a countdown and remembers their sum in stackBoost, so that they can be taken
 * back when the shaman falls or is disabled. Both endings go through DoTriggerOnSelfDestroy.
 */
namespace QUV.MatrixGame;

/// <summary>Every third tile opened, strengthens the other enemy tiles; its gifts end with it.</summary>
public sealed class TileShaman : TileEnemy
{
    const int Every = 3;
    const float Boost = 0.15f;
    const float Flight = 0.5f;

    /// <summary>
    /// The sum of the boosts per enemy tile since the ability was set: after two rounds, 0.3.
    /// </summary>
    public float stackBoost;

    public override void DoInitOnSetTile()
    {
        stackBoost = 0;
        StartCountdown(Every);
    }

    public override bool DoTriggerOnOpenTile(EMatrixTile eTile)
    {
        if (CountDown(Every))
            return true;
        var records = EnemyRecords();
        if (records.Count == 0)
            return true;
        foreach (var (index, record) in records)
        {
            if (record == TileInfo || record.listEnemies is not [_, ..])
                continue;
            Host.Show(new("Ghoul_BuffHeal_Projectile", Index, index, Seconds: Flight));
            Host.After(
                Flight,
                () =>
                {
                    Host.Show(new("Ghoul_BuffHeal_Heal", index));
                    Buff(index, Boost);
                }
            );
        }
        // Grows once per round, not once per enemy, and at once, though the buffs land half a
        // second later.
        stackBoost += Boost;
        return true;
    }

    public override bool DoTriggerOnSelfDestroy()
    {
        if (EnemyRecords().Count == 0)
            return true;
        foreach (var index in EnemyRecords().Keys)
            Debuff(index, stackBoost);
        // Cleared so that a second call would take nothing more away.
        stackBoost = 0;
        return true;
    }

    public override bool DoTriggerOnBeDisabledAbility()
    {
        IsCountdownTile = false;
        IsDisabledAbility = true;
        // The boosts must be withdrawn here, because the context passes no self-destroy trigger to
        // a disabled ability.
        DoTriggerOnSelfDestroy();
        return true;
    }
}
