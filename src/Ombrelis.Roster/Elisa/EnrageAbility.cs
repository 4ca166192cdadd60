namespace Ombrelis.Roster;

/// <summary>
/// A boss's rage: its attack grows in steps with the damage it has taken, and it tells the battle screen how enraged it
/// is. Bands of received damage each give a starting count and the damage per further step.
/// </summary>
public class EnrageAbility : KSkill.Action
{
    const float RecordSeconds = 360f;

    [Authored]
    public float Factor;

    [Authored]
    public uint[] DamageMilestone = [];

    [Authored]
    public uint[] EnrageMilestone = [];

    /// <summary>The damage per further step in band i, kept at index i + 1.</summary>
    [Authored]
    public uint[] DamageDealtToReachNextEnrage = [];

    public Dictionary<BossCharacter, SoftCCValueTimer> _AllTargets = [];

    System.Action<BossCharacter, ulong>? onDamaged;

    System.Action<BossCharacter, ulong> OnDamaged => onDamaged ??= UpdateStats;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var unit in targets)
        {
            if (unit is not BossCharacter boss || _AllTargets.ContainsKey(boss))
                continue;
            var record = new SoftCCValueTimer(RecordSeconds, 0f, 0f);
            _AllTargets[boss] = record;
            boss.DoModifyAttackDamage(record, boss);
            boss.OnBossTakeDamaged += OnDamaged;
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset()
    {
        foreach (var (boss, record) in _AllTargets)
        {
            boss.RemoveModifyAttackDamage(record, boss);
            boss.OnBossTakeDamaged -= OnDamaged;
        }
        _AllTargets.Clear();
    }

    /// <summary>The band the received damage lies in, a boundary counting to the lower band; -1 outside them all.</summary>
    public int FindIndexEnrageMiliestone(float received)
    {
        for (var i = 0; i < DamageMilestone.Length - 1; i++)
        {
            if (DamageMilestone[i] <= received && received <= DamageMilestone[i + 1])
                return i;
        }
        return -1;
    }

    public void UpdateStats(BossCharacter boss, ulong damage)
    {
        var band = FindIndexEnrageMiliestone(boss.DamagedReceive);
        // Tables shorter than their bands leave the rage where it stands.
        if (band < 0 || band >= EnrageMilestone.Length || band + 1 >= DamageDealtToReachNextEnrage.Length)
            return;
        var step = (long)DamageDealtToReachNextEnrage[band + 1];
        var extra = step == 0 ? 0L : (boss.DamagedReceive - DamageMilestone[band]) / step;
        var enrage = EnrageMilestone[band] + (uint)(int)(float)extra;
        boss.TotalEnrage = enrage;
        if (_AllTargets.TryGetValue(boss, out var record))
            record.flatValue = boss.OriginAttackDamge * (Factor * enrage + 1f);
        boss.OnChangedTotalEnrage?.Invoke(enrage);
    }
}
