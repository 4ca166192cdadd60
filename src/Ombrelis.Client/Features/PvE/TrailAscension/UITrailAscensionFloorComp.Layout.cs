/*
 * Lays out one entry of the trail in two alternative forms stacked in the same place: a floor,
 * with its door, boss, number, three chests and challenge button, or the final chest with a button
 * to choose rewards. The floor form starts visible and the chest form hidden; both are always
 * built, so switching is only a matter of toggling uiChallenge and uiChest.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UITrailAscensionFloorComp
{
    Text txtFloor = null!;
    /// <summary>
    /// Comes from FloorDoor.Of together with the two door objects, so the boss and the door belong
    /// to one piece of the layout.
    /// </summary>
    StageView boss_holder = null!;
    SceneObject rewardContent = null!;
    /// <summary>
    /// Filled as the layout is built, so the index is the grade: 0 wooden, 1 silver, 2 golden. Code
    /// that pairs cells with a floor's rewards relies on this order.
    /// </summary>
    readonly List<ItemDetailsComp> chestCells = [];
    /// <summary>
    /// Bound to the button's own object, apart from uiChallenge, so the button can be hidden while
    /// the floor stays in view.
    /// </summary>
    SceneObject btnChallenge = null!;
    /// <summary>
    /// Wraps the door as well as the floor's details; hiding it removes the whole floor form.
    /// </summary>
    SceneObject uiChallenge = null!;
    /// <summary>
    /// Lies in the same stack as uiChallenge, so the two would overlap if both were active; show
    /// one and hide the other.
    /// </summary>
    SceneObject uiChest = null!;
    /// <summary>
    /// The locked and open looks are separate objects, so a change of state has to set both.
    /// </summary>
    SceneObject doorLocked = null!;
    SceneObject doorOpen = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        FloorDoor.Of(
                            210f,
                            70f,
                            54f / FloorDoorBoss.TowerScale,
                            out boss_holder,
                            out doorLocked,
                            out doorOpen
                        ),
                        FloorDoor.Floor(
                            out txtFloor,
                            44f,
                            Ui.Row(
                                    Ui.Repeat(
                                        3,
                                        index =>
                                            ChestCell(out ItemDetailsComp cell, 120f, index)
                                                .Name("chest_" + index)
                                                .BindInto(chestCells)
                                    )
                                )
                                .Gap(14f)
                                .Bind(out rewardContent),
                            "btn_trail_challenge",
                            OnClickedChallenge,
                            out btnChallenge
                        )
                    )
                    .Gap(20f)
                    .Bind(out uiChallenge),
                Ui.Row(
                        Skin.Icon("treasure", 190f),
                        Ui.Column(
                                Skin.SecondaryButton("btn_trail_open_chest", "UI_TRAIL_CHOOSE_REWARDS", OnClickedChest)
                            )
                            .Grow()
                    )
                    .Gap(20f)
                    .Bind(out uiChest)
                    .Hidden()
            )
            .Padding(24f)
            .Background(Plates.Card)
            .Name("UITrailAscensionFloorComp");

    /// <summary>A floor's chest of one grade, in grade order: a wooden one, a silver one, a golden one.</summary>
    internal static Node ChestCell(out ItemDetailsComp cell, float side, int grade) =>
        Skin.Item(out cell, side)
            .Set<ItemDetailsComp>(chest =>
                chest.img_item.Sprite = Catalogs.Sprites.Find(
                    grade switch
                    {
                        0 => "chest_wooden",
                        1 => "chest_silver",
                        _ => "chest_golden",
                    }
                )
            );
}
