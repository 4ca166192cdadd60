/*
 * Rewrites shields and modifiers as the owner's events announce them, rather than creating effects
 * itself. Hook subscribes the handlers: the shield one in either case, the other two only when
 * there is a second tier. Each handler picks out its effect by configured name, then writes the
 * tier's value into it.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Awakened Swift's relic: her pelt's shield holds more of her health, and from 60 what her ultimate gives and puts on
/// foes lasts a set time.
/// </summary>
public class SwiftAwakenRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate1 = "";

    [Authored]
    public string BuffNameUltimate2 = "";

    [Authored]
    public string DeBuffNameUltimate1 = "";

    [Authored]
    public string DeBuffNameUltimate2 = "";

    Action<CreateShield>? onShield;
    Action<ModifierAttribute>? onModify;
    Action<BuffHardCC>? onHardCC;

    protected override void Hook(BaseCharacter owner)
    {
        // On the first call the field is null and this removes nothing; later calls remove the
        // kept delegate, so hooking again leaves one subscription.
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreateShield;
        if (!this.HasSecondTier)
            return;
        owner.OnModifyAttribute -= onModify;
        owner.OnModifyAttribute += onModify ??= OnModifiedAttribute;
        owner.OnModifyHardCC -= onHardCC;
        owner.OnModifyHardCC += onHardCC ??= OnModifiedHardCC;
    }

    public void OnCreateShield(CreateShield shield)
    {
        // The tier value is a percentage, so 25 is written as a share of 0.25.
        if (
            shield is ShieldMaxHPCountHealthLeft pelt
            && pelt.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } value
        )
            pelt.PercentBasedOnMaxHP = new(value / 100f);
    }

    /// <summary>Every soft property of the matching modifier, not only its first, lasts the set time.</summary>
    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (
            !ReferenceEquals(modifier.controller, _Owner)
            || !(modifier.Passes(BuffNameUltimate1) || modifier.Passes(DeBuffNameUltimate1))
            || this.Buff60(Level60Buff) is not { } seconds
        )
            return;
        foreach (var entry in modifier.SoftProperties)
            entry.valueModify.TotalTime = seconds;
    }

    public void OnModifiedHardCC(BuffHardCC buff)
    {
        // Passes on the gap between the set time and the current total: 6 set against 4 gives 2,
        // against 8 gives -2. An empty property list is skipped.
        if (
            (buff.Passes(BuffNameUltimate2) || buff.Passes(DeBuffNameUltimate2))
            && buff.HardProperties is [var first, ..]
            && this.Buff60(Level60Buff) is { } seconds
        )
            first.valueModify.IncreaseFlatTime(seconds - first.valueModify.TotalTime);
    }
}
