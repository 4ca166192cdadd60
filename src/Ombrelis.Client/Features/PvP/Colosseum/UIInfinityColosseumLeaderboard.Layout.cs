/*
 * Builds the leaderboard tab: two tabs, a scrolled list that Setup and LoadUI fill, and the
 * player's own row beneath it.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumLeaderboard
{
    public RowList<UILeaderboardComp> content = null!;
    /// <summary>
    /// Stays hidden until OnLoadUIByToggle has found a league for the player's points.
    /// </summary>
    public UILeaderboardComp playerMeComp = null!;

    /// <summary>
    /// The order of the tab labels matters, since OnToggleChange takes tab 0 as the board of all
    /// servers.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Skin.Tabs(OnToggleChange, "UI_COLOSSEUM_ALL_SERVERS", "UI_COLOSSEUM_MY_SERVER"),
                Skin.Well(
                        Ui.Scroll(
                                Ui.Column()
                                    .Gap(10f)
                                    .Rows(out content, Ui.View(new UILeaderboardComp { look = RowLook.League }))
                            )
                            .Grow()
                    )
                    .Grow()
                    .Peeks(170f + 10f, Skin.WellPadding),
                Ui.View(playerMeComp = new UILeaderboardComp { look = RowLook.League }).Name("own_row").Hidden()
            )
            .Gap(12f)
            .Name("UIInfinityColosseumLeaderboard");
}
