namespace Share.Configs;

/// <summary>The exchange shop that is paid in cakes.</summary>
public sealed class ConfigExchangeItemCake : IdTable<ConfigExchangeItemCakeRecord>
{
    /// <param name="id">The id of the offer, not of its item.</param>
    public ConfigExchangeItemCakeRecord? GetConfigByItemId(int id) => GetConfigById(id);
}

public sealed class ConfigExchangeItemCakeRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public int maxCanExchange;
    public int itemRequired;
    public int stageRequired;
}
