/*
 * Runs the legion war board. The first Shown calls FirstLoad, which requests the war data;
 * OnLoaded hands an answer to Render, which takes the boards from ClientClanManager, starts the
 * countdown and may switch the tab, and LoadUI then shows and fills the panel whose toggle is on.
 * When the countdown ends, UpdateDataSync waits and calls FirstLoad again. The pagers change
 * currentBoard, boardIdx or currentPhase and reload only their own panel. The wager and the frame
 * gallery work on the grand tournament instead of the legion war.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

/// <summary>
/// The legion war's board: the season and how long its step lasts, the reward of each final place, and four tabs: the
/// hall of fame, a group's clans by points, the play-off bracket and a group's pairings stage by stage. A clan opens its
/// matches. Registered members and the master go on to the war itself; the wager button shows the region's grand
/// tournament bet.
/// </summary>
public sealed partial class PopupClanLegionWarBoard : UIDialog
{
    /// <summary>
    /// The stage pager wraps over this many, taking currentPhase from 0 to 6 and the title from 1
    /// to 7.
    /// </summary>
    const int Stages = 7;

    /// <summary>The group shown on the group board; in the play-off also the round last brought to the front.</summary>
    int currentBoard;

    /// <summary>The group and stage shown on the group matching.</summary>
    int boardIdx;
    int currentPhase;

    Dictionary<int, List<ClanLeaderboard>>? groupBoardData;
    Dictionary<string, ClanLegionWarBattleData>? legionWarLog;
    /// <summary>
    /// Matches by play-off round. LoadFinalBoard fills seats in enumeration order and takes the
    /// last entry as the final, so the rounds must come in ascending order.
    /// </summary>
    Dictionary<int, List<ClanLegionWarBattleData>>? playOffBoardData;
    TitleGrandTournament? grandTournamentInfoSelected;
    /// <summary>
    /// Keeps the first request to the first Shown; later showings only attach the gem handler
    /// again, and refreshes come from the countdown.
    /// </summary>
    bool loaded;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public static TitleGrandTournament? GrandTournamentPlayerMe =>
        PFDataManager.listGTInfo.GetValueOrDefault(PFDataManager.playerRegion);

    public static List<PFGrandTournamentTopPlayerInfo>? ListTopPlayersRegionMe =>
        PFDataManager.listTopPlayersInRegion.GetValueOrDefault(PFDataManager.playerRegion);

    public override void Init()
    {
        base.Init();
        grandTournamentInfoSelected = GrandTournamentPlayerMe;
        LoadTeamButton();
        GameManager.instance.OrNull()?.SaveListTeamFormationPlayerData(GameMode.GRAND_TOURNAMENT, true);
        // A grand tournament phase other than 0 starts the board on the bracket tab; Render may
        // still move it once the war data arrives.
        if (grandTournamentInfoSelected is { phase: not 0 })
            SetToggle(2);
    }

    public override void Shown()
    {
        base.Shown();
        if (!loaded)
        {
            loaded = true;
            FirstLoad();
        }
        if (Player is { } player)
        {
            // Hidden removes this same handler, so showings do not pile up subscriptions. The
            // direct call after it fills in the amount without waiting for a change.
            player.Currency.OnGemChanged += OnGemChanged;
            OnGemChanged(player.Currency.Gem);
        }
    }

    public override void Hidden()
    {
        base.Hidden();
        if (Player is { } player)
            player.Currency.OnGemChanged -= OnGemChanged;
    }

    public override void OnEscapePress()
    {
        base.OnEscapePress();
        OnClickedClose();
    }

    void LoadTeamButton() => btnTeam.SetActive(TeamAllowed());

    /// <summary>The war itself is for the registered members of a registered clan, and its master.</summary>
    static bool TeamAllowed()
    {
        var war = ClientClanManager.myClan?.legionWar;
        // The master passes without being on the joined list, but only while the clan itself has
        // joined. With no clan or no war the test is false.
        return war?.isJoin == true
            && (war.IsPlayerJoined(Player?.PlayerId) || ClientClanManager.MemberMeInfo?.role == ClanRoleType.MASTER);
    }

    /// <summary>
    /// Runs again after each countdown, so it has to be repeatable. The reward strip comes from the
    /// config alone and is filled without waiting for the answer.
    /// </summary>
    void FirstLoad()
    {
        ClientClanManager.RequestGetDataLegionWar(OnLoaded);
        var rows = GameConfigManager.ConfigLegionWarReward.Records;
        contentRewardTop.Show(
            rows,
            (row, record) =>
            {
                var pack = record.GetCustomReward() ?? new GiftPack();
                // The percentage is taken of TOTAL_REWARD and the cast drops the fraction: 15
                // percent of 1010 is 151.5, which adds 151 gems.
                pack.IncGem((int)((float)record.percentReward / 100f * ClientClanManager.TOTAL_REWARD));
                GiftPack gems = new();
                gems.IncGem(record.gemReward);
                row.LoadUI($"Top {record.id}", pack, gems);
            }
        );
    }

    void OnLoaded(PlayerGetDataLegionWarResponse? response)
    {
        // The answer may arrive after the dialog is gone, hence the alive check. A null response
        // leaves the board as it was.
        if (response is not null && this.IsAlive())
            Render();
    }

    /// <summary>The boards, the season and its step as the clan client holds them since the last answer.</summary>
    public void Render()
    {
        groupBoardData = ClientClanManager.groupBoardData;
        legionWarLog = ClientClanManager.legionWarLog;
        playOffBoardData = ClientClanManager.playOffBoardData;
        var war = ClientClanManager.myClan?.legionWar;
        var session = war?.legionSession;
        var phase = session?.phase;
        txtSession.Value = $"{Localization.Get("UI_SEASON")} {session?.season ?? 0}";
        txtTime.Init(
            UtcTime.Now,
            phase?.dtUpdatePhase,
            UpdateDataSync,
            ClientClanManager.GetKeyLocalizeCountDownPhase(phase)
        );
        // The tens of the phase number choose the tab and the units the step: 23 opens the
        // pairings at index 2, titled stage 3, while 31 opens the bracket and sets currentBoard to
        // 1.
        var now = (int)(phase?.currentPhase ?? ClanLegionWarPhase.NONE);
        if (now is >= 20 and < 30)
        {
            currentPhase = now % 10 - 1;
            LoadGroupMatching();
            SetToggle(3);
        }
        else if (now is >= 30 and < 40 && now % 10 != currentBoard)
        {
            // Remembering the round makes the jump to the bracket happen once per round, so a
            // refresh leaves the player on the tab they chose, unless the group pager has changed
            // currentBoard meanwhile.
            currentBoard = now % 10;
            LoadFinalBoard();
            SetToggle(2);
        }
        LoadUI();
    }

    /// <summary>The step's countdown ran out: ask again a second later, and every second while the end stays past.</summary>
    void UpdateDataSync() => Delay.CallUnscaled(LegionResync.Wait, FirstLoad, this);

    public void SetToggle(int idx)
    {
        for (var i = 0; i < listToggles.Count; i++)
            listToggles[i].IsOn = i == idx;
    }

    /// <summary>
    /// The short wait lets the other toggles settle before LoadUI looks for the one that is on. A
    /// toggle that is off by then loads nothing.
    /// </summary>
    public void OnChangeToggle(int idx) =>
        Delay.CallUnscaled(
            0.01f,
            () =>
            {
                if (listToggles[idx].IsOn)
                    LoadUI();
            },
            this
        );

    public void LoadUI()
    {
        // With no toggle on this is -1, which hides all four panels and loads none.
        var shown = listToggles.FindIndex(toggle => toggle.IsOn);
        pnlHOF.SetActive(shown == 0);
        pnlGroupBoard.SetActive(shown == 1);
        pnlFinalBoard.SetActive(shown == 2);
        pnlGroupMatching.SetActive(shown == 3);
        switch (shown)
        {
            case 0:
                uiHallofFame.LoadUI(PFDataManager.playerRegion);
                break;
            case 1:
                LoadGroupBoard();
                break;
            case 2:
                LoadFinalBoard();
                break;
            case 3:
                LoadGroupMatching();
                break;
        }
    }

    public void LoadGroupBoard()
    {
        // In the play-off the remembered round may name a group the data does not hold: the last one is shown, and
        // the round stays remembered.
        var group = currentBoard;
        if (groupBoardData is { Count: > 0 })
        {
            // With two groups and a remembered round of 3 the clamp gives 1, titled group 2. The
            // lookup relies on group keys counted from 0; a missing key shows an empty list.
            group = Math.Clamp(currentBoard, 0, groupBoardData.Count - 1);
            var clans = (groupBoardData.GetValueOrDefault(group) ?? [])
                .OrderByDescending(clan => clan.conquestPoint)
                .ToList();
            contentGroupBoard.Show(
                clans,
                (row, clan) =>
                    row.LoadUI(
                        clan,
                        ClientClanManager.CountBattleWinByClanId(clan.id),
                        ClientClanManager.CountBattleLoseByClanId(clan.id),
                        () => LoadBattleLogClan(clan.id)
                    )
            );
        }
        txtGroup.Value = $"{Localization.Get("UI_GROUP")} {group + 1}";
    }

    public void OnNextGroupBoard()
    {
        currentBoard = Wrap(currentBoard + 1, groupBoardData?.Count ?? 0);
        LoadGroupBoard();
    }

    public void OnPrevGroupBoard()
    {
        currentBoard = Wrap(currentBoard - 1, groupBoardData?.Count ?? 0);
        LoadGroupBoard();
    }

    /// <summary>
    /// C# keeps the sign in a remainder, hence the second modulo: with 4 groups, -1 % 4 is -1, and
    /// (-1 + 4) % 4 is 3, so stepping back from the first lands on the last. A count of zero gives
    /// 0 instead of a division by zero.
    /// </summary>
    static int Wrap(int value, int count) => count <= 0 ? 0 : ((value % count) + count) % count;

    public void LoadBattleLogClan(string? clanId)
    {
        var matches = ClientClanManager.GetBattleLogByClanId(clanId) ?? [];
        pnlBattleLog.SetActive(true);
        pnlContentBattleLog.Show(matches, (row, match) => row.LoadUI(match));
    }

    public void LoadBattleLogClanPlayOff(string? clanId, int round)
    {
        pnlBattleLog.SetActive(true);
        if (ClientClanManager.GetBattleLogPlayOffByClanId(clanId, round) is not { } match)
            return;
        pnlContentBattleLog.Show([match], (row, shown) => row.LoadUI(shown));
    }

    public void LoadFinalBoard()
    {
        // Walks the bracket's seats across all rounds, two per match: four first-round matches
        // take 0 to 7, the next two 8 to 11, and the final 12 and 13.
        var idx = 0;
        foreach (var (round, matches) in playOffBoardData ?? [])
        {
            if (matches is not [_, ..])
                continue;
            foreach (var match in matches)
            {
                // A match needs two seats. With 15 in the list, idx 14 fails this test, so a
                // surplus match cannot overwrite the champion's seat.
                if (match is null || idx + 1 >= compFinalBoard.Count)
                    continue;
                // Seats from index 8 on carry the round before their own, the one that brought the
                // clan there; first-round seats have none and get -1.
                var logRound = idx >= 8 ? round - 1 : -1;
                compFinalBoard[idx].LoadUI(match.clanA, logRound, LoadBattleLogClanPlayOff);
                compFinalBoard[idx + 1].LoadUI(match.clanB, logRound, LoadBattleLogClanPlayOff);
                // The result is told from clan A's side, so a LOSE marks clan B as the winner. An
                // undecided match gets no mark.
                if (match.result != BattleResult.NONE)
                {
                    compFinalBoard[idx].Mark(match.result == BattleResult.WIN);
                    compFinalBoard[idx + 1].Mark(match.result == BattleResult.LOSE);
                }
                idx += 2;
            }
        }
        var phase = ClientClanManager.myClan?.legionWar?.legionSession?.phase;
        var champion = compFinalBoard[^1];
        // Switched off on every load, so a champion from earlier data does not linger; it is
        // filled only once the third play-off step has ended.
        champion.SetActive(false);
        if (
            phase is { currentPhase: ClanLegionWarPhase.PlayOff3, battlePhase: ClanLegionWarBattlePhase.End }
            && playOffBoardData is { Count: > 0 } rounds
        )
        {
            foreach (var match in rounds.Last().Value)
            {
                if (match is null)
                    continue;
                var winner = match.result == BattleResult.WIN ? match.clanA : match.clanB;
                champion.LoadUI(winner, rounds.Count - 1, LoadBattleLogClanPlayOff);
            }
        }
        // Hides the seats no match has filled: 8 to 13 after a full first round. The bound leaves
        // out the last seat, which was settled above.
        for (var i = idx; i < compFinalBoard.Count - 1; i++)
            compFinalBoard[i].SetActive(false);
    }

    public void LoadGroupMatching()
    {
        txtBoardMatching.Value = $"{Localization.Get("UI_GROUP")} {boardIdx + 1}";
        txtPhaseMatching.Value = $"{Localization.Get("UI_PHASE")} {currentPhase + 1}";
        List<(ClanLeaderboard A, ClanLeaderboard B)> shown = [];
        var grid = ClientClanManager.matchingListGroup?.GetValueOrDefault(boardIdx);
        var clans = groupBoardData?.GetValueOrDefault(boardIdx) ?? [];
        // Each grid row holds one pairing per stage, so currentPhase picks a column; the first
        // row's length tells whether that stage exists.
        if (grid is [var first, ..] && currentPhase < first.Count)
        {
            foreach (var row in grid)
            {
                if (row.ElementAtOrDefault(currentPhase) is not { Length: > 0 } pairing)
                    continue;
                // A pairing is two clan ids joined by an underscore, so an id must not contain
                // one: "a1_b2" gives a1 and b2. The pair is shown only when both are among the
                // group's clans.
                var ids = pairing.Split('_');
                if (
                    clans.Find(clan => clan.id == ids.ElementAtOrDefault(0)) is { } a
                    && clans.Find(clan => clan.id == ids.ElementAtOrDefault(1)) is { } b
                )
                    shown.Add((a, b));
            }
        }
        contentGroupMatching.Show(shown, (row, pair) => row.LoadUI(pair.A, pair.B));
    }

    public void OnNextPhaseMatching()
    {
        currentPhase = Wrap(currentPhase + 1, Stages);
        LoadGroupMatching();
    }

    public void OnPrevPhaseMatching()
    {
        currentPhase = Wrap(currentPhase - 1, Stages);
        LoadGroupMatching();
    }

    public void OnNextGroupMatching()
    {
        boardIdx = Wrap(boardIdx + 1, groupBoardData?.Count ?? 0);
        // Another group starts from its first stage again.
        currentPhase = 0;
        LoadGroupMatching();
    }

    public void OnPrevGroupMatching()
    {
        boardIdx = Wrap(boardIdx - 1, groupBoardData?.Count ?? 0);
        currentPhase = 0;
        LoadGroupMatching();
    }

    void OnGemChanged(int value) => txtCurrencyOwned.Value = GameUtils.MinimizeValue(value, showNumberOne: true);

    void OnClickedTeam()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupClanLegionWar);
    }

    void OnClickedWager()
    {
        notiWager.SetActive(false);
        pnlWager.SetActive(true);
        uiWagerRecord.SwitchFirstTab();
        if (GrandTournamentPlayerMe is not { } gt)
            return;
        // A bet already recorded for this season and phase is shown in place of a new match.
        // FindMatchsForBetting repeats this test to refuse a second bet, so the two conditions
        // must change together.
        var bet = Player?.Data.KeyGameMode.GrandTournamentWager.listBetRecord?.Find(record =>
            record.season == gt.season && record.phase == gt.phase && record.p1 is not null && record.p2 is not null
        );
        if (bet is not null)
        {
            uiWagerRecord.ShowBattleWagerUI(bet.match, gt.phase, gt.GetDateTimeStartByPhase(gt.phase), bet.p1, bet.p2);
            return;
        }
        if (FindMatchsForBetting() is not { } match)
        {
            uiWagerRecord.ShowEmpty();
            return;
        }
        // The match names its players only by id; their details come from the region's top list,
        // and one missing there is passed as null.
        var top = ListTopPlayersRegionMe ?? [];
        uiWagerRecord.ShowBattleWagerUI(
            match.match,
            gt.phase,
            gt.GetDateTimeStartByPhase(gt.phase),
            top.Find(player => player.playfabId == match.player1),
            top.Find(player => player.playfabId == match.player2)
        );
    }

    public PFGrandTournamentPlayerMatchmake? FindMatchsForBetting()
    {
        if (GrandTournamentPlayerMe is not { } gt)
            return null;
        if (
            Player?.Data.KeyGameMode.GrandTournamentWager.listBetRecord?.Exists(record =>
                record.season == gt.season && record.phase == gt.phase && record.p1 is not null && record.p2 is not null
            ) == true
        )
            return null;
        var now = UtcTime.Now;
        // Each phase offers a match only before its own round starts and only from a list that is
        // not empty. Phases 1 and 2 draw one at random, so reopening may show another; phase 3
        // takes the first.
        return gt.phase switch
        {
            1 when now < gt.timeStartQuarterFinals && gt.matchQuarterFinals is [_, ..] list => list[
                Random.Shared.Next(list.Count)
            ],
            2 when now < gt.timeStartSemiFinalRound && gt.matchSemiFinalRound is [_, ..] list => list[
                Random.Shared.Next(list.Count)
            ],
            3 when now < gt.timeStartFinalRound && gt.matchFinalRound is [var final, ..] => final,
            _ => null,
        };
    }

    /// <summary>The grand tournament's frames, in place of the tabs and buttons until the gallery closes.</summary>
    void OnClickedShowFrameReward()
    {
        // Set before Show, so the callback is in place however soon the gallery closes.
        uiFrameReward.onHidden = () => SetChrome(true);
        uiFrameReward.Show();
        SetChrome(false);
    }

    void SetChrome(bool shown)
    {
        tabsGO.SetActive(shown);
        btnI.SetActive(shown);
        Decor.SetActive(shown);
        Decor1.SetActive(shown);
        // Asked again on the way back, so closing the gallery does not reveal the button to a
        // player who may not enter the war.
        btnTeam.SetActive(shown && TeamAllowed());
        btnWager.SetActive(shown);
        btnREward.SetActive(shown);
        uiHallofFame.SetActive(shown);
    }

    void OnClickedClose()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupClan);
    }
}
