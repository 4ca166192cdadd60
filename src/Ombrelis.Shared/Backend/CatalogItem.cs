namespace Ombrelis.Backend;

/// <summary>One kind of thing that a player can own, as the backend's catalogue describes it.</summary>
public sealed class CatalogItem
{
    public string ItemId = "";
    public string? ItemClass;
    public string? DisplayName;
    public string? Description;
    public string? ItemImageUrl;

    /// <summary>A JSON object of texts.</summary>
    public string? CustomData;
    public CatalogItemContainerInfo? Container;
}

/// <summary>What a chest or gift box holds. An id is listed once for each piece.</summary>
public sealed class CatalogItemContainerInfo
{
    public List<string>? ItemContents;
    public Dictionary<string, uint>? VirtualCurrencyContents;
}
