namespace Ombrelis.Roster;

/// <summary>
/// Mrs Hazard's relic: the haste her volley gives her grows, and from 60, once she has cast it, her rockets change
/// their kind more often.
/// </summary>
public class HazardRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameChange = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<ModifierAttribute>? onBuff;
    System.Action<Skill>? check;
    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnModifyAttribute -= onBuff;
        _Owner.OnModifyAttribute += onBuff ??= OnModifiedAttribute;
        if (this.HasSecondTier)
            HeroRelics.HookStarts(_Owner, skill => skill is UltimateSkill, check ??= _Check);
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
