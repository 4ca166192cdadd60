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

    /// <summary>
    /// Fills the price of each offer by its id, from empty and in file order: a price that fails to parse ends the
    /// rebuild with the rows before it priced.
    /// </summary>
    protected void ParsePrices<TPrice>(Dictionary<int, TPrice> prices, Func<string, TPrice> parse)
    {
        prices.Clear();
        foreach (var row in Rows)
            prices[row.id] = parse(row.itemRequired);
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
