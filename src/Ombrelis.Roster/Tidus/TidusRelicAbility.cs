namespace Ombrelis.Roster;

/// <summary>Tidus's relic: his breakwater hits harder, and from 60 the shield of his first skill is thicker.</summary>
public class TidusRelicAbility : BaseRelicAbility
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
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreatingUltiDamage;
        if (!this.HasSecondTier)
            return;
        _Owner.OnOwnerCreateShield -= onShield;
        _Owner.OnOwnerCreateShield += onShield ??= OnCreateShield;
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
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
