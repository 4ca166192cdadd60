/*
 * Answers whether battle passes, the empire event and the world boss have rewards waiting. The
 * pass questions share IsRunning and HasLevelDue and differ only in the pass and its top level.
 * The event questions match config rows against the synced record of claims, and nothing here
 * marks a reward as claimed.
 */
namespace Ombrelis.Model;

public sealed partial class MyPFData
{
    public bool HasHeroicPass() => IsRunning(KeyBattlePass.heroic);

    public bool HasCrusadePass() => IsRunning(KeyBattlePass.crusade);

    public bool HasGloriusPass() => IsRunning(KeyBattlePass.glorius);

    public bool HasClaimableHeroicPassReward() => HasLevelDue(KeyBattlePass.heroic, ConfigBattlePass.HEROIC_MAX_LEVEL);

    public bool HasClaimableCrusadePassReward() =>
        HasLevelDue(KeyBattlePass.crusade, ConfigBattlePass.CRUSADE_MAX_LEVEL);

    public bool HasClaimableGloriusPassReward() =>
        HasLevelDue(KeyBattlePass.glorius, ConfigBattlePass.GLORIUS_MAX_LEVEL);

    /// <summary>The first unclaimed milestone that needs fewer epic heroes than that, or -1.</summary>
    public int HasClaimableROEReward(int numReference)
    {
        if (KeyActivity.riseOfEmpire is not { } empire || empire.IsExpired())
            return -1;

        // The search follows the key order of dictLookup, where false means unclaimed. An id
        // without a config row is passed over, and a need of 5 matches from a reference of 6.
        return empire.dictLookup.Keys.FirstOrDefault(
            id =>
                !empire.dictLookup[id]
                && GameConfigManager.ConfigRiseOfEmpire.GetConfigById(id)?.epicHeroesNeeded < numReference,
            -1
        );
    }

    /// <summary>
    /// With no crown stack the answer is false, even for a row that requires 0 points.
    /// </summary>
    public bool CanClaimIndividualReward() =>
        ServerAPINetwork.GetPlayerMe()?.Inventory.UsesOf("ITEM_CROWN") is { } crowns
        && GameConfigManager.ConfigWorldBossIndividualReward.Records.Exists(row =>
            row.requiredPoint <= crowns && !KeyEvent.eventWorldBoss.lstIndividualReward.Contains(row.id)
        );

    public bool CanClaimServerReward()
    {
        var boss = KeyEvent.eventWorldBoss;
        return GameConfigManager.ConfigWorldBossServerReward.Records.Exists(row =>
            (boss.totalServerItem >= row.totalRequired || PFDataManager.CachedTotalItemWorldBoss > row.totalRequired)
            && !boss.lstServerReward.Contains(row.id)
        );
    }

    /// <summary>
    /// Version 0 marks a pass that is not running; the start and end times themselves still count
    /// as running.
    /// </summary>
    static bool IsRunning(BattlePass pass) =>
        pass.version > 0 && pass.startAt <= UtcTime.Now && UtcTime.Now <= pass.endAt;

    /// <summary>
    /// Total level 12 with a maximum of 10 checks levels 1 to 10. The floor of 0 matters because
    /// Enumerable.Range throws on a negative count. Paid rewards count only on a paid pass.
    /// </summary>
    static bool HasLevelDue(BattlePass pass, int maxLevel) =>
        IsRunning(pass)
        && Enumerable
            .Range(1, Math.Max(Math.Min(pass.TotalLevel, maxLevel), 0))
            .Any(level => !pass.freeClaimed.Contains(level) || (pass.isPaid && !pass.paidClaimed.Contains(level)));
}
