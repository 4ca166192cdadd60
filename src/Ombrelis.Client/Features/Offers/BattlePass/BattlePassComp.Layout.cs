namespace Ombrelis.Features.Offers;

public sealed partial class BattlePassComp
{
    Text txt_level = null!;
    ItemGrid gridFree = null!;
    ItemGrid gridPaid = null!;
    SceneObject pnl_claim_free = null!;
    SceneObject pnl_claim_hero = null!;
    SceneObject freeDone = null!;
    SceneObject paidDone = null!;
    SceneObject freeLock = null!;
    SceneObject paidLock = null!;

    protected override Node Layout() =>
        Ui.Row(
                Track(
                    out gridFree,
                    out freeLock,
                    out freeDone,
                    "btn_claim_free",
                    OnClaimFreeGiftClicked,
                    out pnl_claim_free
                ),
                Ui.Stack(Ui.Text(out txt_level, Lettering.Title).FontSize(44f))
                    .Background(Plates.Violet with { Radius = PlateStyle.Pill })
                    .Size(100f, 100f),
                Track(
                    out gridPaid,
                    out paidLock,
                    out paidDone,
                    "btn_claim_paid",
                    OnClaimPaidGiftClicked,
                    out pnl_claim_hero
                )
            )
            .Gap(12f)
            .Height(220f)
            .Name("BattlePassComp");

    static Node Track(
        out ItemGrid grid,
        out SceneObject locked,
        out SceneObject done,
        string claimName,
        Action claim,
        out SceneObject claimButton
    ) =>
        Ui.Stack(
                Ui.Column(
                        Skin.ItemStrip(out grid, 96f),
                        Ui.Stack(
                                Skin.SecondaryButton(claimName, "UI_CLAIM", claim)
                                    .Size(220f, 76f)
                                    .Bind(out claimButton)
                                    .Hidden(),
                                Ui.Term("UI_COLLECTED", Lettering.Small).Tint(Palette.Good).Bind(out done).Hidden()
                            )
                            .Height(84f)
                    )
                    .Gap(4f)
                    .Padding(8f),
                Skin.Icon("lock", 48f).At(Anchor.TopRight, -6f, -6f).Bind(out locked).PassThrough()
            )
            .Background(Plates.Card)
            .Width(0f)
            .Grow();
}
