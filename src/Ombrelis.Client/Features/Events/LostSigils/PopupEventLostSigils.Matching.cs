/*
 * Forwards the dialog's matchmaking to one static OpponentSearch and saves the opponent it finds.
 * The properties and static methods pass straight through to that search, so its list, start
 * position and panel are shared by every caller. When the search has an opponent to keep, it has
 * Store to put it in the event's model and send it to the server.
 */
namespace Ombrelis.Features.Events;

// Matching an opponent from the lost sigils' board; the search outlives the dialog for the whole process.
public sealed partial class PopupEventLostSigils
{
    public const string Board = OpponentSearch.Board;

    /// <summary>
    /// The second argument is a lambda so that the matched ids are read from the current model at
    /// each call, not once when the class loads.
    /// </summary>
    public static readonly OpponentSearch search = new(
        GameMode.EVENT_LOST_SIGIL,
        () => Model?.listOpponentIdMatched,
        Store
    );

    public static UISigilChallenger? staticUISigilChallenger
    {
        // Gives null when no panel is set or when the search holds a panel of another type.
        get => search.panel as UISigilChallenger;
        set => search.panel = value;
    }

    public static PlayerProfileViewConstraints profileConstraints => OpponentSearch.profileConstraints;

    public static List<PlayerLeaderboardEntry> listOpponents
    {
        get => search.listOpponents;
        set => search.listOpponents = value;
    }

    public static int startPosMatchmaking
    {
        get => search.startPosMatchmaking;
        set => search.startPosMatchmaking = value;
    }

    public static void ShowOpponentUI(PlayerMatchmakeProfile profile, PlayerBattleDataInfo team) =>
        search.ShowOpponentUI(profile, team);

    public static void RequestMatchmaking() => search.RequestMatchmaking();

    public static void PeakPlayerPosition(Action<bool> callback) => search.PeakPlayerPosition(callback);

    public static void GetPlayerLeaderboard() => search.GetPlayerLeaderboard();

    public static void RemoveOpponents(List<PlayerLeaderboardEntry> entries) => search.RemoveOpponents(entries);

    public static void RequestGetOpponentBattleHero() => search.RequestGetOpponentBattleHero();

    public static void ShowGetOpponentLoading() => search.ShowGetOpponentLoading();

    public void FetchOpponentTeam(PlayerLeaderboardEntry entry, GameMode mode, Action<bool> callback) =>
        search.FetchOpponentTeam(entry, mode, callback);

    void OnStartMatchingOpponent(BusMessage _) => search.PickCandidate();

    static void Store(PlayerMatchmakeProfile profile, PlayerBattleDataInfo team)
    {
        // Without a player's model nothing is kept or sent. Otherwise the model takes the opponent
        // before the request goes out, so a challenge can use it without waiting for the reply.
        if (Model is not { } model)
            return;
        (model.curOpponentProfile, model.curOpponentTeam) = (profile, team);
        ServerAPINetwork.SendRequest(
            new LostSigilUpdateOpponentFormationRequest(profile, team),
            (_, _) => { },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }
}
