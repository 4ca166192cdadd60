/*
 * Shows the tournament of one region at a time and lets the player browse regions, wager and reach
 * the defence teams. Init starts from the player's own region, and Setup redraws the popup from
 * currRegion and the two selected data fields. A change of region goes through OnSelectedRegion,
 * which uses cached data or has FetchRegion download it; both ways end in Setup. The wager code
 * reads the player's own tournament instead, whichever region is on view. Shown and Hidden form a
 * pair around the gem subscription.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The grand tournament of a region: its phase and countdowns, the defence teams, wagers on the knockout matches, and
/// three tabs, the hall of fame, the group stage and the final rounds. The player's own region is shown first.
/// </summary>
public sealed partial class PopupGrandTournament : UIDialog
{
    /// <summary>
    /// Compared with the hour of UtcTime.Now, so it is noon by that clock and not by the device's
    /// local time.
    /// </summary>
    const int BattleHour = 12;
    const int TeamSize = 5;
    /// <summary>
    /// Taken off a round's start: battles at 12:00 lock the formations at 00:00 the same day.
    /// </summary>
    static readonly TimeSpan LockBefore = TimeSpan.FromHours(12);
    /// <summary>
    /// Taken off a round's start: battles at 12:00 close the bets at 10:00.
    /// </summary>
    static readonly TimeSpan BetsCloseBefore = TimeSpan.FromHours(2);

    /// <summary>The regions offered in the region list, and those the arrows step through.</summary>
    public List<int> listRegionsAvailable = [1];
    public List<int> listRegion = [1];

    /// <summary>
    /// Changes as soon as a region is chosen, while the selected data may follow only after a
    /// download. Until then pullingPlayFabData keeps Setup from drawing the old data under the new
    /// region.
    /// </summary>
    public int currRegion = 1;
    public TitleGrandTournament? grandTournamentInfoSelected;
    public List<PFGrandTournamentTopPlayerInfo>? topPlayersInfoSelected;
    /// <summary>
    /// The key of the player's group in listMatchGroupStage. It stays -1 when Init finds no
    /// tournament of the player's own.
    /// </summary>
    public int groupPlayerJoinedLeague = -1;
    /// <summary>
    /// True from the start of a download until its callback, and Setup does nothing meanwhile.
    /// </summary>
    public bool pullingPlayFabData;
    /// <summary>
    /// The player whose gem event was subscribed to. It is kept so that Hidden unsubscribes from
    /// that same object even if GameManager.PlayerMe has changed since.
    /// </summary>
    ClientDataPlayer? followed;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Init()
    {
        base.Init();
        currRegion = PFDataManager.playerRegion;
        (grandTournamentInfoSelected, topPlayersInfoSelected) = (
            GrandTournamentData.PlayerTournament,
            GrandTournamentData.PlayerTopPlayers
        );
        if (GrandTournamentData.PlayerTournament is { } own)
            groupPlayerJoinedLeague = GrandTournamentData.PlayerGroup(own);
        GameManager.instance.OrNull()?.SaveListTeamFormationPlayerData(GameMode.GRAND_TOURNAMENT, true);
        // Once the knockout phases have begun, the popup opens on the final rounds. In phase 0, or
        // with no tournament, the group stage stays on as Layout set it.
        if (grandTournamentInfoSelected is { phase: not 0 })
            listToggles[2].IsOn = true;
    }

    public override void Shown()
    {
        base.Shown();
        followed = Player;
        if (followed is { } player)
        {
            player.Currency.OnGemChanged += OnGemChanged;
            // The event reports later changes only, so the present amount is written by hand.
            OnGemChanged(player.Currency.Gem);
        }
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        // Does nothing when Shown found no player to follow.
        followed?.Currency.OnGemChanged -= OnGemChanged;
        followed = null;
    }

    void OnGemChanged(int value) => txtCurrencyOwned.Value = GameUtils.MinimizeValue(value, true);

    /// <summary>
    /// While the frame rewards are on view, the first press closes just them; the next one leaves
    /// for the Colosseum popup. OnClickedClose keeps the same order.
    /// </summary>
    public override void OnEscapePress()
    {
        if (uiFrameReward.isShowing)
        {
            CloseFrames();
            return;
        }
        base.OnEscapePress();
        UIManager.ShowDialog(UIDialogName.PopupColosseum);
    }

    public void OnClickedClose()
    {
        if (uiFrameReward.isShowing)
        {
            CloseFrames();
            return;
        }
        UIManager.HideDialog(UIDialogName.PopupGrandTournament);
        UIManager.ShowDialog(UIDialogName.PopupColosseum);
    }

    /// <summary>
    /// Waits 0.01 seconds, then acts only if this toggle is still on, so the one being switched off
    /// does not redraw. LoadUI takes the first toggle that is on and could pick the old tab if it
    /// ran while two were on.
    /// </summary>
    public void OnChangeToggle(int idx) =>
        After(
            0.01f,
            () =>
            {
                if (listToggles[idx].IsOn)
                    LoadUI();
            }
        );

    public void Setup()
    {
        // Leaves the popup untouched during a download or when no tournament is selected.
        if (pullingPlayFabData || grandTournamentInfoSelected is not { } tournament)
            return;
        txtRegion.Value = RegionName(currRegion);
        imgRegionPlayerMe.SetActive(currRegion == PFDataManager.playerRegion);
        // Must come before ShowTeamButton, which reads the state of the lock countdown set here.
        ShowCountdowns(tournament);
        ShowTeamButton();
        LoadUI();
        var bettable = CanShowBettingBattle();
        notiWager.SetActive(bettable);
        notiTeam.SetActive(false);
        if (GrandTournamentData.TakesPart)
            After(0.5f, CheckTeam);
        // A report waiting to be seen comes first: the dot then depends on bettable alone. Without
        // one, a match that could be bet on lights it too.
        if (GetBetWagerReport() is { } report)
            After(0.5f, () => ViewReport(report));
        else if (bettable || FindMatchsForBetting() is not null)
            notiWager.SetActive(true);
        BuildRegionList();
    }

    /// <summary>
    /// Both countdowns are hidden first, so each case below needs to switch on just what applies. A
    /// finished season shows none. Otherwise the cases are a knockout round, a group-stage day, and
    /// a season that has not started yet.
    /// </summary>
    void ShowCountdowns(TitleGrandTournament tournament)
    {
        txtBattleStartIn.SetActive(false);
        txtFormationLockIn.SetActive(false);
        if (tournament.IsEndSeason)
            return;
        var now = UtcTime.Now;
        var start = GrandTournamentData.GetTimeStartBattleByRound(tournament, tournament.phase);
        if (tournament.IsStartingTournament)
        {
            if (tournament.phase != 0)
            {
                // With battles at 12:00, a visit at 23:00 the evening before shows 13 hours to the
                // battle and 1 hour to the lock. After midnight only the battle countdown remains.
                var lockAt = start - LockBefore;
                CountTo(txtBattleStartIn, start, "UI_BATTLE_START_IN", start > DateTime.MinValue && now < start);
                CountTo(txtFormationLockIn, lockAt, "UI_FORMATION_LOCK_IN", lockAt > DateTime.MinValue && now < lockAt);
                return;
            }
            // A group-stage battle day ends at noon.
            var noon = now.Date.AddHours(BattleHour);
            // At 09:00 both countdowns show three hours; from 12:00 on both stay hidden.
            var before = now.Hour < BattleHour;
            CountTo(txtBattleStartIn, noon, "UI_BATTLE_START_IN", before);
            CountTo(txtFormationLockIn, noon, "UI_FORMATION_LOCK_IN", before);
            return;
        }
        // Before the season starts, the battle countdown runs up to the start and the lock
        // countdown ends twelve hours earlier.
        if (tournament.phase == 0 && now < start)
        {
            CountTo(txtBattleStartIn, start, "UI_BATTLE_START_IN", true);
            CountTo(txtFormationLockIn, start - LockBefore, "UI_FORMATION_LOCK_IN", now < start - LockBefore);
        }
    }

    /// <summary>
    /// Starts the countdown only when it is to be shown, and hands it a callback that hides it
    /// again.
    /// </summary>
    static void CountTo(CountTimerComp countdown, DateTime target, string term, bool shown)
    {
        countdown.SetActive(shown);
        if (shown)
            countdown.Init(UtcTime.Now, target, () => countdown.SetActive(false), term);
    }

    /// <summary>For a contestant while the teams may change; once its season has begun, before the day's battles.</summary>
    void ShowTeamButton()
    {
        var takesPart = GrandTournamentData.TakesPart;
        var shown = takesPart && txtFormationLockIn.SceneObject.ActiveSelf;
        // Once the player's own season has started, the hour replaces the countdown as the test:
        // shown at 09:00, hidden at 15:00.
        if (takesPart && GrandTournamentData.PlayerTournament is { } own && UtcTime.Now >= own.timeStartSeason)
            shown = UtcTime.Now.Hour < BattleHour;
        btnTeam.SetActive(shown);
    }

    /// <summary>
    /// Lights the dot when there are no teams, or when a team has fewer than five entries, an empty
    /// id, or a hero no longer in the inventory. With no inventory at hand, each id counts as
    /// missing.
    /// </summary>
    void CheckTeam()
    {
        var teams = Player?.Data.KeyFormation.grandTournament.defTeam;
        var inventory = Player?.Inventory;
        notiTeam.SetActive(
            teams is not { Count: > 0 }
                || teams.Exists(team =>
                    team is not { Count: >= TeamSize }
                    || team.Values.Any(id => string.IsNullOrEmpty(id) || inventory?.FindFromInstanceId(id) is null)
                )
        );
    }

    /// <summary>
    /// Sends the request first and opens the report only when it succeeds. On an error there is a
    /// log line and no panel.
    /// </summary>
    void ViewReport(GrandTournamentBetInfo report) =>
        ServerAPINetwork.SendRequest(
            new GrandTournamentViewBetReportRequest(report.season, report.match, report.phase),
            (_, _) =>
            {
                // The outcome is the player's: a win if the side backed, idx, equals the number of
                // the result. The winner is the contestant: a result of WIN means p1, any other
                // p2, whichever side was backed.
                var outcome = report.idx == (int)report.result ? BattleResult.WIN : BattleResult.LOSE;
                var winner = report.result == BattleResult.WIN ? report.p1 : report.p2;
                uiWagerReport.LoadUI(report, outcome, winner);
                reportPanel.SetActive(true);
            },
            (_, error) => Log.Warning($"The wager report was not marked seen: error {error}.")
        );

    public void LoadUI()
    {
        // FindIndex gives -1 when no toggle is on; the default case then returns before the views
        // are switched, so the present one stays.
        var tab = Array.FindIndex(listToggles, toggle => toggle.IsOn);
        switch (tab)
        {
            case 2:
                uiFinalRound.LoadUI(grandTournamentInfoSelected, topPlayersInfoSelected);
                break;
            // A contestant sees just their own group, everyone else all the groups. If the group
            // is not in the table, GetValueOrDefault passes null on.
            case 1 when GrandTournamentData.TakesPart:
                uiGroupStage.LoadGroupPlayerJoinedLeague(
                    topPlayersInfoSelected,
                    GrandTournamentData.PlayerTournament?.listMatchGroupStage?.GetValueOrDefault(
                        groupPlayerJoinedLeague
                    ),
                    groupPlayerJoinedLeague
                );
                break;
            case 1:
                uiGroupStage.LoadAllMatchs(
                    currRegion,
                    topPlayersInfoSelected,
                    grandTournamentInfoSelected?.listMatchGroupStage
                );
                break;
            case 0:
                uiHallofFame.LoadUI(currRegion);
                break;
            default:
                return;
        }
        uiFinalRound.SetActive(tab == 2);
        uiGroupStage.SetActive(tab == 1);
        uiHallofFame.SetActive(tab == 0);
    }

    static string RegionName(int region) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.Get("UI_REGION"), region);

    void BuildRegionList() =>
        listRegionContent.Show(
            listRegionsAvailable,
            (row, region) =>
            {
                row.txtName.Value = RegionName(region);
                row.img_iconPlayerRegion.SetActive(region == currRegion);
                row.onChosen = () => OnSelectedRegion(region);
            }
        );

    public void OnClickedRegionList() => regionPanel.SetActive(!regionPanel.ActiveSelf);

    public void OnSelectedRegion(int region)
    {
        regionPanel.SetActive(false);
        currRegion = region;
        // Both caches must hold the region. If either lacks it, both parts are downloaded, so the
        // tournament and its players always come as a pair.
        if (
            PFDataManager.listGTInfo.TryGetValue(region, out var info)
            && PFDataManager.listTopPlayersInRegion.TryGetValue(region, out var players)
        )
        {
            (grandTournamentInfoSelected, topPlayersInfoSelected) = (info, players);
            Setup();
            return;
        }
        FetchRegion(region);
    }

    void FetchRegion(int region)
    {
        pullingPlayFabData = true;
        UIManager.ShowLoading();
        var (infoKey, playersKey) = (
            PFTitleDataKey.GetKeyInfoGrandTournamentByRegion(region),
            PFTitleDataKey.GetKeyTopPlayerInfoByRegion(region)
        );
        PFDataManager.GetTitleData(
            [infoKey, playersKey],
            data =>
            {
                // Cleared before the call to Setup below, which would otherwise return at once.
                pullingPlayFabData = false;
                UIManager.HideLoading();
                // A missing or empty text, or one that parses to null, becomes an empty
                // tournament, and likewise an empty list for the players, so nothing below needs a
                // null check.
                var info = data?.GetValueOrDefault(infoKey) is { Length: > 0 } infoText
                    ? GrandTournamentData.Parse<TitleGrandTournament>(infoText) ?? new()
                    : new TitleGrandTournament();
                var players = data?.GetValueOrDefault(playersKey) is { Length: > 0 } playersText
                    ? GrandTournamentData.Parse<List<PFGrandTournamentTopPlayerInfo>>(playersText) ?? []
                    : [];
                PFDataManager.listGTInfo[region] = info;
                PFDataManager.listTopPlayersInRegion[region] = players;
                // The player may have moved to another region during the download. The answer is
                // then kept in the caches but not drawn.
                if (currRegion != region)
                    return;
                (grandTournamentInfoSelected, topPlayersInfoSelected) = (info, players);
                Setup();
            }
        );
    }

    /// <summary>The arrows choose the neighbouring region, and show its data as a tap on its row does.</summary>
    public void OnChangeRegion(int step)
    {
        var region = currRegion + step;
        // With listRegion holding only 1, neither arrow does anything, since 0 and 2 are not in
        // it.
        if (listRegion.Contains(region))
            OnSelectedRegion(region);
    }

    public void OnClickedTeam()
    {
        UIManager.HideDialog(UIDialogName.PopupGrandTournament);
        UIManager.HideDialog(UIDialogName.PopupColosseum);
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam { gameMode = GameMode.GRAND_TOURNAMENT, isDefTeam = true }
        );
    }

    public void OnClickedWager()
    {
        notiWager.SetActive(false);
        wagerPanel.SetActive(true);
        uiWagerRecord.SelectWagerTab();
        if (GrandTournamentData.PlayerTournament is not { } tournament)
            return;
        var start = tournament.GetDateTimeStartByPhase(tournament.phase);
        // Matches a wager of this round even if no side has been chosen, that is with idx still
        // -1. Its match is already settled, so it is shown again instead of a new draw.
        var placed = GrandTournamentData.Wagers?.Find(wager =>
            wager.season == tournament.season && wager.phase == tournament.phase
        );
        if (placed is { p1: not null, p2: not null })
        {
            uiWagerRecord.ShowBattleWagerUI(placed.match, tournament.phase, start, placed.p1, placed.p2);
            return;
        }
        if (FindMatchsForBetting() is not { } match)
        {
            uiWagerRecord.ShowEmpty();
            return;
        }
        // The match names its players only by reference, so their details are looked up among the
        // top players of the player's own region.
        var players = GrandTournamentData.PlayerTopPlayers;
        uiWagerRecord.ShowBattleWagerUI(
            match.match,
            tournament.phase,
            start,
            GrandTournamentData.Find(players, match.player1),
            GrandTournamentData.Find(players, match.player2)
        );
    }

    /// <summary>A wager of this round is open and has no side yet.</summary>
    public bool CanShowBettingBattle()
    {
        if (GrandTournamentData.PlayerTournament is not { } tournament)
            return false;
        var now = UtcTime.Now;
        var start = tournament.GetDateTimeStartByPhase(tournament.phase);
        // An unset start stays at DateTime.MinValue, because subtracting from it would throw. The
        // test for open then fails and betting is shut.
        var close = start > DateTime.MinValue ? start - BetsCloseBefore : DateTime.MinValue;
        // The opening time is included and the closing time is not: with battles at 12:00, a bet
        // can be placed at 09:59 but not at 10:00.
        var open = tournament.GetDateTimeBetByPhase(tournament.phase) <= now && now < close;
        return open
            && GrandTournamentData.Wagers?.Exists(wager =>
                wager.phase == tournament.phase && wager.season == tournament.season && wager.idx == -1
            ) == true;
    }

    /// <summary>A settled wager whose outcome the player has not seen.</summary>
    public static GrandTournamentBetInfo? GetBetWagerReport() =>
        GrandTournamentData.Wagers?.Find(wager =>
            wager.result != BattleResult.NONE && wager.idx != -1 && !wager.viewed
        );

    /// <summary>The match of this round to bet on: the final, or one of the semi- or quarter-finals drawn anew each time.</summary>
    public static PFGrandTournamentPlayerMatchmake? FindMatchsForBetting()
    {
        if (GrandTournamentData.PlayerTournament is not { } tournament)
            return null;
        // A wager of this round with both contestants already fixes the match, so no other is
        // offered. One that lacks a contestant does not count.
        if (
            GrandTournamentData.Wagers?.Exists(wager =>
                wager.phase == tournament.phase
                && wager.season == tournament.season
                && wager.p1 is not null
                && wager.p2 is not null
            ) == true
        )
            return null;
        var now = UtcTime.Now;
        // Each phase offers its match only before that round starts, and phase 0 has none. The
        // patterns also reject a null or empty list. The draw relies on Range leaving out its
        // upper bound, as Count itself is no valid index. Setup calls this just to learn whether a
        // match exists; OnClickedWager draws again.
        return tournament.phase switch
        {
            3 when now < tournament.timeStartFinalRound && tournament.matchFinalRound is [var final, ..] => final,
            2 when now < tournament.timeStartSemiFinalRound && tournament.matchSemiFinalRound is { Count: > 0 } semi =>
                semi[RandomStream.Looks.Range(0, semi.Count)],
            1 when now < tournament.timeStartQuarterFinals && tournament.matchQuarterFinals is { Count: > 0 } quarter =>
                quarter[RandomStream.Looks.Range(0, quarter.Count)],
            _ => null,
        };
    }

    public void OnClickedShowFrameReward()
    {
        // Set before Show, so that the view has its way back however soon it is closed.
        uiFrameReward.onHidden = Restore;
        uiFrameReward.Show();
        foreach (var covered in Covered())
            covered.SetActive(false);
        uiHallofFame.SetActive(false);
    }

    /// <summary>
    /// Only hides the view; the page returns through Restore, which the view holds as onHidden.
    /// </summary>
    void CloseFrames() => uiFrameReward.Hide();

    // The hall of fame comes back only under its own tab, so that two tabs never stand over each other.
    void Restore()
    {
        foreach (var covered in Covered())
            covered.SetActive(true);
        uiHallofFame.SetActive(Array.FindIndex(listToggles, toggle => toggle.IsOn) == 0);
    }

    /// <summary>
    /// Walked both when the frame rewards open and when they close, so a new part of the page that
    /// must make way for them belongs in this list.
    /// </summary>
    IEnumerable<SceneObject> Covered() => [tabs, btnI, Decor, Decor1, btnTeam, btnWager, btnREward];

    public void OnClickedRewards() => rewardsPanel.SetActive(true);

    public void OnClickedCloseRewards() => rewardsPanel.SetActive(false);
}
