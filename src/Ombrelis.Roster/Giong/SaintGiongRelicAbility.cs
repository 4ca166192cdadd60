namespace Ombrelis.Roster;

/// <summary>Giong's relic: the guard his sweep gives him, and the heave of his ultimate, both from the first tier.</summary>
public class SaintGiongRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<ModifierAttribute>? onModify;
    Action<KSkill.Action>? onDamage;

    // Neither effect waits for the second tier: the level-60 value is read by the star alone.
    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnModifyAttribute -= onModify;
        _Owner.OnModifyAttribute += onModify ??= OnModified;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamaged;
    }

    public void OnModified(ModifierAttribute modifier)
    {
        if (
            ReferenceEquals(modifier.controller, _Owner)
            && modifier.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } value
        )
            HeroRelics.SetPercent(modifier, value, everyEntry: false);
    }

    public void OnCreateDamaged(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
