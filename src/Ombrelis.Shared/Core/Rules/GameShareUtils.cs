using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Share.Utils;

/// <summary>The rules that client and server must answer alike: item ids, ascension, gear, rewards and list names.</summary>
public static partial class GameShareUtils
{
    public const string PREFIX_CLASS_HERO = "hero_";

    public static int GetMaxHeroBattle(GameMode mode) =>
        mode is GameMode.SEVEN_LORDS or GameMode.ARENA_SEVEN_HEROES ? 7 : 5;

    public static int GetCampaignStage(int chapter, int node) => chapter * 100 + node;

    public static (int tier, int division) MaxHeroTierDivision(ItemRarity baseRarity) =>
        baseRarity switch
        {
            ItemRarity.Common => (0, 0),
            ItemRarity.Rare => (3, 1),
            _ => (5, 5),
        };

    public static bool IsMaxAscend(int tier, int division, ItemRarity baseRarity)
    {
        var max = MaxHeroTierDivision(baseRarity);
        return tier >= max.tier && (baseRarity == ItemRarity.Common || division >= max.division);
    }

    /// <summary>The level that the experience reaches in a table of cumulative experience indexed by level.</summary>
    public static int FindLevel(int currentLevel, long exp, IReadOnlyList<int> cumulativeExp, int startLevel)
    {
        if (currentLevel >= cumulativeExp.Count)
            return currentLevel;
        var level = startLevel;
        while (level + 1 < cumulativeExp.Count && exp >= cumulativeExp[level + 1])
            level++;
        return level;
    }

    public static int FindPriceInDollar(string? price) =>
        float.TryParse(price?.Replace("$", ""), CultureInfo.InvariantCulture, out var dollars)
            ? GameMath.CeilToInt(dollars)
            : 0;

    public static bool IsOnWeekend(DateTime date) => date.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static int GetUserTierByRank(int rank) => rank is >= 1 and <= 21 ? (rank - 1) / 4 + 2 : 1;

    public static string ConvertMD5(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>No place has a name of its own to show.</summary>
    public static string GetNameLocationAvaiable(string? country, string? continent) => "";
}
