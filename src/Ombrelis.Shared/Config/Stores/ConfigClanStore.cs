namespace ServerAPI.Logic.Server.Configs;

/// <summary>The tiers of the clan store, which grows with the player's campaign.</summary>
public sealed class ConfigClanStore : IdTable<ConfigClanStoreRecord>
{
    protected override void Prepare(ConfigClanStoreRecord row) => row.ParseJsonData();

    public ConfigClanStoreRecord GetConfigByStage(int stage) => Records.StepReached(row => row.stage <= stage);

    public ConfigClanStoreRecord GetConfigByNextCurrentStage(int currentStage) =>
        Records.StepAhead(row => row.stage <= currentStage);
}

public sealed class ConfigClanStoreRecord
{
    public int id;
    public int stage;
    public string poolItems = "";
    public string items = "";
    public int numGearRaceBonus;

    [NonSerialized]
    public List<ShopClanItemPoolData> pools = [];

    [NonSerialized]
    public List<ShopClanPoolIndexData> listItems = [];

    public void ParseJsonData()
    {
        pools = PackedCell.List<ShopClanItemPoolData>(poolItems);
        listItems = PackedCell.List<ShopClanPoolIndexData>(items);
    }
}

/// <summary>A kind of item that the clan store can offer, with its prices.</summary>
public sealed class ShopClanItemPoolData
{
    public string itemType = "";
    public int rarity;
    public int quantity;
    public int cost;
    public int costStone1;
    public int costStone2;
    public int costStone3;

    public ShopClanItemPoolData Clone() => (ShopClanItemPoolData)MemberwiseClone();
}

/// <summary>One slot of the clan store and the position of the pool that fills it.</summary>
public sealed class ShopClanPoolIndexData
{
    public int pool;
    public int GuaranteeRaceBonus;

    public ShopClanPoolIndexData Clone() => (ShopClanPoolIndexData)MemberwiseClone();
}
