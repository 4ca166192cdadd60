/*
 * Builds the main colosseum tab: a header, the league strip, the body of the viewed league and a
 * row of buttons, with three overlay panels stacked beside them. The rounds and the two top
 * leagues are built together in one stack, and Setup decides by activation which body is seen, so
 * changing league rebuilds no layout. Button handlers live in the other halves of the class, which
 * also fill the fields bound here. Those fields are null until Layout has run.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIInfinityColosseumMain
{
    /// <summary>
    /// One button per league, refilled by LoadLeagues; a tap on one changes the viewed league and
    /// runs Setup again.
    /// </summary>
    public RowList<ColosseumLeagueButton> contentLeagues = null!;
    /// <summary>
    /// Rows stand in the same order as the league's rounds in the config, and
    /// LoadUIRangePlayerInRank relies on that to match them by index.
    /// </summary>
    public RowList<ColosseumRoundRow> contentRounds = null!;
    /// <summary>
    /// Moved in two ways: LoadRounds snaps it to the player's round, GlideTo animates its offset.
    /// </summary>
    public ScrollView scrollRectRounds = null!;
    public UIInfinityColosseumMatchmaking uiMatchmaking = null!;
    public AvatarComp playerAvatar = null!;
    /// <summary>
    /// A child of the same scrolled column as the round rows, so a row's anchored Y can be used for
    /// it directly and it scrolls along with them.
    /// </summary>
    public AvatarComp playerAvatarInRound = null!;
    public AvatarComp playerAvatarUp = null!;
    public AvatarComp playerAvatarDown = null!;
    /// <summary>
    /// Visible only while some round reward can still be claimed, whichever league is being viewed.
    /// </summary>
    public Button btnClaimAll = null!;
    /// <summary>
    /// Shown when the player's points lie above the viewed league's range, so the way back leads
    /// up.
    /// </summary>
    public Button btnMoveUp = null!;
    /// <summary>
    /// The counterpart for points below the viewed league's range; with points inside the range
    /// neither button shows.
    /// </summary>
    public Button btnMoveDown = null!;
    /// <summary>
    /// Active for any viewed league but the two top ones, whose own bodies take its place.
    /// </summary>
    public SceneObject UIRound = null!;
    public SceneObject UIChampionLeague = null!;
    /// <summary>
    /// Follows the league the player is in, not the one being viewed, so a visitor from another
    /// league sees the challengers without a ticket count.
    /// </summary>
    public SceneObject pnlTicketChampionLeague = null!;
    public SceneObject UILegendaryLeague = null!;
    /// <summary>
    /// Same rule as the Champion ticket panel: it depends on the player's own league.
    /// </summary>
    public SceneObject pnlTicketLegendaryLeague = null!;
    /// <summary>
    /// Given the colosseum game mode while the layout is built, before anyone can open the panel
    /// around it.
    /// </summary>
    public UITournamentFormation UITeamFormation = null!;
    public Text txtPlayerPoint = null!;
    /// <summary>
    /// This text, its Legendary twin and the header's quantity all get the same count from
    /// OnTicketChanged.
    /// </summary>
    public Text txtTicketChampion = null!;
    public Text txtTicketLegendary = null!;
    public Text txtTicketQuantity = null!;
    /// <summary>
    /// Filled from 0 to 1 by the index of the player's own league, so viewing another league does
    /// not move it.
    /// </summary>
    public Slider imgFillProgressRank = null!;

    /// <summary>Where the player's portrait stands on the player's round: from the rounds' left, and below the row's middle.</summary>
    public Vector2 offsetPlayerInRound = new(106f, 0f);
    public RowList<ColosseumPlayerCard> contentPlayerChampion = null!;
    /// <summary>
    /// Filled from a request of its own, ahead of the grid below it, which is asked for only once
    /// these three have arrived.
    /// </summary>
    public RowList<ColosseumPlayerCard> contentPlayerLegendTop3 = null!;
    public RowList<ColosseumPlayerCard> contentPlayerLegend = null!;
    /// <summary>
    /// The three panel objects include their backdrops; the click handlers only activate them.
    /// </summary>
    SceneObject battleLogPanel = null!;
    SceneObject matchmakingPanel = null!;
    SceneObject defencePanel = null!;

    /// <summary>
    /// The strip's bar is the first child of its stack and the league buttons the second, so the
    /// icons lie over the bar. The three panels come after the main column for the same reason:
    /// once activated they cover the whole tab.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Ui.Row(
                                Ui.View(out playerAvatar).Size(130f),
                                Ui.Column(
                                        Ui.Row(
                                                Skin.Icon("trophy", 44f),
                                                Skin.Label(out txtPlayerPoint).Tint(Palette.Gold)
                                            )
                                            .Gap(8f),
                                        Ui.Row(
                                                Ui.Image("Sprites/Items/icon_ticket_colosseum").Size(56f),
                                                Skin.Small(out txtTicketQuantity).FontSize(26f).NoWrap().Height(76f)
                                            )
                                            .Gap(8f)
                                    )
                                    .Gap(6f)
                                    .Width(300f),
                                Ui.Column(
                                        Skin.SecondaryButton(
                                            "btn_colosseum_defence",
                                            "UI_DEFENSE_FORMATION",
                                            OnClickedDefence
                                        ),
                                        Skin.SecondaryButton("btn_colosseum_log", "UI_BATTLE_LOG", OnClickedBattleLog)
                                    )
                                    .Gap(8f)
                                    .Grow()
                            )
                            .Gap(14f),
                        Ui.Stack(
                            Skin.Bar(out imgFillProgressRank, Plates.Gold).Height(16f).At(Anchor.Center),
                            Ui.Row().Gap(30f).Padding(new(0f, 26f, 0f, 26f)).Rows(out contentLeagues)
                        ),
                        Ui.Stack(Rounds(), ChampionLeague(), LegendaryLeague()).Grow(),
                        RoundButtons()
                    )
                    .Gap(14f),
                Panel(Ui.View(out uiMatchmaking).Name("matchmaking"), out matchmakingPanel),
                Panel(Ui.View<UIInfinityColosseumBattleLog>().Name("colosseum_log"), out battleLogPanel),
                Panel(
                    Ui.View(out UITeamFormation)
                        .Name("colosseum_defence")
                        .Set<UITournamentFormation>(formation => formation.gameMode = GameMode.COLOSSEUM),
                    out defencePanel
                )
            )
            .Name("UIInfinityColosseumMain");

    /// <summary>
    /// Binds the outer stack and not the inner view, so one SetActive brings up the backdrop and
    /// its content together. It starts hidden, and the caller keeps the out object to open it.
    /// </summary>
    static Node Panel(Node inner, out SceneObject panel) =>
        Ui.Stack(Skin.Backdrop(null), inner).Bind(out panel).Hidden();

    /// <summary>
    /// Unlike the two top leagues' bodies this one does not start hidden; Setup sets all three on
    /// each run. The portrait is pinned to the column's top left with its pivot at the centre,
    /// which is the frame that PlacePlayerAvatar's coordinates are given in.
    /// </summary>
    Node Rounds() =>
        Ui.Column(
                Ui.Scroll(
                        out scrollRectRounds,
                        Ui.Column(
                                // Rides with the rounds, over the league icon of the player's round.
                                Ui.View(out playerAvatarInRound)
                                    .Size(96f)
                                    .At(Anchor.TopLeft)
                                    .Pivot(Anchor.Center)
                                    .Hidden()
                            )
                            .Gap(12f)
                            .Rows(out contentRounds)
                    )
                    .Grow()
            )
            .Gap(12f)
            .Bind(out UIRound);

    // Below whichever league is viewed, so that the way back shows over the top leagues too.
    Node RoundButtons() =>
        Ui.Row(
                MoveButton("btn_move_up", "previous", out playerAvatarUp).Bind(out btnMoveUp),
                Skin.PrimaryButton(
                    "btn_claim_all_rounds",
                    "UI_COLLECT_ALL",
                    OnClickedClaimAllRewardLeague,
                    out btnClaimAll
                ),
                MoveButton("btn_move_down", "next", out playerAvatarDown).Bind(out btnMoveDown)
            )
            .Gap(20f);

    /// <summary>
    /// The out parameters fill the class's fields while the tree is being built; Setup activates
    /// the result and then asks for its players.
    /// </summary>
    Node ChampionLeague() =>
        Ui.Column(
                Skin.Caption("UI_COLOSSEUM_CHAMPION_INFO"),
                Ui.Row().Gap(16f).Rows(out contentPlayerChampion),
                Tickets(out txtTicketChampion).Bind(out pnlTicketChampionLeague)
            )
            .Gap(16f)
            .Bind(out UIChampionLeague)
            .Hidden();

    /// <summary>
    /// The four columns here have to agree with GridColumns, by which LoadComponentsLegend cuts the
    /// list to whole rows.
    /// </summary>
    Node LegendaryLeague() =>
        Ui.Column(
                Skin.Caption("UI_COLOSSEUM_LEGENDARY_INFO"),
                Ui.Row().Gap(16f).Rows(out contentPlayerLegendTop3),
                Ui.Scroll(Ui.Grid(4).Gap(12f).Rows(out contentPlayerLegend)).Height(700f),
                Tickets(out txtTicketLegendary).Bind(out pnlTicketLegendaryLeague)
            )
            .Gap(16f)
            .Bind(out UILegendaryLeague)
            .Hidden();

    // The way back to the player's own league carries the player's portrait beside its arrow.
    Node MoveButton(string name, string glyph, out AvatarComp portrait) =>
        Skin.Button(
                name,
                Plates.Blue,
                OnClickedMoveToPlayerRank,
                Ui.Row(Skin.Icon(glyph, 44f), AvatarComp.Answering(out portrait, OnClickedMoveToPlayerRank).Size(84f))
                    .Gap(6f)
            )
            .Width(190f)
            .Height(110f);

    /// <summary>
    /// Shared by both top leagues; each caller keeps its own text and binds the row to its own
    /// panel, so the two can be shown separately.
    /// </summary>
    static Node Tickets(out Text count) =>
        Ui.Row(Ui.Image("Sprites/Items/icon_ticket_colosseum").Size(56f), Skin.Label(out count)).Gap(8f);
}
