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
                FloorDoor.Of(220f, 200f, 80f, out imgBoss, out boss_holder, out doorLocked, out doorOpen),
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
