namespace Ombrelis.Roster;

/// <summary>Lynn's relic: her gale's gusts strike harder, and from 60 the buffs her passive gives grow stronger.</summary>
public class LynnRelicAbility : UltimateRelicAbility
{
    Action<ModifierAttribute>? onBuff;

    protected override void HookSecondTier(BaseCharacter owner)
    {
        owner.OnModifyAttribute -= onBuff;
        owner.OnModifyAttribute += onBuff ??= OnModifiedAttribute;
    }

    /// <summary>A modifier with fewer than two entries is left as it is.</summary>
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
