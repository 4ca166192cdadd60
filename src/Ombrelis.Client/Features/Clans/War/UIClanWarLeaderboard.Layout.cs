/*
 * Builds three panels stacked in one area of fixed height, with tabs above and the clan's own row
 * below, outside the scrolling lists. The captions stand in the order of the tab numbers that
 * ShowUIByToggle compares: 0 for the leaderboard, 1 for the results, 2 for the hall of fame. The
 * last two panels start hidden to match the first tab.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarLeaderboard
{
    SceneObject pnlLeaderboard = null!;
    SceneObject pnlWarResult = null!;
    SceneObject pnlHallOfFame = null!;
    RowList<UILeaderboardComp> contentLeaderboard = null!;
    RowList<UIClanWarResultComp> contentWarResult = null!;
    RowList<UIClanWarHallOfFameComp> contentHallOfFame = null!;
    Text txtSeasonLeaderboard = null!;
    Text txtSeasonWarResult = null!;
    /// <summary>
    /// Constructed in Layout instead of taken through an out argument, so that its look is set to
    /// the clan's before the view is built.
    /// </summary>
    UILeaderboardComp myClanLeaderboard = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                Hide,
                Skin.Tabs(OnChangeToggle, "UI_LEADERBOARD", "UI_CLAN_WAR_RESULTS", "UI_HALL_OF_FAME"),
                Ui.Stack(
                        Panel(
                            out pnlLeaderboard,
                            out txtSeasonLeaderboard,
                            Ui.View(new UILeaderboardComp { look = RowLook.Clan }),
                            out contentLeaderboard
                        ),
                        Panel(
                                out pnlWarResult,
                                out txtSeasonWarResult,
                                Ui.View<UIClanWarResultComp>(),
                                out contentWarResult
                            )
                            .Hidden(),
                        Ui.Scroll(Ui.Column().Gap(12f).Rows(out contentHallOfFame, Ui.View<UIClanWarHallOfFameComp>()))
                            .Bind(out pnlHallOfFame)
                            .Hidden()
                    )
                    .Height(1000f)
                    .Background(Plates.Well)
                    .Padding(12f),
                Ui.View(myClanLeaderboard = new UILeaderboardComp { look = RowLook.Clan })
            )
            .Name("UIClanWarLeaderboard");

    /// <summary>
    /// T is inferred from the row list handed in, but nothing ties the template to it: the template
    /// must be a view of that same type. The hall of fame is built without this helper because it
    /// has no season caption.
    /// </summary>
    static Node Panel<T>(out SceneObject panel, out Text season, Node template, out RowList<T> rows)
        where T : View, new() =>
        Ui.Column(
                Ui.Text(out season, Lettering.Caption),
                Ui.Scroll(Ui.Column().Gap(10f).Rows(out rows, template)).Grow()
            )
            .Gap(8f)
            .Bind(out panel);
}
