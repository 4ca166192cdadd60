using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The gem packs whose first purchase is behind the player.</summary>
[MessagePackObject]
public sealed class GemShop
{
    /// <summary>Each pack id is a bit.</summary>
    [Key(0), JsonProperty("0")]
    public int boughtProduct;

    [Key(1), JsonProperty("1")]
    public DateTime LastPurchase;

    public bool IsBought(int recordId) => (boughtProduct & recordId) > 0;

    public void SetBoughtProduct(int recordId) => boughtProduct |= recordId;

    public void UpdateTimePurchase(DateTime time) => LastPurchase = time;
}
