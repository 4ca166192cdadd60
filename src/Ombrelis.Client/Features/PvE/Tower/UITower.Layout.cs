/*
 * Builds a tower's floor list: a bar with the back, leaderboard and info buttons, and below it a
 * scroll of floor rows. SetupTower clears and refills the rows at each showing, then starts the
 * routines that scroll to the current floor and play the rows' states.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UITower
{
    /// <summary>
    /// VerticalPosition runs from 0 at the bottom to 1 at the top: floor 1, with nothing below it,
    /// rests at 0, a later floor at 0.5.
    /// </summary>
    ScrollView scroll = null!;
    /// <summary>
    /// Rows are added outward from the current floor and ordered by sibling place: for floor 10 the
    /// list reads 13, 12, 11, 10, 9, 8, 7.
    /// </summary>
    RowList<UITowerLevelComp> towerContent = null!;

    /// <summary>The row that every floor copies.</summary>
    public UITowerLevelComp prefTower => towerContent.Template;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Panel),
                Ui.Column(
                        Ui.Row(
                                Skin.BackButton(Hide),
                                Ui.Spacer(),
                                Skin.IconButton("btn_leaderboard", "crown", OnLeaderboardClick),
                                Skin.IconButton("btn_info", "info", OnInforclick)
                            )
                            .Gap(16f),
                        Ui.Scroll(
                                out scroll,
                                Ui.Column().Gap(18f).Padding(new Insets(8f, 8f, 8f, 90f)).Rows(out towerContent)
                            )
                            .Grow()
                    )
                    .Gap(20f)
                    .Padding(new Insets(36f, 120f, 36f, 60f))
            )
            .Name("UITower");
}
