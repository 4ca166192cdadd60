namespace Ombrelis.Roster;

/// <summary>Neptune's relic: her splash strikes harder, and from 60 her tide spares her friends more of each blow.</summary>
public class NeptuneRelicAbility : NamedRelicAbility<float>
{
    Action<ModifierAttribute>? onModifiedSelf;
    Action<ModifierAttribute, BaseCharacter>? onModifiedOther;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (!this.HasSecondTier)
            return;
        // The tide washes over her as over her friends.
        owner.OnModifyAttribute -= onModifiedSelf;
        owner.OnModifyAttribute += onModifiedSelf ??= OnModifiedAttribute;
        owner.OnModifyOtherttribute -= onModifiedOther;
        owner.OnModifyOtherttribute += onModifiedOther ??= OnModifiedOtherAttribute;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNamePassive) && First is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    /// <summary>The tide's first soft property, the cut of the damage taken, holds the tier's points.</summary>
    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (
            modifier.controller == _Owner
            && modifier.Passes(BuffNameUltimate)
            && modifier.SoftProperties is [var cut, ..]
            && Second is { } value
        )
            cut.valueModify.flatValue = value;
    }

    public void OnModifiedOtherAttribute(ModifierAttribute modifier, BaseCharacter other) =>
        OnModifiedAttribute(modifier);
}
