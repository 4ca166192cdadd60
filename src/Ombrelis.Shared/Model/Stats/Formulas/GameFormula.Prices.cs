namespace Ombrelis.Model;

public static partial class GameFormula
{
    public const int FreeDailyArenaTicket = 3;
    public const int FreeDailyTournamentTicket = 5;
    public const int FreeDailyColosseumTicket = 5;
    public const int FreeDailyColosseumRefreshMatchmaking = 3;
    public const int HeroCoinConvertUnit = 160;
    public const int HeroEssenceConvertUnit = 5;
    public const int GemCostRefreshBarrack = 1000;
    public const int GemCostRefreshTournamentStore = 1000;
    public const int GemCostRefreshChallengerStore = 1000;
    public const int GemCostRefreshArenaStore = 1000;
    public const int GemCostBuyArenaTicket = 50;
    public const int GemCostResetHero = 0;
    public const int GemCostSwitchRace = 300;
    public const int GemCostChangeOrCreateClan = 800;
    public const int GemCostBuyTournamentTicket = 300;
    public const int GemCostToRefreshLostSigil = 5;
    public const int GemCostHelpTrailAscension = 100;
    public const int GemCostToRefreshEventCake = 100;
    public const int GemCostResetElderTree = 300;
    public const int PointClanHuntingRequired = 9000;
    public const int MaxClanGiftReward = 3;
    public const int MaxFriendPointTrialAscension = 50;
    public const int CapFriendPointForWeek = 50;

    /// <summary>By the level of a pet's attribute, the copies of the pet that raise it by one.</summary>
    public static readonly IReadOnlyDictionary<int, int> materialUpgradePet = Enumerable
        .Range(0, 6)
        .ToDictionary(level => level, level => level + 1);

    /// <summary>The copies that raise a pet's attribute from a level by that many levels, none past the top.</summary>
    public static int PetUpgradeCopies(int level, int levels)
    {
        var cost = 0;
        for (var from = Math.Max(level, 0); from < Math.Min(level + levels, materialUpgradePet.Count); from++)
            cost += materialUpgradePet[from];
        return cost;
    }

    /// <summary>
    /// Two purchases at the base price, two at twice, two at four times, two at six times, and so on.
    /// </summary>
    public static int GetGemCostRefreshDailyDeal(int defaultGemCost, int numRefreshed) =>
        numRefreshed < 2 ? defaultGemCost : defaultGemCost * 2 * (numRefreshed / 2);

    public static int GetGemCostBuyColosseumTicket(int defaultGemCost, int numRefreshed) =>
        Math.Min(GetGemCostRefreshDailyDeal(defaultGemCost, numRefreshed), 100);

    public static int GetGemCostRefreshColosseumMatchmaking(int defaultGemCost, int numRefreshed) =>
        Math.Min(GetGemCostRefreshDailyDeal(defaultGemCost, numRefreshed), 200);

    public static int GetGemCostTournamentTicket(int numRefreshed) =>
        GetGemCostRefreshDailyDeal(GemCostBuyTournamentTicket, numRefreshed);

    public static int GetGoldCostRefreshSlotResonate(int hoursRemain) => 80 * (hoursRemain + 1);

    public static int GetGemCostRefreshSlotResonate(int hoursRemain) => 4 * (hoursRemain + 1);

    public static int GetTotalCumGladiatorCoin(int totalSecs, int gcPerHour) =>
        totalSecs < 10 ? 0 : Rounding.RoundToInt(gcPerHour / 3600f * totalSecs);

    /// <summary>Each bundle costs ten gems more than the one bought before it that day.</summary>
    public static int GetGemCostCastleBundle(int price, int timesBoughtToday, int quantity) =>
        quantity < 1 ? 0 : Enumerable.Range(timesBoughtToday, quantity).Sum(bought => price + 10 * bought);

    public static int GetNumTeamColosseumByRank(string? rank) =>
        rank switch
        {
            "Silver" or "Gold" or "Platinum" => 3,
            "Diamond" or "Champion" or "Legendary" => 5,
            _ => 1,
        };
}
