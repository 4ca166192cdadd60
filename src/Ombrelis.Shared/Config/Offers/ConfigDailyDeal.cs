/*
 * Chooses the daily deal stock for a campaign stage. The offers arrive as JSON text in the row's
 * cells, and Prepare has each row parse them into typed data before the stage and rarity lookups
 * use them.
 */
namespace Ombrelis.Config;

/// <summary>One offer of the daily deal shop.</summary>
public sealed class ShopDailyDealItemData
{
    public string itemId = "";
    public int rarity;
    public int quantity;
    public int he;
    public int gem;
    public int gold;
    public float saleOff;
    public int GuaranteeRaceBonus;
    public int slot;

    /// <summary>
    /// A shallow copy is enough, as the fields are only numbers and an immutable string; changes to
    /// the copy leave the configured offer alone.
    /// </summary>
    public ShopDailyDealItemData Clone() => (ShopDailyDealItemData)MemberwiseClone();
}

public sealed class ConfigDailyDealRecord
{
    public int id;
    public int stage;
    public string heroEssence = "";
    public string rareCard = "";
    public string poolItems = "";
    public string gears = "";

    public ShopDailyDealItemData? heroEssenceData { get; private set; }
    public ShopDailyDealItemData? rareCardData { get; private set; }
    public List<ShopDailyDealItemData> listPoolItems { get; private set; } = [];
    public List<ShopDailyDealItemData> listGears { get; private set; } = [];

    /// <summary>
    /// The cast to a nullable int makes Max return null on an empty list instead of throwing. The
    /// -1 then ranks a row without gears below one with gears of rarity 0.
    /// </summary>
    internal int BestGearRarity => listGears.Max(gear => (int?)gear.rarity) ?? -1;

    internal void ParseJsonData()
    {
        heroEssenceData = Json.Read<ShopDailyDealItemData>(heroEssence);
        rareCardData = Json.Read<ShopDailyDealItemData>(rareCard);
        listPoolItems = PackedCell.List<ShopDailyDealItemData>(poolItems);
        listGears = PackedCell.List<ShopDailyDealItemData>(gears);
    }
}

/// <summary>What the daily deal shop stocks from each campaign stage on.</summary>
public sealed class ConfigDailyDeal : IdTable<ConfigDailyDealRecord>
{
    public ConfigDailyDealRecord GetConfigByStage(int stage) => Records.StepReached(row => row.stage <= stage);

    /// <summary>The next stock to come, or the last once there is no better.</summary>
    public ConfigDailyDealRecord GetConfigByNextCurrentStage(int currentStage) =>
        Records.StepAhead(row => row.stage <= currentStage);

    /// <summary>
    /// Takes the first row in table order whose best gear beats that of the current stage, so row
    /// order matters. If the current best is 2 and later rows have 2, 3 and 4, the row with 3 is
    /// returned; null means nothing better exists.
    /// </summary>
    public ConfigDailyDealRecord? GetNextConfigWithNewgearRarity(int stage)
    {
        var current = GetConfigByStage(stage).BestGearRarity;
        return Records.Find(row => row.BestGearRarity > current);
    }

    protected override void Prepare(ConfigDailyDealRecord row) => row.ParseJsonData();
}
