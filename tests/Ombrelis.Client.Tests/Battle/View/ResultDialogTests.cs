/*
 * Checks the dialog shown after a battle: its buttons, pictures, auto-fight countdown, most
 * valuable hero, reward panels and ways into a replay. Most tests set the player's stage, call
 * Open, let time pass with Host.Wait and then read the dialog or count the messages that were
 * heard. Tests that need other parameters show the dialog themselves, and the last ones call the
 * static calculations of PopupResult directly. The auto-fight choice is a static flag, so the
 * constructor and Dispose both clear it. The same dialog serves one battle after another, which is
 * why several tests open it twice and look for leftovers.
 */
namespace Ombrelis.Client.Tests.Battle.View;

public sealed class ResultDialogTests : BattleFlowTest
{
    /// <summary>
    /// Open passes this player's stage on as the current stage, so a test has to set
    /// Statistic.Stage before it calls Open.
    /// </summary>
    readonly ClientDataPlayer player = new("PLAYER00001");

    public ResultDialogTests()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = player;
        PopupResult.triggerAutoFight = false;
        // Messages are recorded as they are sent, and CountOf later counts them by name. A test
        // interested in another message must subscribe to it itself.
        foreach (var name in (string[])[MessageType.OnRetryGame, MessageType.OnClosePopupSetupTeam])
            MessageBus.Subscribe(name, message => Heard.Add((message.Name, null)), immediate: true);
    }

    /// <summary>
    /// The flag is static and outlives the test; left on, it would start a countdown in whichever
    /// test opens a victory next.
    /// </summary>
    public override void Dispose()
    {
        PopupResult.triggerAutoFight = false;
        base.Dispose();
    }

    /// <summary>
    /// The stage is the one the player stands on after the battle. A victory has moved it on by
    /// one, so 215 won means 214 was fought, while a defeat leaves it where it was. An empty term
    /// means that no button is offered.
    /// </summary>
    [Theory]
    [InlineData(105, false, "")]
    [InlineData(214, false, "UI_TRY_AGAIN")]
    [InlineData(215, true, "UI_NEXT_STAGE")]
    [InlineData(113, true, "")]
    public void TheCampaignOffersARetryAfterADefeatAndTheNextStageAfterAVictory(int stage, bool won, string term)
    {
        player.Statistic.Stage = stage;

        var dialog = Open(won ? BattleResult.WIN : BattleResult.LOSE, oldStage: won ? stage - 1 : stage);

        Assert.Equal(term != "", dialog.btnProgress.SceneObject.ActiveSelf);
        // The label is compared only when the button is visible; a hidden button may keep any
        // text.
        if (term != "")
            Assert.Equal(Localization.Get(term), dialog.btnProgressText.Value);
    }

    // The words are pictures of their own, of which the dialog shows the one of the outcome.
    [Theory]
    [InlineData(BattleResult.WIN, "img_victory_text")]
    [InlineData(BattleResult.LOSE, "img_defeat_text")]
    public void TheResultShowsThePictureOfItsOutcome(BattleResult result, string picture)
    {
        player.Statistic.Stage = 215;

        var dialog = Open(result, oldStage: 214);

        Assert.Equal("img_victory_text", dialog.img_txt_result_vic.Sprite?.Name);
        Assert.Equal("img_defeat_text", dialog.img_txt_result_def.Sprite?.Name);
        // Both pictures keep their sprites whatever the outcome, so visibility is what decides.
        // ActiveInHierarchy also covers a picture hidden through its parent.
        Image[] shown =
        [
            .. new[] { dialog.img_txt_result_vic, dialog.img_txt_result_def }.Where(image =>
                image.SceneObject.ActiveInHierarchy
            ),
        ];
        Assert.Equal(picture, Assert.Single(shown).Sprite?.Name);
    }

    // The dialog and its modes' panels carry no headings or captions of their own: a term read here at all is the
    // face of one of its buttons.
    [Theory]
    [InlineData("UI_MVP_DESC", 0)]
    [InlineData("UI_REWARD", 0)]
    [InlineData("UI_DEFEAT_ADVICE", 0)]
    [InlineData("UI_TRAIL_QUESTS", 0)]
    [InlineData("UI_CONQUEST_POINT", 0)]
    [InlineData("UI_PRESTIGE_POINT", 0)]
    [InlineData("UI_CHEST_MILESTONE", 0)]
    [InlineData("UI_FRIEND_BATTLES", 1)]
    public void TheDialogReadsATermOnlyOnItsButtons(string term, int times)
    {
        player.Statistic.Stage = 215;

        var dialog = Open(BattleResult.WIN, oldStage: 214);

        // Panels of other modes are read too: they are laid out with the dialog.
        var texts = dialog.SceneObject.GetComponentsInChildren<Text>(includeInactive: true);
        // The whole text must equal the term, so a term inside a longer sentence is not counted.
        Assert.Equal(times, texts.Count(text => text.PlainText == Localization.Get(term)));
    }

    [Fact]
    public void ThreeButtonsAfterALateTowerDefeatStayInsideThePanel()
    {
        player.Statistic.TowerLevel = 81;
        var dialog = Open(BattleResult.LOSE, oldStage: 214, GameMode.TOWER);
        // One more step is run before the rectangles are read, so they are measured after the
        // buttons were switched on.
        Host.Step();

        var row = dialog.btnProgress.SceneObject.Parent!;
        var panel = row.Parent!.RectTransform.ScreenRect;
        var shown = row.Children.Where(button => button.ActiveSelf).Select(button => button.RectTransform.ScreenRect);
        // Without this count the check below would pass on an empty row, since Assert.All accepts
        // an empty sequence.
        Assert.Equal(3, shown.Count());
        Assert.All(
            shown,
            button => Assert.True(button.X >= panel.X && button.Right <= panel.Right, $"{button} in {panel}")
        );
    }

    // A stage the chapters do not know makes the auto-fight step fail: the log shows it, the rest stands.
    [Fact]
    public void AStageWithNoChapterRecordIsLoggedAndLeavesTheResultAsSetUp()
    {
        player.Statistic.Stage = 9_999;
        // The host is told that errors will be logged, because here the error is the expected
        // result. TakeErrors then hands them over for checking.
        Host.ExpectsErrors = true;

        var dialog = Open(BattleResult.WIN, oldStage: 9_998);

        Assert.Contains("SetupAutoFight", Assert.Single(Host.TakeErrors()));
        // The statistics button stands for the rest of the setup: it must be there although one
        // step failed.
        Assert.True(dialog.btn_stat_win.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TryingAgainClosesTheDialogAndAsksForTheSameBattle()
    {
        player.Statistic.Stage = 214;
        var dialog = Open(BattleResult.LOSE, oldStage: 214);

        dialog.btnProgress.Clicked.Raise();
        // The dialog needs time to close, so its state and the message are read only after the
        // wait. The message must be sent once, not once for each step of closing.
        Host.Wait(0.5f);

        Assert.Equal((DialogState.Hidden, 1), (dialog.state, CountOf(MessageType.OnRetryGame)));
    }

    [Fact]
    public void WithAutoFightOnTheNextStageStartsByItselfAfterThreeSeconds()
    {
        // The flag has to be on before the dialog opens, because the countdown is decided while
        // the result is set up.
        PopupResult.triggerAutoFight = true;
        player.Statistic.Stage = 215;
        var dialog = Open(BattleResult.WIN, oldStage: 214);
        Assert.True(dialog.txtAutoFightCountdown.SceneObject.ActiveSelf);
        // Open has already waited 0.3 seconds, so the readings fall at about 0.3, 1.3 and 2.3
        // seconds, well inside the seconds that show 3, 2 and 1.
        List<string> counted = [dialog.txtAutoFightCountdown.Value];

        for (var second = 0; second < 2; second++)
        {
            Host.Wait(1f);
            counted.Add(dialog.txtAutoFightCountdown.Value);
        }
        // This brings the total to 3.5 seconds: past the end of the count, with time left for the
        // dialog to close.
        Host.Wait(1.2f);

        var start = Localization.Get("UI_BATTLE_START_IN");
        Assert.Equal([$"{start}\n3", $"{start}\n2", $"{start}\n1"], counted);
        Assert.Equal(DialogState.Hidden, dialog.state);
        Assert.True(Battle.IsAutoFight);
        Assert.Equal(1, CountOf(MessageType.OnClosePopupSetupTeam));
        // Two outcomes are accepted: the team setup opens, or the notice that it is not available
        // yet appears.
        Assert.True(
            UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSetupTeam)
                || VisibleTexts().Contains(Localization.Get("UI_NOT_AVAILABLE_YET"))
        );
    }

    [Fact]
    public void TurningAutoFightOffStopsTheCountAndGivesTheButtonItsLabelBack()
    {
        PopupResult.triggerAutoFight = true;
        player.Statistic.Stage = 215;
        var dialog = Open(BattleResult.WIN, oldStage: 214);

        // At about 1.4 seconds the count has already moved on from 3, so a label that jumped back
        // to the start would be noticed.
        Host.Wait(1.1f);
        var counted = dialog.txtAutoFightCountdown.Value;
        dialog.toggleAutoFight.IsOn = false;
        // Four seconds is longer than a whole countdown, so a count still running would have
        // closed the dialog by now.
        Host.Wait(4f);

        Assert.Equal(DialogState.Shown, dialog.state);
        Assert.Equal(Localization.Get("UI_NEXT_STAGE"), dialog.btnProgressText.Value);
        // Both flags must be off: the choice kept for later results and the one that the battle
        // reads.
        Assert.False(PopupResult.triggerAutoFight || Battle.IsAutoFight);
        // The counter is back at 3 for the next time, while the label keeps the number at which it
        // stopped. The two differ here by design of the handler, so neither can be read for the
        // other.
        Assert.Equal(3, dialog.currentAutoCountdown);
        // The count stops where it stood: the handler only ends the repetition.
        Assert.True(dialog.txtAutoFightCountdown.SceneObject.ActiveSelf);
        Assert.Equal(counted, dialog.txtAutoFightCountdown.Value);
    }

    // The choice counts from the next result: this one neither counts down nor shows a count.
    [Fact]
    public void TurningAutoFightOnDuringTheResultShowsNoCount()
    {
        player.Statistic.Stage = 215;
        var dialog = Open(BattleResult.WIN, oldStage: 214);

        dialog.toggleAutoFight.IsOn = true;
        // The wait outlasts a countdown of three seconds, so one started by the toggle would have
        // closed the dialog.
        Host.Wait(4f);

        Assert.Equal(DialogState.Shown, dialog.state);
        Assert.True(PopupResult.triggerAutoFight && Battle.IsAutoFight);
        Assert.False(dialog.txtAutoFightCountdown.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ADefeatEndsAutoFightForTheBattlesThatFollow()
    {
        PopupResult.triggerAutoFight = true;
        Battle.IsAutoFight = true;
        player.Statistic.Stage = 214;

        var dialog = Open(BattleResult.LOSE, oldStage: 214);

        // Three things are joined in one check and must all be false: the static choice, the
        // battle's own flag and the visibility of the toggle.
        Assert.False(
            PopupResult.triggerAutoFight || Battle.IsAutoFight || dialog.toggleAutoFight.SceneObject.ActiveSelf
        );
    }

    [Fact]
    public void ADefeatAfterAnAutoFightOffersARetryUnderItsOwnLabel()
    {
        // The first victory runs its countdown to the end, which leaves the button of the shared
        // dialog in its auto-fight state.
        PopupResult.triggerAutoFight = true;
        player.Statistic.Stage = 215;
        Open(BattleResult.WIN, oldStage: 214);
        Host.Wait(3.5f);
        // The next battle's setup may have opened after the countdown; it is hidden so that the
        // second result is the top dialog.
        UIManager.HideDialog(UIDialogName.PopupSetupTeam);
        Host.Wait(0.5f);

        var dialog = Open(BattleResult.LOSE, oldStage: 215);

        Assert.Equal(Localization.Get("UI_TRY_AGAIN"), dialog.btnProgressText.Value);
    }

    // Only a defeat keeps the prompt away from a stage that asks for a rating.
    [Theory]
    [InlineData(BattleResult.WIN, true)]
    [InlineData(BattleResult.NONE, true)]
    [InlineData(BattleResult.LOSE, false)]
    public void AStageThatAsksForARatingOpensThePromptWithItsRateBoxUnlessLost(BattleResult result, bool asks)
    {
        // The parameters are static, so a value left by an earlier test would otherwise be taken
        // for this one's.
        PopupRateGame.popupRateGameParams = null;
        player.Statistic.Stage = RateGameDefine.chaptersToCheck[0];

        // The prompt comes after the result is closed, so the dialog is closed at once and the
        // prompt looked for half a second later.
        Open(result, oldStage: player.Statistic.Stage - 1).CloseDialog();
        Host.Wait(0.5f);

        Assert.Equal(asks, UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupRateGame));
        // After a defeat no parameters are set at all, so the expected value is null and not
        // false.
        Assert.Equal(asks ? true : null, PopupRateGame.popupRateGameParams?.CanShowRateBox);
    }

    [Fact]
    public void AGroupStageStillGoingOnShowsNeitherMvpNorWayOn()
    {
        player.Statistic.Stage = 3108;
        // With a log at hand the most valuable hero could be worked out, so its absence below
        // comes from the unfinished stage and not from missing figures.
        Battle.LastBattleLog = Log();

        var dialog = Open(BattleResult.WIN, oldStage: 3104);
        // That hero would appear after two seconds; the wait goes past that moment before checking
        // that nothing came.
        Host.Wait(2.5f);

        Assert.Equal(
            (false, false, false),
            (
                dialog.btnProgress.SceneObject.ActiveSelf,
                dialog.pnlMVP.SceneObject.ActiveSelf,
                dialog.toggleAutoFight.SceneObject.ActiveSelf
            )
        );
        Assert.True(dialog.btn_stat_win.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ABossFightShowsItsDamagePanelAndNoButtonLeftFromTheCampaign()
    {
        player.Statistic.Stage = 215;
        // This campaign victory lights the progress button on the shared dialog, which the boss
        // fight that follows must switch off again.
        Open(BattleResult.WIN, oldStage: 214).CloseDialog();
        Host.Wait(0.5f);

        var dialog = Open(BattleResult.WIN, oldStage: 215, GameMode.FRIEND_BOSS);

        Assert.Equal((false, true), (dialog.btnProgress.SceneObject.ActiveSelf, dialog.pnlClanBoss.ActiveSelf));
    }

    [Fact]
    public void ATrailFloorWonTicksTheQuestsItMet()
    {
        // The dialog is shown directly because Open passes neither a floor nor completed quests.
        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param
            {
                result = BattleResult.WIN,
                gameMode = GameMode.TRAIL_ASCENSION,
                floor = 1,
                listTSQuestCompleted = [2],
                giftPack = new(),
            }
        );
        Host.Wait(0.3f);
        var dialog = Assert.IsType<PopupResult>(UIManager.Instance.GetTopDialogShowing());

        // The dialog may hold more rows than the floor has quests, so only the active ones are
        // read, in their order on screen.
        var quests = dialog
            .tsQuestContent.Children.Where(row => row.ActiveSelf)
            .Select(row => row.GetComponent<TrailQuestLine>()!)
            .ToList();
        // The floor's own clearing counts as met with the win, beside the gold quest the battle reported.
        Assert.Equal([true, false, true], quests.ConvertAll(quest => quest.Done));
        Assert.True(dialog.scrollItems.ActiveSelf);
    }

    // A victory shows its rewards whatever they are, the arena's and the tournament's aside, which show their points.
    [Theory]
    [InlineData(GameMode.COLOSSEUM, 0, true)]
    [InlineData(GameMode.COLOSSEUM, 50, true)]
    [InlineData(GameMode.SEVEN_LORDS, 0, true)]
    [InlineData(GameMode.RAID_BOSS, 0, true)]
    [InlineData(GameMode.RAID_BOSS, 50, true)]
    [InlineData(GameMode.DUNGEON, 50, true)]
    [InlineData(GameMode.ARENA, 50, false)]
    public void AWinShowsItsRewardsPanelUnlessItsModeShowsPoints(GameMode mode, int gems, bool shown)
    {
        GiftPack pack = new();
        // With 0 gems nothing is added, so the pack stays really empty and does not hold an entry
        // of zero. The panel is expected even then.
        if (gems > 0)
            pack.IncCurrency("GE", gems);
        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param
            {
                result = BattleResult.WIN,
                gameMode = mode,
                giftPack = pack,
            }
        );
        Host.Wait(0.3f);
        var dialog = Assert.IsType<PopupResult>(UIManager.Instance.GetTopDialogShowing());

        Assert.Equal(shown, dialog.scrollItems.ActiveSelf);
    }

    // One dialog serves every battle: a tournament's hourly points must not stay on the next mode's victory.
    [Theory]
    [InlineData(GameMode.TOWER)]
    [InlineData(GameMode.RAID_BOSS)]
    [InlineData(GameMode.DUNGEON)]
    [InlineData(GameMode.WORLD_BOSS)]
    public void ATournamentWinLeavesNothingOfItsOwnOnTheNextVictory(GameMode mode)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param
            {
                result = BattleResult.WIN,
                gameMode = GameMode.TOURNAMENT,
                pointResult = new() { playerPointChanged = 3 },
            }
        );
        Host.Wait(0.3f);
        var dialog = Assert.IsType<PopupResult>(UIManager.Instance.GetTopDialogShowing());
        // This makes sure that the tournament did light its panel; otherwise the final check would
        // pass without proving anything.
        Assert.True(dialog.pnl_gladiCoin_gain.ActiveSelf);
        dialog.CloseDialog();
        Host.Wait(0.5f);

        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param
            {
                result = BattleResult.WIN,
                gameMode = mode,
                dealDamageClanBoss = 4_250_000,
            }
        );
        Host.Wait(0.3f);
        // The dialog is fetched again after the second showing, and the coin panel lit by the
        // tournament has to be off.
        dialog = Assert.IsType<PopupResult>(UIManager.Instance.GetTopDialogShowing());

        Assert.False(dialog.pnl_gladiCoin_gain.ActiveSelf);
    }

    // The boss's own word is written in its panel; the victory art stays above it.
    [Theory]
    [InlineData(GameMode.CLAN_BOSS_KOL)]
    [InlineData(GameMode.FRIEND_BOSS)]
    [InlineData(GameMode.CLAN_BOSS_REALM)]
    public void ABossVictoryKeepsTheVictoryArtAndWritesTheWordInTheBossPanel(GameMode mode)
    {
        var dialog = Open(BattleResult.WIN, oldStage: 0, mode);

        Assert.True(dialog.img_txt_result_vic.SceneObject.ActiveInHierarchy);
        Assert.True(dialog.txtBossResult.SceneObject.ActiveInHierarchy);
        // Being visible is not enough: the word has to sit directly inside the boss panel, so that
        // it appears and disappears with it.
        Assert.Same(dialog.pnlClanBoss, dialog.txtBossResult.SceneObject.Parent);
        Assert.Equal(Localization.Get("UI_VICTORY"), dialog.txtBossResult.Value);
    }

    [Fact]
    public void TheMostValuableHeroAppearsTwoSecondsIntoAVictory()
    {
        player.Statistic.Stage = 215;
        // The log has to be stored before the dialog opens, since the hero is chosen from it.
        Battle.LastBattleLog = Log();

        var dialog = Open(BattleResult.WIN, oldStage: 214);
        // Read about 0.3 seconds after showing, when the hero must still be hidden. The wait that
        // follows takes the time to 2.3 seconds, just past the two-second delay.
        var before = dialog.pnlMVP.SceneObject.ActiveSelf;
        Host.Wait(2f);

        Assert.Equal((false, true), (before, dialog.pnlMVP.SceneObject.ActiveSelf));
        // In Log the first hero deals 9000 against the second's 1000, so the portrait must be the
        // first hero's.
        Assert.Equal(Heroes()[0].avatar, dialog.imgAvatarMVP.Sprite?.Name);
    }

    // A lost round counts as a won one: each round's best hero deals less than the one before, so the first is picked.
    [Theory]
    [InlineData(new[] { false, true, true }, 0)]
    [InlineData(new[] { true, false, true }, 0)]
    [InlineData(new[] { true, true, false }, 0)]
    public void ATournamentsMostValuableHeroComesFromEveryRoundWonOrLost(bool[] won, int round)
    {
        var heroes = Heroes();
        // The three rounds deal 9000 × 3 = 27,000, then 18,000, then 9000, against the same
        // opponent each time. Round 0 therefore wins in all three cases, also in the first one,
        // where it was lost.
        List<PFBattleLogInfo> rounds =
        [
            .. won.Select(
                (win, index) =>
                    new PFBattleLogInfo
                    {
                        isPlayerWin = win,
                        playerStatistics =
                        [
                            new()
                            {
                                heroId = heroes[index].id,
                                level = 20,
                                dealDamage = 9000 * (3 - index),
                                takeDamage = 500,
                            },
                        ],
                        opponentStatistics =
                        [
                            new()
                            {
                                heroId = heroes[5].id,
                                level = 20,
                                dealDamage = 800,
                                takeDamage = 10_000,
                            },
                        ],
                    }
            ),
        ];

        Assert.Equal(heroes[round].id, PopupResult.BestOf(rounds));
    }

    [Theory]
    [InlineData(GameMode.EVENT_LOST_SIGIL, BattleResult.WIN, true)]
    [InlineData(GameMode.EVENT_CAKE, BattleResult.LOSE, true)]
    [InlineData(GameMode.ARENA, BattleResult.WIN, false)]
    [InlineData(GameMode.CAMPAIGN, BattleResult.LOSE, false)]
    public void AChallengeAgainstAMatchedOpponentOffersToFindANewOne(GameMode mode, BattleResult result, bool offered)
    {
        // The constructor does not listen for this message, so the test subscribes before the
        // button can be clicked.
        MessageBus.Subscribe(
            MessageType.OnReceiveRequestFindNewOpp,
            message => Heard.Add((message.Name, null)),
            immediate: true
        );
        player.Statistic.Stage = 215;

        var dialog = Open(result, oldStage: 214, mode);
        var find = dialog
            .GetComponentsInChildren<Button>(includeInactive: true)
            .Find(button => button.SceneObject.Name == "btn_find_new_opp");

        // If the button did not exist, the value would be null and match neither true nor false.
        // It has to be present but hidden when the offer does not apply.
        Assert.Equal(offered, find?.SceneObject.ActiveInHierarchy);
        if (!offered)
            return;
        find!.Clicked.Raise();
        // At 0.4 seconds the dialog is already hidden and nothing has been sent; the message
        // follows by 0.6 seconds. A listener may therefore rely on the result being gone when the
        // request arrives.
        Host.Wait(0.4f);
        Assert.Equal((DialogState.Hidden, 0), (dialog.state, CountOf(MessageType.OnReceiveRequestFindNewOpp)));
        Host.Wait(0.2f);
        Assert.Equal(1, CountOf(MessageType.OnReceiveRequestFindNewOpp));
    }

    [Fact]
    public void TheReplayButtonPlaysTheBattleBackInPlaceOfTheResult()
    {
        // The replay needs a manager in the scene, and the test keeps it to read whether playback
        // has begun.
        var replays = new SceneObject("Replays").AddComponent<ReplayManager>();
        player.Statistic.Stage = 215;
        var dialog = Open(BattleResult.WIN, oldStage: 214);

        dialog.OnClickedReplay();
        Host.Wait(0.5f);

        // The outcome of the fight is stored with the replay, so that the result shown after it
        // can repeat it.
        Assert.Equal((true, true, BattleResult.WIN), (replays.IsPlayBack, Battle.isReplay, Battle.ReplayResult));
        Assert.Equal(DialogState.Hidden, dialog.state);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyARecordedBattleCanBeWatchedAgain(bool recorded)
    {
        var replays = new SceneObject("Replays").AddComponent<ReplayManager>();
        // Recording is stopped and the list emptied first, so that the only snapshot is the one
        // the test adds, or none.
        replays.StopRecord();
        replays.snapshots.list.Clear();
        if (recorded)
            replays.snapshots.list.Add([1]);
        player.Statistic.Stage = 215;
        Battle.OldStage = 214;

        var result = Open(BattleResult.WIN, oldStage: 214);
        var replay = result
            .GetComponentsInChildren<Button>(includeInactive: true)
            .Find(button => button.SceneObject.Name == "btn_replay");
        // A missing button would give null and fail in both cases; it must exist and be switched
        // by whether a snapshot was recorded.
        Assert.Equal(recorded, replay?.SceneObject.ActiveSelf);
        // The statistics are opened from the result, as a player would do, and their watch button
        // must follow the same rule as the replay button.
        result.OnClickStatistic();
        Host.Wait(0.3f);

        var statistics = Assert.IsType<PopupBattleStatistics>(UIManager.Instance.GetTopDialogShowing());
        Assert.Equal(recorded, statistics.btnWatch.SceneObject.ActiveSelf);
    }

    // The result shown at the end of a replay offers to watch it once more and, after a matched challenge, to find
    // the next opponent, as the result of the fight did.
    [Fact]
    public void AReplaysResultOffersToWatchItAgainAndToFindANewOpponent()
    {
        var replays = new SceneObject("Replays").AddComponent<ReplayManager>();
        // A snapshot has to exist before playback begins, and playback has to be running before
        // the result opens, so that the dialog is set up as the end of a replay.
        replays.snapshots.list.Add([0xFF]);
        replays.BeginPlayBack();
        player.Statistic.Stage = 215;

        var result = Open(BattleResult.WIN, oldStage: 214, GameMode.EVENT_LOST_SIGIL);

        // Two values are expected, so a missing button shortens the list and fails just as a
        // hidden one does.
        Assert.Equal(
            [true, true],
            result
                .GetComponentsInChildren<Button>(includeInactive: true)
                .Where(button => button.SceneObject.Name is "btn_replay" or "btn_find_new_opp")
                .Select(button => button.SceneObject.ActiveSelf)
        );
    }

    [Fact]
    public void WatchingACampaignBattleFromItsStatisticsPlaysItFromMemory()
    {
        var replays = new SceneObject("Replays").AddComponent<ReplayManager>();
        player.Statistic.Stage = 215;
        Battle.OldStage = 214;
        // The statistics are opened on their own, without a result beneath them, so watching must
        // work from this dialog alone.
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param { gameMode = GameMode.CAMPAIGN, battleLog = Log() }
        );
        Host.Wait(0.3f);
        var statistics = Assert.IsType<PopupBattleStatistics>(UIManager.Instance.GetTopDialogShowing());

        statistics.OnWatchClicked();
        Host.Wait(0.5f);

        Assert.Equal((true, true), (replays.IsPlayBack, Battle.isReplay));
        Assert.Equal(DialogState.Hidden, statistics.state);
    }

    /// <summary>
    /// A before count of 2000, above the 1000 active players, is held at 0, and counts of zero give
    /// 99.99, not 100. Stages 1203 and 1207 give no share, and neither does a missing count for the
    /// current chapter, which the cases mark with -1.
    /// </summary>
    [Theory]
    [InlineData(1236, 1237, 400, 80, 63.7f)]
    [InlineData(1236, 1237, 2000, 80, 0f)]
    [InlineData(1236, 1237, 0, 0, 99.99f)]
    [InlineData(1202, 1203, 400, 80, null)]
    [InlineData(1206, 1207, 400, 80, null)]
    [InlineData(1236, 1237, 400, -1, null)]
    public void TheRankingLineComparesThePlayerWithTheWeeksActivePlayers(
        int oldStage,
        int stage,
        int before,
        int current,
        float? shown
    )
    {
        PFSegmentPlayerCompletedCampaign segment = new() { allPlayerActive7Days = 1000 };
        // The hundreds of a stage are its chapter: for 1237 the counts go in at 11 (the chapter
        // before) and 12 (the current one).
        segment.playersCompletedChapter[stage / 100 - 1] = before;
        if (current >= 0)
            segment.playersCompletedChapter[stage / 100] = current;

        Assert.Equal(shown, PopupResult.RankingShare(oldStage, stage, segment));
    }

    [Theory]
    [InlineData(0L, 0f, "0/1000", "2")]
    [InlineData(1500L, 0.5f, "1500/3000", "4")]
    [InlineData(9000L, 1f, "3000/3000", "2")]
    public void TheClanBossBarAimsAtTheNextTier(long damage, float slider, string text, string chests)
    {
        // With no damage the bar aims at 1000 and reads 2 chests; with 1500 it aims at 3000,
        // stands at 1500 / 3000 = 0.5 and reads 4. Both are one less than the itemChest of the
        // tier aimed at. At 9000 the last tier is passed, the figures stay at 3000/3000 and the
        // chests read 2, the number of tiers.
        ConfigClanBossRewardRecord[] tiers =
        [
            new() { requiredDamage = 1000, itemChest = 3 },
            new() { requiredDamage = 3000, itemChest = 5 },
        ];

        Assert.Equal((slider, text, chests), PopupResult.ClanBossProgress(damage, tiers));
    }

    [Theory]
    // The shipped tiers: one chest for each tier that the damage has passed, seven at the last.
    [InlineData(5_000L, "0")]
    [InlineData(723_200L, "4")]
    [InlineData(6_000_000L, "7")]
    [InlineData(40_000_000L, "7")]
    public void AClanBossFightCountsAChestForEachTierPassed(long damage, string chests)
    {
        // Reaching a tier exactly counts as passing it: 6,000,000 is the last requirement and
        // already gives 7, and more damage adds nothing.
        Assert.Equal(
            chests,
            PopupResult.ClanBossProgress(damage, GameConfigManager.configClanBossReward.Records).Chests
        );
    }

    [Theory]
    // Past the last tier the bar stands full at it; the figures are written out in full.
    [InlineData(15_703_224L, "6000000/6000000")]
    [InlineData(723_200L, "723200/1000000")]
    [InlineData(5_000L, "5000/10000")]
    public void AClanBossBarWritesItsFiguresInFull(long damage, string text) =>
        Assert.Equal(text, PopupResult.ClanBossProgress(damage, GameConfigManager.configClanBossReward.Records).Damage);

    /// <summary>
    /// Zero takes a plus sign like a gain, while a loss shows only its own minus.
    /// </summary>
    [Theory]
    [InlineData(12, "+12/h")]
    [InlineData(0, "+0/h")]
    [InlineData(-3, "-3/h")]
    public void TheGladiatorCoinChangeIsSignedAndHourly(int change, string shown) =>
        Assert.Equal(shown, PopupResult.CoinGainText(change));

    /// <summary>
    /// The stage is read when the dialog is opened, so later changes to the player do not reach it.
    /// No gift pack or points are passed, and the wait lets the dialog open before the type check
    /// confirms that it is on top.
    /// </summary>
    PopupResult Open(BattleResult result, int oldStage, GameMode mode = GameMode.CAMPAIGN)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param
            {
                result = result,
                gameMode = mode,
                oldStage = oldStage,
                currentStage = player.Statistic.Stage,
            }
        );
        Host.Wait(0.3f);
        return Assert.IsType<PopupResult>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>
    /// Sorted by id, so that position 0 in a test and position 0 in Log are the same hero.
    /// </summary>
    static List<ConfigHeroRecord> Heroes() =>
        [.. GameConfigManager.configHero.Records.Where(hero => hero.unplayable != 1).OrderBy(hero => hero.id)];

    /// <summary>
    /// A won battle with a clear best hero: the first deals 9000 and the second 1000. Tests of the
    /// most valuable hero depend on this gap, so changing the figures can change whose portrait
    /// they expect.
    /// </summary>
    static PFBattleLogInfo Log()
    {
        var heroes = Heroes();
        return new()
        {
            isPlayerWin = true,
            playerStatistics =
            [
                new()
                {
                    heroId = heroes[0].id,
                    level = 20,
                    dealDamage = 9000,
                    takeDamage = 500,
                },
                new()
                {
                    heroId = heroes[1].id,
                    level = 20,
                    dealDamage = 1000,
                    takeDamage = 400,
                },
            ],
            opponentStatistics =
            [
                new()
                {
                    heroId = heroes[2].id,
                    level = 20,
                    dealDamage = 800,
                    takeDamage = 10_000,
                },
            ],
        };
    }
}
