namespace PlayFabCustom;

/// <summary>The backend's catalogue of everything that a player can own.</summary>
public static class PFCatalog
{
    [Unbuilt]
    public static CatalogItem? FindCatalogItem(string itemId) => null;
}
