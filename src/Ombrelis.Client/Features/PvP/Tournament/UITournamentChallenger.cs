/*
 * Runs the opponent search as a chain of callbacks and drives the panel's animation beside it.
 * Enabling the panel only starts the animation; Setup starts the search through
 * MatchmakingHandler, which loads the registered opponent or goes through SearchBoard, Candidates
 * and Challenge. Both ways meet in FetchTeams, which leads to ShowOpponentUI and LoadUI, or
 * reports null so that the caller skips that opponent. The callbacks share the search number, the
 * ignore list and the opponent's teams, and check Current before they go on. The team tab at the
 * end only passes its index back to the panel.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The one-opponent challenger panel: it finds one opponent above the player on the server's tournament board,
/// registers it with the server, and shows its name, level, points and one of its three defence teams at a time, with
/// one reroll a day. The search tries a registered opponent, else the board around the player, each candidate once; a
/// board with nobody left is asked again a few times. It stops when the panel is hidden, and the panel closes when the
/// board still has nobody to offer.
/// </summary>
public sealed partial class UITournamentChallenger : View
{
    const int Around = 20;
    const float RevealAfter = 2f;
    const int Slots = 5;
    /// <summary>
    /// Counted per search: the first three boards without a candidate are asked again, and the
    /// fourth closes the panel.
    /// </summary>
    const int EmptyBoardRepeats = 3;

    public PlayerMatchmakeProfile? opponentProfile;
    public List<Dictionary<int, BattleHeroInfo>> opponentHeroes = [];
    /// <summary>
    /// Runs parallel to opponentHeroes: FetchTeams builds both from the same teams, so one index
    /// means the same team in either list.
    /// </summary>
    public List<BattlePetData> opponentPetTeam = [];
    /// <summary>
    /// Setup does not clear this list, so an opponent skipped or rerolled in one search stays
    /// excluded from the next.
    /// </summary>
    public List<string> listIgnoreOpponent = [];

    /// <summary>True from the start of the search animation until the animator reaches its matching state.</summary>
    public bool isPlayingAnim;

    /// <summary>The faces shuffle while the animator searches, until the opponent appears.</summary>
    bool flickering;
    /// <summary>
    /// Kept when the opponent changes, so LoadOpponentTeam has to check it against the new number
    /// of teams.
    /// </summary>
    public int curEnemyTeam;

    /// <summary>
    /// Statistics must be requested because the server test in Candidates and the level, avatar and
    /// frame are read from them.
    /// </summary>
    public readonly PlayerProfileViewConstraints profileConstraints = new()
    {
        ShowDisplayName = true,
        ShowStatistics = true,
    };

    // Each showing's search has its own number; answers to an older one, or to a hidden panel, are dropped.
    int search;
    /// <summary>
    /// Reset in Setup only. The retries enter at MatchmakingHandler instead, which lets the count
    /// grow to its limit.
    /// </summary>
    int emptyBoards;
    FaceShuffle shuffle;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Used for the board request and for both writing and reading statValue; all of them must
    /// agree on the key, or the points are not found.
    /// </summary>
    static string KeyTournamentPoint => Player?.Statistic.KEY_TOURNAMENT_POINT ?? PFConstants.STAT_TOURNAMENT_POINT;

    protected override void OnEnable()
    {
        base.OnEnable();
        txtLadderPoint.Value = "???";
        ShowLoading();
    }

    protected override void OnDisable()
    {
        // Being inactive is not enough to drop old answers: once the panel is shown again, Current
        // would accept them if the number had not moved on.
        search++;
        ResetTriggers();
        (isPlayingAnim, flickering) = (false, false);
        base.OnDisable();
    }

    /// <summary>
    /// Call this to begin a search, both for a first showing and after a reroll. Without a player
    /// the comparison of null with 0 is true, so the reroll button is disabled, and
    /// MatchmakingHandler then returns at once.
    /// </summary>
    public void Setup()
    {
        ShowLoading();
        var used = Player?.Data.KeyActivity.tournamentActivity.resetMatchmaking != 0;
        btnRefresh.Interactable = !used;
        txtRefresh.Value = Localization.Get(used ? "UI_REFRESH_LIMITED" : "UI_REFRESH");
        emptyBoards = 0;
        // The number is raised before the search starts, so answers still under way for the
        // previous one no longer match.
        MatchmakingHandler(++search);
    }

    public void ShowLoading()
    {
        // The panel is activated before its animator is triggered, so Setup may be called on a
        // hidden panel.
        if (!SceneObject.ActiveSelf)
            SceneObject.SetActive(true);
        animator.SetTrigger("TriggerReroll");
        isPlayingAnim = true;
    }

    public void ResetTriggers()
    {
        animator.ResetTrigger("TriggerAppear");
        animator.ResetTrigger("TriggerReroll");
    }

    public void ShowOpponent()
    {
        // Shuffling stops first; otherwise the next OnUpdate could write a random picture and
        // level over the opponent's.
        flickering = false;
        animator.SetTrigger("TriggerAppear");
    }

    /// <summary>
    /// Works in two phases: it waits for the animator to reach the matching state, then changes the
    /// face whenever the shuffle is due. Clearing isPlayingAnim makes the entry step run once per
    /// ShowLoading.
    /// </summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isPlayingAnim && animator.IsIn("pnl_challenge_Matching"))
        {
            // OnEnable and Setup may both have set TriggerReroll; clearing what is left keeps it
            // from restarting the animation later.
            ResetTriggers();
            flickering = true;
            shuffle.Start();
            RandomOpponentVisual();
            isPlayingAnim = false;
        }
        else if (flickering && shuffle.Due())
            RandomOpponentVisual();
    }

    void RandomOpponentVisual()
    {
        avatarCompOpponent.SceneObject.SetActive(false);
        var heroes = GameConfigManager.configHero;
        var hero = heroes.GetConfigRecordById(FlickerHeroId(heroes.Records.Count, Random.Shared));
        imgAvatar.Sprite = SpriteResource.Instance.OrNull()?.GetHeroSprite(hero);
        var level = Player?.Statistic.Level ?? 1;
        // The lower bound is kept within 1 to 99, and the upper one is exclusive and at least one
        // higher, as Next needs. Level 30 draws 25 to 34, level 1 draws 1 to 5, and level 120
        // draws 99 to 124.
        var low = Math.Max(1, Math.Min(level - 5, 99));
        txtLevel.Value = Random.Shared.Next(low, Math.Max(low + 1, level + 5)).ToString(CultureInfo.InvariantCulture);
    }

    // The search's faces are drawn from ids that no hero may have; such a face is the menu's stand-in picture.
    static UITournamentChallenger() => Log.AllowOnOrdinaryPaths(SpriteResource.NoHeroRecordLine);

    /// <summary>A face for the search: any id below the hero table's size, which may be an id no hero has.</summary>
    public static int FlickerHeroId(int rows, Random draw) => draw.Next(1, Math.Max(1, rows));

    /// <summary>
    /// Guards each continuation that would go on searching or show a result: the answer must carry
    /// the newest number and the panel must be visible, parents included.
    /// </summary>
    bool Current(int asked) => asked == search && SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Entry point of a search and of its retries. A registered opponent is tried first; only when
    /// it cannot be loaded does the search turn to the board.
    /// </summary>
    void MatchmakingHandler(int asked)
    {
        if (Player is not { } player)
            return;
        var activity = player.Data.KeyActivity.tournamentActivity;
        if (!string.IsNullOrEmpty(activity.opponentId))
        {
            var registered = activity.opponentId;
            FetchById(
                registered,
                asked,
                found =>
                {
                    // A profile here means that FetchTeams has already shown the opponent, so
                    // nothing is left to do.
                    if (found is not null || !Current(asked))
                        return;
                    listIgnoreOpponent.Add(registered);
                    // Without clearing the id, a retry that enters at MatchmakingHandler would
                    // load the same unusable opponent again instead of asking the board.
                    activity.opponentId = "";
                    SearchBoard(asked);
                }
            );
            return;
        }
        SearchBoard(asked);
    }

    void SearchBoard(int asked)
    {
        if (Player is not { } player)
            return;
        PlayFabClientAPI.Call(
            BackendRoutes.GetLeaderboardAroundPlayer,
            new()
            {
                PlayFabId = player.PlayerId,
                ProfileConstraints = profileConstraints,
                MaxResultsCount = Around,
                StatisticName = KeyTournamentPoint,
            },
            result =>
            {
                if (!Current(asked))
                    return;
                // A board with no entries at all is treated apart from one whose entries are all
                // filtered out: it is logged and not asked again.
                if (result.Leaderboard.Count == 0)
                {
                    // The panel is left as it is, still searching.
                    Log.Error("Empty Leaderboard Tournament Point");
                    return;
                }
                var candidates = Candidates(result.Leaderboard, player);
                if (candidates.Count == 0)
                {
                    // The board moves as others play: ask it again, a bounded number of times a search.
                    if (++emptyBoards > EmptyBoardRepeats)
                        GiveUp();
                    else
                        MatchmakingHandler(asked);
                    return;
                }
                // The upper bound of Next is exclusive, so each index in the list can be drawn;
                // the empty list was handled above.
                Challenge(candidates[Random.Shared.Next(candidates.Count)], asked);
            },
            error => Log.Warning(error.GenerateErrorReport())
        );
    }

    /// <summary>Others of the player's server not already matched or skipped.</summary>
    public List<PlayerLeaderboardEntry> Candidates(List<PlayerLeaderboardEntry> entries, ClientDataPlayer player)
    {
        // Opponents come out by two lists: those the player's activity records as matched, and
        // those this panel has skipped. Board position is not compared here.
        var matched = player.Data.KeyActivity.tournamentActivity.listOpponentIdMatched;
        return
        [
            .. entries.Where(entry =>
                entry.PlayFabId != player.PlayerId
                && PFStatistic.GetValueFromStatisticModel(entry.Profile?.Statistics, "server")
                    == ServerAPINetwork.HomeServer
                && !matched.Contains(entry.PlayFabId)
                && !listIgnoreOpponent.Contains(entry.PlayFabId)
            ),
        ];
    }

    // A candidate without teams is skipped and the board asked again; each skip leaves one fewer to offer.
    void Challenge(PlayerLeaderboardEntry entry, int asked) =>
        ServerAPINetwork.SendRequest(
            new TournamentUpdateMatchmakingRequest(entry.PlayFabId),
            (_, _) =>
            {
                if (!Current(asked))
                    return;
                // Teams are loaded only after the server has accepted the registration, so an
                // opponent shown from the board is one it has registered.
                FetchByEntry(
                    entry,
                    asked,
                    found =>
                    {
                        if (found is not null || !Current(asked))
                            return;
                        // Must come before the retry, as Candidates reads this list; otherwise the
                        // same entry could be drawn again.
                        listIgnoreOpponent.Add(entry.PlayFabId);
                        MatchmakingHandler(asked);
                    }
                );
            },
            (response, error) =>
            {
                ServerErrorHandler.HandleError(response, error);
                Log.Error("RequestUpdateMatchmaking Error");
                // A failed registration ends the search: the parent is hidden and no other
                // candidate is tried.
                SceneObject.Parent?.SetActive(false);
            }
        );

    void GiveUp() => OnClickedExit();

    /// <summary>
    /// Loads a registered opponent, for whom there is no board entry. The callback gets null when
    /// the profile or teams cannot be had and the profile once it is shown; it is not called when
    /// the search has gone stale by the time the teams arrive.
    /// </summary>
    void FetchById(string id, int asked, Action<PlayerMatchmakeProfile?> done) =>
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerProfile,
            new() { PlayFabId = id, ProfileConstraints = profileConstraints },
            result =>
            {
                if (result.PlayerProfile is not { } profile)
                {
                    Log.Error("GetPlayerProfile " + id + " null ne");
                    done(null);
                    return;
                }
                var statistics = profile.Statistics;
                FetchTeams(
                    false,
                    new()
                    {
                        playFabId = id,
                        displayName = profile.DisplayName,
                        level = PFStatistic.GetValueFromStatisticModel(statistics, "level"),
                        avatar = PFStatistic.GetValueFromStatisticModel(statistics, "avatar"),
                        frame = PFStatistic.GetValueFromStatisticModel(statistics, "frame"),
                        statValue = new()
                        {
                            [KeyTournamentPoint] = PFStatistic.GetValueFromStatisticModel(
                                statistics,
                                KeyTournamentPoint
                            ),
                        },
                        avatarUrl = profile.AvatarUrl,
                    },
                    asked,
                    done
                );
            },
            error =>
            {
                Log.Warning(error.GenerateErrorReport());
                done(null);
            }
        );

    /// <summary>
    /// Needs no profile request, since the board entry already carries one; the points come from
    /// the entry's own board value. The callback follows the same contract as in FetchById.
    /// </summary>
    void FetchByEntry(PlayerLeaderboardEntry entry, int asked, Action<PlayerMatchmakeProfile?> done)
    {
        var statistics = entry.Profile?.Statistics;
        FetchTeams(
            true,
            new()
            {
                playFabId = entry.PlayFabId,
                displayName = entry.DisplayName,
                level = PFStatistic.GetValueFromStatisticModel(statistics, "level"),
                avatar = PFStatistic.GetValueFromStatisticModel(statistics, "avatar"),
                frame = PFStatistic.GetValueFromStatisticModel(statistics, "frame"),
                statValue = new() { [KeyTournamentPoint] = entry.StatValue },
                avatarUrl = entry.Profile?.AvatarUrl,
            },
            asked,
            done
        );
    }

    /// <summary>
    /// The common end of both ways. The flag fromBoard only decides whether missing teams are
    /// logged; null and an empty list both count as no teams.
    /// </summary>
    void FetchTeams(bool fromBoard, PlayerMatchmakeProfile profile, int asked, Action<PlayerMatchmakeProfile?> done) =>
        PFDataManager.FetchPlayerTeamBattleData(
            profile.playFabId ?? "",
            GameMode.TOURNAMENT,
            teams =>
            {
                UIManager.HideLoading();
                if (teams is not { Count: > 0 })
                {
                    if (fromBoard)
                        Log.Error("opponentHeroes null ne");
                    done(null);
                    return;
                }
                if (!Current(asked))
                    return;
                opponentHeroes = [.. teams.Select(team => team.listHeroes ?? [])];
                // A team without a pet gets an empty record instead of being left out, which keeps
                // the indexes in step with opponentHeroes.
                opponentPetTeam = [.. teams.Select(team => team.petData ?? new())];
                GameManager.instance.OrNull()?.opponentPetList = opponentPetTeam;
                ShowOpponentUI(profile, opponentHeroes);
                done(profile);
            }
        );

    /// <summary>
    /// Records the opponent in PFDataManager at once, even when the reveal has to wait for the
    /// animation.
    /// </summary>
    public void ShowOpponentUI(PlayerMatchmakeProfile profile, List<Dictionary<int, BattleHeroInfo>> teams)
    {
        PFDataManager.currentTournamentOpp = new()
        {
            playFabId = profile.playFabId ?? "",
            displayName = profile.displayName ?? "",
            avatarFrame = profile.frame,
            level = profile.level,
            avatarId = profile.avatar,
            tournamentPoint = PointsOf(profile),
            avatarUrl = profile.avatarUrl ?? "",
        };
        PFDataManager.lastPlayerTournamentPoint = Player?.Statistic.TournamentPoint ?? 0;
        void Reveal()
        {
            ShowOpponent();
            LoadUI(profile, teams);
            // Undoes the hiding by RandomOpponentVisual, after ShowOpponent has stopped the
            // shuffle that would hide it again.
            avatarCompOpponent.SceneObject.SetActive(true);
            avatarCompOpponent.RenderUserAvatar(
                profile.avatar,
                false,
                0,
                "",
                1,
                PopupProfile.Tab.Formation_Tournament,
                profile.avatarUrl
            );
        }
        // Found before the card reached its search, the opponent waits for it; found later, it appears at once.
        if (isPlayingAnim)
            After(RevealAfter, Reveal);
        else
            Reveal();
    }

    /// <summary>
    /// Missing statistics or a missing key give the lowest league's points, so callers get a
    /// number; LoadUI shows question marks in the same case.
    /// </summary>
    int PointsOf(PlayerMatchmakeProfile profile) =>
        profile.statValue?.GetValueOrDefault(KeyTournamentPoint, TournamentLeague.Lowest) ?? TournamentLeague.Lowest;

    public void LoadUI(PlayerMatchmakeProfile profile, List<Dictionary<int, BattleHeroInfo>> teams)
    {
        (opponentProfile, opponentHeroes) = (profile, teams);
        txtLevel.Value = profile.level.ToString(CultureInfo.InvariantCulture);
        txtName.Value = TournamentLeague.NameOf(profile.displayName);
        txtLadderPoint.Value =
            profile.statValue is { } points && points.TryGetValue(KeyTournamentPoint, out var value)
                ? value.ToString(CultureInfo.InvariantCulture)
                : "???";
        DVGameObjectUtils.SetHeroAvatarSprite(imgAvatar, profile.avatar);
        // One tab per team, each given its index and this panel so that a click can come back
        // through OnChangeEnemyTeamClick.
        teamTabs.Show(Enumerable.Range(0, teams.Count), (tab, team) => tab.Set(team, this));
        LoadOpponentTeam();
    }

    public void OnChangeEnemyTeamClick(int team)
    {
        curEnemyTeam = team;
        LoadOpponentTeam();
    }

    /// <summary>The team shown; one carried over from a stronger opponent falls back to the first.</summary>
    public void LoadOpponentTeam()
    {
        // With the third tab chosen, index 2, and a new opponent who has one team, 2 >= 1 resets
        // the index to 0.
        if (curEnemyTeam >= opponentHeroes.Count)
            curEnemyTeam = 0;
        // With no teams at all, index 0 is out of range too; the empty dictionary then turns all
        // five cards empty.
        var team = opponentHeroes.ElementAtOrDefault(curEnemyTeam) ?? [];
        for (var slot = 0; slot < Slots; slot++)
        {
            var card = pnlHeroes[slot];
            if (
                team.GetValueOrDefault(slot) is not { } hero
                || GameConfigManager.configHero.GetConfigRecordById(hero.id) is not { } row
            )
            {
                // Reached for a slot without a hero and for a hero id missing from the config
                // table. The flag must be set each time because the cards are reused between
                // teams.
                card.Empty = true;
                continue;
            }
            card.Empty = false;
            card.LoadUI(
                row,
                hero.level,
                hero.tier,
                hero.division,
                0,
                true,
                hero.signatureLevel,
                hero.skinId,
                false,
                null
            );
            card.SetHeroStatus(hero.status, hero.hpPercent, hero.mana);
        }
    }

    /// <summary>
    /// Hides the parent rather than this object, which also makes Current false through
    /// ActiveInHierarchy.
    /// </summary>
    public void OnClickedExit() => SceneObject.Parent?.SetActive(false);

    /// <summary>
    /// The day's one reroll: the cards empty at once, and whatever the server answers the opponent shown is forgotten
    /// and a new search begins; a refused reroll leaves the server's opponent in place, so the search's registration is
    /// refused in turn.
    /// </summary>
    public void OnClickedRefresh()
    {
        if (Player is not { } player)
            return;
        var activity = player.Data.KeyActivity.tournamentActivity;
        if (activity.resetMatchmaking != 0)
        {
            UIManager.Instance.AddFloatingText("UI_REFRESH_LIMITED");
            return;
        }
        pnlHeroes.Foreach(card => card.Empty = true);
        void Completed()
        {
            // The id is put on the ignore list before it is cleared below; in the other order the
            // new search could offer the same opponent again.
            listIgnoreOpponent.Add(activity.opponentId ?? "");
            (activity.opponentId, activity.resetMatchmaking) = ("", 1);
            // Runs after the reroll is marked as used, since Setup reads that mark to disable the
            // button and change its caption.
            Setup();
        }
        ServerAPINetwork.SendRequest(
            new TournamentRefreshMatchmakingRequest(),
            (_, _) => Completed(),
            (response, error) =>
            {
                ServerErrorHandler.HandleError(response, error);
                Completed();
            }
        );
    }

    public void OnClickedChallenge()
    {
        // Until LoadUI has stored a first opponent, the fight button does nothing.
        if (opponentProfile is not { } profile)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.TOURNAMENT,
                opponentId = profile.playFabId ?? "",
                opponentName = profile.displayName ?? "",
                opponentLevel = profile.level,
                opponentTeam = opponentHeroes,
                opponentTournamentPoint = PointsOf(profile),
                opponentPetTeam = opponentPetTeam,
            }
        );
        UIManager.HideDialog(UIDialogName.PopupTournament);
        OnClickedExit();
    }

    public void OnClickedPlayerProfile()
    {
        if (opponentProfile?.playFabId is not { } id || Player is null)
            return;
        PopupProfile.ShowPlayer(id, ServerAPINetwork.HomeServer, [PopupProfile.Tab.Info]);
    }
}

/// <summary>A tab of the challenger panel that shows one of the opponent's teams.</summary>
public sealed partial class ChallengerTeamTab : View
{
    int team;
    /// <summary>
    /// Null until Set has run; a click before that is ignored.
    /// </summary>
    UITournamentChallenger? owner;

    public void Set(int index, UITournamentChallenger panel)
    {
        (team, owner) = (index, panel);
        txtTeam.Value = UITournamentFormation.Title(index);
        // The object name counts from 1, so index 0 becomes btn_team_1, while the team passed on a
        // click stays 0.
        SceneObject.Name = "btn_team_" + (index + 1).ToString(CultureInfo.InvariantCulture);
    }

    void OnClicked() => owner?.OnChangeEnemyTeamClick(team);
}
