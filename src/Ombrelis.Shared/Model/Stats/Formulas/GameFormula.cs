/*
 * Translates hero grades between their names, their (tier, division) pairs, ETier and plain
 * numbers, and looks up race points by grade. The lookups by name, by ETier and by pair search one
 * table, and what they don't find comes out as Common instead of failing.
 */
namespace Ombrelis.Model;

/// <summary>The game's rules of growth, power, prices and calendars, which client and server must agree on.</summary>
public static partial class GameFormula
{
    /// <summary>Every grade, in the order of <see cref="ETier"/>.</summary>
    static readonly (string name, (int tier, int division) grade)[] Grades =
    [
        ("Common", (0, 0)),
        ("Rare", (1, 0)),
        ("Rare+", (1, 1)),
        ("Epic", (2, 0)),
        ("Epic+", (2, 1)),
        ("Legendary", (3, 0)),
        ("Legendary+", (3, 1)),
        ("Immortal", (4, 0)),
        ("Immortal+", (4, 1)),
        ("Ultimate", (5, 0)),
        ("Ultimate 1", (5, 1)),
        ("Ultimate 2", (5, 2)),
        ("Ultimate 3", (5, 3)),
        ("Ultimate 4", (5, 4)),
        ("Ultimate 5", (5, 5)),
    ];

    /// <summary>
    /// One row per tier, one column per division. Indexes off the table are clamped to its edge, so
    /// (3, 2) gives 750.
    /// </summary>
    static readonly int[][] racePoint =
    [
        [0, 0, 0],
        [5, 10, 15],
        [50, 100, 150],
        [250, 500, 750],
        [1000, 1500, 2000],
        [2500, 3000, 3500, 4000, 4500],
    ];

    /// <summary>
    /// A null or unknown name gives (0, 0), which callers can't tell from Common.
    /// </summary>
    public static (int tier, int division) GetTierDivisionByName(string? tierName) =>
        Array.Find(Grades, entry => entry.name == tierName).grade;

    /// <summary>
    /// The enum's value is the index into Grades, so the two must change together.
    /// </summary>
    public static (int tier, int division) GetTierDivisionByETier(ETier eTier) =>
        Grades.ElementAtOrDefault((int)eTier).grade;

    public static string GetNameTierDivision(int tier, int division) =>
        Array.Find(Grades, entry => entry.grade == (tier, division)).name ?? Grades[0].name;

    /// <summary>A grade as one number, counted from Rare.</summary>
    public static int GetTierDivisionValue(int tier, int division) => tier <= 1 ? division : division + 2 * tier - 2;

    /// <summary>
    /// Two values share a division: 1 and 2 give 0, 3 and 4 give 1, and from 9 on it stays 4.
    /// </summary>
    public static int GetDivisionFromTierDivValue(int value) => Math.Clamp((value - 1) / 2, 0, 4);

    /// <summary>
    /// Compares by the order of the enum; the division is not read.
    /// </summary>
    public static bool IsHeroCanUnlockSignature(ItemRarity rarity, int division) => rarity > ItemRarity.Legendary;

    public static int GetRacePointByTierDivision(int tier, int division) => Nearest(Nearest(racePoint, tier), division);

    /// <summary>
    /// The array must not be empty, or Clamp throws because its upper bound is below its lower one.
    /// </summary>
    static T Nearest<T>(T[] values, int index) => values[Math.Clamp(index, 0, values.Length - 1)];
}
