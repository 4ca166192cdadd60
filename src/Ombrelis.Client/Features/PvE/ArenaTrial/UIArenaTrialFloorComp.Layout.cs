/*
 * Lays out one floor of the trial as a row: the door on the left, the floor's number, reward and
 * challenge button on the right. Building the tree fills the fields, which Setup then drives each
 * time the row is given a floor.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIArenaTrialFloorComp
{
    /// <summary>
    /// Setup shows this from the player's current floor upwards; a passed floor keeps its place in
    /// the tower without its reward.
    /// </summary>
    SceneObject rewardContent = null!;
    ItemGrid itemGrid = null!;
    Text txtFloor = null!;
    /// <summary>
    /// Boss models are copied in as children of this view, and LoadModel turns all of them off
    /// before it shows one.
    /// </summary>
    StageView boss_holder = null!;
    SceneObject btnChallenge = null!;
    /// <summary>
    /// Setup tells the door's state only through this animator; it does not switch the lock or the
    /// tick itself.
    /// </summary>
    Animator anim = null!;

    // The boss stands at the tower's own scale, 128 to its placement's one, so the view counts in those units.
    const float BossZoom = 56f / TowerScale;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Plate(Plates.Well.Round()),
                        Ui.Stack()
                            .With(out boss_holder, view => (view.Zoom, view.Origin) = (BossZoom, new(0.5f, 0.06f)))
                            .Size(200f)
                            .Name("boss"),
                        Ui.Stack(Ui.Plate(Plates.Shade with { Radius = 30f }), Skin.Icon("lock", 90f)).Name("locked"),
                        Skin.Icon("check", 80f).At(Anchor.BottomRight, -6f, 6f).Name("open").Hidden()
                    )
                    .Size(220f)
                    .With(new Animator { Graph = Resources.Load<AnimatorGraph>("Interface/Motions/ArenaTrialDoor") })
                    .Bind(out anim)
                    .Name("door"),
                FloorDoor.Floor(
                    out txtFloor,
                    46f,
                    Ui.Stack(Skin.ItemStrip(out itemGrid, 110f)).Bind(out rewardContent),
                    "btn_arena_trial_challenge",
                    OnClickedChallenge,
                    out btnChallenge
                )
            )
            .Gap(20f)
            .Padding(24f)
            .Background(Plates.Card)
            .Name("UIArenaTrialFloorComp");
}
