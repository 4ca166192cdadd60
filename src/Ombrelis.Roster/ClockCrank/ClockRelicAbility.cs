namespace Ombrelis.Roster;

/// <summary>Clock Crank's relic: his ultimate's strike, and from 60 his passive's shield.</summary>
public class ClockRelicAbility : BaseRelicAbility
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

    Action<KSkill.Action>? onDamage;
    Action<CreateShield>? onShield;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (!this.HasSecondTier)
            return;
        _Owner.OnOwnerCreateShield -= onShield;
        _Owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    public void OnCreatedShield(CreateShield shield)
    {
        if (shield is ShieldBasedOnMaxHp byHp && byHp.Passes(BuffNamePassive) && this.Buff60(Level60Buff) is { } value)
            byHp.PercentBasedOnMaxHP = new(value / 100f);
    }
}
