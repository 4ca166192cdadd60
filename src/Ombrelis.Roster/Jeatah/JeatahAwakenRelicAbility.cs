/*
 * Hook listens for the start of the awakened ultimate, and that start in turn subscribes the
 * damage listener, so the level-30 value touches no damage created before it. The level-60 value
 * takes a separate path: it is written once, straight into the burst damage.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Jeatah's relic: from the first fall of her spear it strikes harder, and from 60 her flare bursts
/// harder all battle.
/// </summary>
public class JeatahAwakenRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffName = "";

    public JeatahAwakenUltimate? CachUltimate;

    System.Action<Skill>? check;
    System.Action<KSkill.Action>? onDamage;

    protected override void Hook(BaseCharacter owner)
    {
        HeroRelics.HookStarts(owner, skill => skill.ability is JeatahAwakenUltimate, check ??= _Check);
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } burst)
            return;
        // The value goes into the copy made by the ability's Initialize, so that must have run
        // first; an ability without a copy is skipped.
        foreach (var skill in HeroRelics.SkillsOf<JeatahAwakenAbility1>(owner))
            if (skill._AbilityController?.CachingInit is JeatahAwakenAbility1 { _ExploDamageUsed: { } flare })
                flare.PercentBasedOnCasterAttribute = new(burst);
    }

    public void _Check(Skill skill)
    {
        CachUltimate = skill._AbilityController?.CachingInit as JeatahAwakenUltimate;
        if (_Owner is null)
            return;
        // On the first start onDamage is null and this removes nothing; the next line stores the
        // delegate, so later starts replace it rather than add a second.
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffName) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
