/*
 * Keeps the odds, prices and limits of hero summons in one static record, so that the static
 * getters and draws need no table instance. A load fills the rows, then RebuildIndex parses the
 * first one and swaps a copy into the static list. The Random methods pass the shared generator,
 * and the parsed odds where they use them, to SummonDraw, which makes the roll. One load must
 * succeed before a getter or a draw that uses odds is called.
 */
namespace Share.Configs;

/// <summary>
/// The prices, monthly limits and odds of hero summons. Only the first row counts: a load copies it into the current
/// record, which a load that fails leaves as it was.
/// </summary>
public sealed class ConfigSummonHero : DVConfigDataTable<ConfigSummonHeroRecord>
{
    static readonly List<ConfigSummonHeroRecord> staticRecords = [];

    /// <summary>The draws' generator; a test puts a fixed roll in its place.</summary>
    internal static Random rand = new();

    /// <summary>
    /// Throws ArgumentOutOfRangeException while the list is empty, that is, until a rebuild has got
    /// through.
    /// </summary>
    static ConfigSummonHeroRecord Current => staticRecords[0];

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigSummonHeroRecord.id));
        // A file load appends, so unless the table was cleared first, the row taken here is still
        // the first of the earlier load.
        var first = Records.RequireFirst();
        // Parsing comes before the Clear, so a cell that throws here leaves the old record in
        // force.
        first.ParseJson();
        staticRecords.Clear();
        // Carries only what the getters read; id and the raw JSON keep their defaults. The race
        // dictionary is shared with the row, while the two probability structs are copied.
        staticRecords.Add(
            new()
            {
                summonByGem = first.summonByGem,
                summonPack10ByGem = first.summonPack10ByGem,
                summonByFriendPoint = first.summonByFriendPoint,
                summonPack10ByFriendPoint = first.summonPack10ByFriendPoint,
                probabilityDeserialized = first.probabilityDeserialized,
                probabilityFriendPointDeserialized = first.probabilityFriendPointDeserialized,
                summonPack10ByGemDesire = first.summonPack10ByGemDesire,
                maxSummonDesirePerMonth = first.maxSummonDesirePerMonth,
                maxSummonDesireEpicPerMonth = first.maxSummonDesireEpicPerMonth,
                probabilityRaceDeserialized = first.probabilityRaceDeserialized,
            }
        );
    }

    public static int GetPriceSummonByGem() => Current.summonByGem;

    public static int GetPriceSummonPack10ByGem() => Current.summonPack10ByGem;

    public static int GetPriceSummonByFriendPoint() => Current.summonByFriendPoint;

    public static int GetPriceSummonPack10ByFriendPoint() => Current.summonPack10ByFriendPoint;

    public static int GetPriceSummonPack10ByGemDesire() => Current.summonPack10ByGemDesire;

    public static int GetMaxSummonDesirePerMonth() => Current.maxSummonDesirePerMonth;

    public static int GetMaxSummonDesireEpicPerMonth() => Current.maxSummonDesireEpicPerMonth;

    public static SummonProbabilityJson GetProbability() => Current.probabilityDeserialized;

    public static SummonProbabilityJson GetProbabilityByFriendPoint() => Current.probabilityFriendPointDeserialized;

    /// <summary>Percentages by race name.</summary>
    public static Dictionary<string, float> GetProbabilityRace() => Current.probabilityRaceDeserialized;

    public static ItemRarity RandomHeroRarity() => SummonDraw.Rarity(rand, GetProbability());

    public static ItemRarity RandomHeroRarityByFriend()
    {
        // The position of the band becomes the rarity, so the arguments must follow the enum's
        // order. With common 0.7 and rare 0.2, a roll of 0.8 gives 1, and 0.95, above both bands,
        // gives 0.
        var chances = GetProbabilityByFriendPoint();
        return (ItemRarity)SummonDraw.Band(rand, chances.common, chances.rare);
    }

    /// <summary>Human takes whatever the percentages leave over.</summary>
    public static ERace RandomHeroRace() => SummonDraw.Race(rand, GetProbabilityRace());

    /// <summary>
    /// Human, Undead, Goblin, Elf and Beast are equally likely here; the race percentages play no
    /// part.
    /// </summary>
    public static ERace RandomHeroNormalRace() => SummonDraw.CommonRace(rand);
}

public sealed class ConfigSummonHeroRecord
{
    public int id;
    public string probability = "";
    public int summonByGem;
    public int summonPack10ByGem;
    public int summonByFriendPoint;
    public int summonPack10ByFriendPoint;
    public string probabilityFriendPoint = "";
    public int summonPack10ByGemDesire;
    public int maxSummonDesirePerMonth;
    public int maxSummonDesireEpicPerMonth;
    public string raceProbability = "";

    [NonSerialized]
    public SummonProbabilityJson probabilityDeserialized;

    [NonSerialized]
    public SummonProbabilityJson probabilityFriendPointDeserialized;

    [NonSerialized]
    public Dictionary<string, float> probabilityRaceDeserialized = [];

    /// <summary>Takes another row's id, odds and gem and friend-point prices; the desire summons stay as they were.</summary>
    public void CopyFrom(ConfigSummonHeroRecord other)
    {
        // Only the raw odds text is copied: the parsed fields keep their values until ParseJson
        // runs.
        id = other.id;
        probability = other.probability;
        summonByGem = other.summonByGem;
        summonPack10ByGem = other.summonPack10ByGem;
        summonByFriendPoint = other.summonByFriendPoint;
        summonPack10ByFriendPoint = other.summonPack10ByFriendPoint;
        probabilityFriendPoint = other.probabilityFriendPoint;
    }

    public void ParseJson()
    {
        probabilityDeserialized = PackedCell.FromJson<SummonProbabilityJson>(probability);
        probabilityFriendPointDeserialized = PackedCell.FromJson<SummonProbabilityJson>(probabilityFriendPoint);
        probabilityRaceDeserialized = PackedCell.FromJson<Dictionary<string, float>>(raceProbability);
    }
}
