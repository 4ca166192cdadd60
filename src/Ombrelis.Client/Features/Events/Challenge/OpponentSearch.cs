namespace Ombrelis.Features.Events;

/// <summary>
/// Matching an opponent from an event's board. A search reads a page of the board below the player (or the players
/// around one with no power yet), draws a candidate at random and fetches its team; a candidate whose team cannot be
/// had empties the candidates and the opponents fought, and the search starts over. A few rounds in a row without an
/// opponent end it with a message, so that the board is never asked for ever; an empty board or a board error end it
/// quietly, with the error in the log, and only put the loading away.
/// </summary>
/// <param name="mode">The mode whose team is asked for first, before the campaign's.</param>
/// <param name="matched">The opponents already fought today.</param>
/// <param name="store">Keeps a matched opponent in the player's event record and tells the server.</param>
public sealed class OpponentSearch(
    GameMode mode,
    Func<List<string>?> matched,
    Action<PlayerMatchmakeProfile, PlayerBattleDataInfo> store
)
{
    public const string Board = PFConstants.STAT_POWER_LOST_SIGIL;
    const int PageSize = 100;
    const int AroundSize = 50;
    const int BelowPlayer = 120;

    /// <summary>Rounds in a row that may start over without an opponent before the search gives up.</summary>
    public const int MaxRounds = 3;

    public static readonly PlayerProfileViewConstraints profileConstraints = new()
    {
        ShowDisplayName = true,
        ShowStatistics = true,
    };

    public ChallengerPanel? panel;
    public List<PlayerLeaderboardEntry> listOpponents = [];
    public int startPosMatchmaking;

    int rounds;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static long Power => Player?.Statistic.PowerLostSigil ?? 0;

    public void ShowOpponentUI(PlayerMatchmakeProfile profile, PlayerBattleDataInfo team)
    {
        if (panel.OrNull() is not { } shown)
            return;
        shown.SceneObject.SetActive(true);
        shown.ShowOpponent();
        shown.LoadUI(profile, team);
    }

    /// <summary>
    /// A challenge: the opponent already met and its team are shown again; else the board's page already read is tried;
    /// else a search starts.
    /// </summary>
    public void Challenge(PlayerMatchmakeProfile? met, PlayerBattleDataInfo? team)
    {
        if (met is { } profile && team is { } stored)
            ShowOpponentUI(profile, stored);
        else if (listOpponents.Count > 0)
            RequestGetOpponentBattleHero();
        else
            RequestMatchmaking();
    }

    /// <summary>A new search, with its rounds counted afresh.</summary>
    public void RequestMatchmaking()
    {
        rounds = 0;
        ReadBoard();
    }

    void StartOver()
    {
        if (++rounds >= MaxRounds)
        {
            GiveUp();
            return;
        }
        ReadBoard();
    }

    void ReadBoard()
    {
        UIManager.ShowLoading();
        if (Power <= 0)
        {
            ReadAround();
            return;
        }
        if (startPosMatchmaking > 0)
        {
            GetPlayerLeaderboard();
            return;
        }
        PeakPlayerPosition(found =>
        {
            if (!found)
                startPosMatchmaking += PageSize;
            GetPlayerLeaderboard();
        });
    }

    public void PeakPlayerPosition(Action<bool> callback) =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetLeaderboardAroundPlayer,
            new() { StatisticName = Board, MaxResultsCount = 1 },
            result =>
            {
                if (result.Leaderboard.Count == 0)
                {
                    callback(false);
                    return;
                }
                startPosMatchmaking = result.Leaderboard[0].Position + BelowPlayer;
                callback(true);
            },
            error =>
            {
                Log.Warning(error.GenerateErrorReport());
                callback(false);
            }
        );

    public void GetPlayerLeaderboard() =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetLeaderboard,
            new()
            {
                StatisticName = Board,
                StartPosition = startPosMatchmaking,
                MaxResultsCount = PageSize,
                ProfileConstraints = profileConstraints,
            },
            result => OnPage(result.Leaderboard, around: false),
            OnBoardError
        );

    void ReadAround() =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetLeaderboardAroundPlayer,
            new()
            {
                StatisticName = Board,
                MaxResultsCount = AroundSize,
                ProfileConstraints = profileConstraints,
            },
            result => OnPage(result.Leaderboard, around: true),
            OnBoardError
        );

    void OnBoardError(PlayFabError error)
    {
        UIManager.HideLoading();
        Log.Warning(error.GenerateErrorReport());
    }

    void OnPage(List<PlayerLeaderboardEntry> entries, bool around)
    {
        UIManager.HideLoading();
        // A page past the end of the board leaves the start where it is, so the next search asks for it again. The
        // weakest players of a board have no page below them at all: for them the players around are the place to look.
        if (entries.Count == 0)
        {
            Log.Warning("Empty Leaderboard powerLostSigil");
            if (around)
                return;
            UIManager.ShowLoading();
            ReadAround();
            return;
        }
        RemoveOpponents(entries);
        if (listOpponents.Count > 0)
            ShowGetOpponentLoading();
        else
            StartOver();
    }

    /// <summary>
    /// The page's players weaker than this one and not yet fought today; when none is left, anyone of the page but the
    /// player, and the next page starts further down.
    /// </summary>
    public void RemoveOpponents(List<PlayerLeaderboardEntry> entries)
    {
        var me = Player?.PlayerId;
        var power = Power;
        listOpponents = [.. entries.Where(entry => entry.PlayFabId != me && entry.StatValue <= power)];
        foreach (var id in matched() ?? [])
        {
            var index = listOpponents.FindIndex(entry => entry.PlayFabId == id);
            if (index >= 0)
                listOpponents.RemoveAt(index);
        }
        if (listOpponents.Count > 0)
            return;
        listOpponents = [.. entries.Where(entry => entry.PlayFabId != me)];
        startPosMatchmaking = Math.Max(0, startPosMatchmaking + PageSize);
    }

    /// <summary>The candidates left are tried, or a new search starts; either way its rounds are counted afresh.</summary>
    public void RequestGetOpponentBattleHero()
    {
        rounds = 0;
        if (listOpponents.Count > 0)
            ShowGetOpponentLoading();
        else
            RequestMatchmaking();
    }

    public void ShowGetOpponentLoading() => panel.OrNull()?.ShowLoading();

    /// <summary>
    /// A candidate drawn at random; when its team cannot be had in either mode, the candidates and the opponents fought
    /// are forgotten and the search starts over.
    /// </summary>
    public void PickCandidate()
    {
        if (listOpponents.Count == 0)
        {
            StartOver();
            return;
        }
        var entry = listOpponents[Random.Shared.Next(listOpponents.Count)];
        FetchOpponentTeam(
            entry,
            mode,
            found =>
            {
                if (found)
                    return;
                FetchOpponentTeam(
                    entry,
                    GameMode.CAMPAIGN,
                    again =>
                    {
                        if (again)
                            return;
                        listOpponents.Clear();
                        matched()?.Clear();
                        StartOver();
                    }
                );
            }
        );
    }

    void GiveUp()
    {
        UIManager.HideLoading();
        panel.OrNull()?.SceneObject.SetActive(false);
        UIManager.Instance.AddFloatingText(Localization.Get("UI_NO_OPPONENT_FOUND"));
    }

    public void FetchOpponentTeam(PlayerLeaderboardEntry entry, GameMode teamMode, Action<bool> callback) =>
        PFDataManager.FetchPlayerBattleData(
            entry.PlayFabId,
            teamMode,
            team =>
            {
                UIManager.HideLoading();
                if (team?.listHeroes is not { Count: > 0 } || matched() is null)
                {
                    callback(false);
                    return;
                }
                listOpponents.RemoveAll(each => each.PlayFabId == entry.PlayFabId);
                GameManager.instance.OrNull()?.opponentPetList = [team.petData ?? new(), new(), new()];
                var profile = ProfileOf(entry);
                store(profile, team);
                ShowOpponentUI(profile, team);
                callback(true);
            }
        );

    public static PlayerMatchmakeProfile ProfileOf(PlayerLeaderboardEntry entry)
    {
        var statistics = entry.Profile?.Statistics;
        return new()
        {
            playFabId = entry.PlayFabId,
            displayName = entry.DisplayName,
            level = PFStatistic.GetValueFromStatisticModel(statistics, "level"),
            avatar = PFStatistic.GetValueFromStatisticModel(statistics, "avatar"),
            frame = PFStatistic.GetValueFromStatisticModel(statistics, "frame"),
            server = PFStatistic.GetValueFromStatisticModel(statistics, "server"),
            statValue = [],
            avatarUrl = entry.Profile?.AvatarUrl,
        };
    }
}
