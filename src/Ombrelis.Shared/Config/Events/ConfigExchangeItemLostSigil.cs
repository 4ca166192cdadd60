namespace Share.Configs;

/// <summary>The exchange shop that is paid in the sigils of the races.</summary>
public sealed class ConfigExchangeItemLostSigil : ConfigExchangeItem
{
    public Dictionary<int, LostSigilItemRequired> ItemRequired { get; private set; } = [];

    protected override void ParseItemRequired() =>
        ItemRequired = ParsePrices(PackedCell.FromJson<LostSigilItemRequired>);
}

/// <summary>How many sigils of each race an offer costs.</summary>
public sealed class LostSigilItemRequired
{
    public int beast;
    public int elf;
    public int goblin;
    public int human;
    public int undead;
    public int demon;
    public int god;
}
