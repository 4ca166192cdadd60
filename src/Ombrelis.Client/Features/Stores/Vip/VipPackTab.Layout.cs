/*
 * Lays out the merchant's VIP tab as one scrolling column: progress, arrows, reward, both packs
 * and the perks. Most widgets are bound into the page's fields rather than the tab's, because
 * VipLevelPage.Show does the drawing. Show writes to them without null checks, so a widget it uses
 * cannot be dropped from here alone.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class VipPackTab
{
    /// <summary>
    /// The same component twice; the flag passed by LoadVipPack makes this one the first pack and
    /// the other the second.
    /// </summary>
    public UIVipPackComp vipPack1 = null!;
    public UIVipPackComp vipPack2 = null!;

    /// <summary>
    /// Sits on the claim button, which Show activates only for a claimable level, so the dot
    /// appears and goes with the button.
    /// </summary>
    SceneObject NotifyButtonClaim = null!;

    protected override Node Layout() =>
        Ui.Scroll(
            Ui.Column(
                    Ui.Row(
                            Ui.Stack(Ui.Text(out page.vipLvl, Lettering.Title).FontSize(60f))
                                .Background(Plates.Violet with { Radius = PlateStyle.Pill })
                                .Size(150f, 110f),
                            page.Progress(),
                            Skin.Button(
                                "btn_vip_gems",
                                Plates.Blue,
                                OnClickedGemPack,
                                Skin.Icon("plus", 44f),
                                Skin.Label("UI_GEMS")
                            )
                        )
                        .Gap(18f),
                    page.Arrows("btn_vip_prev", "btn_vip_next", OnPreNextButtonClick, OnNextButtonClick),
                    Skin.Paper(
                        Skin.Body(out page.TextRequire),
                        Skin.ItemStrip(out page.RewardView, 120f),
                        Skin.SecondaryButton("btn_vip_claim", "UI_CLAIM", OnClaimButtonClick)
                            .Add(Skin.RedDot(out NotifyButtonClaim).At(Anchor.TopRight, 10f, 10f))
                            .Bind(out page.ClaimedReward)
                    ),
                    Ui.Row(Ui.View(out vipPack1).Grow(), Ui.View(out vipPack2).Grow()).Gap(18f),
                    Ui.Text(out page.TextVipLevel, Lettering.Label).Align(Anchor.Left),
                    Skin.Well(Ui.Column().Gap(4f).Rows(out page.RowContainer))
                )
                // Spaced so that the heading of the perks peeks at the window's foot.
                .Gap(13f)
                .Padding(6f)
        );
}
