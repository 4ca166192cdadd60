/*
 * Lays out one VIP pack as two stacked panels: the card with its items and price, and a
 * confirmation that starts hidden. The card's button only opens the confirmation, whose own button
 * starts the purchase; the server's answer closes it again. LoadVipPack fills the card, and
 * OnClickedShowVipPack fills the confirmation just before showing it.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class UIVipPackComp
{
    SceneObject pnlVipPack = null!;
    SceneObject pnlVipPackConfirm = null!;
    /// <summary>
    /// Starts hidden, and LoadItemVipPack hides it again at each load, along with the plus sign
    /// inside it.
    /// </summary>
    SceneObject pnlBonus = null!;
    SceneObject decorAdd = null!;
    ItemGrid contentVipPackItem = null!;
    ItemGrid contentVipPackItemConfirm = null!;
    ItemGrid contentVipPackItemConfirmBonus = null!;
    /// <summary>
    /// This and txtBought take turns: the limit shows until the pack is bought, the purchased label
    /// afterwards.
    /// </summary>
    Text txtLimitVipPack = null!;
    Text txtBought = null!;
    Text txtPriceVipPack = null!;
    /// <summary>
    /// Copied from the card's price when the confirmation opens, so both show the same text.
    /// </summary>
    Text txtConfirmPrice = null!;
    /// <summary>
    /// Opens the confirmation; it can be pressed only while the pack is not bought and the player
    /// has reached its level.
    /// </summary>
    Button btnPurchaseVipPack = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Column(
                    Skin.ItemStrip(out contentVipPackItem, 96f),
                    Ui.Row(
                            Ui.Text(out txtLimitVipPack, Lettering.Small).Tint(Palette.Muted),
                            Ui.Term("UI_PURCHASED", Lettering.Small).Bind(out txtBought).Tint(Palette.Good)
                        )
                        .Hug(),
                    Skin.Button(
                            "btn_vip_pack_cell",
                            Plates.Green,
                            OnClickedShowVipPack,
                            Ui.Text(out txtPriceVipPack, Lettering.Label)
                        )
                        .Bind(out btnPurchaseVipPack)
                )
                .Gap(8f)
                .Padding(new Insets(16f, 42f, 16f, 42f))
                .Background(Plates.Card)
                .Bind(out pnlVipPack),
            Ui.Column(
                    Skin.Items(out contentVipPackItemConfirm, columns: 3, size: 96f),
                    Ui.Column(
                            Skin.Icon("plus", 40f).Bind(out decorAdd),
                            Skin.Items(out contentVipPackItemConfirmBonus, columns: 3, size: 96f)
                        )
                        .Bind(out pnlBonus)
                        .Hidden(),
                    Skin.Button(
                        "btn_vip_pack_cell_buy",
                        Plates.Green,
                        OnClickedPurchaseVipPack,
                        Ui.Text(out txtConfirmPrice, Lettering.Label)
                    )
                )
                .Gap(8f)
                .Padding(16f)
                .Background(Plates.Bubble with { Fill = Palette.PanelDeep })
                .Bind(out pnlVipPackConfirm)
                .Hidden()
        );
}
