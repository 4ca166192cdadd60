namespace Share.Configs;

/// <summary>The exchange shop that is paid in the sigils of the races.</summary>
public sealed class ConfigExchangeItemLostSigil : ConfigExchangeItem
{
    public Dictionary<int, LostSigilItemRequired> ItemRequired { get; } = [];

    protected override void ParseItemRequired() =>
        ParsePrices(ItemRequired, PackedCell.FromJson<LostSigilItemRequired>);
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

    /// <summary>The races the offer is paid in, in the order the shop lists them, each with its cost.</summary>
    public List<(ERace Race, int Cost)> Costs() =>
        [
            .. new (ERace Race, int Cost)[]
            {
                (ERace.Beast, beast),
                (ERace.Elf, elf),
                (ERace.Goblin, goblin),
                (ERace.Human, human),
                (ERace.Undead, undead),
                (ERace.Demon, demon),
                (ERace.God, god),
            }.Where(cost => cost.Cost > 0),
        ];
}
