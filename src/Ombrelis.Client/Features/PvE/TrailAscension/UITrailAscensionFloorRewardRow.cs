/*
 * Shows one floor's chests for reading only, beside a button that leads to that floor. Layout
 * builds the cells once, and LoadUI fills them from the player's progress each time the rewards
 * view shows its list. The button's tap goes back to the owning view, which does the moving.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>A floor's three chests in the rewards view, and a way up to the floor once it is reached.</summary>
public sealed class UITrailAscensionFloorRewardRow : View
{
    Text txt_floor = null!;
    /// <summary>
    /// Filled by Layout in grade order, left to right; LoadUI pairs the cell at each index with the
    /// reward at the same index, so this order decides which chest shows which reward.
    /// </summary>
    readonly List<ItemDetailsComp> cells = [];
    Button btn_process = null!;
    CanvasGroup grey = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txt_floor, Lettering.Label).Width(200f).Align(Anchor.Left),
                Ui.Row(
                        Ui.Repeat(
                            3,
                            grade =>
                                UITrailAscensionFloorComp
                                    .ChestCell(out ItemDetailsComp cell, 110f, grade)
                                    .BindInto(cells)
                        )
                    )
                    .Gap(12f)
                    .Grow(),
                Ui.Stack(Skin.IconButton("btn_process", "next", () => { }).Bind(out btn_process)).With(out grey)
            )
            .Gap(16f)
            .Padding(18f)
            .Background(Plates.Card)
            .Name("UITrailAscensionFloorRewardRow");

    public void LoadUI(UITrailAscensionRewardComp owner, TrailAscensionInfo info, AscensionRewardInfo rewards)
    {
        var floor = rewards.floor;
        var list = rewards.rewards ?? [];
        for (var place = 0; place < cells.Count; place++)
        {
            var cell = cells[place];
            cell.SceneObject.SetActive(place < list.Count);
            if (place >= list.Count)
                continue;
            var reward = list[place];
            // A null anywhere along the lookup counts as not claimed.
            cell.isSelected = info.listRewardsClaimed?.GetValueOrDefault(floor)?.Contains(reward.typeReward) == true;
            var condition = UITrailAscensionFloorComp.ConditionText(floor, reward.typeReward);
            // Claimed or not, a chest here only explains its reward and condition; claims are made
            // on the floor itself.
            cell.button.Clicked.Set(() =>
                PopupTrailAscension.ShowItemRewardCondition(reward.itemId ?? "", reward.numReward, condition)
            );
        }
        txt_floor.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.Get("UI_FLOOR"), floor);
        // The floor the player stands on counts as reached: with currentFloorUnlocked at 5, floor
        // 5 can be visited, while floor 6 is grey and its button answers with a floating text.
        var reached = info.currentFloorUnlocked >= floor;
        grey.Grey = !reached;
        btn_process.Clicked.Set(
            reached
                ? () => owner.OnClickedProcess(floor)
                : () => UIManager.Instance.AddFloatingText(Localization.Get("UI_UNABLE_TO_PROCESS"))
        );
    }
}
