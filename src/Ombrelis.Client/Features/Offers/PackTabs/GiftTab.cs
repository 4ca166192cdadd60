namespace Ombrelis.Features.Offers;

/// <summary>
/// A gift that comes once: the server activates it for the player, the tab tells what it is worth and what it holds,
/// and the player collects it. Its rarest cells shine, except while another dialog stands over the merchant.
/// </summary>
public abstract partial class GiftTab : View
{
    const float EffectScale = 1.9f;

    readonly List<SceneObject> _effects = [];
    bool _isSubscribeShowOtherDlg;
    bool _isSubscribeHideOtherDlg;

    /// <summary>The tab's own button in the merchant's bar, and the daily shop's, which the tab hands over to once collected.</summary>
    public Toggle? OwnToggle { get; set; }
    public Toggle? toggleDailyShop { get; set; }

    /// <summary>A gift the player may still take: one that can be activated or already is, and is not collected.</summary>
    public static bool IsOpen(FirstPurchaseOffer gift) => (gift.canActive || gift.IsActive()) && !gift.IsClaimed();

    protected abstract ConfigIAPPackRecord? Row { get; }
    protected abstract FirstPurchaseOffer OfferOf(KeyBigOffer offers);

    /// <summary>The same number names the gift when it is seen and when it is collected.</summary>
    protected abstract int Type { get; }
    protected abstract string DescriptionKey { get; }
    protected abstract string ReceivedMessage { get; }
    protected abstract bool Shines(ItemGrid.ItemDetail item);

    protected virtual string PriceOf(ConfigIAPPackRecord row) =>
        PurchaseManager.GetStringPrice(row.productId, row.price);

    protected override void OnEnable()
    {
        if (GameManager.PlayerMe is null)
        {
            HideMe();
            return;
        }
        var gift = OfferOf(GameManager.PlayerMe.Data.KeyBigOffer);
        Render(gift);
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
        {
            _isSubscribeShowOtherDlg = true;
            dialogs.OnShowDialog += OnShowOtherDialog;
        }
        if (gift.canActive && !gift.seem && CanTellSeen)
            ServerAPINetwork.SendMessage(new SeeEventMessage(Type));
    }

    /// <summary>Whether the sighting may be sent now; the gift of saint waits for the network service.</summary>
    protected virtual bool CanTellSeen => true;

    /// <summary>Drawn at each showing: a gift that its sighting activates offers its collect button at the next one.</summary>
    void Render(FirstPurchaseOffer gift)
    {
        var row = Row;
        txtDescription.Value = Localization.Format(DescriptionKey, row is null ? "" : PriceOf(row));
        btnCollect.SetActive(gift.IsActive() && !gift.IsClaimed());
        RewardView.giftPack = row?.ConvertToGiftPack(0) ?? new();
        MarkRareCells();
    }

    protected override void OnDisable()
    {
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        if (_isSubscribeShowOtherDlg)
            dialogs.OnShowDialog -= OnShowOtherDialog;
        if (_isSubscribeHideOtherDlg)
            dialogs.OnCloseDialog -= OnHideOtherDialog;
        (_isSubscribeShowOtherDlg, _isSubscribeHideOtherDlg) = (false, false);
    }

    void MarkRareCells()
    {
        _effects.Clear();
        RewardView.ForEach(cell =>
        {
            if (cell.Item is { } item && Shines(item))
            {
                cell.effect ??= OfferCells.HeroEffect(cell, EffectScale);
                _effects.Add(cell.effect);
            }
            else
            {
                cell.effect?.Destroy();
                cell.effect = null;
            }
        });
    }

    public void OnShowOtherDialog(UIDialogName name)
    {
        if (name == UIDialogName.PopupMerchant)
            return;
        _effects.ForEach(effect => effect.SetActive(false));
        if (UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        _isSubscribeHideOtherDlg = true;
        // Subscribed anew at every dialog, yet held once, so that hiding the tab lets go of it whole.
        dialogs.OnCloseDialog -= OnHideOtherDialog;
        dialogs.OnCloseDialog += OnHideOtherDialog;
    }

    public void OnHideOtherDialog(UIDialogName name)
    {
        if (name != UIDialogName.PopupMerchant)
            _effects.ForEach(effect => effect.SetActive(true));
    }

    public void OnButtonCollect() =>
        PopupFirstPurchase.RequestClaimReward(
            Type,
            (success, _) =>
            {
                if (!success)
                    return;
                HideMe();
                MessageBus.Send(ReceivedMessage);
            }
        );

    /// <summary>The gift is gone from the merchant, who turns to the daily shop.</summary>
    public void HideMe()
    {
        SceneObject.SetActive(false);
        OwnToggle?.SceneObject.SetActive(false);
        if (toggleDailyShop is { } daily)
            daily.IsOn = true;
    }
}

/// <summary>The gift every player may activate, priced beside the smallest gem pack.</summary>
public sealed class GiftOfSaintTab : GiftTab
{
    protected override ConfigIAPPackRecord? Row => GameConfigManager.ConfigIAPPack.GetGiftOfSaintConfig();

    protected override FirstPurchaseOffer OfferOf(KeyBigOffer offers) => offers.giftOfSaint;

    protected override int Type => SeeEventMessage.GIFT_OF_SAINT;
    protected override string DescriptionKey => "UI_GIFT_OF_SAINT_DES";
    protected override string ReceivedMessage => MessageType.OnReceiveGiftOfSaint;

    protected override bool Shines(ItemGrid.ItemDetail item) => item.isShardItem;

    /// <summary>The gem pack whose store price the gift of saint is worth.</summary>
    const string PricedLike = "co.zelt.ombrelis.gempack100";

    protected override string PriceOf(ConfigIAPPackRecord row) => PurchaseManager.GetStringPrice(PricedLike, row.price);

    protected override bool CanTellSeen => ServerAPINetwork.HasInstance;
}

public sealed class MiracleGiftTab : GiftTab
{
    protected override ConfigIAPPackRecord? Row => GameConfigManager.ConfigIAPPack.GetMiracleGiftConfig();

    protected override FirstPurchaseOffer OfferOf(KeyBigOffer offers) => offers.miracleGift;

    protected override int Type => SeeEventMessage.MIRACLE_GIFT;
    protected override string DescriptionKey => "UI_MIRACLE_GIFT_DES";
    protected override string ReceivedMessage => MessageType.OnReceiveMiracleGift;

    protected override bool Shines(ItemGrid.ItemDetail item) => item.isShardItem;
}

public sealed class FortuneGiftTab : GiftTab
{
    protected override ConfigIAPPackRecord? Row => GameConfigManager.ConfigIAPPack.GetFortuneGiftConfig();

    protected override FirstPurchaseOffer OfferOf(KeyBigOffer offers) => offers.fortuneGift;

    protected override int Type => SeeEventMessage.FORTUNE_GIFT;
    protected override string DescriptionKey => "UI_FORTUNE_GIFT_DES";
    protected override string ReceivedMessage => MessageType.OnReceiveFortuneGift;

    protected override bool Shines(ItemGrid.ItemDetail item) =>
        item.itemConsumableType == ItemConsumableType.HERO_CHOICE_LEGENDARY_CARD;
}
