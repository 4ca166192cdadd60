namespace Share.Configs;

/// <summary>The steps of the investment packs. A step's id is its bit in the player's mask of claimed steps.</summary>
public sealed class ConfigInvestmentPack : IdTable<ConfigInvestmentPackRecord>;

public sealed class ConfigInvestmentPackRecord
{
    public int id;
    public int requireChapter;
    public int gainGem;
}
