namespace Ombrelis.Roster;

/// <summary>
/// Awakened Fellow's relic: the shield of his passive holds more of his health, and from 60 the life his ultimate
/// steals grows.
/// </summary>
public class FellowAwakenRelicAbility : NamedRelicAbility<float>
{
    Action<CreateShield>? onShield;
    Action<KSkill.Action>? onSteal;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreateShield;
        if (!this.HasSecondTier)
            return;
        owner.OnBuffHP -= onSteal;
        owner.OnBuffHP += onSteal ??= OnBuffHP;
    }

    public void OnCreateShield(CreateShield shield)
    {
        if (shield is ShieldBasedOnMaxHp byHp && byHp.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            byHp.PercentBasedOnMaxHP = new(value / 100f);
    }

    public void OnBuffHP(KSkill.Action action)
    {
        if (
            action is CreateDamageStealHPAndStealMP steal
            && steal.Passes(BuffNameUltimate)
            && this.Buff60(Level60Buff) is { } value
        )
            steal.PercentFactor = new(value / 100f);
    }
}
