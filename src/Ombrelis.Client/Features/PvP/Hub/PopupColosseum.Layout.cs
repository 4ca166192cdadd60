/*
 * Builds the hub's page as a column of five cards and keeps hold of the widgets that Setup later
 * writes to. Layout calls Entry for each card, and the calls to Line, Skin.RedDot and
 * Skin.Countdown among its arguments hand their widgets back through out parameters into the
 * fields above. The layout puts in only fixed titles, pictures and click handlers. Ranks, powers,
 * leagues, dots and the colosseum card's visibility are set afterwards by the Setup methods, so
 * Layout has to run before them.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupColosseum
{
    /// <summary>
    /// Layout assigns this and the fields below, by out parameter or Bind. Until it has run they
    /// are null despite the null! initialisers, which only quiet the compiler.
    /// </summary>
    public Text txtRank = null!;
    public Text txtFormationPower = null!;
    /// <summary>
    /// Red dot in the corner of the arena card; SetupArena switches it on and off.
    /// </summary>
    public SceneObject arenaNotiComp = null!;
    public Text txtRankSeven = null!;
    public Text txtFormationSevenPower = null!;
    public Text txtLeague = null!;
    /// <summary>
    /// Written from two places: SetupTournament computes the coins, and OnCoinsClaimed sets "0"
    /// once they have been claimed.
    /// </summary>
    public Text txtGladiatorCoin = null!;
    public Text txtTournamentPower = null!;
    public SceneObject tournamentNotiComp = null!;
    public Text txtGTSeasonStatus = null!;
    /// <summary>
    /// Lock icon of the grand tournament card, hidden at first. It is passed to Entry as one of the
    /// lines but takes its own position at the card's right.
    /// </summary>
    public SceneObject lockFeatureGT = null!;
    public CountTimerComp txtGTStartIn = null!;
    public Text txtTeamIncrAfterSeason = null!;
    /// <summary>
    /// Bound from the same node as txtTeamIncrAfterSeason, so switching this object shows or hides
    /// that text; it starts hidden.
    /// </summary>
    public SceneObject pnlTeamIncrease = null!;
    public SceneObject grandTournamentNotiComp = null!;
    public SceneObject colosseumNotiComp = null!;
    /// <summary>
    /// The whole colosseum card, not a panel inside it. It starts hidden, and
    /// SetupInfinityColosseum shows it only while the event is active.
    /// </summary>
    public SceneObject pnlInfinityColosseum = null!;
    public Text txtColosseumLeague = null!;
    public Text txtColosseumPower = null!;
    /// <summary>
    /// Counts down to the end of the colosseum event; SetupInfinityColosseum starts it again on
    /// every Setup that finds the event active.
    /// </summary>
    public CountTimerComp timeExpireEventIC = null!;

    /// <summary>
    /// The order of the Entry calls is the order of the cards. The seven-hero arena passes null for
    /// its dot, which Entry accepts: dot?.At then yields null and the button gets no dot.
    /// </summary>
    protected override Node Layout() =>
        Skin.Page(
                "UI_PVP",
                OnClicked,
                Ui.Column(
                        Entry(
                            "btn_arena",
                            "UI_ARENA",
                            "Sprites/Items/icon_ticket_arena",
                            OnClickedArena,
                            Skin.RedDot(out arenaNotiComp),
                            Line("UI_RANK", out txtRank),
                            Line("UI_POWER", out txtFormationPower)
                        ),
                        Entry(
                            "btn_arena_seven",
                            "UI_ARENA_SEVEN",
                            "Sprites/Kit/kit_medal",
                            OnClickedArenaSeven,
                            null,
                            Line("UI_RANK", out txtRankSeven),
                            Line("UI_POWER", out txtFormationSevenPower)
                        ),
                        Entry(
                            "btn_tournament",
                            "UI_TOURNAMENT",
                            "Sprites/Items/icon_ticket_tournament",
                            OnClickedTournament,
                            Skin.RedDot(out tournamentNotiComp),
                            Line("UI_LEAGUE", out txtLeague),
                            Line("UI_GLADIATOR_COIN", out txtGladiatorCoin),
                            Line("UI_POWER", out txtTournamentPower)
                        ),
                        Entry(
                            "btn_grand_tournament",
                            "UI_GRAND_TOURNAMENT",
                            "Sprites/Items/img_crown_event",
                            OnClickedGrandTournament,
                            Skin.RedDot(out grandTournamentNotiComp),
                            Ui.Text(out txtGTSeasonStatus, Lettering.Small).Tint(Palette.Muted),
                            Skin.Countdown(out txtGTStartIn).Hidden(),
                            Ui.Text(out txtTeamIncrAfterSeason, Lettering.Small)
                                .Tint(Palette.Gold)
                                .Bind(out pnlTeamIncrease)
                                .Hidden(),
                            Skin.Icon("lock", 70f).At(Anchor.Right, -30f, 0f).Bind(out lockFeatureGT).Hidden()
                        ),
                        Entry(
                                "btn_infinity_colosseum",
                                "UI_INFINITY_COLOSSEUM",
                                "Sprites/Items/icon_ticket_colosseum",
                                OnClickedInfinityColosseum,
                                Skin.RedDot(out colosseumNotiComp).Hidden(),
                                Line("UI_LEAGUE", out txtColosseumLeague),
                                Line("UI_POWER", out txtColosseumPower),
                                Skin.Countdown(out timeExpireEventIC)
                            )
                            .Bind(out pnlInfinityColosseum)
                            .Hidden()
                    )
                    .Gap(22f)
            )
            .Name("PopupColosseum");

    // The news dot sits in the card's corner, clear of the title whatever its length.
    static Node Entry(
        string name,
        string title,
        string picture,
        Action onClick,
        Node? dot,
        params ReadOnlySpan<Node?> lines
    ) =>
        Skin.Button(
                name,
                Plates.Card,
                onClick,
                dot?.At(Anchor.TopRight, -16f, -16f),
                Ui.Row(
                        Ui.Image(picture).Size(150f),
                        Ui.Column([Skin.Label(title).Align(Anchor.Left), .. lines]).Gap(6f).Align(Anchor.Left).Grow()
                    )
                    .Gap(24f)
                    .Padding(20f)
            )
            .Width(960f)
            .Height(230f);

    /// <summary>
    /// Pairs a muted term with a gold value that starts without text. The out parameter is set
    /// while Entry's arguments are being evaluated, so the caller's field is ready as soon as
    /// Layout returns.
    /// </summary>
    static Node Line(string term, out Text value) =>
        Ui.Row(
                Ui.Term(term, Lettering.Small).Tint(Palette.Muted),
                Ui.Text(out value, Lettering.Small).Tint(Palette.Gold)
            )
            .Gap(12f);
}
