namespace Share.PlayFabShare.Models;

/// <summary>A slot of any store, as the item popups show it.</summary>
public sealed class PFStoreItemData
{
    public string itemId = "";
    public int quantity;
    public int goldCost;
    public int gemCost;

    /// <summary>The price in the store's own coin.</summary>
    public int specificCost;
    public float saleOff;
    public int GuaranteeRaceBonus;
    public GearRaceBonus? gearRaceBonus;
    public int numLimited;
    public int numPurchasedLimited;
    public bool purchasedLimited;

    public PFStoreItemData Clone() => (PFStoreItemData)MemberwiseClone();
}
