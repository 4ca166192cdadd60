namespace Ombrelis.Features.Stores;

public sealed partial class PopupVipInfo
{
    Text TextTitle = null!;
    Text TextRequire = null!;
    Text vipTotalPoint = null!;
    Text TextVipLevel = null!;
    Text vipLvl = null!;
    Text vipPointTxt = null!;
    Slider vipSlider = null!;
    ItemGrid RewardView = null!;
    RowList<PopupVipInfoRow> RowContainer = null!;
    SceneObject ButtonNext = null!;
    SceneObject ButtonPrev = null!;
    SceneObject ClaimedReward = null!;
    SceneObject NotifyButtonNext = null!;
    SceneObject NotifyButtonPrev = null!;
    SceneObject pnlVipPack = null!;
    SceneObject pnlVipPackConfirm = null!;
    ItemGrid contentVipPackItem = null!;
    ItemGrid contentVipPackItemConfirm = null!;
    Text txtLimitVipPack = null!;
    Text txtBoughtVipPack = null!;
    Text txtPriceVipPack = null!;
    Text txtConfirmPrice = null!;
    Button btnPurchaseVipPack = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Dialog(
                "UI_VIP_PRIVILEGES",
                CloseDialog,
                Ui.Row(
                        Ui.Stack(Ui.Text(out vipLvl, Lettering.Label).FontSize(40f))
                            .Background(Plates.Violet with { Radius = PlateStyle.Pill })
                            .Size(200f, 84f),
                        Ui.Column(
                                Ui.Stack(
                                        Skin.Bar(out vipSlider, Plates.Violet).Height(40f),
                                        Ui.Text(out vipPointTxt, Lettering.Small).FontSize(28f)
                                    )
                                    .Height(40f),
                                Skin.Caption(out vipTotalPoint).Align(Anchor.Left)
                            )
                            .Gap(6f)
                            .Width(0f)
                            .Grow()
                    )
                    .Gap(18f),
                Ui.Row(
                        Arrow("btn_prev", "previous", OnPreNextButtonClick, out ButtonPrev, out NotifyButtonPrev),
                        Ui.Text(out TextTitle, Lettering.Heading).Width(0f).Grow(),
                        Arrow("btn_next", "next", OnNextButtonClick, out ButtonNext, out NotifyButtonNext)
                    )
                    .Height(110f),
                Skin.Paper(
                    Skin.Body(out TextRequire),
                    Skin.ItemStrip(out RewardView, 130f),
                    Skin.PrimaryButton("btn_claim", "UI_CLAIM", OnClaimButtonClick).Bind(out ClaimedReward)
                ),
                Ui.Text(out TextVipLevel, Lettering.Label).Align(Anchor.Left),
                Skin.Well(Ui.Scroll(Ui.Column().Gap(4f).Rows(out RowContainer)).Height(280f)),
                Ui.Row(
                        Ui.Column(
                                Skin.Label("UI_VIP_PACK").Align(Anchor.Left),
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
                    Ui.Plate(Plates.Shade).OnClick(OnClickedCloseVipPack),
                    Skin.Bubble(
                            Skin.Label("UI_VIP_PACK_CONFIRM"),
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

    static Node Arrow(string name, string glyph, Action onClick, out SceneObject button, out SceneObject dot) =>
        Skin.IconButton(name, glyph, onClick).Add(Skin.RedDot(out dot).At(Anchor.TopRight, 10f, 10f)).Bind(out button);
}
