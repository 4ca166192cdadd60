namespace Ombrelis.Features.Events;

// Matching an opponent from the lost sigils' board. One search runs at a time; it reads a page of the board below the
// player, tries its candidates, moves a page on when they all fail, and gives up after a few pages (or when the board
// holds nobody else) with a message, so that it never asks the board for ever.
public sealed partial class PopupEventLostSigils
{
    public const string Board = PFConstants.STAT_POWER_LOST_SIGIL;
    const int PageSize = 100;
    const int AroundSize = 50;
    const int BelowPlayer = 120;
    const int MaxPages = 3;

    public static UISigilChallenger? staticUISigilChallenger;

    public static readonly PlayerProfileViewConstraints profileConstraints = new()
    {
        ShowDisplayName = true,
        ShowStatistics = true,
    };

    public static List<PlayerLeaderboardEntry> listOpponents = [];
    public static int startPosMatchmaking;

    /// <summary>A search under way, from the first board read to an opponent shown or given up.</summary>
    public static bool searching;

    static int pagesRead;
    static bool aroundRead;
    static readonly HashSet<string> failed = [];

    public static void ShowOpponentUI(PlayerMatchmakeProfile profile, PlayerBattleDataInfo team)
    {
        searching = false;
        if (staticUISigilChallenger.OrNull() is not { } panel)
            return;
        panel.SceneObject.SetActive(true);
        panel.ShowOpponent();
        panel.LoadUI(profile, team);
    }

    public static void RequestMatchmaking()
    {
        if (searching)
            return;
        (searching, pagesRead, aroundRead) = (true, 0, false);
        failed.Clear();
        ReadBoard();
    }

    static void ReadBoard()
    {
        UIManager.ShowLoading();
        if ((Player?.Statistic.PowerLostSigil ?? 0) <= 0)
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

    public static void PeakPlayerPosition(Action<bool> callback) =>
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
                Log.Warning("The lost sigils' board could not be read: " + error.ErrorMessage);
                callback(false);
            }
        );

    public static void GetPlayerLeaderboard() =>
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

    static void ReadAround()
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

    static void OnBoardError(PlayFabError error)
    {
        Log.Warning("The lost sigils' board could not be read: " + error.ErrorMessage);
        GiveUp();
    }

    static void OnPage(List<PlayerLeaderboardEntry> entries)
    {
        UIManager.HideLoading();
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
    public static void RemoveOpponents(List<PlayerLeaderboardEntry> entries)
    {
        var me = Player?.PlayerId;
        var power = Player?.Statistic.PowerLostSigil ?? 0;
        List<PlayerLeaderboardEntry> others =
        [
            .. entries.Where(entry => entry.PlayFabId != me && !failed.Contains(entry.PlayFabId)),
        ];
        listOpponents = [.. others.Where(entry => entry.StatValue <= power)];
        foreach (var matched in Model?.listOpponentIdMatched ?? [])
        {
            var index = listOpponents.FindIndex(entry => entry.PlayFabId == matched);
            if (index >= 0)
                listOpponents.RemoveAt(index);
        }
        if (listOpponents.Count > 0)
            return;
        listOpponents = others;
        if (others.Count > 0)
            startPosMatchmaking = Math.Max(0, startPosMatchmaking + PageSize);
    }

    public static void RequestGetOpponentBattleHero()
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

    public static void ShowGetOpponentLoading() => staticUISigilChallenger.OrNull()?.ShowLoading();

    void OnStartMatchingOpponent(BusMessage _) => PickCandidate();

    /// <summary>A candidate drawn at random; one whose team cannot be had is skipped for the rest of the search.</summary>
    void PickCandidate()
    {
        if (listOpponents.Count == 0)
        {
            NextPage();
            return;
        }
        var entry = listOpponents[Random.Shared.Next(listOpponents.Count)];
        FetchOpponentTeam(
            entry,
            GameMode.EVENT_LOST_SIGIL,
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

    static void NextPage()
    {
        if (pagesRead >= MaxPages || (Player?.Statistic.PowerLostSigil ?? 0) <= 0)
        {
            GiveUp();
            return;
        }
        startPosMatchmaking = Math.Max(0, startPosMatchmaking + PageSize);
        ReadBoard();
    }

    static void GiveUp()
    {
        searching = false;
        UIManager.HideLoading();
        staticUISigilChallenger.OrNull()?.SceneObject.SetActive(false);
        UIManager.Instance.AddFloatingText(Localization.Get("UI_NO_OPPONENT_FOUND"));
    }

    public void FetchOpponentTeam(PlayerLeaderboardEntry entry, GameMode mode, Action<bool> callback) =>
        PFDataManager.FetchPlayerBattleData(
            entry.PlayFabId,
            mode,
            team =>
            {
                UIManager.HideLoading();
                if (team?.listHeroes is not { Count: > 0 } || Model is not { } model)
                {
                    callback(false);
                    return;
                }
                listOpponents.RemoveAll(each => each.PlayFabId == entry.PlayFabId);
                GameManager.instance.OrNull()?.opponentPetList = [team.petData ?? new(), new(), new()];
                var profile = ProfileOf(entry);
                (model.curOpponentProfile, model.curOpponentTeam) = (profile, team);
                ServerAPINetwork.SendRequest(
                    new LostSigilUpdateOpponentFormationRequest(profile, team),
                    (_, _) => { },
                    (_, code) => ServerErrorHandler.HandleError(code)
                );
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
