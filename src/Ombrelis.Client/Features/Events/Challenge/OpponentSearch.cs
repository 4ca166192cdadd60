namespace Ombrelis.Features.Events;

/// <summary>
/// Matching an opponent from an event's board. One search runs at a time; it reads a page of the board below the
/// player, tries its candidates, moves a page on when they all fail, and gives up after a few pages (or when the board
/// holds nobody else) with a message, so that it never asks the board for ever.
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
    const int MaxPages = 3;

    public static readonly PlayerProfileViewConstraints profileConstraints = new()
    {
        ShowDisplayName = true,
        ShowStatistics = true,
    };

    public ChallengerPanel? panel;
    public List<PlayerLeaderboardEntry> listOpponents = [];
    public int startPosMatchmaking;

    /// <summary>A search under way, from the first board read to an opponent shown or given up.</summary>
    public bool searching;

    int pagesRead;
    bool aroundRead;
    readonly HashSet<string> failed = [];

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static long Power => Player?.Statistic.PowerLostSigil ?? 0;

    public void ShowOpponentUI(PlayerMatchmakeProfile profile, PlayerBattleDataInfo team)
    {
        searching = false;
        if (panel.OrNull() is not { } shown)
            return;
        shown.SceneObject.SetActive(true);
        shown.ShowOpponent();
        shown.LoadUI(profile, team);
    }

    /// <summary>
    /// A challenge: the opponent already met, with a team, is shown again; else the board's page already read is tried;
    /// else a search starts.
    /// </summary>
    public void Challenge(PlayerMatchmakeProfile? met, PlayerBattleDataInfo? team)
    {
        if (met is { } profile && team is { listHeroes.Count: > 0 })
            ShowOpponentUI(profile, team);
        else if (listOpponents.Count > 0)
            RequestGetOpponentBattleHero();
        else
            RequestMatchmaking();
    }

    public void RequestMatchmaking()
    {
        if (searching)
            return;
        (searching, pagesRead, aroundRead) = (true, 0, false);
        failed.Clear();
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
            result => OnPage(result.Leaderboard),
            OnBoardError
        );

    void ReadAround()
    {
        aroundRead = true;
        PlayFabClientAPI.Call(
            BackendRoutes.GetLeaderboardAroundPlayer,
            new()
            {
                StatisticName = Board,
                MaxResultsCount = AroundSize,
                ProfileConstraints = profileConstraints,
            },
            result => OnPage(result.Leaderboard),
            OnBoardError
        );
    }

    void OnBoardError(PlayFabError error)
    {
        Log.Warning(error.GenerateErrorReport());
        GiveUp();
    }

    void OnPage(List<PlayerLeaderboardEntry> entries)
    {
        UIManager.HideLoading();
        // A page past the end of the board leaves the start where it is, so the next search asks for it again.
        if (entries.Count == 0)
            Log.Warning("Empty Leaderboard powerLostSigil");
        pagesRead++;
        RemoveOpponents(entries);
        if (listOpponents.Count > 0)
        {
            ShowGetOpponentLoading();
            return;
        }
        // A page past the end of the board, or one with nobody else on it: the players around this one are the
        // last place to look.
        if (!aroundRead)
            ReadAround();
        else
            GiveUp();
    }

    /// <summary>
    /// The page's players weaker than this one and not yet fought today; when none is left, anyone of the page but the
    /// player, and the next search starts a page further down.
    /// </summary>
    public void RemoveOpponents(List<PlayerLeaderboardEntry> entries)
    {
        var me = Player?.PlayerId;
        var power = Power;
        List<PlayerLeaderboardEntry> others =
        [
            .. entries.Where(entry => entry.PlayFabId != me && !failed.Contains(entry.PlayFabId)),
        ];
        listOpponents = [.. others.Where(entry => entry.StatValue <= power)];
        foreach (var id in matched() ?? [])
        {
            var index = listOpponents.FindIndex(entry => entry.PlayFabId == id);
            if (index >= 0)
                listOpponents.RemoveAt(index);
        }
        if (listOpponents.Count > 0)
            return;
        listOpponents = others;
        if (others.Count > 0)
            startPosMatchmaking = Math.Max(0, startPosMatchmaking + PageSize);
    }

    public void RequestGetOpponentBattleHero()
    {
        if (listOpponents.Count == 0)
        {
            searching = false;
            RequestMatchmaking();
            return;
        }
        searching = true;
        ShowGetOpponentLoading();
    }

    public void ShowGetOpponentLoading() => panel.OrNull()?.ShowLoading();

    /// <summary>A candidate drawn at random; one whose team cannot be had is skipped for the rest of the search.</summary>
    public void PickCandidate()
    {
        if (listOpponents.Count == 0)
        {
            NextPage();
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
                        failed.Add(entry.PlayFabId);
                        listOpponents.RemoveAll(each => each.PlayFabId == entry.PlayFabId);
                        PickCandidate();
                    }
                );
            }
        );
    }

    void NextPage()
    {
        if (pagesRead >= MaxPages || Power <= 0)
        {
            GiveUp();
            return;
        }
        startPosMatchmaking = Math.Max(0, startPosMatchmaking + PageSize);
        ReadBoard();
    }

    void GiveUp()
    {
        searching = false;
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
