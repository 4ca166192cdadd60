namespace Ombrelis.Features.Offers;

/// <summary>
/// A pack in a list of the merchant's packs: its bonus badge, the "new" mark of a follow-up, the purchases left and the
/// sold-out lock; a tap opens the purchase review.
/// </summary>
public abstract class PackSlot : View
{
    protected ConfigIAPPackRecord Config { get; private set; } = new();
    protected Action<string, int, bool>? OnBuyAction { get; private set; }
    protected string ShopName { get; private set; } = "";
    protected bool IsActiveEventOffer { get; private set; }
    protected bool CanBuy { get; private set; }

    protected Text TextBonus = null!;
    protected Text TextNew = null!;
    protected Text TextNote = null!;
    protected SceneObject BonusView = null!;
    protected SceneObject ImageLock = null!;

    /// <summary>Shows <paramref name="config"/> in the slot; the kind fills in its picture, rewards and price.</summary>
    public void Refresh(
        ConfigIAPPackRecord config,
        Action<string, int, bool> onBuy,
        string shopName,
        int boughtCount,
        bool isActiveEventOffer,
        bool isRepeated
    )
    {
        (Config, OnBuyAction, ShopName, IsActiveEventOffer) = (config, onBuy, shopName, isActiveEventOffer);
        BonusView.SetActive(config.bonus != "");
        TextBonus.Value = config.bonus;
        TextNew.Value = isRepeated ? Localization.Get("UI_NEW") : "";
        var left = Math.Max(config.maxBuyCount - boughtCount, 0);
        CanBuy = left >= 1;
        if (!Show(config))
            return;
        TextNote.Value = Localization.Format("UI_PURCHASABLE_COUNT", left);
        ImageLock.SetActive(!CanBuy);
        Shown();
    }

    /// <summary>The pack's own picture, rewards and price; false where it cannot be shown at all.</summary>
    protected abstract bool Show(ConfigIAPPackRecord config);

    /// <summary>What follows the purchases left and the sold-out cover.</summary>
    protected virtual void Shown() { }

    /// <summary>The review of the pack, with what the kind adds to it.</summary>
    protected void Review(GiftPack reward, Action<PopupReviewPurchase.Param>? more = null)
    {
        if (!CanBuy || OnBuyAction is null)
            return;
        var param = new PopupReviewPurchase.Param
        {
            Title = ShopName,
            ProductId = Config.productId,
            MerchentItemId = Config.id,
            Reward = reward,
            IsActiveEventOffer = IsActiveEventOffer,
            OnBuyAction = OnBuyAction,
        };
        more?.Invoke(param);
        UIManager.ShowDialog(UIDialogName.PopupReviewPurchase, param);
    }

    /// <summary>The red badge with the pack's bonus, over the slot's top left corner.</summary>
    protected Node BonusBadge() =>
        Ui.Stack(Ui.Text(out TextBonus, Lettering.Small).FontSize(26f))
            .Background(Plates.Red with { Radius = 20f })
            .Size(120f, 48f)
            .At(Anchor.TopLeft, -8f, 8f)
            .Bind(out BonusView)
            .PassThrough();

    /// <summary>The lock over the price once the pack is sold out; the rewards still read.</summary>
    protected Node SoldOutCover() =>
        Ui.Plate(Plates.Well with { Radius = 22f }, Skin.Icon("lock", 56f)).Bind(out ImageLock).PassThrough().Hidden();
}
