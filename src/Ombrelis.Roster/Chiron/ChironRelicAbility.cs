namespace Ombrelis.Roster;

/// <summary>Chiron's relic: his passive's shield, and from 60 the healing of each of his ultimates.</summary>
public class ChironRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public ChironUltimateAbility? CachUltimate;

    Action<CreateShield>? onShield;
    System.Action<Skill>? check;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnOwnerCreateShield -= onShield;
        _Owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
        if (!this.HasSecondTier)
            return;
        HeroRelics.HookStarts(_Owner, skill => skill.ability is ChironUltimateAbility, check ??= _Check);
    }

    public void OnCreatedShield(CreateShield shield)
    {
        if (shield is ChironShield chiron && chiron.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            chiron.PercentHPBasedOn = value / 100f;
    }

    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not ChironUltimateAbility ultimate
            || skill.ability is not ChironUltimateAbility
        )
            return;
        CachUltimate = ultimate;
        if (this.Buff60(Level60Buff) is { } value)
            ultimate.PercentHealing = value / 100f;
    }
}
