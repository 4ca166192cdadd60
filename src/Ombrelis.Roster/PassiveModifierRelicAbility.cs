namespace Ombrelis.Roster;

/// <summary>
/// An ultimate relic whose second tier, from 60, works through the modifiers of the hero's passive on the hero: each
/// such modifier takes the second tier's value as its first entry's percent and its second entry's flat value. A
/// modifier with fewer than two entries is left as it is.
/// </summary>
public abstract class PassiveModifierRelicAbility : UltimateRelicAbility
{
    Action<ModifierAttribute>? onBuff;

    protected override void HookSecondTier(BaseCharacter owner)
    {
        owner.OnModifyAttribute -= onBuff;
        owner.OnModifyAttribute += onBuff ??= OnModifiedAttribute;
    }

    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (
            !this.HasSecondTier
            || modifier.controller != _Owner
            || !modifier.Passes(BuffNamePassive)
            || modifier.SoftProperties is not [var first, var second, ..]
            || this.Buff60(Level60Buff) is not { } value
        )
            return;
        first.valueModify.percent = value;
        second.valueModify.flatValue = value;
    }
}
