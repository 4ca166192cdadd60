/*
 * Writes the relic's values into Keepy's running abilities: Hook registers _Check for the starts
 * of her ultimate and, with the second tier, sets the share her lantern stores.
 */
namespace Ombrelis.Roster;

/// <summary>Keepy's relic: her dash hits harder at each use, and from 60 her lantern keeps more of each wound.</summary>
public class KeepyRelicAbility : TieredRelicAbility<int>
{
    public KeepyUltimateAbility? CachUltimate;
    public KeepyAbility1? CachAbility1;

    System.Action<Skill>? check;

    protected override void Hook(BaseCharacter owner)
    {
        HeroRelics.HookStarts(owner, skill => skill.ability is KeepyUltimateAbility, check ??= _Check);
        // The buff is a percent and PercentCached a fraction, so 30 becomes 0.3.
        if (this.HasSecondTier && this.Buff60(Level60Buff) is { } share)
            CachAbility1 = HeroRelics.KeepLantern<KeepyAbility1>(
                owner,
                lantern => lantern.PercentCached = share / 100f
            );
    }

    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not KeepyUltimateAbility ultimate
            || this.Buff30(Level30Buff) is not { } damage
        )
            return;
        CachUltimate = ultimate;
        // Set rather than added, so repeated starts do not pile up.
        ultimate.Damaged = damage;
    }
}
