/*
 * Fetches the players of the two top leagues and draws them as cards that can be challenged. Setup
 * calls one of the two load methods when its league is viewed; each asks the server, filters the
 * answer and passes it to a method that fills the cards. Every card's tap ends in the same
 * handler, which starts the fight, for a bot only after its team has been fetched. Whether a card
 * offers a challenge is decided when it is drawn, from the player's points or league at that
 * moment.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

// The two top leagues have players instead of rounds: three challengers among the Legendary places 190 to 199 for a
// Champion, and for the Legendary league its top three and a grid of the places around the viewer.
public sealed partial class UIInfinityColosseumMain
{
    const string Board = "COLOSSEUM_LEADERBOARD_GLOBAL";
    const int ChampionCards = 3;
    /// <summary>
    /// Has to equal the column count given to Ui.Grid in LegendaryLeague.
    /// </summary>
    const int GridColumns = 4;
    /// <summary>
    /// The lowest points kept for the Champion cards and for the Legendary grid alike.
    /// </summary>
    const int FirstLegendary = 12_101;
    /// <summary>
    /// Entries with more points than this stay out of the grid, which keeps the upper bound
    /// inclusive: 12,297 is drawn and 12,298 is not.
    /// </summary>
    const int LastShownLegendary = 12_297;
    const int PlacesFromTop = 12_299;

    /// <summary>
    /// The callback runs only for an answer with entries; a null or empty list leaves the cards as
    /// they were.
    /// </summary>
    static void Ask(GetLeaderboardAPIRequest request, Action<List<CacheLeaderboardEntry>> shown) =>
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                if (response.data is { Count: > 0 } entries)
                    shown(entries);
            },
            Refused
        );

    // A board's refusal only writes its code to the debug log.
    static void Refused(INetData response, int error) => Log.Debug($"Colosseum board: error {error}");

    /// <summary>
    /// Asks for ten entries from place 190 and drops the player's own and those below the Legendary
    /// points, so fewer than three cards may remain.
    /// </summary>
    public void LoadUIPlayersChampion() =>
        Ask(
            new(Board, 10, 190),
            entries =>
            {
                var own = Player?.PlayerId;
                List<CacheLeaderboardEntry> kept =
                [
                    .. entries.Where(entry => entry.StatValue >= FirstLegendary && entry.PlayFabId != own),
                ];
                if (kept.Count > ChampionCards)
                    kept.RemoveRange(ChampionCards, kept.Count - ChampionCards);
                // The list is already cut to its first three here, so the shuffle changes the
                // order of the cards and not who is on them.
                var shuffled = kept.ToArray();
                Random.Shared.Shuffle(shuffled);
                LoadComponentsChampion([.. shuffled]);
            }
        );

    /// <summary>
    /// Everyone may look at the cards, but they can be challenged only while the viewed league is
    /// the player's own. A bot shows the fixed text 5M, other players their recorded power as a
    /// plain number.
    /// </summary>
    public void LoadComponentsChampion(List<CacheLeaderboardEntry> entries)
    {
        var inRank = PlayerInRank;
        contentPlayerChampion.Show(
            entries,
            (card, entry) =>
                card.Load(
                    entry,
                    IsBot(entry)
                        ? string.Format(CultureInfo.InvariantCulture, "{0}M", 5)
                        : entry.PowerColosseum.ToString(CultureInfo.InvariantCulture),
                    inRank,
                    () => OnClickedChallengeChampionOrLeague(entry)
                )
        );
    }

    /// <summary>
    /// Two requests in a chain: the grid is asked for only after the top three have come back with
    /// entries, so without them it is not requested at all.
    /// </summary>
    public void LoadUIPlayersLegend()
    {
        UILegendaryLeague.SetActive(true);
        Ask(
            new(Board, 3, 0),
            top =>
            {
                LoadComponentsLegendTop3(top);
                // Serves both sources of the grid, so each gets the same bounds and the same
                // order, fewest points first.
                void Grid(List<CacheLeaderboardEntry> around) =>
                    LoadComponentsLegend(
                        [
                            .. around
                                .Where(entry => entry.StatValue is >= FirstLegendary and <= LastShownLegendary)
                                .OrderBy(entry => entry.StatValue),
                        ],
                        false
                    );
                // A player of this league gets the places around their own; a viewer from another
                // league has none here and gets fifty from place 160 instead.
                if (PlayerInRank)
                    ServerAPINetwork.SendRequest(
                        new GetCustomLeaderboardAroundPlayerRequest(Board, 50),
                        (response, _) =>
                        {
                            if (response.data is { Count: > 0 } around)
                                Grid(around);
                        },
                        Refused
                    );
                else
                    Ask(new(Board, 50, 160), Grid);
            }
        );
    }

    public void LoadComponentsLegendTop3(List<CacheLeaderboardEntry> entries)
    {
        // Read once for all the cards. A card can be challenged if it is someone else's and 1 to
        // 10 points ahead: at 12,290 points an entry of 12,300 qualifies, at 12,289 it does not.
        var points = Points;
        contentPlayerLegendTop3.Show(
            entries.Take(3),
            (card, entry) =>
                card.Load(
                    entry,
                    null,
                    entry.PlayFabId != Player?.PlayerId && entry.StatValue > points && entry.StatValue <= points + 10,
                    () => OnClickedChallengeChampionOrLeague(entry)
                )
        );
    }

    /// <param name="hideCloud">Kept for the callers; the grid draws no cloud.</param>
    public void LoadComponentsLegend(List<CacheLeaderboardEntry> entries, bool hideCloud)
    {
        // Without a player this is 0, which fails the points test below, so no card can be
        // challenged.
        var own = Player?.Statistic.ColosseumPoint ?? 0;
        // Whole-number division drops an unfinished last row: 50 entries become 48, and 3 become
        // none.
        var shown = entries.Count / GridColumns * GridColumns;
        contentPlayerLegend.Show(
            entries.Take(shown),
            (card, entry) =>
                card.Load(
                    entry,
                    (PlacesFromTop - entry.StatValue).ToString(CultureInfo.InvariantCulture),
                    entry.StatValue > own && own >= FirstLegendary - 1 && entry.PlayFabId != Player?.PlayerId,
                    () => OnClickedChallengeChampionOrLeague(entry)
                )
        );
    }

    /// <summary>
    /// An entry without an id does not count as a bot.
    /// </summary>
    static bool IsBot(CacheLeaderboardEntry entry) =>
        entry.PlayFabId?.Contains(ColosseumChallenge.Bot, StringComparison.Ordinal) == true;

    /// <summary>
    /// The check comes before any request, so a player who may not fight causes no server call.
    /// </summary>
    public void OnClickedChallengeChampionOrLeague(CacheLeaderboardEntry entry)
    {
        if (!ColosseumChallenge.MayFight())
            return;
        if (IsBot(entry))
        {
            ServerAPINetwork.SendRequest(
                new ColosseumGetBotTeamRequest(),
                (response, _) =>
                {
                    // A bot has no team until the server gives one, and an empty answer starts no
                    // fight.
                    if (response.opponentTeam is { Count: > 0 } teams)
                        ColosseumChallenge.Start(Of(entry) with { BotTeam = teams }, true);
                }
            );
            return;
        }
        ColosseumChallenge.Start(Of(entry), false);
    }

    /// <summary>
    /// Only the id is guarded against null; the other values pass through as the board gave them,
    /// with the points narrowed to int.
    /// </summary>
    static ColosseumChallenge.Opponent Of(CacheLeaderboardEntry entry) =>
        new(
            entry.PlayFabId ?? "",
            entry.DisplayName,
            entry.Level,
            entry.Avatar,
            entry.Frame,
            entry.avatarUrl,
            (int)entry.StatValue,
            SetUpShowsPortrait: false
        );
}
