/*
 * Listens for shields the owner creates and, for one based on maximum health that passes the
 * passive's buff name, replaces its percentage with the relic's value as a fraction: 25 becomes
 * 0.25.
 */
namespace Ombrelis.Roster;

/// <summary>Clock Crank's relic: his ultimate's strike, and from 60 his passive's shield.</summary>
public class ClockRelicAbility : UltimateRelicAbility
{
    Action<CreateShield>? onShield;

    protected override void HookSecondTier(BaseCharacter owner)
    {
        // On the first call onShield is still null, and removing null changes nothing.
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
    }

    public void OnCreatedShield(CreateShield shield)
    {
        if (shield is ShieldBasedOnMaxHp byHp && byHp.Passes(BuffNamePassive) && this.Buff60(Level60Buff) is { } value)
            byHp.PercentBasedOnMaxHP = new(value / 100f);
    }
}
