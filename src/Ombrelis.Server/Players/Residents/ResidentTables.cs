namespace Ombrelis.Server;

/// <summary>One strength band of the residents, from a new player's strength to a strong one's.</summary>
sealed class ConfigResidentBandRecord
{
    public int id;
    public string name = "";

    /// <summary>How many of a realm of 300 stand in this band; a realm of another size keeps the proportions.</summary>
    public int residents;
    public int levelFrom;
    public int levelTo;

    /// <summary>Campaign stages, as chapter × 100 + stage; a resident stands on a stage of the campaign table in this range.</summary>
    public int stageFrom;
    public int stageTo;
    public string heroRarities = "";
    public int heroLevelFrom;
    public int heroLevelTo;

    /// <summary>The least tier of a hero, which its rarity may raise; its level stays within the tier's cap.</summary>
    public string tier = "";
    public int division;
    public string gearRarity = "";
    public int gearStar;

    public ItemRarity[] Rarities { get; private set; } = [];
    public ItemRarity Tier { get; private set; }
    public ItemRarity GearRarity { get; private set; }

    public void Init()
    {
        Rarities = [.. heroRarities.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<ItemRarity>)];
        Tier = Enum.Parse<ItemRarity>(tier);
        GearRarity = Enum.Parse<ItemRarity>(gearRarity);
    }
}

/// <summary>The residents' strength bands, weakest first.</summary>
sealed class ConfigResidentBand : IdTable<ConfigResidentBandRecord>
{
    protected override void Prepare(ConfigResidentBandRecord row) => row.Init();
}

sealed class ConfigResidentNameRecord
{
    public int id;
    public string name = "";
}

/// <summary>The names that residents are given, each to one.</summary>
sealed class ConfigResidentName : IdTable<ConfigResidentNameRecord>;

/// <summary>The residents' tables. They have no slot, because clients have no business reading them.</summary>
static class ResidentTables
{
    public static ConfigResidentBand Bands => field ??= Load<ConfigResidentBand>("ConfigResidentBand");
    public static ConfigResidentName Names => field ??= Load<ConfigResidentName>("ConfigResidentName");

    static T Load<T>(string name)
        where T : IDVConfigDataTable, new()
    {
        T table = new();
        table.LoadFromAssetPath($"Configs/ServerOnly/{name}", useAppDataPath: false);
        return table;
    }
}
