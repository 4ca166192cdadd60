/*
 * Lays out the group stage: arrows for group and day on top, and below them two panels that share
 * the same space. One panel is for a contestant and itself stacks the standings and one player's
 * matches; the other lists matches for everyone else. The loading methods switch panels and lists,
 * so only one list is meant to show at a time.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentGroupStage
{
    public Text txtGroup = null!;
    public Text txtDay = null!;
    /// <summary>
    /// Active at first, with the standings in front. Its ActiveSelf also tells OnClickedChangeGroup
    /// whether the standings need reloading.
    /// </summary>
    public SceneObject panelPlayerJoinedLeague = null!;
    public SceneObject panelPlayerNotJoinLeague = null!;
    public RowList<UIGrandTournamentMatchComp> contentResults = null!;
    public SceneObject scrollListResults = null!;
    /// <summary>
    /// Refilled on each tap on a player in the standings, unlike content, which holds rows for all
    /// days and groups at once.
    /// </summary>
    public RowList<UIGrandTournamentMatchComp> contentListMatchs = null!;
    public SceneObject scrollListMatchs = null!;
    public RowList<UIGrandTournamentMatchComp> content = null!;

    /// <summary>
    /// The arrows pass only a step of -1 or 1; the handlers keep the result in range, so the
    /// buttons need no state of their own. The player's matches and the spectator panel start
    /// hidden, which matches the state before either loading method has run.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Skin.IconButton("btn_group_previous", "previous", () => OnClickedChangeGroup(-1)),
                        Ui.Text(out txtGroup, Lettering.Label).Width(220f),
                        Skin.IconButton("btn_group_next", "next", () => OnClickedChangeGroup(1)),
                        Ui.Spacer(),
                        Skin.IconButton("btn_day_previous", "previous", () => OnClickedChangeDay(-1)),
                        Ui.Text(out txtDay, Lettering.Label).Width(200f),
                        Skin.IconButton("btn_day_next", "next", () => OnClickedChangeDay(1))
                    )
                    .Gap(10f),
                Ui.Stack(
                        Ui.Stack(
                                Ui.Column(
                                        Ui.Scroll(Ui.Column().Gap(10f).Rows(out contentResults).Name("standings"))
                                            .Grow()
                                            .PeeksAtPieces()
                                    )
                                    .Bind(out scrollListResults),
                                Ui.Column(
                                        Ui.Scroll(
                                                Ui.Column().Gap(10f).Rows(out contentListMatchs).Name("player_matches")
                                            )
                                            .Grow()
                                            .PeeksAtPieces()
                                    )
                                    .Bind(out scrollListMatchs)
                                    .Hidden()
                            )
                            .Bind(out panelPlayerJoinedLeague),
                        Ui.Column(
                                Ui.Scroll(Ui.Column().Gap(10f).Rows(out content).Name("all_matches"))
                                    .Grow()
                                    .PeeksAtPieces()
                            )
                            .Bind(out panelPlayerNotJoinLeague)
                            .Hidden()
                    )
                    .Grow()
            )
            .Gap(14f)
            .Name("UIGrandTournamentGroupStage");
}
