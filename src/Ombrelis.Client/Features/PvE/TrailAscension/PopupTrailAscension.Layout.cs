/*
 * Lays out the trail page as a stack: the tower column at the bottom, and over it the battle,
 * reward, help, chest and leaderboard views, with the condition bubble last. Those layers start
 * hidden, and the dialog's methods turn floorList off when they open one of the full views and on
 * again when it closes. Inside the column, the two arrow buttons lie over the scroll and not in
 * it, so they stay in place while the floors move.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupTrailAscension
{
    /// <summary>
    /// Holds the whole column, header buttons and help card included, so switching it off removes
    /// more than the floors.
    /// </summary>
    SceneObject floorList = null!;
    /// <summary>
    /// The 18 of this list's row gap is also counted in FloorPitch, which the scroll area receives
    /// through Peeks; change the two together.
    /// </summary>
    RowList<UITrailAscensionFloorComp> floorContent = null!;
    /// <summary>
    /// Its vertical position runs from 0 at the bottom to 1 at the top, the scale that ScrollOf and
    /// the arrow thresholds use.
    /// </summary>
    ScrollView scrollRect = null!;
    CountTimerComp timeEnd = null!;
    /// <summary>
    /// OnUpdate decides the visibility of both arrows from the scroll position, so a value set
    /// elsewhere lasts only until the next update.
    /// </summary>
    SceneObject naviMoveToChest = null!;
    SceneObject naviMoveDown = null!;
    /// <summary>
    /// Closes by a tap on itself through HideCondition; the back button does not look at it.
    /// </summary>
    SceneObject pnlItemToolCondition = null!;
    ItemDetailsComp itemRewardCondition = null!;
    Text txtCondition = null!;
    UITrailAscensionRewardComp uiListReward = null!;
    UITrailAscensionBattleInfo pnlBattleInfo = null!;
    UITrailAscensionHelpComp uiHelp = null!;
    UIAscensionCollectReward uiChest = null!;
    /// <summary>
    /// Visible from the start and hidden when a help request succeeds; a refusal or a failed
    /// request leaves it up.
    /// </summary>
    SceneObject pnlHelpRequest = null!;
    SceneObject notiHelp = null!;
    SceneObject pnlLeaderboard = null!;
    RowList<UILeaderboardComp> leaderboardContent = null!;
    /// <summary>
    /// Sits below the board's scroll and not among its rows, so the player's own line stays visible
    /// however far the list is scrolled.
    /// </summary>
    UILeaderboardComp leaderboardMe = null!;

    protected override Node Layout() =>
        Skin.Page(
                OnClickedBack,
                Ui.Stack(
                    Ui.Column(
                            Ui.Row(
                                    Skin.Caption(out _).With(out timeEnd).Grow(),
                                    Skin.IconButton("btn_trail_rewards", "treasure", OnClickReward),
                                    Ui.Stack(
                                        Skin.IconButton("btn_trail_help", "thumb_up", OnClickedShowHelpPopup),
                                        Skin.RedDot(out notiHelp)
                                    ),
                                    Skin.IconButton("btn_trail_board", "crown", OnClickedLeaderboard)
                                )
                                .Gap(16f),
                            Ui.Stack(
                                    Ui.Scroll(out scrollRect, Ui.Column().Gap(18f).Padding(8f).Rows(out floorContent)),
                                    Skin.IconButton("btn_trail_to_chest", "next", OnClickedMoveToAscensionChest)
                                        .Rotate(90f)
                                        .At(Anchor.TopRight, -80f, -40f)
                                        .Bind(out naviMoveToChest),
                                    Skin.IconButton("btn_trail_to_floor", "next", OnClickedMoveToFloor)
                                        .Rotate(-90f)
                                        .At(Anchor.BottomRight, -80f, 40f)
                                        .Bind(out naviMoveDown)
                                )
                                .Grow()
                                .Peeks(FloorPitch, 8f),
                            Skin.Card(
                                    Skin.Caption("UI_TRAIL_ASK_HELP_DESC").Grow(),
                                    Skin.SecondaryButton("btn_trail_ask_help", "UI_TRAIL_ASK_HELP", OnClickedHelp)
                                )
                                .Bind(out pnlHelpRequest)
                        )
                        .Gap(16f)
                        .Bind(out floorList),
                    Ui.View(out pnlBattleInfo).Hidden(),
                    Ui.View(out uiListReward).Background(Plates.Night).Hidden(),
                    Ui.View(out uiHelp).Hidden(),
                    Ui.View(out uiChest).Background(Plates.Night).Hidden(),
                    Ui.Column(
                            Ui.Scroll(Ui.Column().Gap(12f).Rows(out leaderboardContent)).Grow(),
                            Ui.View(out leaderboardMe)
                        )
                        .Gap(16f)
                        .Background(Plates.Night)
                        .Bind(out pnlLeaderboard)
                        .Hidden(),
                    Skin.Bubble(
                            Ui.Row(Skin.Item(out itemRewardCondition, 140f), Skin.Label(out txtCondition).Grow())
                                .Gap(20f)
                        )
                        .At(Anchor.Bottom, 0f, 200f)
                        .Width(900f)
                        .OnClick(HideCondition)
                        .Bind(out pnlItemToolCondition)
                        .Hidden()
                )
            )
            .Name("PopupTrailAscension");

    /// <summary>A floor's row and the gap below it.</summary>
    const float FloorPitch = 258f + 18f;
}
