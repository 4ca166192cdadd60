/*
 * Describes the ladder of grades, each a tier and a division, that heroes climb, with the price of
 * each step and the payout for retiring a hero. The ascend tables are keyed by the grade a hero
 * has now and hold what it must give up to leave it. The keys of the normal and special race
 * tables also define how many divisions a tier has, and stepping up or down reads them for that.
 * The tables are shared, so treat their contents as read-only.
 */
using AscendTable = System.Collections.Generic.Dictionary<(int tier, int division), Ombrelis.Model.HeroAscendReq>;
using RetireTable = System.Collections.Generic.Dictionary<(int tier, int division), (int heroCoin, int gold)>;

namespace Ombrelis.Model;

public static partial class GameFormula
{
    /// <summary>
    /// A normal hero at (1, 1), for example, needs two others of its race at (1, 1). There is no
    /// (0, 0) row, so GetHeroAscendRequire finds no requirement for that grade.
    /// </summary>
    public static readonly AscendTable heroAscendTable = WithUltimateSteps(
        Copies(1, (2, 1)),
        new()
        {
            [(1, 0)] = Copies(2, (1, 0)),
            [(1, 1)] = Kin(2, (1, 1)),
            [(2, 0)] = Copies(1, (2, 0)),
            [(2, 1)] = Kin(2, (2, 1)),
            [(3, 0)] = Copies(1, (2, 1)),
            [(3, 1)] = Kin(1, (3, 1)),
            [(4, 0)] = Kin(1, (3, 1)),
            [(4, 1)] = Copies(2, (2, 1)),
        }
    );

    /// <summary>
    /// Unlike normal heroes, these ask for copies of the same hero at each step, and they can
    /// ascend from (0, 0).
    /// </summary>
    public static readonly AscendTable specialRaceHeroAscendTable = WithUltimateSteps(
        Copies(1, (2, 1)),
        new()
        {
            [(0, 0)] = Copies(1, (0, 0)),
            [(1, 0)] = Copies(1, (1, 0)),
            [(1, 1)] = Copies(1, (1, 1)),
            [(2, 0)] = Copies(1, (2, 0)),
            [(2, 1)] = Copies(1, (2, 1)),
            [(3, 0)] = Copies(1, (2, 1)),
            [(3, 1)] = Copies(1, (2, 1)),
            [(4, 0)] = Copies(1, (2, 1)),
            [(4, 1)] = Copies(2, (2, 1)),
        }
    );

    /// <summary>
    /// Starts at (3, 0), so an awakened hero has no requirement to look up below that grade.
    /// </summary>
    public static readonly AscendTable AwakenHeroAscendTable = WithUltimateSteps(
        Copies(1, (3, 1)),
        new()
        {
            [(3, 0)] = Copies(2, (3, 0)),
            [(3, 1)] = Copies(1, (3, 1)),
            [(4, 0)] = Copies(1, (3, 1)),
            [(4, 1)] = Copies(2, (3, 1)),
        }
    );

    /// <summary>
    /// Coins and gold by the retired hero's grade. The rows end at (5, 0), so a lookup for a higher
    /// division needs its own handling.
    /// </summary>
    public static readonly RetireTable RetireHeroCoin = new()
    {
        [(0, 0)] = (160, 8_000),
        [(1, 0)] = (320, 16_000),
        [(1, 1)] = (960, 48_000),
        [(2, 0)] = (2_880, 144_000),
        [(2, 1)] = (5_760, 288_000),
        [(3, 0)] = (17_280, 864_000),
        [(3, 1)] = (23_040, 1_152_000),
        [(4, 0)] = (46_080, 2_304_000),
        [(4, 1)] = (69_120, 3_456_000),
        [(5, 0)] = (80_640, 4_032_000),
    };

    public static readonly RetireTable RetireHeroCoinSpecialRace = new()
    {
        [(0, 0)] = (160, 10_000),
        [(1, 0)] = (960, 48_000),
        [(1, 1)] = (1_920, 96_000),
        [(2, 0)] = (7_680, 384_000),
        [(2, 1)] = (15_360, 768_000),
        [(3, 0)] = (30_720, 1_536_000),
        [(3, 1)] = (46_080, 2_304_000),
        [(4, 0)] = (61_440, 3_072_000),
        [(4, 1)] = (76_800, 3_840_000),
        [(5, 0)] = (107_520, 5_376_000),
    };

    static readonly Dictionary<ItemRarity, int[]> tierAscendRequirement = new()
    {
        [ItemRarity.Rare] = [30, 60, 60],
        [ItemRarity.Epic] = [60, 60, 150],
        [ItemRarity.Legendary] = [150, 150, 150],
        [ItemRarity.Immortal] = [300, 300, 300],
        [ItemRarity.Ultimate] = [300, 300, 300],
    };

    /// <summary>
    /// A tier without rows counts as having division 0 only, which is how a normal hero steps from
    /// (0, 0) to (1, 0). Adding a row to a ladder can therefore change where
    /// GetNextAscendTierDivision moves to the next tier.
    /// </summary>
    public static int HighestDivisionOfTier(int tier, bool isSpecialRace) =>
        Ladder(isSpecialRace)
            .Keys.Where(grade => grade.tier == tier)
            .Select(grade => grade.division)
            .DefaultIfEmpty()
            .Max();

    /// <summary>The ladder has no top here: the caller stops at the hero's highest grade.</summary>
    public static (int tier, int division) GetNextAscendTierDivision(
        int currentTier,
        int currentDivision,
        bool isSpecialRace
    ) =>
        currentDivision < HighestDivisionOfTier(currentTier, isSpecialRace)
            ? (currentTier, currentDivision + 1)
            : (currentTier + 1, 0);

    /// <summary>
    /// Reading the normal ladder is enough because both ladders have the same highest division in
    /// each tier. From (2, 0) this gives (1, 1). The lowest grade is not guarded: (0, 0) gives tier
    /// -1.
    /// </summary>
    public static (int tier, int division) GetPrevAscension(int currentTier, int currentDivision) =>
        currentDivision > 0
            ? (currentTier, currentDivision - 1)
            : (currentTier - 1, HighestDivisionOfTier(currentTier - 1, isSpecialRace: false));

    /// <summary>What a hero of this grade needs to ascend, or null when it cannot.</summary>
    public static HeroAscendReq? GetHeroAscendRequire(
        (int tier, int division) grade,
        bool isSpecialRace,
        bool isAwakenHero
    ) => (isAwakenHero ? AwakenHeroAscendTable : Ladder(isSpecialRace)).GetValueOrDefault(grade);

    /// <summary>
    /// The tier is cast straight to a rarity, so the two must keep the same numbering. A rarity
    /// without a row costs 0 shards.
    /// </summary>
    public static int GetRequireShardAscendByTier(int tier, int division) =>
        tierAscendRequirement.TryGetValue((ItemRarity)tier, out var shards) ? Nearest(shards, division) : 0;

    /// <summary>
    /// The range compares enum values, so the order of ItemRarity matters here.
    /// </summary>
    public static int GetConvertShardByItemRarity(ItemRarity rarity) =>
        rarity is >= ItemRarity.Common and <= ItemRarity.Legendary ? 60 : 10;

    static AscendTable Ladder(bool isSpecialRace) => isSpecialRace ? specialRaceHeroAscendTable : heroAscendTable;

    static HeroAscendReq Copies(int count, (int, int) grade) => new(grade, sameHero: true, sameRace: true, count);

    static HeroAscendReq Kin(int count, (int, int) grade) => new(grade, sameHero: false, sameRace: true, count);

    /// <summary>
    /// Fills in tier 5 on the table it is given and returns that same table. Divisions 0 to 4 share
    /// one price, while (5, 5) asks for a copy that is itself at (5, 5).
    /// </summary>
    static AscendTable WithUltimateSteps(HeroAscendReq eachStep, AscendTable table)
    {
        for (var division = 0; division < 5; division++)
            table[(5, division)] = eachStep;
        table[(5, 5)] = Copies(1, (5, 5));
        return table;
    }
}
