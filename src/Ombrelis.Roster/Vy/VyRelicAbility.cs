namespace Ombrelis.Roster;

/// <summary>Vy's relic: her regeneration heals more, and from 60 the shield her ultimate leaves is thicker.</summary>
public class VyRelicAbility : BaseRelicAbility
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

    Action<KSkill.Action>? onHeal;
    Action<CreateShield>? onShield;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnBuffHP -= onHeal;
        _Owner.OnBuffHP += onHeal ??= OnBuffedHP;
        if (!this.HasSecondTier)
            return;
        _Owner.OnOwnerCreateShield -= onShield;
        _Owner.OnOwnerCreateShield += onShield ??= OnCreateShield;
    }

    public void OnBuffedHP(KSkill.Action action)
    {
        if (
            action is BuffHpBasedOnOwnerHp heal
            && heal.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } value
        )
            heal.HPPercent = new(value);
    }

    public void OnCreateShield(CreateShield shield)
    {
        if (
            this.HasSecondTier
            && shield is ShieldBasedOnMaxHp byHp
            && byHp.Passes(BuffNameUltimate)
            && this.Buff60(Level60Buff) is { } value
        )
            byHp.PercentBasedOnMaxHP = new(value / 100f);
    }
}
