/*
 * Builds a floor's row: a holder for the lord's model beside the floor number, the rewards and the
 * battle button, with the check mark laid over the right side. Show switches these parts by
 * comparing the row's level with the current one, and ShowPassed leaves only the number and the
 * check mark.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UISevenLordsFloorComp
{
    Text txtFloor = null!;
    SceneObject imgPassed = null!;
    /// <summary>
    /// LoadModel destroys this holder's children before it adds a hero, so a row that is shown
    /// again does not stack models.
    /// </summary>
    StageView model = null!;

    // The tower placement's scale is given for the interface canvas: the stage's zoom stands for the factor.
    const float ModelZoom = 60f / UIArenaTrialFloorComp.TowerScale;
    ItemGrid rewards = null!;
    /// <summary>
    /// The same strip as rewards, held as a scene object so that a passed floor can hide it whole;
    /// Show leaves the old gift pack in place then.
    /// </summary>
    SceneObject rewardGrid = null!;
    Button btnBattle = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card),
                Ui.Row(
                        Ui.Stack(
                                Ui.Stack()
                                    .With(out model, view => (view.Zoom, view.Origin) = (ModelZoom, new(0.5f, 0.06f)))
                                    .Size(150f)
                                    .Name("model")
                            )
                            .Size(160f),
                        Ui.Column(
                                Ui.Text(out txtFloor, Lettering.Heading).FontSize(42f).Align(Anchor.Left),
                                Skin.ItemStrip(out rewards, 96f).Bind(out rewardGrid),
                                Skin.PrimaryButton("btn_seven_battle", "UI_BATTLE", OnClickedBattle, out btnBattle)
                            )
                            .Gap(10f)
                            .Grow()
                    )
                    .Gap(16f)
                    .Padding(18f),
                Skin.Icon("check", 96f).At(Anchor.Right, -60f, 0f).Bind(out imgPassed).Hidden()
            )
            .MinSize(0f, 190f)
            .Name("UISevenLordsFloorComp");
}
