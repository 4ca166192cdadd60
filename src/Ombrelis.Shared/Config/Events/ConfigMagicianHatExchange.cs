namespace Share.Configs;

/// <summary>The magician hat's exchange shop, where each offer names the item that it costs.</summary>
public sealed class ConfigMagicianHatExchange : ConfigExchangeItem
{
    public Dictionary<int, CustomItemReward> ItemRequired { get; } = [];

    protected override void ParseItemRequired()
    {
        ItemRequired.Clear();
        ParseEachApart(AddPrice, row => $"ParseItemRequiredError: {row.itemRequired}");
    }

    void AddPrice(ConfigExchangeItemRecord row)
    {
        var price = PackedCell.JsonObject<CustomItemReward>(row.itemRequired);
        if (price.itemId is not null)
            ItemRequired.Add(row.id, price);
    }
}
