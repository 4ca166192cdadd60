/*
 * Rewrites the owner's modifiers and shields as they are announced, putting the relic's own values
 * in place of theirs. Hook subscribes the attribute handler at every tier and the shield handler
 * only with the second tier; each handler then filters by buff name.
 */
namespace Ombrelis.Roster;

/// <summary>Maria's relic: the blessing of her ultimate grows, and from 60 the shield of her first skill holds more.</summary>
public class MariaRelicAbility : NamedRelicAbility<float>
{
    Action<ModifierAttribute>? onBuff;
    Action<CreateShield>? onShield;

    protected override void Hook(BaseCharacter owner)
    {
        // On the first call the field is null and the removal does nothing; later calls remove the
        // stored delegate, so one subscription remains.
        owner.OnModifyAttribute -= onBuff;
        owner.OnModifyAttribute += onBuff ??= OnModifiedAttribute;
        if (!this.HasSecondTier)
            return;
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreateShield;
    }

    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        // The value is replaced, not added to, and only in the first soft property, hence the
        // check for an empty list.
        if (
            modifier.controller == _Owner
            && modifier.Passes(BuffNameUltimate)
            && this.Buff30(Level30Buff) is { } value
            && modifier.SoftProperties.Count > 0
        )
            modifier.SoftProperties[0].valueModify.flatValue = value;
    }

    public void OnCreateShield(CreateShield shield)
    {
        // The relic value is a percentage and the shield takes a fraction: 25 becomes 0.25.
        if (shield is ShieldBasedOnMaxHp byHp && byHp.Passes(BuffNamePassive) && this.Buff60(Level60Buff) is { } value)
            byHp.PercentBasedOnMaxHP = new(value / 100f);
    }
}
