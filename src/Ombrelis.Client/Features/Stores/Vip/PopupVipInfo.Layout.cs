/*
 * Builds the VIP dialog as a stack of two layers: the level page, and a confirm panel for the VIP
 * pack that starts hidden. The widgets for the level, its requirement and its rewards are bound
 * into the page object, while those of the pack go to this class's own fields. The pack row's
 * button runs OnClickedShowVipPack, which opens the confirm panel, and that panel's button runs
 * OnClickedPurchaseVipPack, which starts the purchase.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class PopupVipInfo
{
    /// <summary>
    /// The whole pack row; LoadVipPack hides it for levels below 1.
    /// </summary>
    SceneObject pnlVipPack = null!;
    /// <summary>
    /// Opened from the pack row's button and closed again just before the store is asked to charge.
    /// </summary>
    SceneObject pnlVipPackConfirm = null!;
    ItemGrid contentVipPackItem = null!;
    /// <summary>
    /// A second grid for the same pack: LoadItemVipPack fills either one, this one only when the
    /// panel opens.
    /// </summary>
    ItemGrid contentVipPackItemConfirm = null!;
    /// <summary>
    /// Shares its place with the purchased label: LoadVipPack shows the limit before the pack is
    /// bought and the label afterwards.
    /// </summary>
    Text txtLimitVipPack = null!;
    Text txtBoughtVipPack = null!;
    Text txtPriceVipPack = null!;
    /// <summary>
    /// Copied from txtPriceVipPack when the panel opens, so the row must have been loaded first.
    /// </summary>
    Text txtConfirmPrice = null!;
    /// <summary>
    /// Can be tapped only while the pack is not bought and the player's own level has reached the
    /// level shown.
    /// </summary>
    Button btnPurchaseVipPack = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Untitled(
                onClose: null,
                Ui.Row(
                        Ui.Stack(Ui.Text(out page.vipLvl, Lettering.Label).FontSize(40f))
                            .Background(Plates.Violet with { Radius = PlateStyle.Pill })
                            .Size(200f, 84f),
                        page.Progress()
                    )
                    .Gap(18f),
                page.Arrows("btn_prev", "btn_next", OnPreNextButtonClick, OnNextButtonClick),
                Skin.Paper(
                    Skin.Body(out page.TextRequire),
                    Skin.ItemStrip(out page.RewardView, 130f),
                    Skin.PrimaryButton("btn_claim", "UI_CLAIM", OnClaimButtonClick).Bind(out page.ClaimedReward)
                ),
                Ui.Text(out page.TextVipLevel, Lettering.Label).Align(Anchor.Left),
                Skin.Well(Ui.Scroll(Ui.Column().Gap(4f).Rows(out page.RowContainer)).Height(304f)),
                Ui.Row(
                        Ui.Column(
                                Skin.ItemStrip(out contentVipPackItem, 100f),
                                Ui.Row(
                                        Ui.Text(out txtLimitVipPack, Lettering.Small).Tint(Palette.Muted),
                                        Ui.Term("UI_PURCHASED", Lettering.Small)
                                            .Bind(out txtBoughtVipPack)
                                            .Tint(Palette.Good)
                                    )
                                    .Align(Anchor.Left)
                                    .Hug()
                            )
                            .Gap(6f)
                            .Width(0f)
                            .Grow(),
                        Skin.Button(
                                "btn_vip_pack",
                                Plates.Green,
                                OnClickedShowVipPack,
                                Ui.Text(out txtPriceVipPack, Lettering.Label)
                            )
                            .MinSize(220f)
                            .Bind(out btnPurchaseVipPack)
                    )
                    .Gap(16f)
                    .Padding(18f)
                    .Background(Plates.Card)
                    .Bind(out pnlVipPack)
            ),
            Ui.Stack(
                    Ui.Plate(Plates.Shade).Blocking(),
                    Skin.Bubble(
                            Skin.Items(out contentVipPackItemConfirm, columns: 4, size: 130f),
                            Skin.Button(
                                "btn_vip_pack_buy",
                                Plates.Green,
                                OnClickedPurchaseVipPack,
                                Ui.Text(out txtConfirmPrice, Lettering.Label)
                            )
                        )
                        .Width(760f)
                        .At(Anchor.Center)
                )
                .Name("pnlVipPackConfirm")
                .Bind(out pnlVipPackConfirm)
                .Hidden()
        );
}
