/*
 * Holds a player's counters and works out progress through the account level. Setting a property
 * raises its event on a change, while writing the public field behind it changes the same value
 * silently. The progress methods combine exp, which is a running total, with the cumulative
 * thresholds in ConfigTables.
 */
namespace Share.PlayFabShare.Models;

/// <summary>The counters of a <see cref="PlayerModel"/>.</summary>
public sealed class PlayerStatistics
{
    public int exp;
    public int level = 1;
    public int rank;
    public int rankPoint;
    public int RankRewarded;
    public int Lose;
    public int Win;
    public int TotalMatches;
    public int HighestRankPoint;
    public int VipPoint;
    public int CountDailyBattleReward;
    public int CountChangedName;
    public int subscribe;
    public List<int> frameOwn = [];
    public int countLogin;
    public int countPurchased;
    public int countChestOpened;
    public int firstPurchasedGem;

    public event Action<int>? ExpChanged;
    public event Action<int>? LevelChanged;
    public event Action<int>? RankChanged;
    public event Action<int>? RankPointChanged;
    public event Action<int>? ChestPointChanged;

    public int Exp
    {
        get => exp;
        set => Counter.Set(ref exp, value, ExpChanged);
    }
    public int Level
    {
        get => level;
        set => Counter.Set(ref level, value, LevelChanged);
    }
    public int Rank
    {
        get => rank;
        set => Counter.Set(ref rank, value, RankChanged);
    }
    public int RankPoint
    {
        get => rankPoint;
        // Points are raised to zero at least; Exp, Level and Rank are stored as given.
        set => Counter.Set(ref rankPoint, Math.Max(0, value), RankPointChanged);
    }
    public int CountChestOpened
    {
        get => countChestOpened;
        set => Counter.Set(ref countChestOpened, Math.Max(0, value), ChestPointChanged);
    }

    /// <summary>The experience gathered within the current level.</summary>
    public long GetAccountExp() => ExpToComplete(level) == null ? exp : exp - ExpAtLevelStart();

    /// <summary>
    /// With thresholds of 100 for level 1 and 300 for level 2, a level 2 player with 150 exp has 50
    /// of 200, which gives 0.25.
    /// </summary>
    public float GetCurrentExpPercent()
    {
        // A missing row or a level of no width gives 0, which also keeps the division below from
        // dividing by zero.
        if (ExpToComplete(level) is not { } end || end <= ExpAtLevelStart())
            return 0;

        var fraction = (float)GetAccountExp() / (end - ExpAtLevelStart());
        return Math.Clamp(Rounding.RoundToDecimals(fraction, level == 1 ? 2 : 3), 0, 1);
    }

    public override string ToString() =>
        $"<color=green>Statistics: Level={level}, Exp={exp}, Rank={rank}, "
        + $"RankPoint={rankPoint}, Lose={Lose}, Win={Win}</color>";

    /// <summary>
    /// A level starts where the one before it ends, or at 0 if that one has no row.
    /// </summary>
    long ExpAtLevelStart() => ExpToComplete(level - 1) ?? 0;

    static long? ExpToComplete(int level) => ConfigTables.configAccountLevel.GetConfigByLevel(level)?.cumXP;
}
