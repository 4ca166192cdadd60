namespace Ombrelis.Roster;

/// <summary>
/// The awakened Keepy's relic: her pool of soul-fire burns harder, shared out over its ticks, and from 60 her lantern
/// keeps more of each wound.
/// </summary>
public class KeepyAwakenRelicAbility : TieredRelicAbility<int>
{
    [Authored]
    public string BuffNameUltimate = "";

    public KeepyAwakenAbility1? CachAbility1;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (this.HasSecondTier && this.Buff60(Level60Buff) is { } share)
            CachAbility1 = HeroRelics.KeepLantern<KeepyAwakenAbility1>(
                owner,
                store => store.PercentCached = share / 100f
            );
    }

    /// <summary>Raised for each tick of the pool, so each tick carries its share of the whole.</summary>
    public void OnCreateDamage(KSkill.Action action)
    {
        if (
            action is not DoCreateDamage pool
            || !pool.Passes(BuffNameUltimate)
            || this.Buff30(Level30Buff) is not { } value
        )
            return;
        var share = value / (pool.Duration / pool.Interval + 1f);
        // A pool of no length and no interval has no count of ticks: it keeps what it has.
        if (float.IsFinite(share))
            pool.PercentBasedOnCasterAttribute = new(share);
    }
}
