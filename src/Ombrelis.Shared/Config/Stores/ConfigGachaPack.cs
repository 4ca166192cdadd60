namespace Share.Configs;

/// <summary>The products of the gacha shop.</summary>
public sealed class ConfigGachaPack : ProductPackTable<ConfigGachaPackRecord>;

public sealed class ConfigGachaPackRecord : ProductPackRecord
{
    public int id;
    public string productId = "";
    public string item = "";
    public int vipExp;
    public int maxPerDay;
    public string price = "";

    protected override string RewardsCell => item;
}
