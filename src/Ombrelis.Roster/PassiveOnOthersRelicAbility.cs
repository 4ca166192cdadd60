namespace Ombrelis.Roster;

/// <summary>
/// A relic that reshapes what its hero's passive does to another unit from 30, and from 60 makes one of her damages
/// strike harder: each hero says how the passive's modifier takes the first tier's value.
/// </summary>
public abstract class PassiveOnOthersRelicAbility : NamedRelicAbility<float>
{
    Action<ModifierAttribute, BaseCharacter>? onModified;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnModifyOtherttribute -= onModified;
        owner.OnModifyOtherttribute += onModified ??= OnModifiedAttribute;
        if (!this.HasSecondTier)
            return;
        HearSkillDamage(owner, OnCreateDamage);
    }

    public void OnModifiedAttribute(ModifierAttribute modifier, BaseCharacter other)
    {
        if (modifier.controller == _Owner && modifier.Passes(BuffNamePassive) && First is { } value)
            Apply(modifier, value);
    }

    /// <summary>Gives the passive's modifier the first tier's value.</summary>
    protected abstract void Apply(ModifierAttribute modifier, float value);

    public void OnCreateDamage(KSkill.Action action) => StrikeUltimate(action, Second);
}
