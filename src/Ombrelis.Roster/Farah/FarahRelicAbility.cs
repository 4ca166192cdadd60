namespace Ombrelis.Roster;

/// <summary>Farah's relic: her shield of sand, and from 60 the echo of each blow inside her ring.</summary>
public class FarahRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public FarahUltimateAbility? CachUltimate;

    Action<CreateShield>? onShield;
    System.Action<Skill>? check;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnOwnerCreateShield -= onShield;
        _Owner.OnOwnerCreateShield += onShield ??= OnCreateShield;
        if (this.HasSecondTier)
            HeroRelics.HookStarts(_Owner, skill => skill.ability is FarahUltimateAbility, check ??= _Check);
    }

    public void OnCreateShield(CreateShield shield)
    {
        if (shield is BuffShield sand && sand.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            sand.PercentBasedOnCasterAttackDamage = new(value);
    }

    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not FarahUltimateAbility ultimate
            || this.Buff60(Level60Buff) is not { } echo
        )
            return;
        CachUltimate = ultimate;
        ultimate.percentSyncDameByAtk = echo;
    }
}
