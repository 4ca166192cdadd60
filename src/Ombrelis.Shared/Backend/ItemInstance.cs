namespace Ombrelis.Backend;

/// <summary>One thing that a player owns: a hero, a piece of gear or a stack of consumables.</summary>
[Serializable]
public sealed class ItemInstance
{
    /// <summary>The catalogue id, which every instance of the same item shares.</summary>
    public string ItemId = "";
    public string ItemInstanceId = "";
    public string? ItemClass;
    public string? DisplayName;
    public string? CatalogVersion;

    /// <summary>The level, grade, stars and so on of this one instance.</summary>
    public Dictionary<string, string>? CustomData;

    /// <summary>The size of the stack, for items that stack.</summary>
    public int? RemainingUses;
    public int? UsesIncrementedBy;
    public DateTime? PurchaseDate;
    public DateTime? Expiration;
    public string? Annotation;
    public List<string>? BundleContents;
    public string? BundleParent;
    public string? UnitCurrency;
    public uint UnitPrice;
}
