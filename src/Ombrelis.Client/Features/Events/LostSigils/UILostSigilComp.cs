using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>One offer of the sigil shop: the item, the exchanges left, and the sigils of each race one costs.</summary>
public sealed class UILostSigilComp : View
{
    ItemDetailsComp itemComp = null!;
    Text txtRemainignClaims = null!;
    RowList<SigilNeededComp> pnlSigils = null!;
    Button btnExchange = null!;

    public ConfigExchangeItemRecord? record;
    public PopupEventLostSigils? parent;
    public ItemGrid.ItemDetail? itemDetail;
    int remainingClaim;

    /// <summary>What one exchange costs of each race, in the shop's order; only races with a cost.</summary>
    public List<(ERace Race, int Cost)> sigilNeeded = [];

    protected override Node Layout() =>
        Ui.Row(
                Skin.Item(out itemComp, 150f),
                Ui.Column(
                        Ui.Text(out txtRemainignClaims, Lettering.PaperHeading).Align(Anchor.Left),
                        Ui.Row()
                            .Gap(16f)
                            .Rows(
                                out pnlSigils,
                                Ui.View<SigilNeededComp>().Set<SigilNeededComp>(sigil => sigil.onPaper = true)
                            )
                    )
                    .Gap(10f)
                    .Grow(),
                Skin.SecondaryButton("btn_exchange", "UI_EXCHANGE", OnCLickedClaim).Bind(out btnExchange)
            )
            .Gap(20f)
            .Padding(20f)
            .Background(Plates.Paper)
            .Name("UILostSigilComp");

    public int RemainingClaim
    {
        get => remainingClaim;
        set
        {
            remainingClaim = value;
            txtRemainignClaims.Value = string.Format(
                CultureInfo.InvariantCulture,
                "{0}: {1}",
                Localization.Get("UI_EXCHANGABLE"),
                value
            );
            btnExchange.SetInteractWithImageMaterial(value > 0 && HasResourceToClaim());
        }
    }

    public bool CanExchange => RemainingClaim >= 1 && HasResourceToClaim();

    public bool HasResourceToClaim() =>
        parent is { } dialog && sigilNeeded.All(cost => dialog.HasEnoughResource(cost.Race, cost.Cost));

    public void LoadUI(PopupEventLostSigils dialog, ConfigExchangeItemRecord offer, LostSigilItemRequired requirement)
    {
        (parent, record) = (dialog, offer);
        var taken = GameManager.PlayerMe?.Data.KeyEvent.lostSigil.listExchangeItem.Find(item => item.id == offer.id);
        itemDetail = ItemGrid.MakeItemDetail(offer.itemId, offer.quantity);
        itemComp.SetupItem(itemDetail);
        sigilNeeded = requirement.Costs();
        SceneObject.Name = "UILostSigilComp_" + offer.id.ToString(CultureInfo.InvariantCulture);
        RemainingClaim = offer.maxCanExchange - (taken?.numExchanged ?? 0);
        pnlSigils.Show(
            sigilNeeded,
            (widget, cost) => widget.LoadUI(cost.Race, cost.Cost, dialog.GetResourceByRace(cost.Race))
        );
    }

    public void OnCLickedClaim() => parent?.uiSigilExchange.Show(itemDetail, sigilNeeded, RemainingClaim, Exchange);

    void Exchange(int quantity)
    {
        if (RemainingClaim < 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_ITEM_EXCHANGE"));
            return;
        }
        if (record is not { } offer || parent is not { } dialog)
            return;
        ServerAPINetwork.SendRequest(
            new EventExchangeItemRequest(GameEventType.Lost_Sigil, offer.id, quantity),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                foreach (var (race, cost) in sigilNeeded)
                    dialog.UpdateResource(race, cost * quantity);
                RemainingClaim -= quantity;
                dialog.uiSigilExchange.Hide();
                GameAnalytic.EventAncientWarExchangeReward(
                    offer.itemId ?? "",
                    GameManager.PlayerMe?.Statistic.Stage ?? 0
                );
                dialog.ReloadExchange();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }
}
