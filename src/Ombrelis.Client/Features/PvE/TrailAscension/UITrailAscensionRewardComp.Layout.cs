/*
 * Lays out the rewards page as two tabs over two stacked panels, one with a row per floor and one
 * with the final choices. The floor panel starts visible to match tab 0, and OnChangeToggle swaps
 * them by index, so the tab keys must keep this order.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UITrailAscensionRewardComp
{
    SceneObject pnlFloorReward = null!;
    RowList<UITrailAscensionFloorRewardRow> floorRewardContent = null!;
    /// <summary>
    /// Covers the list of final choices together with the button to the chest, so hiding this panel
    /// takes the button away too.
    /// </summary>
    SceneObject pnlAscensionReward = null!;
    RowList<UIAscensionItemComp> ascensionRewardContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Tabs(OnChangeToggle, "UI_TRAIL_FLOOR_REWARDS", "UI_TRAIL_ULTIMATE_REWARDS"),
                Ui.Stack(
                        Ui.Scroll(Ui.Column().Gap(14f).Rows(out floorRewardContent)).Bind(out pnlFloorReward),
                        Ui.Column(
                                Ui.Scroll(Ui.Column().Gap(14f).Rows(out ascensionRewardContent)).Grow(),
                                Skin.SecondaryButton(
                                    "btn_trail_to_ultimate",
                                    "UI_TRAIL_GO_TO_CHEST",
                                    OnClickedAscensionReward
                                )
                            )
                            .Gap(14f)
                            .Bind(out pnlAscensionReward)
                            .Hidden()
                    )
                    .Grow()
            )
            .Gap(16f)
            .Name("UITrailAscensionRewardComp");
}
