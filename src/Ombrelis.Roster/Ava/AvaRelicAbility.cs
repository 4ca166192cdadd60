/*
 * Overwrites percentages on effects Ava creates. Hook attaches the modifier handler at once and
 * the shield handler only when the second tier is there; each handler changes the effect only if
 * its buff name matches and its tier yields a value.
 */
namespace Ombrelis.Roster;

/// <summary>Ava's relic: the blessings she lays on others, and from 60 her ultimate's shield.</summary>
public class AvaRelicAbility : NamedRelicAbility<float>
{
    Action<ModifierAttribute, BaseCharacter>? onModified;
    Action<CreateShield>? onShield;

    protected override void Hook(BaseCharacter owner)
    {
        // Taking the cached handler off first keeps a repeated Hook from subscribing twice; on the
        // first pass it is null, which removes nothing.
        owner.OnModifyOtherttribute -= onModified;
        owner.OnModifyOtherttribute += onModified ??= OnModifiedAttribute;
        if (!this.HasSecondTier)
            return;
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
    }

    public void OnModifiedAttribute(ModifierAttribute modifier, BaseCharacter other)
    {
        if (modifier.controller == _Owner && modifier.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            HeroRelics.SetPercent(modifier, value, everyEntry: true);
    }

    public void OnCreatedShield(CreateShield shield)
    {
        if (shield is BuffShield buff && buff.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } value)
            buff.PercentBasedOnCasterAttackDamage = new(value);
    }
}
