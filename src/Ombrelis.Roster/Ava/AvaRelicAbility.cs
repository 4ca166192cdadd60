namespace Ombrelis.Roster;

/// <summary>Ava's relic: the blessings she lays on others, and from 60 her ultimate's shield.</summary>
public class AvaRelicAbility : BaseRelicAbility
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

    Action<ModifierAttribute, BaseCharacter>? onModified;
    Action<CreateShield>? onShield;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnModifyOtherttribute -= onModified;
        _Owner.OnModifyOtherttribute += onModified ??= OnModifiedAttribute;
        if (!this.HasSecondTier)
            return;
        _Owner.OnOwnerCreateShield -= onShield;
        _Owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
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
