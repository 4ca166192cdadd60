namespace Ombrelis.Roster;

/// <summary>Diggy's relic: the heal of his first skill at each of its starts, and from 60 his shield.</summary>
public class DiggyRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public DiggyAbility1? CachAbility1;

    System.Action<Skill>? check;
    Action<CreateShield>? onShield;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        HeroRelics.HookStarts(_Owner, skill => skill.ability is DiggyAbility1, check ??= _Check);
        if (!this.HasSecondTier)
            return;
        _Owner.OnOwnerCreateShield -= onShield;
        _Owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not DiggyAbility1 first || skill.ability is not DiggyAbility1)
            return;
        CachAbility1 = first;
        if (this.Buff30(Level30Buff) is { } value)
            first.PercentAttack = value / 100f;
    }

    public void OnCreatedShield(CreateShield shield)
    {
        if (shield is DiggyShield diggy && diggy.Passes(BuffNamePassive) && this.Buff60(Level60Buff) is { } value)
            diggy.PercentBasedOnOriginAttack = value / 100f;
    }
}
