using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The seven-hero arena's challenger: the opponent the server holds for the player, or one drawn from the board around
/// the player and registered with the server, shown with its seven heroes. One reroll a day; a fight opens the team
/// set-up. A search asks for 10 entries, twenty more each time nobody on them can be fought, and gives up past 99 or
/// when the panel is hidden.
/// </summary>
public sealed partial class UIArenaChallenger : View
{
    const float FlickerEvery = 0.05f;
    const float RevealAfter = 2f;
    const int LevelSpread = 5;
    const int HighestFlickerLevel = 99;
    const int HeldGoneWider = 10;
    const int HeldGoneMost = 100;
    const int FirstSearch = 10;
    const int SearchWider = 20;
    const int WidestSearch = 99;

    static readonly AnimatorName TriggerReroll = "TriggerReroll";
    static readonly AnimatorName TriggerAppear = "TriggerAppear";
    static readonly AnimatorName Matching = "pnl_challenge_Matching";

    public PlayerMatchmakeProfile? opponentProfile;
    public PlayerBattleDataInfo? opponentData;

    /// <summary>Players this panel's searches skip: the ones whose team could not be had.</summary>
    public readonly List<string> listIgnoreOpponent = [];

    public bool isPlayingAnim;
    public int maxResultCount = FirstSearch;

    /// <summary>An opponent's profile is asked for the name and statistics alone.</summary>
    public readonly PlayerProfileViewConstraints profileConstraints = new()
    {
        ShowDisplayName = true,
        ShowStatistics = true,
    };

    // The search an answer belongs to: a new search, or a hidden panel, drops the answers of the one before.
    int showing;
    Delay? flicker;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static string GroupKey => GameShareKeyLeaderboard.GetKeyGroupArenaSeven(ServerAPINetwork.HomeServer);

    /// <summary>The card's animation, on the panel under the ribbon.</summary>
    Animator Animator => animator;

    protected override void OnDisable()
    {
        base.OnDisable();
        showing++;
        ResetTriggers();
        StopFlicker();
        isPlayingAnim = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowLoading();
    }

    // Waits, a frame at a time, for the card to reach its searching loop, then starts the flicker.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isPlayingAnim && Animator.IsIn(Matching))
            WaitUntilPlayMatchingAnim();
    }

    /// <summary>Starts the search as the screen's challenge button asks; the panel shows itself.</summary>
    public void Setup()
    {
        // A new search: the answers of the one before are dropped; the opponent last shown stays the one a fight is
        // against until another appears, and the server's begin refuses one it no longer holds.
        showing++;
        ShowLoading();
        maxResultCount = FirstSearch;
        var rerolled = Player?.Data.KeyActivity.arenaActivity.resetSevenMatchmaking is not (null or 0);
        btnRefresh.Interactable = !rerolled;
        txtRefresh.Value = Localization.Get(rerolled ? "UI_REFRESH_LIMITED" : "UI_REFRESH");
        MatchmakingHandler();
    }

    /// <summary>Shows the panel and turns the card to its search; the flicker waits for the searching loop.</summary>
    public void ShowLoading()
    {
        SceneObject.SetActive(true);
        Animator.SetTrigger(TriggerReroll);
        isPlayingAnim = true;
    }

    // Once the card searches, an avatar and a level flicker on it until an opponent appears.
    void WaitUntilPlayMatchingAnim()
    {
        ResetTriggers();
        StopFlicker();
        RandomOpponentVisual();
        isPlayingAnim = false;
    }

    void RandomOpponentVisual()
    {
        var heroes = GameConfigManager.configHero.Records.Count;
        if (heroes > 1)
            avatarComp.RenderUserAvatar(Random.Shared.Next(1, heroes), false, 0, "", 1);
        var own = Player?.Statistic.Level ?? 1;
        var lowest = Math.Max(1, Math.Min(own - LevelSpread, HighestFlickerLevel));
        txtLevel.Value = Random
            .Shared.Next(lowest, Math.Max(lowest + 1, own + LevelSpread))
            .ToString(CultureInfo.InvariantCulture);
        flicker = Delay.CallUnscaled(FlickerEvery, RandomOpponentVisual, this);
    }

    void StopFlicker()
    {
        flicker?.Cancel();
        flicker = null;
    }

    public void ResetTriggers()
    {
        Animator.ResetTrigger(TriggerAppear);
        Animator.ResetTrigger(TriggerReroll);
    }

    public void ShowOpponent()
    {
        StopFlicker();
        Animator.SetTrigger(TriggerAppear);
    }

    /// <summary>The held opponent, else one pass over the board around the player.</summary>
    public void MatchmakingHandler()
    {
        if (Player is not { } player)
            return;
        var asked = showing;
        var activity = player.Data.KeyActivity.arenaActivity;
        if (!string.IsNullOrEmpty(activity.opponentSevenId))
        {
            var held = activity.opponentSevenId;
            FetchOpponentTeam(
                held,
                profile =>
                {
                    if (asked != showing)
                        return;
                    if (profile is not null)
                    {
                        maxResultCount = FirstSearch;
                        return;
                    }
                    // The held one is gone: the board around the player is asked, ten wider than it would be.
                    listIgnoreOpponent.Add(held);
                    activity.opponentSevenId = "";
                    maxResultCount = Math.Min(HeldGoneMost, maxResultCount + HeldGoneWider);
                    MatchmakingHandler();
                }
            );
            return;
        }
        ServerAPINetwork.SendRequest(
            new GetCustomLeaderboardAroundPlayerRequest(GroupKey, maxResultCount),
            (response, _) =>
            {
                if (asked == showing)
                    OnBoard(response.data, player);
            },
            (response, error) => ServerErrorHandler.HandleError(response, error),
            showLoading: false
        );
    }

    void OnBoard(List<CacheLeaderboardEntry>? entries, ClientDataPlayer player)
    {
        if (entries is not { Count: > 0 })
        {
            GiveUp();
            return;
        }
        var matched = player.Data.KeyActivity.arenaActivity.listSevenOppIdMatched ?? [];
        var left = entries
            .Where(entry =>
                entry.PlayFabId is { Length: > 0 } id
                && id != player.PlayerId
                && !matched.Contains(id)
                && !listIgnoreOpponent.Contains(id)
            )
            .ToList();
        // The board around the player was read whole and nobody on it can be fought: wider, then no more.
        if (left.Count == 0)
        {
            if (entries.Count < maxResultCount)
                GiveUp();
            else
                Widen();
            return;
        }
        var id = left[Random.Shared.Next(left.Count)].PlayFabId!;
        var asked = showing;
        ServerAPINetwork.SendRequest(
            new ArenaSevenUpdateMatchmakingRequest(id),
            (_, _) =>
            {
                if (asked != showing)
                    return;
                FetchOpponentTeam(
                    id,
                    profile =>
                    {
                        if (asked != showing || profile is not null)
                            return;
                        listIgnoreOpponent.Add(id);
                        MatchmakingHandler();
                    }
                );
            },
            (response, error) =>
            {
                ServerErrorHandler.HandleError(response, error);
                Log.Error("RequestUpdateMatchmaking Error");
                SceneObject.SetActive(false);
            },
            showLoading: false
        );
    }

    // Past the widest the count would start again at ten; a showing makes that one pass and then gives up.
    void Widen()
    {
        maxResultCount += SearchWider;
        if (maxResultCount > WidestSearch)
        {
            maxResultCount = FirstSearch;
            GiveUp();
            return;
        }
        MatchmakingHandler();
    }

    void GiveUp() => SceneObject.SetActive(false);

    /// <summary>The opponent's card and seven-hero team; the completion hears null when either cannot be had.</summary>
    public void FetchOpponentTeam(string id, Action<PlayerMatchmakeProfile?> completion) =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerProfile,
            new() { PlayFabId = id, ProfileConstraints = profileConstraints },
            result =>
            {
                if (result.PlayerProfile is not { } other)
                {
                    Log.Warning("GetPlayerProfile " + id + " null ne");
                    completion(null);
                    return;
                }
                var statistics = other.Statistics;
                PFDataManager.FetchPlayerBattleData(
                    id,
                    GameMode.ARENA_SEVEN_HEROES,
                    team =>
                    {
                        if (team is not { listHeroes.Count: > 0 })
                        {
                            completion(null);
                            return;
                        }
                        if (GameManager.instance.OrNull() is { } battle)
                            battle.opponentPetList = [team.petData ?? new(), new(), new()];
                        PlayerMatchmakeProfile profile = new()
                        {
                            playFabId = id,
                            displayName = other.DisplayName,
                            level = PFStatistic.GetValueFromStatisticModel(statistics, "level"),
                            avatar = PFStatistic.GetValueFromStatisticModel(statistics, "avatar"),
                            frame = PFStatistic.GetValueFromStatisticModel(statistics, "frame"),
                            statValue = new()
                            {
                                [PFConstants.STAT_ARENA_SEVEN_POINT] = PFStatistic.GetValueFromStatisticModel(
                                    statistics,
                                    PFConstants.STAT_ARENA_SEVEN_POINT
                                ),
                            },
                            avatarUrl = other.AvatarUrl,
                        };
                        ShowOpponentUI(profile, team);
                        completion(profile);
                    },
                    showLoading: false
                );
            },
            error =>
            {
                Log.Warning(error.GenerateErrorReport());
                completion(null);
            }
        );

    void ShowOpponentUI(PlayerMatchmakeProfile profile, PlayerBattleDataInfo team)
    {
        PFDataManager.currentArenaOpp = new()
        {
            playFabId = profile.playFabId ?? "",
            displayName = profile.displayName ?? "",
            level = profile.level,
            avatarId = profile.avatar,
            avatarFrame = profile.frame,
            avatarUrl = profile.avatarUrl ?? "",
        };
        var asked = showing;
        void Reveal()
        {
            if (asked != showing)
                return;
            ShowOpponent();
            LoadUI(profile, team);
        }
        if (isPlayingAnim)
            Delay.CallUnscaled(RevealAfter, Reveal, this);
        else
            Reveal();
    }

    public void LoadUI(PlayerMatchmakeProfile profile, PlayerBattleDataInfo team)
    {
        (opponentProfile, opponentData) = (profile, team);
        txtLevel.Value = profile.level.ToString(CultureInfo.InvariantCulture);
        txtName.Value = string.IsNullOrEmpty(profile.displayName) ? UIArenaPlayerComp.NewPlayer : profile.displayName;
        avatarComp.RenderUserAvatar(
            profile.avatar,
            true,
            profile.frame,
            profile.playFabId,
            profile.server,
            urlCustomAvatar: profile.avatarUrl
        );
        LoadOpponentTeam(team);
    }

    void LoadOpponentTeam(PlayerBattleDataInfo team)
    {
        if (team.listHeroes is not { Count: > 0 } heroes)
        {
            Log.Error("Opponent empty heroes");
            return;
        }
        // Cards past the last hero keep what they held: a reroll empties them first.
        foreach (var (card, hero) in pnlHeroes.Zip(heroes.Values.OfType<BattleHeroInfo>()))
        {
            if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is not { } row)
                continue;
            card.LoadFighter(row, hero);
        }
    }

    public void OnClickedExit() => SceneObject.SetActive(false);

    /// <summary>
    /// Today's one reroll: the cards empty at once, and whatever the server answers the opponent shown is forgotten and
    /// a new search begins; a refused reroll leaves the server's opponent in place, so the search's registration is
    /// refused in turn.
    /// </summary>
    public void OnClickedRefresh()
    {
        if (Player is not { } player)
            return;
        var activity = player.Data.KeyActivity.arenaActivity;
        if (activity.resetSevenMatchmaking != 0)
        {
            UIManager.Instance.AddFloatingText("UI_REFRESH_LIMITED");
            return;
        }
        pnlHeroes.Foreach(card => card.Empty = true);
        void Completed()
        {
            listIgnoreOpponent.Add(activity.opponentSevenId ?? "");
            (activity.opponentSevenId, activity.resetSevenMatchmaking) = ("", 1);
            Setup();
        }
        ServerAPINetwork.SendRequest(
            new ArenaSevenRefreshMatchmakingRequest(),
            (_, _) => Completed(),
            (response, error) =>
            {
                ServerErrorHandler.HandleError(response, error);
                Completed();
            },
            showLoading: false
        );
    }

    public void OnClickedChallenge()
    {
        if (GameFormula.IsTimeDuringResetSeasonArena())
        {
            UIManager.Instance.AddFloatingText("UI_ARENA_RESETTING_SEASON");
            return;
        }
        // Before any opponent has appeared there is nobody to set a team against.
        if (opponentProfile is not { } opponent)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.ARENA_SEVEN_HEROES,
                opponentId = opponent.playFabId ?? "",
                opponentName = opponent.displayName ?? "",
                opponentLevel = opponent.level,
                opponentAvatar = opponent.avatar,
                opponentFrame = opponent.frame,
                opponentAvatarUrl = opponent.avatarUrl ?? "",
                opponentBattleData = opponentData,
            }
        );
        UIManager.HideDialog(UIDialogName.PopupArenaSeven);
        SceneObject.SetActive(false);
    }

    public void OnClickedPlayerProfile()
    {
        if (opponentProfile?.playFabId is not { Length: > 0 } id || Player is null)
            return;
        PopupProfile.ShowPlayer(id, ServerAPINetwork.HomeServer, [PopupProfile.Tab.Info]);
    }
}
