using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>The running offers. They are never stored: only receipts bring them.</summary>
public sealed class KeyEventOffer
{
    [JsonIgnore]
    public EventOffer EventBlackFriday = new();

    [JsonIgnore]
    public HeroGrowthEvent HeroGrowthEvent = new();

    [JsonIgnore]
    public HeroGrowthCustom HeroGrowthCustom = new();

    [JsonIgnore]
    public EventSkinOffer EventSkinOffer = new();
}
