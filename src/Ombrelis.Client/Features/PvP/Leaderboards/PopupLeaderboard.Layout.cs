/*
 * Builds two complete boards in one dialog, a classic one and one for the hall of fame, each with
 * its own title, list and own row. Board makes both, and PopupLeaderboard shows one at a time
 * according to the type. The bottom strip, the empty notice and the milestone panel are shared.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupLeaderboard
{
    SceneObject BG = null!;
    SceneObject BG_HOF = null!;
    Text txt_title_old = null!;
    Text txt_title_HOF = null!;
    UILeaderboardComp me_old = null!;
    UILeaderboardComp me_HOF = null!;
    /// <summary>
    /// SetupTypeOfLeaderboard climbs two parents from this object to switch the whole board, so the
    /// nesting of list, column and outer stack must stay as it is.
    /// </summary>
    SceneObject main_content_old = null!;
    SceneObject main_content_hof = null!;
    RowList<UILeaderboardComp> content_list_old = null!;
    RowList<UILeaderboardComp> content_list_hof = null!;
    /// <summary>
    /// Shown when the arena's answer holds no entries.
    /// </summary>
    SceneObject pnlEmpty = null!;
    SceneObject btn_reward_HOF = null!;
    SceneObject notiObject = null!;
    /// <summary>
    /// The milestone panel, hidden until OnRewardClicked opens it over the same dialog.
    /// </summary>
    UILeaderboardProgress leaderboardProgress = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Night).Bind(out BG),
                Ui.Stack(Ui.Plate(Plates.Night), Ui.Image("Sprites/Menu/Backdrops/menu_heroes_hall").Alpha(0.35f))
                    .Bind(out BG_HOF)
                    .Hidden(),
                Ui.Column(
                        Ui.Stack(Board(out txt_title_old, out main_content_old, out content_list_old, out me_old))
                            .Grow(),
                        Ui.Stack(Board(out txt_title_HOF, out main_content_hof, out content_list_hof, out me_HOF))
                            .Grow()
                            .Hidden(),
                        Ui.Row(
                                Skin.BackButton(OnExitClick),
                                Ui.Spacer(),
                                Ui.Stack(
                                        Skin.PrimaryButton("btn_reward_HOF", "UI_HOF_REWARDS", OnRewardClicked),
                                        Skin.RedDot(out notiObject)
                                    )
                                    .Bind(out btn_reward_HOF)
                                    .Hidden()
                            )
                            .Gap(Skin.Gap)
                            .Padding(30f, 24f)
                            .Background(Plates.Strip)
                    )
                    .Gap(14f)
                    .Name("Layout"),
                Ui.Stack(Skin.Caption("UI_LEADERBOARD_EMPTY")).Bind(out pnlEmpty).Hidden(),
                Ui.View(out leaderboardProgress).Hidden()
            )
            .Name("PopupLeaderboard");

    /// <summary>
    /// Called once per variant; its out parameters fill either the _old or the _HOF fields, so a
    /// change here alters both boards.
    /// </summary>
    static Node Board(
        out Text title,
        out SceneObject list,
        out RowList<UILeaderboardComp> rows,
        out UILeaderboardComp me
    ) =>
        Ui.Column(
                Ui.Text(out title, Lettering.Title).Height(170f),
                Skin.Well(Ui.Scroll(Ui.Column().Gap(14f).Rows(out rows)))
                    .Bind(out list)
                    .Grow()
                    .Peeks(170f + 14f, Skin.WellPadding),
                Ui.View(out me).Name("me")
            )
            .Gap(18f)
            .Padding(30f, 10f)
            .Grow();
}
