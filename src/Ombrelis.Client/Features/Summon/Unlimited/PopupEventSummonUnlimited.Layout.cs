namespace Ombrelis.Features.Summon;

public sealed partial class PopupEventSummonUnlimited
{
    SceneObject pnlHeroReceived = null!;
    ItemGrid itemGridHeroReceived = null!;
    SceneObject pnlCards = null!;
    SceneObject pnlSummon10 = null!;
    SceneObject pnlDropRate = null!;
    UISummonUnlimited pnlSummonUI = null!;
    SceneObject btnShare = null!;
    SceneObject btnConfirmSummon = null!;
    CountTimerComp timeEvent = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Dialog(
                "UI_SUMMON_UNLIMITED",
                onClose: OnEscapePress,
                Skin.Countdown(out timeEvent),
                Skin.Paper(Skin.Body("UI_SUMMON_UNLIMITED_DESC")),
                Ui.Column(Skin.Label("UI_SUMMON_DIARY"), Skin.Items(out itemGridHeroReceived, columns: 5))
                    .Gap(10f)
                    .Bind(out pnlHeroReceived),
                Ui.Row(
                        Ui.Repeat(
                            5,
                            _ =>
                                Ui.Stack(Ui.Plate(Plates.Violet with { Radius = 18f }), Skin.Icon("star", 60f))
                                    .Size(130f, 180f)
                        )
                    )
                    .Gap(12f)
                    .Align(Anchor.Center)
                    .Bind(out pnlCards),
                Ui.Column(Skin.Caption("UI_SUMMON_UNLIMITED_RATES")).Bind(out pnlDropRate),
                Ui.Row(
                        Skin.IconButton("btn_unlimited_share", "share", OnClickedShare, Plates.Violet)
                            .Bind(out btnShare),
                        Skin.SecondaryButton("btn_unlimited_claim", "UI_CLAIM_DIARY", OnClickedClaimSummon)
                            .Bind(out btnConfirmSummon),
                        Ui.Stack(Skin.PrimaryButton("btn_unlimited_summon", "UI_SUMMON_X10", OnClickedSummon))
                            .Bind(out pnlSummon10)
                    )
                    .Gap(Skin.Gap)
            ),
            Ui.View(out pnlSummonUI).Stretch(0f).Hidden()
        );
}
