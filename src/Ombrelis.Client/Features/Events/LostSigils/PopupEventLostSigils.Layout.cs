namespace Ombrelis.Features.Events;

public sealed partial class PopupEventLostSigils
{
    readonly Text[] txtCounts = new Text[Races.Length];
    readonly UITooltipComponent[] tooltips = new UITooltipComponent[Races.Length];
    Text txtEventTime = null!;
    Text txtChallengeTime = null!;
    Text txtChallenge = null!;
    Button btnChallenge = null!;
    SceneObject imgNotice = null!;
    RowList<UILostSigilComp> exchangeRows = null!;
    public UISigilChallenger uISigilChallenger = null!;
    public UISigilExchange uiSigilExchange = null!;
    LostSigilsMissionViewComp missionView = null!;
    SceneObject notiMission = null!;
    SceneObject pnlUIContent = null!;

    SceneObject pnlUIMission => missionView.SceneObject;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_LOST_SIGILS",
                    CloseDialog,
                    Ui.Column(
                            Skin.Card(
                                Ui.Column(
                                        Ui.Grid(4, Ui.Repeat(Races.Length, Counter)).Gap(16f),
                                        Ui.Row(
                                                Skin.Caption(out txtEventTime).Grow(),
                                                Skin.Caption(out txtChallengeTime)
                                            )
                                            .Gap(16f)
                                    )
                                    .Gap(14f)
                                    .Grow()
                            ),
                            Ui.Scroll(Ui.Column().Gap(14f).Rows(out exchangeRows, Ui.View<UILostSigilComp>()))
                                .Height(1160f)
                        )
                        .Gap(20f)
                        .Bind(out pnlUIContent),
                    Ui.Row(
                            Ui.Stack(
                                    Skin.SecondaryButton(
                                            "btn_mission_pass",
                                            "UI_LOSTSIGILS_MISSIONS",
                                            () => missionView.OnShowClicked()
                                        )
                                        .Height(130f),
                                    Skin.RedDot(out notiMission).At(Anchor.TopRight, -10f, -10f)
                                )
                                .Width(300f),
                            Ui.Stack(
                                    Skin.Button(
                                            "btn_challenge",
                                            Plates.Gold,
                                            OnClickedChallenge,
                                            Skin.Label(out txtChallenge)
                                        )
                                        .Bind(out btnChallenge)
                                        .Height(130f),
                                    Skin.RedDot(out imgNotice).At(Anchor.TopRight, -10f, -10f)
                                )
                                .Grow()
                        )
                        .Gap(16f)
                ),
                Ui.View(out uISigilChallenger).Hidden(),
                Ui.View(out uiSigilExchange).Set<UISigilExchange>(popup => popup.parent = this).Hidden(),
                Ui.View(out missionView).Stretch(0f).Hidden()
            )
            .Name("PopupEventLostSigils");

    Node Counter(int index) =>
        Ui.Row(
                Ui.Image(SpriteResource.Instance.GetItemSigilFrame(Races[index].Race, noFrame: true))
                    .Size(72f)
                    .Tooltip(out tooltips[index]),
                Ui.Text(out txtCounts[index], Lettering.Label).Width(120f).Align(Anchor.Left)
            )
            .Gap(8f)
            .Name("sigil_" + Races[index].Race);
}
