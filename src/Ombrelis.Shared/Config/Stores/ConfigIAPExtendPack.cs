namespace Share.Configs;

/// <summary>The packs of the limited offer.</summary>
public sealed class ConfigIAPExtendPack : ProductPackTable<ConfigIAPExtendPackRecord>;

public sealed class ConfigIAPExtendPackRecord : ProductPackRecord
{
    public int id;
    public string productId = "";
    public string ico = "";
    public string item = "";
    public int vipExp;
    public int maxBuy;
    public string price = "";
    public int chapterUnlock;
    public int vipUnlock;

    protected override string RewardsCell => item;
}
