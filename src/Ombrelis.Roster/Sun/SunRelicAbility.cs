namespace Ombrelis.Roster;

/// <summary>Sun's relic: his rolling wall burns harder, and from 60 his wall of sunfire stands longer.</summary>
public class SunRelicAbility : TieredRelicAbility<int>
{
    [Authored]
    public string BuffNameUltimate1 = "";

    public SunUltimate? CachUltimate;

    System.Action<Skill>? check;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (this.HasSecondTier)
            HeroRelics.HookStarts(owner, skill => skill.ability is SunUltimate, check ??= _Check);
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate1) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    /// <summary>Each cast: the running copy of the ultimate takes the longer life for its wall.</summary>
    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not SunUltimate ultimate
            || this.Buff60(Level60Buff) is not { } seconds
        )
            return;
        CachUltimate = ultimate;
        ultimate.ShieldDuration = seconds;
    }
}
