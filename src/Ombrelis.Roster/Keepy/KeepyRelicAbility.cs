namespace Ombrelis.Roster;

/// <summary>Keepy's relic: her dash hits harder at each use, and from 60 her lantern keeps more of each wound.</summary>
public class KeepyRelicAbility : BaseRelicAbility
{
    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public KeepyUltimateAbility? CachUltimate;
    public KeepyAbility1? CachAbility1;

    System.Action<Skill>? check;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        HeroRelics.HookStarts(_Owner, skill => skill.ability is KeepyUltimateAbility, check ??= _Check);
        if (this.HasSecondTier && this.Buff60(Level60Buff) is { } share)
            CachAbility1 = HeroRelics.KeepLantern(_Owner, share);
    }

    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not KeepyUltimateAbility ultimate
            || this.Buff30(Level30Buff) is not { } damage
        )
            return;
        CachUltimate = ultimate;
        ultimate.Damaged = damage;
    }
}
