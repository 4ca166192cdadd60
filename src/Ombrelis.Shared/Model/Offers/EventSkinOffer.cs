/*
 * Holds the sale window of each skin and answers whether one skin, or any at all, is on sale now.
 * Both checks go through the lookup by catalog id and then OfferWindow, which counts both ends of
 * the window. FillData takes over another instance's list and version together.
 */
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The skins that are on sale for a time.</summary>
public sealed class EventSkinOffer
{
    [JsonProperty("skins")]
    public List<SkinOfferConfig> skinOfferConfigs = [];

    public int version;

    /// <summary>
    /// The first match wins, so if an id is listed twice only its first window counts, in
    /// IsAnyActive too.
    /// </summary>
    public SkinOfferConfig? GetSkinOfferbySkinCatalogId(string? skinCatalogId) =>
        skinOfferConfigs.Find(offer => offer.skinCatalogId == skinCatalogId);

    public bool IsActive(string? skinCatalogId) =>
        GetSkinOfferbySkinCatalogId(skinCatalogId) is { } offer && OfferWindow.IsOpen(offer.startDate, offer.endDate);

    public bool IsAnyActive() => skinOfferConfigs.Exists(offer => IsActive(offer.skinCatalogId));

    /// <summary>
    /// The list is shared with the source, not copied, so later changes to it show in both.
    /// </summary>
    public void FillData(EventSkinOffer offer) => (skinOfferConfigs, version) = (offer.skinOfferConfigs, offer.version);
}

/// <summary>When one skin is on sale.</summary>
public sealed class SkinOfferConfig
{
    public string? skinCatalogId;

    [JsonProperty("startAt")]
    public DateTime startDate;

    [JsonProperty("endAt")]
    public DateTime endDate;
}
