namespace Ombrelis.Features.Stores;

public sealed partial class VipPackTab
{
    public UIVipPackComp vipPack1 = null!;
    public UIVipPackComp vipPack2 = null!;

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
    SceneObject NotifyButtonClaim = null!;

    protected override Node Layout() =>
        Ui.Scroll(
            Ui.Column(
                    Ui.Row(
                            Ui.Stack(
                                    Skin.Label("UI_VIP").FontSize(26f).At(Anchor.Top, 0f, -4f),
                                    Ui.Text(out vipLvl, Lettering.Title).FontSize(52f).At(Anchor.Bottom, 0f, 4f)
                                )
                                .Background(Plates.Violet with { Radius = PlateStyle.Pill })
                                .Size(150f, 110f),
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
                                .Grow(),
                            Skin.Button(
                                "btn_vip_gems",
                                Plates.Blue,
                                OnClickedGemPack,
                                Skin.Icon("plus", 44f),
                                Skin.Label("UI_GEMS")
                            )
                        )
                        .Gap(18f),
                    Ui.Row(
                            Arrow(
                                "btn_vip_prev",
                                "previous",
                                OnPreNextButtonClick,
                                out ButtonPrev,
                                out NotifyButtonPrev
                            ),
                            Ui.Text(out TextTitle, Lettering.Heading).Width(0f).Grow(),
                            Arrow("btn_vip_next", "next", OnNextButtonClick, out ButtonNext, out NotifyButtonNext)
                        )
                        .Height(110f),
                    Skin.Paper(
                        Skin.Body(out TextRequire),
                        Skin.ItemStrip(out RewardView, 120f),
                        Skin.SecondaryButton("btn_vip_claim", "UI_CLAIM", OnClaimButtonClick)
                            .Add(Skin.RedDot(out NotifyButtonClaim).At(Anchor.TopRight, 10f, 10f))
                            .Bind(out ClaimedReward)
                    ),
                    Ui.Row(Ui.View(out vipPack1).Grow(), Ui.View(out vipPack2).Grow()).Gap(18f),
                    Ui.Text(out TextVipLevel, Lettering.Label).Align(Anchor.Left),
                    Skin.Well(Ui.Column().Gap(4f).Rows(out RowContainer))
                )
                .Gap(18f)
                .Padding(6f)
        );

    static Node Arrow(string name, string glyph, Action onClick, out SceneObject button, out SceneObject dot) =>
        Skin.IconButton(name, glyph, onClick).Add(Skin.RedDot(out dot).At(Anchor.TopRight, 10f, 10f)).Bind(out button);
}
