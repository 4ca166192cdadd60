/*
 * Builds the widget trees of the challenger panel and of its team tab, and hands the widgets that
 * the logic writes to back through out parameters into fields. Those fields hold null until Layout
 * has run, so code that touches them must come after it. The panel's buttons call its OnClicked
 * handlers directly, and a tab's button calls the tab's own OnClicked. LoadUI and LoadOpponentTeam
 * later fill the texts, tabs and hero cards.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UITournamentChallenger
{
    public Image imgAvatar = null!;
    /// <summary>
    /// Shares a stack with imgAvatar: RandomOpponentVisual switches it off while the shuffled
    /// pictures run, and Reveal switches it on again for the opponent found.
    /// </summary>
    public AvatarComp avatarCompOpponent = null!;
    public Text txtLevel = null!;
    public Text txtName = null!;
    public Text txtLadderPoint = null!;
    /// <summary>
    /// The caption inside btnRefresh, bound on its own because Setup swaps its text once the day's
    /// reroll is used.
    /// </summary>
    public Text txtRefresh = null!;
    public Button btnRefresh = null!;
    /// <summary>
    /// Created before Layout runs, since ChallengerCard.Team receives the array itself;
    /// LoadOpponentTeam then uses the index as the hero's slot, 0 to 4.
    /// </summary>
    public readonly HeroTierComp[] pnlHeroes = new HeroTierComp[Slots];
    public RowList<ChallengerTeamTab> teamTabs = null!;
    /// <summary>
    /// The graph loaded in Layout must keep the triggers TriggerReroll and TriggerAppear and the
    /// state pnl_challenge_Matching, which the logic addresses by name.
    /// </summary>
    Animator animator = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Card(
                        Ui.Column(
                                Skin.Heading("UI_TOURNAMENT_CHALLENGER"),
                                ChallengerCard.Face(
                                    Ui.Stack(
                                        ChallengerCard.Picture(out imgAvatar),
                                        AvatarComp
                                            .Answering(out avatarCompOpponent, OnClickedPlayerProfile)
                                            .Size(170f)
                                            .Hidden()
                                    ),
                                    OnClickedPlayerProfile,
                                    out txtName,
                                    out txtLevel,
                                    Ui.Row(Skin.Icon("trophy", 44f), Ui.Text(out txtLadderPoint, Lettering.Label))
                                        .Gap(8f)
                                ),
                                Skin.Caption("UI_TOURNAMENT_SEARCHING").Name("matching").Hidden(),
                                Ui.Row().Gap(12f).Rows(out teamTabs).Height(100f),
                                ChallengerCard.Team(pnlHeroes),
                                Ui.Row(
                                        Skin.SecondaryButton("btn_challenger_exit", "UI_CLOSE", OnClickedExit),
                                        Skin.Button(
                                                "btn_challenger_refresh",
                                                Plates.Blue,
                                                OnClickedRefresh,
                                                Ui.Term("UI_REFRESH", Lettering.Label)
                                                    .FontSize(32f)
                                                    .Bind(out txtRefresh)
                                            )
                                            .Bind(out btnRefresh)
                                            .Width(280f),
                                        Skin.PrimaryButton("btn_challenger_fight", "UI_FIGHT", OnClickedChallenge)
                                    )
                                    .Gap(20f)
                            )
                            .Gap(16f)
                            .With(
                                out animator,
                                graph =>
                                    graph.Graph = Resources.Load<AnimatorGraph>("Interface/Motions/ChallengerPanel")
                            )
                    )
                    .Gap(18f)
                    .Width(1000f)
            )
            .Name("UITournamentChallenger");
}

public sealed partial class ChallengerTeamTab
{
    Text txtTeam = null!;

    protected override Node Layout() =>
        Skin.Button("btn_team", Plates.Groove, OnClicked, Ui.Text(out txtTeam, Lettering.Label).FontSize(32f))
            .Width(220f)
            .Name("ChallengerTeamTab");
}
