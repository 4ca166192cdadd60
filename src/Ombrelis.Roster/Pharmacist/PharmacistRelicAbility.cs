namespace Ombrelis.Roster;

/// <summary>The Pharmacist's relic: his acid bites harder, and from 60 each change of remedy hardens him more.</summary>
public class PharmacistRelicAbility : UltimateRelicAbility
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
            this.HasSecondTier
            && modifier.controller == _Owner
            && modifier.Passes(BuffNamePassive)
            && modifier.SoftProperties is [var first, var second, ..]
            && this.Buff60(Level60Buff) is { } value
        )
        {
            first.valueModify.percent = value;
            second.valueModify.flatValue = value;
        }
    }
}
