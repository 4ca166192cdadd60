/*
 * Looks up the newcomer's login gifts by row id and unpacks each row's item cells when it is
 * prepared.
 */
namespace Share.Configs;

/// <summary>The newcomer's login calendar; a row's id is its day.</summary>
public sealed class ConfigNewComerLogin : IdTable<ConfigNewComerLoginRecord>
{
    protected override void Prepare(ConfigNewComerLoginRecord row) => row.Init();

    public ConfigNewComerLoginRecord? GetConfigRecordById(int id) => GetConfigById(id);
}

public sealed class ConfigNewComerLoginRecord : IGiftRecord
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

    /// <summary>
    /// Both arrays start empty and are not nullable, so they satisfy the item list interface
    /// directly, without the explicit members that the alpha test row needs.
    /// </summary>
    public string[] IdOfItems { get; private set; } = [];
    public int[] QuantityOfItems { get; private set; } = [];

    public void Init() => (IdOfItems, QuantityOfItems) = PackedCell.ItemArrays(idOfItems, quantityOfItems);
}
