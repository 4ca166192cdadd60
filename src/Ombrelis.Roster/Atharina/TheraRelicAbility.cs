namespace Ombrelis.Roster;

/// <summary>Atharina's relic: the guard of each of her ultimates, and from 60 the attack her first skill takes.</summary>
public class TheraRelicAbility : BaseRelicAbility
{
    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public AtharinaUltimateAbility? CachUltimate;
    public AtharinaAbility1? CachAbility1;

    System.Action<Skill>? check;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        HeroRelics.HookStarts(_Owner, skill => skill.ability is AtharinaUltimateAbility, check ??= _Check);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } attack)
            return;
        foreach (var (skill, copy) in HeroRelics.SkillCopies(_Owner))
            if (skill.ability is not AtharinaUltimateAbility && copy is AtharinaAbility1 first)
                (CachAbility1 = first).PercentAttackReceive = attack;
    }

    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not AtharinaUltimateAbility ultimate
            || skill.ability is not AtharinaUltimateAbility
        )
            return;
        CachUltimate = ultimate;
        if (this.Buff30(Level30Buff) is { } value)
            ultimate.PercentDecreaseDamaged = value;
    }
}
