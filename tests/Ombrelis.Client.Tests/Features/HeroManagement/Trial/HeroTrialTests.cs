/*
 * Checks the hero trial, a battle set up for one hero with line-ups of its own, from its start to
 * the return to the menu. Card builds the card a trial starts from, TryOut starts it and waits
 * until the battle runs, and Unit, Side and Placed read the board. Through the trial manager the
 * tests then cover casting, respawning, speed and pausing, the signature switch, and leaving.
 * Others check the set-up states that give each hero its line-ups and switches, and the effect
 * preview, which Preview prepares. Death is brought about by setting CurrentHp to 0, or by calling
 * the state's own handler.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.HeroManagement;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Client.Tests.Features.HeroManagement.Trial;

/// <summary>A hero tried from a card of the heroes page, in the menu's own campaign field.</summary>
public sealed class HeroTrialTests : MenuTest
{
    /// <summary>
    /// The default enemy line-up holds this id as well, so a unit is identified by its id and its
    /// side together.
    /// </summary>
    const int NeptuneId = 46;

    public HeroTrialTests() => OpenMenu();

    static TestHeroManager Trial => TestHeroManager.instance!;

    static GameManager Battle => GameManager.instance!;

    /// <summary>
    /// The hero goes into the player's inventory as well as onto the card. The source is kept
    /// because leaving a trial leads to different places depending on it.
    /// </summary>
    HeroTierComp Card(string catalogId, HeroTierComp.Source source = HeroTierComp.Source.HeroesTab)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = "tried",
            ItemId = catalogId,
            ItemClass = PFConstants.CLASS_HERO,
        };
        Player.Inventory.Set(hero);
        Ui.Canvas("Cards", 0, Ui.Row(Ui.View(out HeroTierComp card))).Build();
        card.source = source;
        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        return card;
    }

    /// <summary>
    /// Starts without a skin and waits 5.5 seconds, after which the battle phase is running;
    /// reading the units earlier would meet a board still being set up.
    /// </summary>
    void TryOut(string catalogId = "hero_Neptune", HeroTierComp.Source source = HeroTierComp.Source.HeroesTab)
    {
        Trial.InitTestHero(PopupHeroInfo.Param.For(Card(catalogId, source)), 0, false);
        Host.Wait(5.5f);
    }

    /// <summary>
    /// The board's list can hold units whose object is gone, so OrNull filters them out before the
    /// tag is read.
    /// </summary>
    static List<(int Id, Vector2Int Cell)> Side(string tag) =>
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.OrNull() is { } alive && alive.SceneObject.Tag == tag)
                .Select(unit => (unit.Id, unit.LiveCharacter.GridPoint)),
        ];

    /// <summary>
    /// Keeps the order in which the dictionary yields its entries, so the expected lists also show
    /// that the tried hero in slot 1 comes before slots 0 and 2.
    /// </summary>
    static List<(int Slot, int Id, Vector2Int Cell)> Placed(Dictionary<int, HeroBoardInfo> side) =>
        [.. side.Select(entry => (entry.Key, entry.Value.id, entry.Value.gridPoint))];

    /// <summary>
    /// A unit that comes back is added behind the fallen one, which may still be listed, so Last
    /// gives the newest with this id and side. It throws if there is none.
    /// </summary>
    static TestHeroCharacter Unit(int id, string tag = "Player") =>
        (TestHeroCharacter)
            Battle
                .heroesManager.listHeroOnBoard.Last(unit =>
                    unit.OrNull() is { } alive && alive.SceneObject.Tag == tag && alive.Id == id
                )
                .LiveCharacter;

    [Fact]
    public void TheTriedHeroStandsInTheMiddleOfTheDefaultLineUpAndTheTrialScreenTakesOver()
    {
        TryOut();

        Assert.Equal((GameMode.TEST_HERO, GamePhase.BATTLE), (Battle.gameMode, Battle.gamePhase));
        var players = ChessBoardHexagon.PLAYER_FORMATION;
        var enemies = ChessBoardHexagon.ENEMY_FORMATION;
        Assert.Equal(
            [(1, NeptuneId, players[1]), (0, 36, players[0]), (2, 37, players[2])],
            Placed(Battle.listPlayerBattle)
        );
        Assert.Equal([(0, 46, enemies[0]), (1, 18, enemies[1]), (2, 47, enemies[2])], Placed(Battle.listEnemyBattle));
        Assert.Equal([NeptuneId, 36, 37], Side("Player").Select(unit => unit.Id));
        // The card's hero was given no level, so 240, 5 and 4 are the trial's own values and not
        // the player's.
        Assert.Equal(
            (240, 5, 4),
            (Trial.currentHeroCharacter!.level, Trial.currentHeroCharacter.tier, Trial.currentHeroCharacter.division)
        );
        Assert.True(Trial.testHeroHud.ActiveInHierarchy);
        Assert.False(MainGameUI.Instance!.mainHUD.ActiveSelf);
        // The description panel names the tried hero's ultimate, its level written after the name.
        Assert.Contains(VisibleTexts(), text => text.StartsWith("Breaking Tide", StringComparison.Ordinal));
        // Only the tried hero fights with its skills in the plain trial.
        Assert.NotEmpty(Trial.currentHeroCharacter.skillController!.AllSkills);
        Assert.Empty(Unit(36).skillController!.AllSkills);
        Assert.Empty(Unit(46, "Enemy").skillController!.AllSkills);
    }

    [Fact]
    public void ASecondTapOnTheUltimateWithinTheLockIsRefusedAndTheLockEndsAfterASecond()
    {
        TryOut();

        Trial.OnUltimateSkillClicked();
        Assert.True(Trial.isLockingSkill);
        Assert.True(Trial.skill1.IsIconGrey);
        // Comes in the same frame as the first tap, well inside the lock.
        Trial.OnUltimateSkillClicked();
        Host.Wait(0.1f);
        Assert.Contains("Wait a moment before casting again.", VisibleTexts());

        // Together with the wait above 1.1 seconds have passed, just over the lock's one second.
        Host.Wait(1f);
        Assert.False(Trial.isLockingSkill);
    }

    // Once the cast has ended and the lock is over, the button casts again, even while the earlier cast's ability
    // still acts with the hero's fury shut off: only the cast itself holds the button.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheCastAndTheLockTheUltimateCastsAgainWhateverTheFuryDoes(bool furyShut)
    {
        TryOut();
        var tried = Trial.currentHeroCharacter!;
        Trial.OnUltimateSkillClicked();
        Host.Wait(0.3f);
        if (furyShut)
            tried.PrevExecuteManaChange += _ => 0;
        // The earlier cast's ability acts on, as one that walks its caster away hidden does.
        var acting = AbilityManager.AddExtraAbility(tried, new ActingOn())!;
        acting.StartAbility();
        // Listing the ability under the ultimate makes it count as part of the earlier cast, and
        // since ActingOn does nothing it is still going when the button is pressed again.
        AbilityManager.Instance!.SkillsMapping[tried.skillController!.FindUltimateSkill()!].Add(acting);
        Host.Wait(0.8f);
        // Ends the cast by hand. With 1.1 seconds gone the lock is over too, which leaves only the
        // lingering ability that might hold the button.
        Trial.OnUltimateSkillCompleted();
        Assert.False(Trial.isLockingSkill);

        Trial.OnUltimateSkillClicked();
        Host.Wait(0.1f);

        // Both flags set again mean that the second press was taken as a new cast.
        Assert.True((Trial.isUsingSkill, Trial.isLockingSkill) == (true, true));
        Assert.DoesNotContain("The ultimate is still under way.", VisibleTexts());
    }

    [Fact]
    public void TheLastOfThePlayersSideComesBackAtOnceAndTheOthersAfterASecond()
    {
        TryOut();
        var ally = Unit(36);
        var fell = ally.GridPoint;

        ally.CurrentHp = 0;
        // The two waits fall on either side of the one-second delay: at 0.5 seconds the ally is
        // still down, at 1.2 it has returned.
        Host.Wait(0.5f);
        Assert.True(Unit(36).IsDied);
        Host.Wait(0.7f);
        var back = Unit(36);
        Assert.False(back.IsDied);
        // The return is a new unit and not the old one revived, so a reference taken before a
        // death goes stale.
        Assert.NotSame(ally, back);
        // It returns one cell from where it fell, not on the same cell.
        Assert.Equal(1, KMathf.HexRange(fell, back.GridPoint));

        // Both allies at once: the first death handled leaves the tried hero alone and comes back at once; by the
        // second, the side has two again, so that one waits its second.
        foreach (var id in (int[])[36, 37])
            Unit(id).CurrentHp = 0;
        Host.Wait(0.3f);
        Assert.Equal((false, true), (Unit(36).IsDied, Unit(37).IsDied));
        // 1.5 seconds after the deaths the second ally's delay is over as well.
        Host.Wait(1.2f);
        Assert.False(Unit(37).IsDied);
    }

    // Whatever looks a unit up by its object (the registry, projectiles, the walk) must find the trial's unit, and
    // a second, never set up unit beside it throws as soon as a skill touches its modifiers.
    [Fact]
    public void EveryTrialUnitFirstAndComingBackCarriesOnlyItsOwnCharacter()
    {
        TryOut();
        foreach (var id in (int[])[36, 37])
            Unit(id).CurrentHp = 0;
        Unit(18, "Enemy").CurrentHp = 0;
        Host.Wait(1.5f);

        var units = Battle.heroesManager.listHeroOnBoard.Where(unit => unit.OrNull() is not null).ToList();
        Assert.Contains(units, unit => unit.Id == 18 && unit.SceneObject.Tag == "Enemy" && !unit.LiveCharacter.IsDied);
        // Expects exactly one character on each object, and that it is the one the board's unit
        // points to.
        Assert.All(units, unit => Assert.Equal([unit.LiveCharacter], unit.SceneObject.GetComponents<BaseCharacter>()));
        Assert.All(units, unit => Assert.IsType<TestHeroCharacter>(unit.LiveCharacter));
        Assert.All(CCharacterManager.Instance!.AllCharacter, unit => Assert.IsType<TestHeroCharacter>(unit));
    }

    [Fact]
    public void AFallenEnemyComesBackOnceOnACornerCellAndTheBattleNeverEnds()
    {
        TryOut();
        var respawned = new List<(TestHeroCharacter New, TestHeroCharacter Old, Vector2Int Cell)>();
        // The cell is noted at the moment of the event, because the unit may have walked on by the
        // time it is checked.
        Trial.OnRespawnHero += (now, before) => respawned.Add((now, before, now.GridPoint));
        var enemy = Unit(18, "Enemy");

        foreach (var id in (int[])[46, 18, 47])
            Unit(id, "Enemy").CurrentHp = 0;
        Host.Wait(0.5f);

        // Three deaths and three events: each enemy returns exactly once, even when the whole side
        // falls together.
        Assert.Equal(3, respawned.Count);
        Assert.Contains(respawned, pair => pair.Old == enemy);
        var corners = Trial.listCorners.SelectMany(group => group).ToHashSet();
        Assert.All(respawned, pair => Assert.Contains(pair.Cell, corners));
        Assert.Equal((GamePhase.BATTLE, false), (Battle.gamePhase, Battle.isEndGame));
    }

    [Fact]
    public void AnEnemyOfTheTriedHeroWearsTheSkinOnlyUntilItFallsWhileTheTriedHeroKeepsItsModel()
    {
        const int NeptuneCoral = 4;
        // Called directly because TryOut starts without a skin.
        Trial.InitTestHero(PopupHeroInfo.Param.For(Card("hero_Neptune")), NeptuneCoral, false);
        Host.Wait(5.5f);
        var respawned = new List<TestHeroCharacter>();
        Trial.OnRespawnHero += (now, _) => respawned.Add(now);
        Assert.Equal((NeptuneCoral, NeptuneCoral), (Unit(NeptuneId, "Enemy").skinId, Unit(NeptuneId).skinId));

        Unit(NeptuneId, "Enemy").CurrentHp = 0;
        Unit(NeptuneId).CurrentHp = 0;
        Host.Wait(2f);

        // Single shows that the event is raised for the enemy alone, although the tried hero has
        // come back too.
        Assert.Equal(0, Assert.Single(respawned).skinId);
        // The tried hero comes back in the skin's model, with no skin id of its own.
        var tried = Trial.currentHeroCharacter!;
        Assert.Equal(0, tried.skinId);
        Assert.Contains(
            GameConfigManager.configHeroSkin.Records.First(record => record.id == NeptuneCoral).name,
            tried
                .SceneObject.GetComponentsInChildren<ChessPrefabTransformInformation>(true)
                .Select(m => m.SceneObject.Name)
        );
    }

    [Fact]
    public void TheCornerSearchNeverStartsAtTheLastGroupAndFallsBackToAnEmptyEnemyCell()
    {
        TryOut();
        var board = BoardSet.Current!;
        for (var draw = 0; draw < 20; draw++)
        {
            // Read before the search, which stores its new group in the same field. The cell
            // returned must then belong to the group just stored.
            var last = Trial.oldCornerIndex;
            var cell = Trial.findNextEnemySpawnPoint();
            Assert.NotEqual(last, Trial.oldCornerIndex);
            Assert.Contains(cell, Trial.listCorners[Trial.oldCornerIndex]);
        }

        // A piece on every corner cell leaves the search no corner to offer and forces the
        // fallback.
        foreach (var cell in Trial.listCorners.SelectMany(group => group))
            board.SetPiece(new SceneObject("Rock"), cell);
        var fallback = Trial.findNextEnemySpawnPoint();
        // Rows from 4 upwards are the enemy's cells; EMPTY_GRID is the answer allowed when none of
        // them is free.
        Assert.True(fallback.y >= 4 || fallback.Equals(BoardGeometryHexagon.EMPTY_GRID));
        Assert.DoesNotContain(fallback, Trial.listCorners.SelectMany(group => group));
    }

    // The speed is set as asked, paused or not: the pause panel's shade keeps the player's taps off the speed buttons.
    [Theory]
    [InlineData(true, false, 2f)]
    [InlineData(false, true, 3f)]
    [InlineData(false, false, 1f)]
    public void TheSpeedWithoutTheFixedStepIsTheTimeScale(bool x2, bool x3, float scale)
    {
        TryOut();
        // With the custom step off the speed is carried by the time scale, so it can be read
        // directly from there.
        Timer.Instance.useCustomFixedUpdate = false;
        Trial.OnTestHeroPause();

        Trial.setGameSpeed(x2, x3);

        Assert.Equal(scale, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ResumingAPausedDoubleSpeedTrialCountsTheSpeedOnce(bool fixedStep)
    {
        TryOut();
        Timer.Instance.useCustomFixedUpdate = fixedStep;

        Trial.OnClickedSpeedX2();
        Trial.OnTestHeroPause();
        Assert.Equal((0f, true), (Time.Scale, Trial.pausePanel.ActiveSelf));
        Trial.OnTestHeroResume();

        // With the fixed step the rate carries the speed: a time scale of 2 on top of it would play at 4x.
        Assert.Equal(fixedStep ? 1f : 2f, Time.Scale);
        // The choice of double speed is also stored in the preferences and has to survive the
        // pause.
        Assert.Equal(1, Preferences.GetInt(MainGameUI.SpeedX2Key));
    }

    /// <summary>
    /// 104 and 105 lie on either side of the limit: 105 is the first stage at which losing the
    /// focus pauses the trial.
    /// </summary>
    [Theory]
    [InlineData(104, false)]
    [InlineData(105, true)]
    public void LosingTheFocusPausesATrialBehindItsOwnPanelPastTheFirstStages(int stage, bool paused)
    {
        Player.Statistic.Stage = stage;
        TryOut();

        Host.World.SetFocus(false);
        Host.Wait(0.1f);

        // The battle screen's own panel would offer an exit that leaves the trial's flags standing.
        Assert.Equal(paused, Trial.pausePanel.ActiveSelf);
        Assert.False(MainGameUI.Instance!.pnlPaused.ActiveSelf);
        Assert.Equal(paused, Battle.paused);
        Assert.Equal(paused, Time.Scale == 0f);
        // Gives the focus back, so that the host does not end the test without it.
        Host.World.SetFocus(true);
    }

    [Fact]
    public void WithBothSpeedsOnDoubleSpeedWins()
    {
        TryOut();
        Timer.Instance.useCustomFixedUpdate = false;

        // Triple speed goes on first, so that switching on double speed has to lower the scale
        // from 3 to 2 while both buttons keep their effect.
        Trial.OnClickedSpeedX3();
        Assert.Equal(3f, Time.Scale);
        Trial.OnClickedSpeedX2();

        Assert.Equal(2f, Time.Scale);
        Assert.True(Trial.btnX2_test_fx.ActiveSelf && Trial.btnX3_test_fx.ActiveSelf);
    }

    [Fact]
    public void TheSignatureSwitchRestartsTheTrialOnlyWhenItChanges()
    {
        TryOut();
        // A restart creates a new set-up state, so comparing this reference tells whether one has
        // taken place.
        var state = Trial.setupState;

        // The switch is already off in a trial just begun, so this reports no change.
        Trial.OnSignatureToggleChanged(false);
        Assert.Same(state, Trial.setupState);

        Trial.OnSignatureToggleChanged(true);
        Host.Wait(0.5f);
        Assert.NotSame(state, Trial.setupState);
        Assert.Equal(1, Preferences.GetInt(TestHeroManager.TestingSignatureKey));
        Assert.True(Trial.isTestingSignature);
        Assert.Equal(NeptuneId, Trial.currentHeroCharacter!.Id);
        Assert.True(Trial.playerSignatureLevel > 0);
        Assert.Equal(Trial.playerSignatureLevel, Trial.currentHeroCharacter.levelSignature);
        // Left before the skills are handed out: the signatures' own code lives with the heroes.
        Trial.OnClickedExit(false);
    }

    [Fact]
    public void ARareHeroShowsNoSignatureSwitch()
    {
        // Takes the first playable rare hero from the table, so the test is not tied to one hero's
        // id.
        var rare = GameConfigManager.configHero.Records.First(row =>
            row.GetHeroRarity == ItemRarity.Rare && row.unplayable == 0
        );

        Trial.InitTestHero(PopupHeroInfo.Param.For(Card(rare.catalogId)), 0, false);

        Assert.False(Trial.signatureGO.ActiveSelf);
        Assert.False(Trial.signatureToggle.SceneObject.ActiveSelf);
        // -1 stands for having no signature, the same value the line-ups use for their heroes.
        Assert.Equal(-1, Trial.playerSignatureLevel);
        Trial.OnClickedExit(false);
    }

    // Left from its pause panel, the trial takes its pause with it: the next battle's pause button pauses at its first tap.
    [Fact]
    public void LeavingAPausedTrialLeavesTheBattleUnpaused()
    {
        TryOut(source: HeroTierComp.Source.Profile);
        Trial.OnTestHeroPause();

        Trial.OnClickedExit(false);
        Host.Wait(1f);
        Assert.False(Battle.paused);
        MainGameUI.Instance!.OnClickedPause();

        Assert.Equal((true, 0f), (Battle.paused, Time.Scale));
        // Lets the battle go on, so that it does not end the test paused at a time scale of 0.
        MainGameUI.Instance.OnClickedContinue();
    }

    // The merchant's skin preview comes back on top, on the trial's own card: a copy that keeps only the hero's numbers,
    // and so a hero shown as not the player's.
    [Fact]
    public void LeavingATrialFromTheMerchantsSkinReopensTheHeroOnTheTrialsCardNotOwned()
    {
        TryOut(source: HeroTierComp.Source.Merchant_skin);
        // Taken before leaving, to be compared by reference with the card on which the hero is
        // reopened.
        var card = Trial.popupHeroInfoParam!.comp!;

        Trial.OnClickedExit(false);
        Host.Wait(1f);

        var details = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());
        Assert.Same(card, details.param.comp);
        Assert.Same(GameManager.PlayerMe, details.param.player);
        Assert.False(card.isOwned);
    }

    [Fact]
    public void LeavingATrialFromAProfileCardLandsOnTheCampaignWithTheIdleBattleBack()
    {
        TryOut(source: HeroTierComp.Source.Profile);

        Trial.OnClickedExit(false);
        Host.Wait(1f);

        Assert.False(Trial.isTestingHero);
        Assert.False(Trial.testHeroHud.ActiveSelf);
        // The mode stays the trial's until the next battle's set-up names its own.
        Assert.Equal((GameMode.TEST_HERO, GamePhase.NONE), (Battle.gameMode, Battle.gamePhase));
        Assert.Equal(MenuSlideButtonController.TAB_CAMPAIGN, Menu.tabController.currentTabIndex);
        // None of the trial's units may stay on the board among those of the idle battle.
        Assert.DoesNotContain(Battle.heroesManager.listHeroOnBoard, unit => unit.LiveCharacter is TestHeroCharacter);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void TheEffectPreviewHoldsItsLoneEnemy()
    {
        Trial.InitTestHeroVFXs(PopupHeroInfo.Param.For(Card("hero_Neptune")), 0, false);
        Host.Wait(5.5f);

        var dummy = Assert.Single(Side("Enemy"));
        Assert.Equal(47, dummy.Id);
        var held = Unit(47, "Enemy");
        // A full minute shows that the hold does not run out within an ordinary look at the
        // effects.
        Host.Wait(60f);
        Assert.True(held.IsRooted && held.IsDisarmed && held.IsSilenced && held.IsStasis);
        Assert.True(held.IsImmortal && held.IsImmuned && held.IsCantChangedPosition);
    }

    // The preview's hold gives every enemy it reaches a clock of its own: no two targets wait on one timer.
    [Fact]
    public void ThePreviewsHoldGivesEachEnemyItsOwnClock()
    {
        TryOut();
        var tried = Unit(Trial.setupState.heroId);

        // Applied by hand to a plain trial, because that has three enemies while the preview
        // itself has only one.
        new THVFXsSetupState { _Owner = tried }.SetupAfterBattlePhaseStart();

        List<CCValueTimer?> clocks =
        [
            .. Battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.OrNull() is { SceneObject.Tag: "Enemy" })
                .Select(unit => unit.LiveCharacter._Rooted.Current),
        ];
        // With a single clock the comparison below could not fail.
        Assert.True(clocks.Count > 1);
        Assert.All(clocks, Assert.NotNull);
        // Fewer distinct clocks than enemies would mean that two of them share one.
        Assert.Equal(clocks.Count, clocks.Distinct().Count());
    }

    // By id, never by name: the ids' heroes here are not those the states were first written for.
    [Theory]
    [InlineData(6, "THLynnSetupState", "36@0 37@2", "46@0 18@1 47@2", false, false, 0.5f)]
    [InlineData(10, "THNeptuneSetupState", "36@0 37@2 40@3 40@4", "46@0 18@1 47@2", false, false, 2f)]
    [InlineData(15, "THKhaSetupState", "36@0 37@2", "46@0 18@1 47@2", false, false, 1f)]
    [InlineData(19, "THDingerSetupState", "1@0 23@2", "15@0 5@1 29@2", true, false, 2f)]
    [InlineData(83, "THAresSetupState", "36@0 37@2 40@3 40@4", "46@0 18@1 47@2", false, false, 2f)]
    [InlineData(61, "THWukongSetupState", "36@0 37@2", "40@0 1@1 40@2", true, false, 1f)]
    [InlineData(63, "THAkylaSetupState", "36@0 37@2", "46@0 32@1 47@2", true, false, 2f)]
    [InlineData(81, "THKeepySetupState", "36@0 37@2", "46@0 15@1 47@2", true, false, 2f)]
    [InlineData(76, "THLeHySetupState", "36@0 37@2", "43@0 18@1 15@2 47@3 29@4", false, false, 1f)]
    [InlineData(89, "THSunSetupState", "37@0 38@2", "64@0 32@1 47@2", true, false, 2f)]
    [InlineData(92, "THForySetupState", "11@0 20@2", "72@0 60@1 50@2", true, true, 2f)]
    [InlineData(93, "THTheraAwakenSetupState", "36@0 37@2", "38@0+3 38@1 33@2", true, false, 2f)]
    [InlineData(40, "THSetupState", "36@0 37@2", "46@0 18@1 47@2", false, false, 2f)]
    public void EachTriedHeroIdGetsItsLineUpsAndSwitches(
        int heroId,
        string state,
        string allies,
        string enemies,
        bool enemySkills,
        bool allySkills,
        float factorWhenTheManagerSaysTwo
    )
    {
        // Set before the state is chosen. States that expect 2 agree with the manager, while those
        // that expect 0.5 or 1, such as ids 6 and 15, differ from it.
        Trial.enemyDamageMultiplier = 2f;
        // The state is chosen and initialised without starting a trial, so only its own data is
        // checked. Id 40 gets the general THSetupState.
        var chosen = TestHeroManager.ChooseSetupState(heroId);
        chosen.Init(heroId, false);
        var lineUps = chosen.GetTestHeroParam();

        Assert.Equal(state, chosen.GetType().Name);
        // The tried hero takes formation place 1 in every case, which is why no ally below is
        // listed at that place.
        Assert.Equal((heroId, 1), (lineUps.playerHero!.heroId, lineUps.playerHero.formationId));
        Assert.Equal(allies, Written(lineUps.supportHeroes));
        Assert.Equal(enemies, Written(lineUps.enemyHeroes));
        Assert.All(
            [lineUps.playerHero, .. lineUps.supportHeroes, .. lineUps.enemyHeroes],
            hero =>
                Assert.Equal(
                    (240, 5, 4, -1, null),
                    (hero.level, hero.tier, hero.division, hero.levelSignature, hero.listGears)
                )
        );
        // An id without a row gives null, which is not 0, so unknown heroes fail here along with
        // unplayable ones.
        Assert.All(
            [.. lineUps.supportHeroes, .. lineUps.enemyHeroes],
            hero => Assert.Equal(0, GameConfigManager.configHero.GetConfigRecordById(hero.heroId)?.unplayable)
        );
        Assert.Equal((enemySkills, allySkills), (chosen.isEnableEnemySkill, chosen.isEnableAllySkill));
        Assert.Equal(factorWhenTheManagerSaysTwo, chosen.enemyDamageMultiplier);
    }

    /// <summary>
    /// Writes each hero as its id, @ and its formation place, with + and the strengthen level when
    /// that is above 0: 38@0+3 is hero 38 in place 0, strengthened to 3.
    /// </summary>
    static string Written(List<TestHeroManager.TestHeroData> heroes) =>
        string.Join(
            ' ',
            heroes.Select(hero =>
                $"{hero.heroId}@{hero.formationId}" + (hero.levelStrengthen > 0 ? $"+{hero.levelStrengthen}" : "")
            )
        );

    [Fact]
    public void ASonataTrialHandsAFallenAllysFuryToItsFallenTwinAndBack()
    {
        TryOut();
        var sonata = new THSonataSetupState();
        sonata.Init(NeptuneId, false);
        // Takes the place of the state the trial started with, so that deaths from here on are
        // handled by this one.
        Trial.setupState = sonata;
        var ally = Battle.testHeroAllyCachingForTestSonata[0];
        // The death callback is attached to the ally before the twins are set up.
        sonata.SetupCallBackOnDead(ally);

        sonata.SetupAfterBattlePhaseStart();
        var twin = sonata.sonataLeftAllyCaching[0];
        // The twin is put in front of the ally it belongs to, and it starts out fallen.
        Assert.Equal([twin, ally], sonata.sonataLeftAllyCaching);
        Assert.True(twin.IsDied);
        Assert.NotSame(twin, sonata.sonataRightAllyCaching[0]);

        // The ally's 40 fury has to be on the twin as soon as the ally's health reaches 0, with no
        // frame in between.
        ally.Fury = 40f;
        ally.CurrentHp = 0;
        Assert.Equal((40f, false), (twin.Fury, twin.IsResurrectting));

        (twin.IsDied, twin.Fury) = (false, 25f);
        twin.ImDead();
        Assert.Equal(25f, ally.Fury);
        // The allies stay down: the fury rule replaces the respawn for them.
        Host.Wait(2f);
        Assert.True(ally.IsDied);
    }

    [Fact]
    public void ZakWithHisSignatureStaysDownWhileHisAlliesStillComeBack()
    {
        TryOut();
        var zak = new THZakSetupState();
        zak.Init(NeptuneId, isTestingPlayerSignature: true);
        // The owner is set by hand, since this state did not start the trial; the state tells the
        // tried hero's death from an ally's.
        zak._Owner = Trial.currentHeroCharacter;
        Trial.setupState = zak;
        var units = Battle.heroesManager.listHeroOnBoard.Count;

        // Only the handler is called and the unit does not fall, so a respawn would show as one
        // more unit on the board.
        zak.OnDead(Trial.currentHeroCharacter!);
        Host.Wait(1.5f);
        Assert.Equal(units, Battle.heroesManager.listHeroOnBoard.Count);

        zak.OnDead(Unit(36));
        Host.Wait(1.5f);
        // The count grows by one because ally 36 is still standing when its replacement arrives.
        Assert.Equal(units + 1, Battle.heroesManager.listHeroOnBoard.Count);
    }

    /// <summary>
    /// Starts the effect preview, adds a record for the tried hero and then loads. LoadData has to
    /// come after the record is added, as it fills the list of working records that the tests read.
    /// </summary>
    TestHeroVfxManager Preview(int count)
    {
        Trial.InitTestHeroVFXs(PopupHeroInfo.Param.For(Card("hero_Neptune")), 0, false);
        Host.Wait(5.5f);
        var preview = TestHeroVfxManager.instance!;
        preview.testHeroVfxDatas.Add(
            new()
            {
                heroId = NeptuneId,
                spawnCountEachTime = count,
                abilityVfxs = [new("FxHitMagic", 5f)],
            }
        );
        preview.LoadData();
        return preview;
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void ThePreviewPlaysAnEffectOnTheHeldEnemyAsOftenAsTheHerosRecordSays(int count, int copies)
    {
        var preview = Preview(count);
        // Taken from the working list and not from the record that was added.
        var effect = preview.currentTestHeroesVfxData.Single().abilityVfxs.Single();

        preview.SpawnVfx(effect, NeptuneId);

        // The count is followed literally: 3 plays three copies and 0 plays none.
        Assert.Equal(copies, effect.VFXs.Count);
        var dummy = Unit(47, "Enemy").Position;
        Assert.All(effect.VFXs, fx => Assert.True(Vector3.Distance(fx.Transform.Position, dummy) < 1f));
        // An effect of a hero that has no working record plays once.
        var loose = new VFXSettings("FxHitMagic", 5f);
        // Without a working record there is no count to follow, so the effect falls back to one
        // copy.
        preview.currentTestHeroesVfxData.Clear();
        preview.SpawnVfx(loose, NeptuneId);
        Assert.Single(loose.VFXs);
    }

    [Fact]
    public void TheRhythmTogglesAnEffectAndLoadingAgainKeepsTheWorkingCopies()
    {
        var preview = Preview(1);
        var working = preview.currentTestHeroesVfxData.Single();
        // Differs from the 1 in the added record, so the checks can tell which of the two counts
        // is used.
        working.spawnCountEachTime = 2;
        var effect = working.abilityVfxs.Single();

        // The first call enters the effect in the rhythm and the second takes it out, which leaves
        // the dictionary empty; the third call below enters it again.
        preview.SpawnVfxInterval(effect, NeptuneId);
        preview.SpawnVfxInterval(effect, NeptuneId);
        Assert.Empty(preview.intervalSpawningDict);

        preview.SpawnVfxInterval(effect, NeptuneId);
        Assert.Equal(NeptuneId, preview.intervalSpawningDict[effect]);
        // Being entered is not enough: the effect is played only while this switch is on.
        preview.intervalSpawning = true;
        // 1.1 seconds hold one beat, which plays the two copies set on the working record.
        Host.Wait(1.1f);
        Assert.Equal(2, effect.VFXs.Count);

        preview.LoadData();
        Assert.Same(working, preview.currentTestHeroesVfxData.Single());
        // The added record now says 2 as well: loading again carries the working value back to it
        // instead of resetting the working record to 1.
        Assert.Equal(2, preview.testHeroVfxDatas.Single().spawnCountEachTime);
        preview.intervalSpawning = false;
    }

    /// <summary>
    /// Has no effect in any of its overrides, so once started it acts on without ending itself. It
    /// stands for an ability that outlives the cast it came from.
    /// </summary>
    sealed class ActingOn : BaseAbility
    {
        public override void DoActions(AbilityController controller, float deltaTime) { }

        public override void TurnOffVFX() { }

        public override void Initialize(AbilityController controller) { }

        public override void DoUpdate(AbilityController controller, float deltaTime) { }

        public override void Exit(AbilityController controller) { }
    }
}
