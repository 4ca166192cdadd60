/*
 * Overwrites percentages on the effects Bell creates. Hook attaches the shield handler at once and
 * the modifier handler only with the second tier; each acts only when the buff name matches and
 * its tier yields a value.
 */
namespace Ombrelis.Roster;

/// <summary>Bell's relic: her passive's shield, and from 60 the blessings of her ultimate on others.</summary>
public class BellRelicAbility : NamedRelicAbility<float>
{
    Action<CreateShield>? onShield;
    Action<ModifierAttribute, BaseCharacter>? onModified;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
        if (!this.HasSecondTier)
            return;
        owner.OnModifyOtherttribute -= onModified;
        owner.OnModifyOtherttribute += onModified ??= OnModifiedAttribute;
    }

    public void OnCreatedShield(CreateShield shield)
    {
        // The tier value is in points and becomes a factor here, 12 giving 0.12, whereas the
        // ultimate's value is passed on undivided.
        if (shield is ShieldBasedOnMaxHp byHp && byHp.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            byHp.PercentBasedOnMaxHP = new(value / 100f);
    }

    public void OnModifiedAttribute(ModifierAttribute modifier, BaseCharacter other)
    {
        if (modifier.controller == _Owner && modifier.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } value)
            HeroRelics.SetPercent(modifier, value, everyEntry: true);
    }
}
