namespace Share.Configs;

/// <summary>An event's exchange shop. Each kind of shop writes its prices in a form of its own.</summary>
public abstract class ConfigExchangeItem : DVConfigDataTable<ConfigExchangeItemRecord>
{
    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>(nameof(ConfigExchangeItemRecord.id));
        ParseItemRequired();
    }

    /// <param name="id">The id of the offer, not of its item.</param>
    public ConfigExchangeItemRecord? GetConfigByItemId(int id) =>
        GetRecordByIndex(nameof(ConfigExchangeItemRecord.id), id);

    protected abstract void ParseItemRequired();

    /// <summary>The price of each offer, by its id.</summary>
    protected Dictionary<int, TPrice> ParsePrices<TPrice>(Func<string, TPrice> parse)
    {
        var prices = new Dictionary<int, TPrice>();
        foreach (var row in Rows)
            prices[row.id] = parse(row.itemRequired);
        return prices;
    }
}

public sealed class ConfigExchangeItemRecord
{
    public int id;
    public string itemId = "";
    public int quantity;
    public int maxCanExchange;
    public string itemRequired = "";
    public int stageRequired;
}
