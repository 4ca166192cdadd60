namespace Ombrelis.Features.PvE;

public sealed partial class UITrailAscensionFloorComp
{
    Text txtFloor = null!;
    SceneObject boss_holder = null!;
    Image imgBoss = null!;
    SceneObject rewardContent = null!;
    readonly List<ItemDetailsComp> chestCells = [];
    SceneObject btnChallenge = null!;
    SceneObject uiChallenge = null!;
    SceneObject uiChest = null!;
    SceneObject doorLocked = null!;
    SceneObject doorOpen = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Ui.Stack(
                                Ui.Plate(Plates.Well.Round()),
                                Ui.Stack(Ui.Image(out imgBoss).Size(190f)).Bind(out boss_holder),
                                Ui.Stack(Ui.Plate(Plates.Shade with { Radius = 30f }), Skin.Icon("lock", 90f))
                                    .Bind(out doorLocked)
                                    .Hidden(),
                                Skin.Icon("check", 70f).At(Anchor.BottomRight, -6f, 6f).Bind(out doorOpen).Hidden()
                            )
                            .Size(210f),
                        Ui.Column(
                                Ui.Text(out txtFloor, Lettering.Heading).FontSize(44f).Align(Anchor.Left),
                                Ui.Row(
                                        Ui.Repeat(
                                            3,
                                            index =>
                                                Skin.Item(out ItemDetailsComp cell, 120f)
                                                    .Name("chest_" + index)
                                                    .BindInto(chestCells)
                                        )
                                    )
                                    .Gap(14f)
                                    .Bind(out rewardContent),
                                Skin.Button(
                                        "btn_trail_challenge",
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
                    .Bind(out uiChallenge),
                Ui.Row(
                        Skin.Icon("treasure", 190f),
                        Ui.Column(
                                Skin.Heading("UI_TRAIL_ULTIMATE_CHEST"),
                                Skin.Caption("UI_TRAIL_ULTIMATE_CHEST_DESC"),
                                Skin.SecondaryButton("btn_trail_open_chest", "UI_TRAIL_CHOOSE_REWARDS", OnClickedChest)
                            )
                            .Gap(12f)
                            .Grow()
                    )
                    .Gap(20f)
                    .Bind(out uiChest)
                    .Hidden()
            )
            .Padding(24f)
            .Background(Plates.Card)
            .Name("UITrailAscensionFloorComp");
}
