/*
 * Lays out the legion war board: season, countdown and gems on top, four tabs over a stack of four
 * panels, the reward strip, the footer buttons and three overlays. Out arguments and Bind assign
 * the fields, while Tab and Slot append to lists, so the order in which nodes are created becomes
 * the index order that SetToggle, LoadUI and LoadFinalBoard rely on. The group tab and its panel
 * start on, and the other three panels start hidden.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanLegionWarBoard
{
    Text txtSession = null!;
    CountTimerComp txtTime = null!;
    Text txtCurrencyOwned = null!;
    /// <summary>
    /// Filled by Tab in call order: 0 is the hall of fame, 1 the group board, 2 the bracket and 3
    /// the pairings. LoadUI picks the panel by this position.
    /// </summary>
    readonly List<Toggle> listToggles = [];
    SceneObject pnlHOF = null!;
    UIGrandTournamentHallofFame uiHallofFame = null!;
    SceneObject pnlGroupBoard = null!;
    RowList<UILegionGroupRow> contentGroupBoard = null!;
    Text txtGroup = null!;
    SceneObject pnlFinalBoard = null!;
    /// <summary>
    /// FinalBoard puts 8, 4, 2 and 1 seats into these four lists. Joined they make 15: indices 0 to
    /// 7, 8 to 11, 12 and 13, and the champion at 14.
    /// </summary>
    readonly List<UILegionBracketSlot> firstRound = [];
    readonly List<UILegionBracketSlot> secondRound = [];
    readonly List<UILegionBracketSlot> finalRound = [];
    readonly List<UILegionBracketSlot> championSlot = [];
    /// <summary>
    /// Joined on first use and then kept, so it must not be read before Layout has filled the four
    /// lists: a copy taken earlier would stay empty.
    /// </summary>
    List<UILegionBracketSlot>? bracket;

    /// <summary>The bracket's seats in the order the rounds fill them: eight, four, two, and the champion last.</summary>
    List<UILegionBracketSlot> compFinalBoard =>
        bracket ??= [.. firstRound, .. secondRound, .. finalRound, .. championSlot];
    SceneObject pnlGroupMatching = null!;
    RowList<UILegionPairingRow> contentGroupMatching = null!;
    Text txtPhaseMatching = null!;
    Text txtBoardMatching = null!;
    SceneObject pnlBattleLog = null!;
    RowList<UILegionMatchRow> pnlContentBattleLog = null!;
    RowList<UILegionRewardRow> contentRewardTop = null!;
    SceneObject pnlWager = null!;
    UIGrandTournamentWagerRecord uiWagerRecord = null!;
    SceneObject notiWager = null!;
    SceneObject btnTeam = null!;
    SceneObject btnWager = null!;
    SceneObject btnREward = null!;
    SceneObject tabsGO = null!;
    UIGrandTournamentFrameReward uiFrameReward = null!;
    SceneObject btnI = null!;
    SceneObject Decor = null!;
    SceneObject Decor1 = null!;

    const float RewardWidth = 672f;

    /// <summary>
    /// The close actions of the battle log and the wager are lambdas that read their panel field
    /// when tapped, so they can be written ahead of the Bind that assigns it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    out txtSession,
                    "UI_SEASON",
                    OnClickedClose,
                    Ui.Column(
                            Ui.Row(
                                    Skin.Icon("sword", 56f).Bind(out Decor).Name("Decor"),
                                    Skin.Countdown(out txtTime).Grow(),
                                    Skin.Icon("sword", 56f).Bind(out Decor1).Name("Decor1"),
                                    Ui.Row(
                                            Ui.Image("Sprites/Currencies/icon_gem").Size(56f),
                                            Skin.Label(out txtCurrencyOwned)
                                        )
                                        .Gap(8f)
                                        .Padding(14f, 6f)
                                        .Background(Plates.Groove)
                                )
                                .Gap(16f),
                            Skin.TabRow(
                                    Tab("tab_legion_hof", "UI_LEGION_WAR_TAB_FAME", 0, false),
                                    Tab("tab_legion_group", "UI_LEGION_WAR_TAB_GROUP", 1, true),
                                    Tab("tab_legion_final", "UI_LEGION_WAR_TAB_FINAL", 2, false),
                                    Tab("tab_legion_matching", "UI_LEGION_WAR_TAB_MATCHING", 3, false)
                                )
                                .Bind(out tabsGO),
                            Ui.Stack(
                                    Ui.View(out uiHallofFame).Bind(out pnlHOF).Hidden(),
                                    GroupBoard().Bind(out pnlGroupBoard),
                                    FinalBoard().Bind(out pnlFinalBoard).Hidden(),
                                    GroupMatching().Bind(out pnlGroupMatching).Hidden()
                                )
                                .Grow()
                                .Background(Plates.Well)
                                .Padding(14f),
                            // The reward of each final place, side by side, the next one showing at the edge.
                            Ui.ScrollSideways(
                                    Ui.Row()
                                        .Gap(10f)
                                        .Rows(out contentRewardTop, Ui.View<UILegionRewardRow>().Width(RewardWidth))
                                )
                                .Height(250f)
                        )
                        .Gap(14f),
                    Ui.Row(
                            Skin.PrimaryButton("btn_legion_team", "UI_LEGION_WAR_TEAM", OnClickedTeam)
                                .Bind(out btnTeam)
                                .Hidden(),
                            Skin.IconButton("btn_legion_info", "info", static () => { }).Bind(out btnI),
                            Skin.IconButton("btn_legion_frames", "star", OnClickedShowFrameReward).Bind(out btnREward),
                            Ui.Stack(
                                    Skin.IconButton("btn_legion_wager", "treasure", OnClickedWager),
                                    Skin.RedDot(out notiWager).Hidden()
                                )
                                .Bind(out btnWager)
                        )
                        .Gap(16f)
                        .Align(Anchor.Right)
                ),
                Overlay(
                        Skin.Untitled(
                            () => pnlBattleLog.SetActive(false),
                            Ui.Stack(
                                    Ui.Scroll(
                                        Ui.Column().Gap(10f).Rows(out pnlContentBattleLog, Ui.View<UILegionMatchRow>())
                                    )
                                )
                                .Height(1200f)
                        )
                    )
                    .Bind(out pnlBattleLog),
                Overlay(Ui.View(out uiFrameReward)),
                Overlay(Skin.Untitled(() => pnlWager.SetActive(false), Ui.View(out uiWagerRecord))).Bind(out pnlWager)
            )
            .Name("PopupClanLegionWarBoard");

    /// <summary>
    /// The index must equal the toggle's position in listToggles, because OnChangeToggle looks the
    /// toggle up by it. A tab added in the middle means renumbering those after it, the cases in
    /// LoadUI and the SetToggle calls.
    /// </summary>
    Node Tab(string name, string term, int index, bool on)
    {
        var tab = Skin.TabToggle(name, term, on, () => OnChangeToggle(index), out var toggle, out _);
        listToggles.Add(toggle);
        return tab;
    }

    /// <summary>
    /// LoadGroupBoard fills the rows with one group's clans, highest conquest points first; the
    /// pager above them moves currentBoard.
    /// </summary>
    Node GroupBoard() =>
        Ui.Column(
                Pager("legion_group", OnPrevGroupBoard, Skin.Label(out txtGroup), OnNextGroupBoard),
                Ui.Stack(Ui.Scroll(Ui.Column().Gap(10f).Rows(out contentGroupBoard, Ui.View<UILegionGroupRow>())))
                    .Grow()
            )
            .Gap(10f);

    /// <summary>
    /// Two pagers steer one list: the upper changes boardIdx and sends the stage back to the first,
    /// the lower changes only currentPhase. Either way LoadGroupMatching rewrites both titles and
    /// the list.
    /// </summary>
    Node GroupMatching() =>
        Ui.Column(
                Pager(
                    "legion_matching_group",
                    OnPrevGroupMatching,
                    Skin.Label(out txtBoardMatching),
                    OnNextGroupMatching
                ),
                Pager(
                    "legion_matching_stage",
                    OnPrevPhaseMatching,
                    Skin.Label(out txtPhaseMatching),
                    OnNextPhaseMatching
                ),
                Ui.Scroll(Ui.Column().Gap(10f).Rows(out contentGroupMatching, Ui.View<UILegionPairingRow>()))
                    .Grow()
                    .Peeks(428f + 10f)
            )
            .Gap(10f);

    /// <summary>
    /// The name becomes part of both button names, so each pager passes its own: legion_group gives
    /// btn_legion_group_prev and btn_legion_group_next.
    /// </summary>
    static Node Pager(string name, Action previous, Node title, Action next) =>
        Ui.Row(
                Skin.IconButton($"btn_{name}_prev", "previous", previous),
                title.Grow(),
                Skin.IconButton($"btn_{name}_next", "next", next)
            )
            .Gap(12f);

    /// <summary>The bracket: eight entrants, the four who went through, the two finalists and the champion.</summary>
    Node FinalBoard() =>
        Ui.Column(
                Ui.Row(Skin.Icon("crown", 70f), Slot(championSlot).Width(460f)).Gap(10f),
                Ui.Row(Round(firstRound, 8), Round(secondRound, 4), Round(finalRound, 2)).Gap(10f).Grow()
            )
            .Gap(14f);

    /// <summary>
    /// The repeat index is ignored because Slot appends to the list in order. The slot counts fix
    /// the offsets in LoadFinalBoard, where index 8 is the first seat of the second round, so the
    /// two must change together.
    /// </summary>
    static Node Round(List<UILegionBracketSlot> seats, int slots) =>
        Ui.Column(Ui.Repeat(slots, _ => Slot(seats))).Gap(8f).Grow();

    /// <summary>
    /// The typed discard tells Ui.View which view to make; the seat is then reached only through
    /// the list that BindInto adds it to.
    /// </summary>
    static Node Slot(List<UILegionBracketSlot> seats) => Ui.View(out UILegionBracketSlot _).BindInto(seats);

    /// <summary>
    /// Starts hidden, with a shade behind the dialog. Binding the result, as for pnlBattleLog and
    /// pnlWager, catches both, so one SetActive shows or hides shade and dialog together.
    /// </summary>
    static Node Overlay(Node dialog) => Ui.Stack(Ui.Plate(Plates.Shade).Stretch(-400f), dialog).Hidden();
}
