/*
 * Looks up alpha test login rewards by row id, with each row's item cells unpacked when it is
 * prepared. A row keeps missing item lists as null for its own users but shows them as empty
 * through the gift interface.
 */
namespace Share.Configs;

/// <summary>The login rewards for accounts that took part in the alpha test.</summary>
public sealed class ConfigAlphaTestLogin : IdTable<ConfigAlphaTestLoginRecord>
{
    protected override void Prepare(ConfigAlphaTestLoginRecord row) => row.Init();

    public ConfigAlphaTestLoginRecord? GetConfigRecordById(int id) => GetConfigById(id);
}

public sealed class ConfigAlphaTestLoginRecord : IGiftRecord
{
    public int id;
    public string catalogId = "";
    public string title = "";
    public string description = "";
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

    /// <summary>Absent unless both item columns are filled.</summary>
    public string[]? IdOfItems { get; private set; }
    public int[]? QuantityOfItems { get; private set; }

    /// <summary>
    /// Code that works through the interface can loop over the items without a null check, while
    /// code that holds the record itself can still tell absent lists.
    /// </summary>
    string[] IItemListRecord.IdOfItems => IdOfItems ?? [];
    int[] IItemListRecord.QuantityOfItems => QuantityOfItems ?? [];

    public void Init() => (IdOfItems, QuantityOfItems) = PackedCell.ItemArraysOrAbsent(idOfItems, quantityOfItems);
}
