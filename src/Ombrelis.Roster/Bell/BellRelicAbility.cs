namespace Ombrelis.Roster;

/// <summary>Bell's relic: her passive's shield, and from 60 the blessings of her ultimate on others.</summary>
public class BellRelicAbility : BaseRelicAbility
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
    Action<ModifierAttribute, BaseCharacter>? onModified;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnOwnerCreateShield -= onShield;
        _Owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
        if (!this.HasSecondTier)
            return;
        _Owner.OnModifyOtherttribute -= onModified;
        _Owner.OnModifyOtherttribute += onModified ??= OnModifiedAttribute;
    }

    public void OnCreatedShield(CreateShield shield)
    {
        if (shield is ShieldBasedOnMaxHp byHp && byHp.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            byHp.PercentBasedOnMaxHP = new(value / 100f);
    }

    public void OnModifiedAttribute(ModifierAttribute modifier, BaseCharacter other)
    {
        if (modifier.controller == _Owner && modifier.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } value)
            HeroRelics.SetPercent(modifier, value, everyEntry: true);
    }
}
