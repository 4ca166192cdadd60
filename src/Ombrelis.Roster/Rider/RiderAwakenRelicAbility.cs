namespace Ombrelis.Roster;

/// <summary>
/// The awakened Rider's relic: his ram and the blow named beside it strike harder, the second by half as much, and
/// from 60 his frozen stamp slows more.
/// </summary>
public class RiderAwakenRelicAbility : TieredRelicAbility<float>
{
    const float SecondShare = 0.5f;

    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNamePassive2 = "";

    public RiderAwakenUltimate? CachUltimate;

    System.Action<Skill>? onUse;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreatingUltiDamage);
        if (!this.HasSecondTier)
            return;
        foreach (var skill in owner.skillController?.AllSkills ?? [])
        {
            if (skill.ability is not RiderAwakenUltimate)
                continue;
            skill.OnUseSkill -= onUse;
            skill.OnUseSkill += onUse ??= _Check;
        }
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is not CreateDamage damage || this.Buff30(Level30Buff) is not { } value)
            return;
        if (damage.Passes(BuffNamePassive))
            damage.PercentBasedOnCasterAttribute = value;
        if (damage.Passes(BuffNamePassive2))
            damage.PercentBasedOnCasterAttribute = value * SecondShare;
    }

    /// <summary>The cast that raised this already slows by the relic's share.</summary>
    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not RiderAwakenUltimate cast
            || this.Buff60(Level60Buff) is not { } slow
        )
            return;
        CachUltimate = cast;
        cast.SlowPercent = slow;
    }
}
