/*
 * Builds the raid page as three panels in one stack: the list of floors, the chosen floor's panel
 * and the leaderboard. The last two start hidden, and the click handlers switch between them by
 * setting panels active. Both lists recycle their rows, so no data is bound here: each list raises
 * its notification as a row comes into sight, and the dialog's handler fills that row.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupRaidBoss
{
    SceneObject floorContent = null!;
    /// <summary>
    /// Reload does nothing while this list is inactive, so floorContent has to be shown before
    /// Reload is called.
    /// </summary>
    MVCSriaScroll floorList = null!;

    /// <summary>The chosen floor's panel.</summary>
    public UIRaidBossInfoComp UIBossInfo = null!;

    SceneObject pnlLeaderBoard = null!;
    /// <summary>
    /// InitList shows it, and ReloadLeaderBoard hides it once there is at least one entry.
    /// </summary>
    SceneObject pnlEmptyLeaderBoard = null!;
    MVCSriaScroll boardList = null!;
    /// <summary>
    /// The player's own row, kept outside boardList so that it does not scroll away with the
    /// others.
    /// </summary>
    UILeaderboardComp itemMyRank = null!;
    UIFooterAdvanture footer = null!;

    protected override Node Layout() =>
        Skin.Page(
                CloseDialog,
                Ui.Stack(
                    Ui.Column(
                            Ui.Row(Ui.Spacer(), Skin.IconButton("btn_raid_board", "crown", OnClickedShowLeaderBoard))
                                .Gap(16f),
                            Skin.RecyclingList(out floorList, FloorNotification, Ui.View<UIRaidBossFloorComp>()).Grow()
                        )
                        .Gap(16f)
                        .Bind(out floorContent),
                    Ui.View(out UIBossInfo).Hidden(),
                    Ui.Column(
                            Ui.Row(
                                Skin.IconButton("btn_raid_board_back", "back", OnClickedHideLeaderBoard, Plates.Blue),
                                Ui.Spacer()
                            ),
                            Ui.Stack(
                                    Skin.RecyclingList(
                                        out boardList,
                                        BoardNotification,
                                        Ui.View(new UILeaderboardComp { look = RowLook.Plain })
                                    ),
                                    Skin.Caption("UI_LEADERBOARD_EMPTY").Bind(out pnlEmptyLeaderBoard)
                                )
                                .Grow(),
                            Ui.View(itemMyRank = new UILeaderboardComp { look = RowLook.Plain })
                        )
                        .Gap(16f)
                        .Bind(out pnlLeaderBoard)
                        .Hidden()
                ),
                Ui.View(out footer)
            )
            .Name("PopupRaidBoss");
}
