namespace Ombrelis.Features.Events;

// Matching an opponent from the same board as the lost sigils, with a search of the cake's own that outlives the
// dialog for the whole process.
public sealed partial class PopupEventCake
{
    public static readonly OpponentSearch search = new(GameMode.EVENT_CAKE, () => Model?.listOpponentIdMatched, Store);

    public static UICakeChallenger? staticUICakeChallenger
    {
        get => search.panel as UICakeChallenger;
        set => search.panel = value;
    }

    public static List<PlayerLeaderboardEntry> listOpponents => search.listOpponents;

    public static int startPosMatchmaking => search.startPosMatchmaking;

    public static void ShowOpponentUI(PlayerMatchmakeProfile profile, PlayerBattleDataInfo team) =>
        search.ShowOpponentUI(profile, team);

    public static void RequestMatchmaking() => search.RequestMatchmaking();

    public static void RequestGetOpponentBattleHero() => search.RequestGetOpponentBattleHero();

    void OnStartMatchingOpponent(BusMessage _) => search.PickCandidate();

    /// <summary>The cake's card names no server.</summary>
    static void Store(PlayerMatchmakeProfile profile, PlayerBattleDataInfo team)
    {
        if (Model is not { } model)
            return;
        profile.server = 0;
        (model.curOpponentProfile, model.curOpponentTeam) = (profile, team);
        ServerAPINetwork.SendRequest(
            new EventCakeUpdateOpponentFormationRequest(profile, team),
            (_, _) => { },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }
}
