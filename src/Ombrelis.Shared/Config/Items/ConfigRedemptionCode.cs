namespace Share.Configs;

/// <summary>The gift codes that a player can redeem.</summary>
public sealed class ConfigRedemptionCode : IdTable<ConfigRedemptionCodeRecord>
{
    protected override void Prepare(ConfigRedemptionCodeRecord row) => row.Init();

    public ConfigRedemptionCodeRecord? GetConfigByCatalog(string catalogId) =>
        Records.Find(row => row.catalogId == catalogId);

    public ConfigRedemptionCodeRecord? GetConfigByCode(string code) => Records.Find(row => row.code == code);
}

/// <summary>A code, the window it may be redeemed in, and the gift it gives. Its columns stand around the gift's.</summary>
public sealed class ConfigRedemptionCodeRecord : GiftRecord
{
    [ColumnAfter(nameof(catalogId))]
    public string code = "";

    [ColumnAfter(nameof(description))]
    public string activeAt = "";

    [ColumnAfter(nameof(activeAt))]
    public string expiredAt = "";
    public int period;
}
