namespace Ombrelis.Features.Stores;

/// <summary>The gem shop: every gem pack, each with its first-purchase double until it has been bought once.</summary>
public sealed partial class PopupGem : UIDialog
{
    public override void Shown()
    {
        base.Shown();
        Refresh(GameConfigManager.ConfigGemShop.GetGemShopRecords());
    }

    public void Refresh(List<ConfigGemShopRecord> rows)
    {
        var bought = ServerAPINetwork.GetPlayerMe()?.Data.KeyShop.gemShop;
        slotContainer.Show(rows, (slot, row) => slot.Refresh(row, bought?.IsBought(row.id) != true, OnBuy));
    }

    void OnBuy(string productId) => GemDeals.Buy(productId, Refreshed, inProgressIsError: true);

    void Refreshed(bool done)
    {
        if (done && this.IsAlive() && SceneObject.ActiveInHierarchy)
            Refresh(GameConfigManager.ConfigGemShop.GetGemShopRecords());
    }

    /// <summary>A claim answered as delivered before carries nothing new to show.</summary>
    internal static void ShowReward(GiftPack? reward)
    {
        if (reward is { } goods && !goods.IsEmpty())
            UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = goods });
    }
}
