namespace Share.Configs;

/// <summary>A catalogue gift: currencies, experience, tickets and items.</summary>
public interface IGiftRecord : IItemListRecord
{
    int id { get; }
    string title { get; }
    int gem { get; }
    int gold { get; }
    int accountExp { get; }
    int heroExp { get; }
    int heroEssence { get; }
    int vipPoint { get; }
    int arenaTicket { get; }
    int collectorToken { get; }
}
