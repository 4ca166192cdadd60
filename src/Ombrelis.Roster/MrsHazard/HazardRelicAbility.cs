namespace Ombrelis.Roster;

/// <summary>
/// Mrs Hazard's relic: the haste her volley gives her grows, and from 60, once she has cast it, her rockets change
/// their kind more often.
/// </summary>
public class HazardRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNameChange = "";

    Action<ModifierAttribute>? onBuff;
    System.Action<Skill>? check;
    Action<KSkill.Action>? onDamage;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnModifyAttribute -= onBuff;
        owner.OnModifyAttribute += onBuff ??= OnModifiedAttribute;
        if (this.HasSecondTier)
            HeroRelics.HookStarts(owner, skill => skill is UltimateSkill, check ??= _Check);
    }

    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (modifier.controller == _Owner && modifier.Passes(BuffNameChange) && this.Buff30(Level30Buff) is { } value)
            HeroRelics.SetPercent(modifier, value, everyEntry: false);
    }

    public void _Check(Skill skill)
    {
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is MrsHazardCreateDamage rocket && this.Buff60(Level60Buff) is { } chance)
            rocket.PercentChangeDamageType = chance;
    }
}
