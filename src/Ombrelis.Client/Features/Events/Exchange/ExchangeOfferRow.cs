using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// One offer of a shop: the reward, the exchanges left and the price against what the player holds. The counts are the
/// row's own copies: a layout reads them from the player, and the host and a successful exchange keep them in step.
/// </summary>
public abstract class ExchangeOfferRow : View
{
    protected Text txtRemainignClaims = null!;
    protected ItemDetailsComp itemComp = null!;
    protected Button btnExchange = null!;
    public UIItemExchangeRequireComp uiRequireComp = null!;

    /// <summary>The picker the rows of one list share; the host hands it over at layout.</summary>
    public UIItemExchange? uiItemExchange;
    public Action<int>? OnUpdateResource;
    public int itemRequired;
    public int itemOwned;
    public ItemGrid.ItemDetail? itemDetail;
    public ConfigExchangeItemRecord? record;
    int remainingClaim;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Item(out itemComp, 150f),
                Ui.Column(
                        Ui.Text(out txtRemainignClaims, Lettering.Body with { Wraps = false, MinScale = 0.6f })
                            .Align(Anchor.Left),
                        Ui.View(out uiRequireComp).Align(Anchor.Left)
                    )
                    .Gap(10f)
                    .Grow(),
                Skin.SecondaryButton("btn_exchange", "UI_EXCHANGE", OnCLickedClaim).Bind(out btnExchange)
            )
            .Gap(20f)
            .Padding(20f)
            .Background(Plates.Paper)
            .Name(GetType().Name);

    /// <summary>Tells the price label which currency it counts.</summary>
    protected abstract void Price(UIItemExchangeRequireComp label);

    /// <summary>The player's history of this shop, or none when it keeps none.</summary>
    protected abstract List<ExchangeItem>? History { get; }

    /// <summary>The reward as the cell shows it.</summary>
    protected virtual string? ShownItemId(string? itemId) => itemId;

    protected abstract void Send(ConfigExchangeItemRecord offer, int quantity, Action<GiftPack?> onSuccess);

    /// <summary>What follows a success once the row is in step; the event shops report it.</summary>
    protected virtual void Exchanged(ConfigExchangeItemRecord offer) { }

    public int RemainingClaim
    {
        get => remainingClaim;
        set
        {
            remainingClaim = value;
            ExchangesLeftLabel.Show(txtRemainignClaims, value);
            SetButtonState();
        }
    }

    public bool CanExchange => remainingClaim >= 1 && itemOwned >= itemRequired;

    public void LoadUI(ConfigExchangeItemRecord offer, int price, int held, Action<int>? onUpdateResource)
    {
        (record, OnUpdateResource, itemRequired, itemOwned) = (offer, onUpdateResource, price, held);
        var entry = History?.Find(item => item.id == offer.id);
        itemDetail = ItemGrid.MakeItemDetail(ShownItemId(offer.itemId), offer.quantity);
        itemComp.SetupItem(itemDetail);
        SceneObject.Name = GetType().Name + "_" + offer.id.ToString(CultureInfo.InvariantCulture);
        // No floor: a player who took more than the table now allows sees it, and a greyed button.
        RemainingClaim = offer.maxCanExchange - (entry?.numExchanged ?? 0);
        Price(uiRequireComp);
        uiRequireComp.LoadUI(price, held);
    }

    /// <summary>A sample row for a shop shown without a player: it has no offer, so it sends nothing.</summary>
    public void LoadRandomUI(int price, int held, Action<int>? onUpdateResource)
    {
        (record, OnUpdateResource, itemRequired, itemOwned) = (null, onUpdateResource, 0, 0);
        itemDetail = ItemGrid.MakeItemDetail("hero_Vy", 1);
        itemComp.SetupItem(itemDetail);
        remainingClaim = 2;
        txtRemainignClaims.Value = "Exchangable: 2";
        SetButtonState();
        Price(uiRequireComp);
        uiRequireComp.LoadUI(price, held);
    }

    public void UpdateResourceRequired(int held)
    {
        itemOwned = held;
        uiRequireComp.UpdateResourceInfo(held);
        SetButtonState();
    }

    void SetButtonState()
    {
        var open = CanExchange;
        btnExchange.SetImageMaterial(open, SpriteResource.Instance.UIGrayScale);
        btnExchange.Interactable = open;
    }

    public void OnCLickedClaim() => uiItemExchange?.Show(itemDetail, itemRequired, itemOwned, remainingClaim, Confirm);

    void Confirm(int quantity)
    {
        if (remainingClaim < 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_ITEM_EXCHANGE"));
            return;
        }
        if (record is not { } offer)
            return;
        Send(
            offer,
            quantity,
            giftPack =>
            {
                PopupReward.Show(giftPack);
                itemOwned -= itemRequired * quantity;
                // The host brings its counter and every row, this one too, to the new holding.
                OnUpdateResource?.Invoke(itemOwned);
                RemainingClaim -= quantity;
                uiItemExchange?.Hide();
                if (remainingClaim < 1)
                    SceneObject.SetAsLastSibling();
                Exchanged(offer);
            }
        );
    }
}
