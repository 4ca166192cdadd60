namespace Ombrelis.Roster;

/// <summary>
/// Ruvina's relic: her cinder strips more of its target's magic resistance, and from 60 each of her ember lances
/// strikes harder.
/// </summary>
public class RuvinaRelicAbility : NamedRelicAbility<float>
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

    /// <summary>The cinder's first soft property takes the tier's points off the target.</summary>
    public void OnModifiedAttribute(ModifierAttribute modifier, BaseCharacter other)
    {
        if (
            modifier.controller == _Owner
            && modifier.Passes(BuffNamePassive)
            && modifier.SoftProperties is [var resist, ..]
            && First is { } value
        )
            resist.valueModify.flatValue = -value;
    }

    public void OnCreateDamage(KSkill.Action action) => StrikeUltimate(action, Second);
}
