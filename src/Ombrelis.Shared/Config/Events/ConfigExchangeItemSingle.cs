namespace Share.Configs;

/// <summary>An exchange shop whose prices are counts of the event's one item.</summary>
public sealed class ConfigExchangeItemSingle : ConfigExchangeItem
{
    public Dictionary<int, int> ItemRequired { get; } = [];

    protected override void ParseItemRequired() => ParsePrices(ItemRequired, PackedCell.IntOrZero);
}
