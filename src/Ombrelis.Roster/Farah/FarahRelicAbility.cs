namespace Ombrelis.Roster;

/// <summary>Farah's relic: her shield of sand, and from 60 the echo of each blow inside her ring.</summary>
public class FarahRelicAbility : UltimateCopyRelicAbility<FarahUltimateAbility>
{
    Action<CreateShield>? onShield;

    protected override void HookFirstTier(BaseCharacter owner)
    {
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreateShield;
    }

    public void OnCreateShield(CreateShield shield)
    {
        if (shield is BuffShield sand && sand.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            sand.PercentBasedOnCasterAttackDamage = new(value);
    }

    protected override void WriteSecondTier(FarahUltimateAbility ultimate, float value) =>
        ultimate.percentSyncDameByAtk = value;
}
