/*
 * Counts purchases per pack within a session that ends at expiredAt. IncreaseBought builds on
 * GetBoughtCount, and MakeNewSession empties the counts and sets the next end. Nothing here
 * compares expiredAt with the clock, so callers decide when a session is over.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The purchases made during one run of a family of offers.</summary>
[MessagePackObject]
public sealed class ShopBeginnerPack
{
    /// <summary>Purchases by pack id.</summary>
    [Key(0), JsonProperty("0")]
    public Dictionary<int, int> boughtProduct = [];

    [Key(1), JsonProperty("1")]
    public DateTime expiredAt;

    [Key(2), JsonProperty("2")]
    public DateTime LastPurchase;

    [Key(3), JsonProperty("3")]
    public bool showAdvancePack = true;

    [Key(4), JsonProperty("4")]
    public string? heroFragmentSelected;

    [Key(5), JsonProperty("5")]
    public DateTime timeNextCompleteSet;

    /// <summary>
    /// A pack never bought counts as 0, so the first IncreaseBought stores 1.
    /// </summary>
    public int GetBoughtCount(int packId) => boughtProduct.GetValueOrDefault(packId);

    public void IncreaseBought(int packId) => boughtProduct[packId] = GetBoughtCount(packId) + 1;

    public void MakeNewSession(DateTime expiry)
    {
        // Only the counts and the expiry restart; LastPurchase and the other fields carry over.
        boughtProduct.Clear();
        expiredAt = expiry;
    }

    public void UpdateTimePurchase(DateTime time) => LastPurchase = time;
}
