namespace Ombrelis.Features.Stores;

/// <summary>What a paid offer holds, its bonus apart, before the buy that the offer's screen handed over.</summary>
public sealed partial class PopupReviewPurchase : UIDialog
{
    public sealed class Param
    {
        public string Title = "";
        public string Description = "";
        public string ProductId = "";
        public int MerchentItemId;
        public GiftPack Reward = new();
        public Action<string, int, bool>? OnBuyAction;
        public bool IsActiveEventOffer;
        public GiftPack? RewardBonus;
    }

    Param _param = new();

    /// <summary>Set for a review carried inside another panel, whose own hide and buy its buttons call.</summary>
    readonly Action? panelClose,
        panelBuy;

    public PopupReviewPurchase() { }

    /// <summary>A review inside a panel that shows and hides it itself; only its reward grid is filled.</summary>
    internal PopupReviewPurchase(Action close, Action buy) => (panelClose, panelBuy) = (close, buy);

    void OnCloseClick() => (panelClose ?? CloseDialog)();

    void OnConfirmClick() => (panelBuy ?? OnButtonConfirmClick)();

    public override void Shown()
    {
        base.Shown();
        _param = Parameter as Param ?? new();
        TextTitle.Value = _param.Title;
        TextDescription.Value = _param.Description;
        RewardView.giftPack = ShownReward(_param.Reward, _param.RewardBonus);
        var hasBonus = _param.RewardBonus is { } bonus && !bonus.IsEmpty();
        pnlBonus.SetActive(hasBonus);
        if (hasBonus)
            RewardBonus.giftPack = _param.RewardBonus!;
        GameAnalytic.OfferShow(_param.Title, _param.ProductId);
    }

    /// <summary>The reward less its bonus, which shows apart: each item by its first match, each currency by its amount.</summary>
    public static GiftPack ShownReward(GiftPack reward, GiftPack? bonus)
    {
        GiftPack shown = new();
        shown.AddGiftPack(reward);
        if (bonus is null || bonus.IsEmpty() || reward.IsEmpty())
            return shown;
        var bonusItems = bonus.Stacks().ToList();
        for (var i = 0; i < (shown.Items?.Count ?? 0); i++)
        {
            var match = bonusItems.FindIndex(item => item.ItemId == shown.Items![i]);
            if (match >= 0 && shown.ItemQuantities is { } quantities && i < quantities.Count)
                quantities[i] -= bonusItems[match].Quantity;
        }
        foreach (var (code, amount) in bonus.PrimitiveInts ?? [])
            if (shown.PrimitiveInts is { } amounts && amounts.ContainsKey(code))
                amounts[code] -= amount;
        return shown;
    }

    public void OnButtonConfirmClick()
    {
        CloseDialog();
        _param.OnBuyAction?.Invoke(_param.ProductId, _param.MerchentItemId, _param.IsActiveEventOffer);
        GameAnalytic.OfferTap(_param.ProductId);
    }
}
