/*
 * Writes relic values onto Atharina's ability copies: the second tier sets PercentAttackReceive
 * once, in Hook, while the guard is set again at each start of the ultimate.
 */
namespace Ombrelis.Roster;

/// <summary>Atharina's relic: the guard of each of her ultimates, and from 60 the attack her first skill takes.</summary>
public class TheraRelicAbility : TieredRelicAbility<int>
{
    public AtharinaUltimateAbility? CachUltimate;
    public AtharinaAbility1? CachAbility1;

    System.Action<Skill>? check;

    protected override void Hook(BaseCharacter owner)
    {
        HeroRelics.HookStarts(owner, skill => skill.ability is AtharinaUltimateAbility, check ??= _Check);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } attack)
            return;
        foreach (var (skill, copy) in HeroRelics.SkillCopies(owner))
            if (skill.ability is not AtharinaUltimateAbility && copy is AtharinaAbility1 first)
                (CachAbility1 = first).PercentAttackReceive = attack;
    }

    public void _Check(Skill skill)
    {
        // The copy is looked up at every start, so the value lands on the one in use for that
        // cast.
        if (
            skill._AbilityController?.CachingInit is not AtharinaUltimateAbility ultimate
            || skill.ability is not AtharinaUltimateAbility
        )
            return;
        CachUltimate = ultimate;
        // A null tier value leaves the ultimate's own guard in place.
        if (this.Buff30(Level30Buff) is { } value)
            ultimate.PercentDecreaseDamaged = value;
    }
}
