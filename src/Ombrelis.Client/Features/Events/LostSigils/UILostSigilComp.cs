/*
 * Shows one shop offer and carries its exchange through. The dialog calls LoadUI as the list asks
 * for rows, and that sets the item, the price and the exchanges left. The button opens the
 * dialog's quantity view with Exchange as its callback. The base class builds on the overrides
 * here: ExchangeOf makes the request, Spend takes the sigils off the dialog's counters, and
 * Exchanged closes the view and reloads the shop.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>One offer of the sigil shop: the item, the exchanges left, and the sigils of each race one costs.</summary>
public sealed class UILostSigilComp : ChallengeShopRow
{
    ItemDetailsComp itemComp = null!;
    RowList<SigilNeededComp> pnlSigils = null!;

    /// <summary>
    /// Null for the sample offer, which is how ExchangeOf knows there is nothing to ask of the
    /// server.
    /// </summary>
    public ConfigExchangeItemRecord? record;
    public PopupEventLostSigils? parent;
    public ItemGrid.ItemDetail? itemDetail;

    /// <summary>What one exchange costs of each race, in the shop's order; only races with a cost.</summary>
    public List<(ERace Race, int Cost)> sigilNeeded = [];

    protected override Node Layout() =>
        Ui.Row(
                Skin.Item(out itemComp, 150f),
                Ui.Column(
                        Ui.Text(out txtRemainignClaims, Lettering.PaperHeading).Align(Anchor.Left),
                        Ui.Row()
                            .Gap(8f)
                            .Rows(
                                out pnlSigils,
                                Ui.View<SigilNeededComp>().Set<SigilNeededComp>(sigil => sigil.onPaper = true)
                            )
                    )
                    .Gap(10f)
                    .Grow(),
                Skin.SecondaryButton("btn_exchange", "UI_EXCHANGE", OnCLickedClaim).Bind(out btnExchange).Width(280f)
            )
            .Gap(12f)
            .Padding(14f)
            .Background(Plates.Paper)
            .Name("UILostSigilComp");

    /// <summary>
    /// Each race of the price must be covered on its own: 75 Beast and 75 Elf with 200 and 60 held
    /// fails on Elf. Without a dialog the answer is no.
    /// </summary>
    public override bool HasResourceToClaim() =>
        parent is { } dialog && sigilNeeded.All(cost => dialog.HasEnoughResource(cost.Race, cost.Cost));

    public void LoadUI(PopupEventLostSigils dialog, ConfigExchangeItemRecord offer, LostSigilItemRequired requirement)
    {
        (parent, record) = (dialog, offer);
        var taken = GameManager.PlayerMe?.Data.KeyEvent.lostSigil.listExchangeItem.Find(item => item.id == offer.id);
        itemDetail = ItemGrid.MakeItemDetail(offer.itemId, offer.quantity);
        itemComp.SetupItem(itemDetail);
        sigilNeeded = requirement.Costs();
        SceneObject.Name = "UILostSigilComp_" + offer.id.ToString(CultureInfo.InvariantCulture);
        // An offer the player has not taken yet has no entry, which counts as 0 exchanged: a
        // maximum of 5 with 2 taken leaves 3, and with no entry leaves 5.
        RemainingClaim = offer.maxCanExchange - (taken?.numExchanged ?? 0);
        ShowSigils(dialog);
    }

    /// <summary>A sample offer, for looking at the row without an event: two exchanges of Vy for Beast and Elf sigils.</summary>
    public void LoadRandomUI(PopupEventLostSigils dialog)
    {
        (parent, record) = (dialog, null);
        sigilNeeded = [(ERace.Beast, 75), (ERace.Elf, 75)];
        RemainingClaim = 2;
        itemDetail = ItemGrid.MakeItemDetail("hero_Vy", 1);
        itemComp.SetupItem(itemDetail);
        txtRemainignClaims.Value = "Exchangable: " + RemainingClaim.ToString(CultureInfo.InvariantCulture);
        ShowSigils(dialog);
    }

    void ShowSigils(PopupEventLostSigils dialog) =>
        pnlSigils.Show(
            sigilNeeded,
            (widget, cost) => widget.LoadUI(cost.Race, cost.Cost, dialog.GetResourceByRace(cost.Race))
        );

    /// <summary>
    /// The quantity view gets this row's own price list, so that list must not be altered in place
    /// while the view is open.
    /// </summary>
    public void OnCLickedClaim() => parent?.uiSigilExchange.Show(itemDetail, sigilNeeded, RemainingClaim, Exchange);

    /// <summary>
    /// Null means there is no request to make, either for the sample offer or for a row not yet
    /// tied to a dialog.
    /// </summary>
    protected override EventExchangeItemRequest? ExchangeOf(int quantity) =>
        record is { } offer && parent is not null ? new(GameEventType.Lost_Sigil, offer.id, quantity) : null;

    /// <summary>
    /// The price is per exchange, so 2 exchanges at 75 Beast and 75 Elf take 150 from each counter.
    /// </summary>
    protected override void Spend(int quantity)
    {
        foreach (var (race, cost) in sigilNeeded)
            parent?.UpdateResource(race, cost * quantity);
    }

    protected override void Exchanged()
    {
        parent?.uiSigilExchange.Hide();
        // A sold-out row moves behind its siblings before the shop is reloaded.
        if (RemainingClaim < 1)
            SceneObject.SetAsLastSibling();
        GameAnalytic.EventAncientWarExchangeReward(record?.itemId ?? "", GameManager.PlayerMe?.Statistic.Stage ?? 0);
        parent?.ReloadExchange();
    }
}
