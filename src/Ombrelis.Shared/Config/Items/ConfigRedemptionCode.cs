/*
 * Finds redemption gifts by catalogue id or by the code itself, scanning the records in order and
 * returning the first match or null. Each row unpacks its item columns when it is prepared.
 */
namespace Share.Configs;

/// <summary>The gift codes that a player can redeem.</summary>
public sealed class ConfigRedemptionCode : IdTable<ConfigRedemptionCodeRecord>
{
    protected override void Prepare(ConfigRedemptionCodeRecord row) => row.Init();

    public ConfigRedemptionCodeRecord? GetConfigByCatalog(string catalogId) =>
        Records.Find(row => row.catalogId == catalogId);

    /// <summary>
    /// The comparison is exact, letter case included. It does not look at activeAt or expiredAt, so
    /// a code outside its window is returned too and the caller has to check the dates.
    /// </summary>
    public ConfigRedemptionCodeRecord? GetConfigByCode(string code) => Records.Find(row => row.code == code);
}

/// <summary>A code, the window it may be redeemed in, and the gift it gives.</summary>
public sealed class ConfigRedemptionCodeRecord : IGiftRecord
{
    public int id;
    public string catalogId = "";
    public string code = "";
    public string title = "";
    public string description = "";
    public string activeAt = "";
    public string expiredAt = "";
    public int gem;
    public int gold;
    public int accountExp;
    public int heroExp;
    public int heroEssence;
    public int vipPoint;
    public int arenaTicket;
    public int collectorToken;
    public string idOfItems = "";
    public string quantityOfItems = "";
    public int period;

    public string[] IdOfItems { get; private set; } = [];
    public int[] QuantityOfItems { get; private set; } = [];

    public void Init() => (IdOfItems, QuantityOfItems) = PackedCell.ItemArrays(idOfItems, quantityOfItems);
}
