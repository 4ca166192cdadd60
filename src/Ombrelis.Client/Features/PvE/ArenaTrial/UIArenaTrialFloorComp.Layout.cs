namespace Ombrelis.Features.PvE;

public sealed partial class UIArenaTrialFloorComp
{
    SceneObject rewardContent = null!;
    ItemGrid itemGrid = null!;
    Text txtFloor = null!;
    SceneObject boss_holder = null!;
    Image imgBoss = null!;
    SceneObject btnChallenge = null!;
    SceneObject doorLocked = null!;
    SceneObject doorOpen = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Plate(Plates.Well.Round()),
                        Ui.Stack(Ui.Image(out imgBoss).Size(200f)).Bind(out boss_holder),
                        Ui.Stack(Ui.Plate(Plates.Shade with { Radius = 30f }), Skin.Icon("lock", 90f))
                            .Bind(out doorLocked)
                            .Hidden(),
                        Skin.Icon("check", 80f).At(Anchor.BottomRight, -6f, 6f).Bind(out doorOpen).Hidden()
                    )
                    .Size(220f),
                Ui.Column(
                        Ui.Text(out txtFloor, Lettering.Heading).FontSize(46f).Align(Anchor.Left),
                        Ui.Stack(Skin.ItemStrip(out itemGrid, 110f)).Bind(out rewardContent),
                        Skin.Button(
                                "btn_arena_trial_challenge",
                                Plates.Blue,
                                OnClickedChallenge,
                                Skin.Label("UI_CHALLENGE")
                            )
                            .Bind(out btnChallenge)
                            .Hidden()
                    )
                    .Gap(12f)
                    .Grow()
            )
            .Gap(20f)
            .Padding(24f)
            .Background(Plates.Card)
            .Name("UIArenaTrialFloorComp");
}
