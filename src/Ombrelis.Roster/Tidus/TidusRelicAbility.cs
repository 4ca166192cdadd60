namespace Ombrelis.Roster;

/// <summary>Tidus's relic: his breakwater hits harder, and from 60 the shield of his first skill is thicker.</summary>
public class TidusRelicAbility : UltimateRelicAbility
{
    Action<CreateShield>? onShield;

    protected override void HookSecondTier(BaseCharacter owner)
    {
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreateShield;
    }

    public void OnCreateShield(CreateShield shield)
    {
        if (
            this.HasSecondTier
            && shield is ShieldAndSubWhenHasExisted passive
            && passive.Passes(BuffNamePassive)
            && this.Buff60(Level60Buff) is { } value
        )
            passive.PercentBasedOnMaxHP = new(value / 100f);
    }
}
