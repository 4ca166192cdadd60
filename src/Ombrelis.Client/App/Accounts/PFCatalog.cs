/*
 * Holds the catalogue by item id in a system of the current World, so the items and subscribers
 * belong to that world and not to this static class. StartDownloadCatalog and
 * StartGetCatalog_EDITOR both end in OnReceivedCatalogItems, which refills the dictionary and then
 * raises OnDownloadCompleted.
 */
namespace PlayFabCustom;

/// <summary>The backend's catalogue of everything that a player can own, fetched once after the login.</summary>
public static class PFCatalog
{
    public static event Action? OnDownloadCompleted
    {
        add => Held.Completed += value;
        remove => Held.Completed -= value;
    }

    public static Dictionary<string, CatalogItem> ALL_ITEMS => Held.Items;

    public static List<CatalogItem> NewComerLoginReward =>
        [.. ALL_ITEMS.Values.Where(item => item.ItemClass == "NewComerLogin")];

    static Catalogue Held => World.Current.Get<Catalogue>();

    /// <summary>
    /// Judged by the item count, so a catalogue received without a usable item still reads as not
    /// downloaded.
    /// </summary>
    public static bool IsDownloaded() => ALL_ITEMS.Count > 0;

    public static bool IsContainItem(string itemId) => ALL_ITEMS.ContainsKey(itemId);

    public static CatalogItem? FindCatalogItem(string itemId) => ALL_ITEMS.GetValueOrDefault(itemId);

    /// <summary>
    /// On failure the items already held stay, and OnDownloadCompleted is not raised.
    /// </summary>
    public static void StartDownloadCatalog() =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetCatalogItems,
            new() { CatalogVersion = BackendRoutes.CatalogVersion },
            result => OnReceivedCatalogItems(result.Catalog),
            error => Log.Warning(error.GenerateErrorReport())
        );

    /// <summary>Takes the catalogue from the developers' copy in the data folder, as if the backend had sent it.</summary>
    public static void StartGetCatalog_EDITOR() =>
        OnReceivedCatalogItems(
            Json.Read<List<CatalogItem>>(File.ReadAllText(GlobalData.DataPath + "/_AppGame/Editor/Res/catalog.txt"))
                ?? throw new InvalidDataException("The catalogue copy holds no list.")
        );

    public static void OnReceivedCatalogItems(IEnumerable<CatalogItem> items)
    {
        ALL_ITEMS.Clear();
        foreach (var item in items)
        {
            // Items without a class are logged and left out, so lookups do not find them. When an
            // id occurs twice, the later item wins.
            if (string.IsNullOrEmpty(item.ItemClass))
                Log.Info($"catalogItem {item.ItemId} null ItemClass ne");
            else
                ALL_ITEMS[item.ItemId] = item;
        }
        Held.Completed?.Invoke();
    }

    sealed class Catalogue : WorldSystem
    {
        public Dictionary<string, CatalogItem> Items { get; } = [];
        public Action? Completed { get; set; }
    }
}
