namespace Ombrelis.Server;

/// <summary>
/// One good that a store may put in a slot. Each slot of a store draws one of the rows of its number that the
/// player's campaign has reached, by weight; a row with a limit goes to the store's limited row instead.
/// </summary>
sealed class ConfigStoreGoodsRecord
{
    public int id;
    public string store = "";
    public int slot;

    /// <summary>The campaign stage, as chapter × 100 + stage, from which the row is offered.</summary>
    public int stage;
    public string itemId = "";
    public int quantity;

    /// <summary>The price, in <see cref="currency"/>: "GE" gems, "GO" gold, "COIN" the store's own coin.</summary>
    public int cost;
    public string currency = "";
    public float saleOff;

    /// <summary>How many a player may buy of a limited good before its row resets; 0 for a regular slot.</summary>
    public int limit;
    public int weight;

    public StoreType Store { get; private set; }

    public void Init() => Store = Enum.Parse<StoreType>(store);
}

sealed class ConfigStoreGoods : IdTable<ConfigStoreGoodsRecord>
{
    protected override void Prepare(ConfigStoreGoodsRecord row) => row.Init();
}

/// <summary>How often a store restocks by itself.</summary>
sealed class ConfigStoreRefreshRecord
{
    public int id;
    public string store = "";
    public int periodHours;

    public StoreType Store { get; private set; }

    public void Init() => Store = Enum.Parse<StoreType>(store);
}

sealed class ConfigStoreRefresh : IdTable<ConfigStoreRefreshRecord>
{
    protected override void Prepare(ConfigStoreRefreshRecord row) => row.Init();
}

/// <summary>The stores' own tables. They have no slot: what a store may roll is the server's business.</summary>
static class StoreTables
{
    public static ConfigStoreGoods Goods => field ??= Load<ConfigStoreGoods>("ConfigStoreGoods");
    public static ConfigStoreRefresh Refreshes => field ??= Load<ConfigStoreRefresh>("ConfigStoreRefresh");

    static T Load<T>(string name)
        where T : IDVConfigDataTable, new()
    {
        T table = new();
        table.LoadFromAssetPath($"Configs/ServerOnly/{name}", useAppDataPath: false);
        return table;
    }
}
