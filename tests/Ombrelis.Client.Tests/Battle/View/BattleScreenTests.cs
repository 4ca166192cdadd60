using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Client.Tests.Battle.View;

public sealed class BattleScreenTests : BattleFlowTest
{
    readonly MainGameUI screen;

    public BattleScreenTests()
    {
        new SceneObject("Camera").AddComponent<Camera>();
        Ui.Canvas("Battle", 0, MainGameUI.Scene(out var built)).Build();
        screen = built;
        MessageBus.Subscribe(MessageType.OnRetryGame, message => Heard.Add((message.Name, null)), immediate: true);
        Host.Step();
    }

    public override void Dispose()
    {
        Time.Scale = 1f;
        PopupSetupTeam.param = null;
        base.Dispose();
    }

    [Fact]
    public void AReplayedBossBarFillsItsRowOfThePanelEvenWhileTheRowIsHidden()
    {
        var row = screen.BossPanel(0)!;
        row.SceneObject.SetActive(false);
        var packet = new ReplayBossUIPacket
        {
            replayType = ReplayType.BOSS_HP,
            bossIndex = 0,
            currentHP = 500f,
            maxHP = 1000,
            fillDamage = 0.5f,
        };

        Battle.OnReplayDeserialize(ReplayType.BOSS_HP, packet.OnReplaySerialize());

        Assert.Equal("500/1000", row.txtBossHP.Value);
    }

    // The boss bar recorded when a campaign boss stage is prepared is the panel's own. The battle layer hears the
    // preparation before the field it is shown over, so a boss with passive skills has its panel bound by then; one
    // without, as every stage of the campaign's table has, gets no panel, and the row records what it holds.
    [Theory]
    [InlineData(",\"skills\":[\"BOSS_SKILL\"]", 1000f, 1000L, 1f)]
    [InlineData("", 0f, 0L, 0f)]
    public void TheBossBarRecordedAtThePreparationIsThePanelsOwn(string skills, float hp, long maxHp, float fill)
    {
        ConfigCampaignChapterRecord stage = new()
        {
            bossStats = $"[{{\"idx\":2,\"scale\":1.3,\"bonus\":{{}}{skills}}}]",
        };
        stage.Init();
        var recorder = new SceneObject("Replay").AddComponent<ReplayManager>();
        (Battle.gameMode, Battle.confCampaign) = (GameMode.CAMPAIGN, stage);
        PopupSetupTeam.param = new() { gameMode = GameMode.CAMPAIGN };
        var boss = NewUnit("Enemy", "boss");
        // Made ready as the loading of the line-ups leaves it, before the preparation readies it again.
        boss.Init(Battle, boss.LiveCharacter.Data);
        boss.idxFormation = 2;
        Battle.heroesManager.listHeroOnBoard.Add(boss);
        Battle.chessBoard!.SetPiece(boss.SceneObject, ChessBoardHexagon.ENEMY_FORMATION[2]);
        Battle.Unsubscribe();
        Battle.Subscribe();

        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);

        var panel = screen.BossPanel(0)!;
        var packet = ReplayCommonPacket.Read<ReplayBossUIPacket>(
            recorder.snapshots.list.Single(entry =>
                !ReplayFile.IsFrameMarker(entry)
                && ReplayCommonPacket.Read<ReplayCommonPacket>(entry).replayType == ReplayType.BOSS_HP
            )
        );
        Assert.Equal((hp, maxHp, fill), (panel.CurrentHP, panel.MaxHP, panel.FillDamage));
        Assert.Equal((hp, maxHp, fill), (packet.currentHP, packet.maxHP, packet.fillDamage));
    }

    // The recorded health is written as it was recorded, a fraction and all.
    [Theory]
    [InlineData(GameMode.RAID_BOSS, 123_456f, "123456/1000000")]
    [InlineData(GameMode.CAMPAIGN, 123_456f, "123456/1000000")]
    [InlineData(GameMode.CAMPAIGN, 1_234.5f, "1234.5/1000000")]
    public void AReplayedBossBarShowsItsHealthAsTwoNumbersInEveryMode(GameMode mode, float current, string shown)
    {
        Battle.gameMode = mode;
        Ui.Canvas("Boss", 0, Ui.View(out UIBossHudComp panel)).Build();
        Host.Step();

        panel.Show(current, 1_000_000, 0.5f);

        Assert.Equal(shown, panel.txtBossHP.Value);
    }

    // The panel follows the boss it is bound to at every step, while a replay is watched too.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoundBossPanelFollowsItsBossAtEveryStep(bool watching)
    {
        Battle.gameMode = GameMode.RAID_BOSS;
        var boss = NewUnit("Enemy", "boss");
        boss.Init(Battle, boss.LiveCharacter.Data);
        Fight();
        Ui.Canvas("Boss", 0, Ui.View(out UIBossHudComp panel)).Build();
        Host.Step();
        panel.LoadUI(boss.LiveCharacter, new BossBattleData());
        if (watching)
            new SceneObject("Replays").AddComponent<ReplayManager>().BeginPlayBack();

        boss.LiveCharacter.CurrentHp = 250f;
        Host.Step();

        Assert.Equal(("25%", 0.25f), (panel.txtBossHP.Value, panel.fillHPBar.FillAmount));
    }

    // A boss whose unit has left the board still takes its row, bound to no one, with its skills listed.
    [Fact]
    public void ABossWhoseUnitIsGoneTakesItsRowBoundToNoOne()
    {
        var boss = NewUnit("Enemy", "boss");
        boss.idxFormation = 3;
        boss.SceneObject.DestroyNow();
        Ui.Canvas("Bosses", 0, Ui.Column(Ui.View<UIBossHudComp>()).Bind(out var column)).Build();
        Host.Step();

        GameLoadComponentUtils.LoadBossUI(
            [boss],
            [
                new()
                {
                    indexBoss = 3,
                    bonusStats = new(),
                    passiveSkills = ["Rage"],
                },
            ],
            column
        );

        var panel = column.Children.Single().GetComponent<UIBossHudComp>()!;
        Assert.Equal(
            (true, null, true),
            (panel.SceneObject.ActiveSelf, panel.bossCharacter, panel.bossSkillContent.Children[0].ActiveSelf)
        );
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void LeavingAStageFoughtGroupByGroupAsksFirstOnceAGroupIsBeaten(bool beatenGroup, int leftAtOnce)
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001") { Statistic = { Stage = 3104 } };
        PopupSetupTeam.param = new() { gameMode = GameMode.CAMPAIGN };
        // No sign-in stands behind the menu's cache here, so it is given a friend list rather than left to ask.
        PFFriendManager.Hold([]);
        var cache = new SceneObject("Cache").AddComponent<UICachedDataManager>();
        if (beatenGroup)
            cache.cachedListCampaignTeamBattle[0] = new();
        MessageBus.Subscribe(
            MessageType.OnClosePopupSetupTeam,
            message => Heard.Add((message.Name, null)),
            immediate: true
        );
        Host.Step();

        screen.OnClickedExit();
        Host.Wait(0.5f);

        Assert.Equal(leftAtOnce, CountOf(MessageType.OnClosePopupSetupTeam));
        Assert.Equal(beatenGroup, VisibleTexts().Contains(Localization.Get("UI_LEAVE_CAMPAIN_GROUP_STAGE")));
    }

    // The pause panel holds its icon and its three buttons: no title and no caption of its own.
    [Fact]
    public void ThePausePanelReadsOnlyItsButtons()
    {
        Fight();

        screen.OnClickedPause();

        var texts = screen.pnlPaused.GetComponentsInChildren<Text>(includeInactive: true);
        Assert.Equal(
            ["UI_CONTINUE", "UI_RETRY", "UI_EXIT"],
            ((string[])["UI_PAUSED", "UI_PAUSED_DESC", "UI_CONTINUE", "UI_RETRY", "UI_EXIT"]).Where(term =>
                texts.Any(text => text.PlainText == Localization.Get(term))
            )
        );
        screen.OnClickedContinue();
    }

    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 2f)]
    [InlineData(false, true, 3f)]
    public void PauseStopsTheBattleAndResumingPlaysItAtItsSpeedOnce(bool x2, bool x3, float speed)
    {
        (Battle.usingSpeedX2, Battle.usingSpeedX3) = (x2, x3);
        Fight();

        screen.OnClickedPause();
        Assert.Equal((0f, true, true), (Time.Scale, Battle.paused, screen.pnlPaused.ActiveSelf));

        screen.OnClickedContinue();
        Assert.Equal((speed, false, false), (Time.Scale, Battle.paused, screen.pnlPaused.ActiveSelf));

        screen.OnClickedPause();
        screen.OnClickedPause();
        screen.OnClickedContinue();
        Assert.Equal(speed, Time.Scale);
    }

    // A replay's steps are shown one a frame whatever the clock, so there the time scale carries the speed.
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void WithTheFixedStepClockTheRateCarriesTheSpeedAndResumingLeavesTheScaleAtOne(bool watching, float scale)
    {
        Clock.useCustomFixedUpdate = true;
        Battle.usingSpeedX2 = true;
        Fight();
        if (watching)
            new SceneObject("Replays").AddComponent<ReplayManager>().BeginPlayBack();

        screen.OnClickedPause();
        screen.OnClickedContinue();

        Assert.Equal(scale, Time.Scale);
    }

    // A replay is shown a recorded step a frame, so the fixed-step clock's rate left from the fight quickens only what
    // runs on that clock: the time scale carries the speed, on the plain rate, whichever clock the battle ran on.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplayStartsAtTheChosenSpeedOnTheTimeScaleAndThePlainRate(bool fixedStep)
    {
        Clock.useCustomFixedUpdate = fixedStep;
        if (fixedStep)
        {
            // A clock that started in fixed-step mode, so that its rate can be read.
            new SceneObject("Stepping").AddComponent(new Timer { useCustomFixedUpdate = true });
            Host.Step();
        }
        Fight();
        screen.SetSpeed(x2: true, x3: false);
        Time.Scale = 1f;

        MessageBus.Send(MessageType.OnStartReplay, Battle);

        Assert.Equal(2f, Time.Scale);
        Assert.Equal(1f, Timer.FixedTimeSecond, 0.001f);
    }

    [Theory]
    [InlineData(104, false, 1f)]
    [InlineData(105, true, 0f)]
    [InlineData(106, true, 0f)]
    public void LosingTheFocusPausesARunningBattleFromTheFirstStagesOnAndNeverResumesAPausedOne(
        int stage,
        bool paused,
        float scale
    )
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001") { Statistic = { Stage = stage } };
        Fight();

        Host.World.SetFocus(false);
        Assert.Equal(paused, Battle.paused);
        Host.World.SetFocus(true);
        Host.World.SetFocus(false);

        Assert.Equal((paused, scale), (Battle.paused, Time.Scale));
    }

    [Theory]
    [InlineData(105, false)]
    [InlineData(106, true)]
    public void PauseRetryAndExitAppearOnceTheFirstStagesArePassed(int stage, bool shown)
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001") { Statistic = { Stage = stage } };

        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);

        Assert.Equal(
            (shown, shown, shown, true),
            (
                screen.btnPause.SceneObject.ActiveSelf,
                screen.btnRetry.SceneObject.ActiveSelf,
                screen.btnExit.SceneObject.ActiveSelf,
                screen.UIContent.ActiveSelf
            )
        );
    }

    // The triple-speed button stays as the layout puts it; the battle decides whether the speed may be on.
    [Fact]
    public void PreparingLeavesTheTripleSpeedButtonAsTheLayoutPutsIt()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001") { Statistic = { Stage = 101 } };

        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);

        Assert.True(screen.btnX3.SceneObject.ActiveSelf);
    }

    // The prepare phase lights the double-speed button as the flag stands; triple speed is lit when the fight begins.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void PreparingLightsOnlyTheDoubleSpeedButton(bool x2, bool x3)
    {
        (Battle.usingSpeedX2, Battle.usingSpeedX3) = (x2, x3);

        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);

        Assert.Equal((x2, false), (screen.btnX2_fx.ActiveSelf, screen.btnX3_fx.ActiveSelf));
    }

    [Fact]
    public void AFinishedBattleCannotBePausedNorSpedUpNorRetried()
    {
        Fight();
        Battle.ChangeGamePhase(GamePhase.END, BattleResult.WIN);

        screen.OnClickedPause();
        screen.OnClickedSpeedX2();
        screen.OnClickedRetry();

        Assert.Equal((false, false, 1f), (Battle.paused, Battle.usingSpeedX2, Time.Scale));
        Assert.Equal(0, CountOf(MessageType.OnRetryGame));
    }

    [Fact]
    public void TheSpeedsExcludeEachOtherAndAreRememberedAtEachPress()
    {
        Fight();

        screen.OnClickedSpeedX3();
        Assert.Equal((false, true, 3f), Speeds());
        screen.OnClickedSpeedX2();
        Assert.Equal((true, false, 2f), Speeds());
        Assert.Equal((1, 0), Remembered());
        screen.OnClickedSpeedX2();
        Assert.Equal((false, false, 1f), Speeds());
        Assert.Equal((0, 0), Remembered());
        Assert.False(screen.btnX2_fx.ActiveSelf);

        (bool, bool, float) Speeds() => (Battle.usingSpeedX2, Battle.usingSpeedX3, Time.Scale);
    }

    [Fact]
    public void AReplayBeingWatchedKeepsItsSpeedAndShowsNoHighlight()
    {
        Fight();
        ReplayManager replays = new SceneObject("Replays").AddComponent<ReplayManager>();
        replays.BeginPlayBack();

        screen.SetSpeed(x2: true, x3: false);

        Assert.Equal((1f, false), (Time.Scale, screen.btnX2_fx.ActiveSelf));
    }

    [Theory]
    [InlineData(90, "1 : 30", true)]
    [InlineData(65, "1 : 05", true)]
    [InlineData(5, "0 : 05", true)]
    [InlineData(0, "0 : 00", false)]
    public void TheCountdownShowsMinutesAndTwoFigureSecondsUntilTheTimeIsOut(int seconds, string shown, bool visible)
    {
        MessageBus.Send(MessageType.OnCooldown, Battle, seconds);

        Assert.Equal((shown, visible), (screen.txtCountdown.Value, screen.txtCountdown.SceneObject.ActiveSelf));
    }

    // Under the team setup the rows stand clear of its header (down to its own synergy rows, 480 from the top) and of
    // its hero list (660 from the bottom); in the fight they go back to the board's corners.
    [Fact]
    public void TheSynergyRowsStandClearOfTheTeamSetupAndReturnToTheCornersForTheFight()
    {
        Vector2 Corner(SceneObject row) => ((RectTransform)row.Transform.Parent!).AnchoredPosition;

        MessageBus.Send(MessageType.OnShowPopupSetupTeam, this);
        var (enemyInSetup, playerInSetup) = (
            Corner(screen.enemyRaceActiveContent),
            Corner(screen.playerRaceActiveContent)
        );
        MessageBus.Send(MessageType.OnPreparePhase, this);

        Assert.True(enemyInSetup.Y <= -480f && playerInSetup.Y >= 660f, $"{enemyInSetup} {playerInSetup}");
        Assert.Equal(
            (new Vector2(36f, -200f), new Vector2(36f, 60f)),
            (Corner(screen.enemyRaceActiveContent), Corner(screen.playerRaceActiveContent))
        );
    }

    // The info button only ever shows the word; the word itself is what puts it away.
    [Fact]
    public void TheTeamSetupHidesTheFightsHeadsUpButKeepsBothSidesSynergies()
    {
        MessageBus.Send(MessageType.OnShowPopupSetupTeam, this);

        Assert.Equal(
            (true, false, true, true),
            (
                screen.UIContent.ActiveSelf,
                screen.mainHUD.ActiveSelf,
                screen.playerRaceActiveContent.ActiveInHierarchy,
                screen.enemyRaceActiveContent.ActiveInHierarchy
            )
        );
    }

    [Fact]
    public void TheHelpWordStaysUpUntilItIsTapped()
    {
        screen.ActiveHelpDeskUI();
        screen.ActiveHelpDeskUI();
        Assert.True(screen.helpDeskPanel.ActiveSelf);
    }

    [Fact]
    public void ASideWithoutAPetStillShowsItsEmptyCell()
    {
        screen.ActiveUIPet(true);
        Assert.Equal(
            (true, true),
            (screen.myUsedPet.SceneObject.ActiveSelf, screen.opponentUsedPet.SceneObject.ActiveSelf)
        );
    }

    [Fact]
    public void RetryingResumesAndAsksTheBattleToStartAgain()
    {
        screen.OnClickedPause();

        screen.OnClickedRetry();

        Assert.Equal((false, 1f, "1 : 30"), (Battle.paused, Time.Scale, screen.txtCountdown.Value));
        Assert.Equal(1, CountOf(MessageType.OnRetryGame));
    }

    [Fact]
    public void EveryUnitGetsOneBarOfItsOwnAsTheFightBegins()
    {
        var (first, second) = (NewUnit("Player", "first"), NewUnit("Player", "second"));
        Battle.heroesManager.Add(first);
        Battle.heroesManager.Add(second);
        Fight();

        screen.CreateHPBar(first);

        var bars = screen.canvas_HeroHUD.GetComponentsInChildren<HPBarController>(includeInactive: true);
        Assert.Equal(3, bars.Count);
        Assert.NotSame(screen.GetHPBar(first.LiveCharacter), screen.GetHPBar(second.LiveCharacter));
        Assert.Same(first.LiveCharacter, screen.GetHPBar(first.LiveCharacter)?.characterOwner);
    }

    // A summon or a new body is made in the middle of the fight, after the screen has handed out the bars.
    [Fact]
    public void AUnitMadeDuringTheFightGetsItsBarAsItIsMade()
    {
        Fight();
        var summoned = NewUnit("Player", "summoned");

        summoned.Init(Battle, summoned.LiveCharacter.Data);
        Battle.heroesManager.Add(summoned);

        var bar = screen.GetHPBar(summoned.LiveCharacter);
        Assert.NotNull(bar);
        Assert.Same(bar, summoned.hudController);
        Assert.True(bar.SceneObject.ActiveSelf);
    }

    // The panel listens to the boss beside the boss's own hit effect, which keeps playing through the fight.
    [Theory]
    [InlineData(GameMode.CLAN_BOSS_KOL, "0/5000")]
    [InlineData(GameMode.LUNAR_BOSS, "0/20%")]
    [InlineData(GameMode.WORLD_BOSS, "0/20%")]
    public void ABossHitDuringTheFightPlaysItsHitEffectAndMovesThePanel(GameMode mode, string reset)
    {
        Battle.gameMode = mode;
        var body = new SceneObject("Enemy") { Tag = "Enemy" };
        var boss = body.AddComponent<BossCharacter>();
        boss.Data = NewUnit("Enemy").LiveCharacter.Data;
        boss.vfxOnHit = new SceneObject("FxBossHit", body).AddComponent(
            new ParticleSystem
            {
                Effect = new ParticleEffect { Emitters = [new ParticleEmitter { Rate = 1f }] },
                PlayOnEnable = false,
            }
        );
        Battle.heroesManager.Add(body.AddComponent<AIController>());
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        Assert.Equal(reset, screen.txtClanBossTotalDamage.Value);
        boss.MaxDamagedCanReceive = 10_000;
        Fight();

        boss.CalculateHpRest(null, 500);

        Assert.True(boss.vfxOnHit.IsPlaying);
        Assert.NotEqual(reset, screen.txtClanBossTotalDamage.Value);
    }

    // The shipped tiers: the counter reads the next tier's chests less one, and its full mark once past the last.
    [Theory]
    [InlineData(5_000L, "0", 0.5f, "5000/10000")]
    [InlineData(723_200L, "4", 0.5387f, "723200/1000000")]
    [InlineData(6_000_000L, "20", 1f, "6000000/6000000")]
    [InlineData(40_000_000L, "20", 1f, "6000000/6000000")]
    public void TheClanBossPanelCountsTheNextTiersChests(long damage, string chests, float slider, string text)
    {
        screen.UpdateUIClanBossDealDamage(damage);

        Assert.Equal(chests, screen.txtNumBossChest.Value);
        Assert.Equal(slider, screen.sliderDealDamage.Value, 3);
        Assert.Equal(text, screen.txtClanBossTotalDamage.Value);
    }

    [Theory]
    [InlineData(0L, 1_000_000L)]
    [InlineData(999_999L, 1_000_000L)]
    [InlineData(1_000_000L, 2_000_000L)]
    [InlineData(3_999_999L, 4_000_000L)]
    [InlineData(4_000_000L, 8_000_000L)]
    public void TheMagicianTrickAimsAtTheNextDoublingOfAMillion(long damage, long target) =>
        Assert.Equal(target, MainGameUI.MagicTrickTarget(damage));

    // The damage panel follows each attack as it goes on, and a hero's death that no revival undoes.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMagicianTrickPanelSumsThePlayersDamageAsTheyAttackAndAsTheyFall(bool attacking)
    {
        Battle.gameMode = GameMode.MAGICIAN_TRICK;
        var hero = NewUnit("Player", "hero");
        Battle.heroesManager.Add(hero);
        Fight();
        var unit = hero.LiveCharacter;
        unit.totalDealDamage = 1234;

        if (attacking)
            unit.UpdateAttacking?.Invoke();
        else
            unit.OnRealDead?.Invoke(unit);

        Assert.Equal("1234/1000000", screen.txtClanBossTotalDamage.Value);
    }

    [Fact]
    public void TheClassRowsShowClassesOnlyEvenWhenFiveTinyMechsStandOnTheBoard()
    {
        foreach (var id in RosterIds.TinyMechs)
        {
            var mech = NewUnit("Player");
            mech.LiveCharacter.Data!.info.id = id;
            mech.LiveCharacter.Classes = EClass.Warrior;
            Battle.heroesManager.Add(mech);
        }
        Ui.Canvas("Setup", 0, Ui.Row().Rows(out RowList<RaceActiveComp> setupRow)).Build();
        Host.Step();

        screen.LoadClassActiveUI(screen.playerClassActiveContent, MainGameUI.PlayerTag);
        UISetupHero.LoadClassActiveUI(setupRow, Battle.heroesManager.listHeroOnBoard, MainGameUI.PlayerTag);

        Assert.Equal(
            ["Warrior"],
            screen
                .playerClassActiveContent.Children.Where(badge => badge.ActiveSelf)
                .Select(badge => badge.GetComponent<RaceActiveComp>()!.confBuffClass?.id)
        );
        // The setup counts each hero by its table classes, where the five mechs are of five classes.
        Assert.Empty(setupRow.Shown);
    }

    [Fact]
    public void EachSideCountsItsUnitsUnderEveryRaceTheyCarry()
    {
        var (human, elf, enemy) = (NewUnit("Player"), NewUnit("Player"), NewUnit("Enemy"));
        elf.LiveCharacter.Races = ERace.Elf | ERace.Human;
        human.LiveCharacter.Races = ERace.Human;
        enemy.LiveCharacter.Races = ERace.Human;

        var counts = MainGameUI.CountRaces([human, elf, enemy], MainGameUI.PlayerTag);

        Assert.Equal(
            [KeyValuePair.Create(ERace.Elf, 1), KeyValuePair.Create(ERace.Human, 2)],
            counts.OrderBy(pair => pair.Key)
        );
    }

    (int, int) Remembered() => (Preferences.GetInt(MainGameUI.SpeedX2Key), Preferences.GetInt(MainGameUI.SpeedX3Key));
}
