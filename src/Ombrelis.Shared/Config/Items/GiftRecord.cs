/*
 * Holds a gift's columns as plain fields and passes the two packed item cells to the inherited
 * parser. Init reads those cells, so it must run after they are filled.
 */
namespace Share.Configs;

/// <summary>A catalogue gift: currencies, experience, tickets and items.</summary>
public abstract class GiftRecord : ItemListRecord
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

    public void Init() => ParseItems(idOfItems, quantityOfItems);
}
