namespace Ombrelis.Roster;

/// <summary>
/// Awakened Fellow's relic: the shield of his passive holds more of his health, and from 60 the life his ultimate
/// steals grows.
/// </summary>
public class FellowAwakenRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<CreateShield>? onShield;
    Action<KSkill.Action>? onSteal;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnOwnerCreateShield -= onShield;
        _Owner.OnOwnerCreateShield += onShield ??= OnCreateShield;
        if (!this.HasSecondTier)
            return;
        _Owner.OnBuffHP -= onSteal;
        _Owner.OnBuffHP += onSteal ??= OnBuffHP;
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
