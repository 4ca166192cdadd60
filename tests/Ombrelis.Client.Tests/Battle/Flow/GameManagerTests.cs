/*
 * Drives a battle through its phases and checks what its clock, messages and stored results show.
 * The tests mostly open with Fight, move time with Host.Step, where sixty steps make a second,
 * then read Battle's state and the messages gathered in Heard. Others set a phase or call a reset,
 * replay or leap method directly. Some state is static, such as PopupSetupTeam.param and
 * GameManager.ServedAwakening, so the tests that set it clear it again in a finally block.
 */
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Client.Tests;

public sealed class GameManagerTests : BattleFlowTest
{
    [Fact]
    public void TheCountdownFallsOnceASecondOfTicksAndTimesOutAsALoss()
    {
        Fight();
        // Sixty steps make one second, so 59 leave the count at 90 and the next one brings it to
        // 89.
        Host.Step(59);
        Assert.Equal(90, Battle.intCountdown);
        Host.Step();
        Assert.Equal(89, Battle.intCountdown);

        // The 89 seconds still on the clock are run out, which makes 5400 steps in all since the
        // fight began.
        Host.Step(89 * 60);

        Assert.Equal((GamePhase.END, BattleResult.LOSE), (Battle.gamePhase, Battle.battleResult));
        // One message goes with each fall of the count, and from 90 to 0 there are ninety.
        Assert.Equal(90, CountOf("OnCooldown"));
        Assert.Equal(1, CountOf("OnGetHpBossAfter20Sec"));
        Assert.Contains(("OnEndBattle", (object?)BattleResult.LOSE), Heard);
        Assert.False(Battle.IsCooldown);
    }

    // The menu keeps a log of the last battle with a row for every unit still on the board, in the board's order and
    // under its own side; the battle's own log folds summons and copies into their hero.
    [Fact]
    public void TheMenusLogOfABattleHasARowForEveryUnitLeftOnTheBoard()
    {
        var (hero, copy, gone, enemy) = (
            NewUnit("Player", "hero"),
            NewUnit("Player", "copy"),
            NewUnit("Player", "gone"),
            NewUnit("Enemy", "enemy")
        );
        (hero.LiveCharacter.totalDealDamage, copy.LiveCharacter.totalDealDamage) = (30, 20);
        copy.LiveCharacter._Type = CharacterType.Summon;
        enemy.LiveCharacter.totalTakeDamage = 50;
        Battle.heroesManager.listHeroOnBoard.AddRange([hero, copy, gone, enemy]);
        // Destroyed only after it was listed, so the log meets an entry whose scene object is gone
        // and has to pass over it: two player rows are expected, not three.
        gone.SceneObject.DestroyNow();

        var log = UICachedDataManager.GetBattleLogInfo(BattleResult.WIN);

        Assert.True(log.isPlayerWin);
        // The summon's 20 stays in a row of its own; folded into the hero it would give a single
        // row of 50.
        Assert.Equal([30L, 20L], log.playerStatistics!.Select(row => row.dealDamage));
        Assert.Equal([50L], log.opponentStatistics!.Select(row => row.takeDamage));
    }

    // The last enemy falls on the step that would run the clock out, or one step after it.
    [Theory]
    [InlineData(60, BattleResult.WIN, 1)]
    [InlineData(61, BattleResult.LOSE, 0)]
    public void AKillOnTheLastStepOfTheClockWinsAndOneAfterItComesTooLate(
        int killOnStep,
        BattleResult result,
        int countdownLeft
    )
    {
        Fight();
        var enemy = Battle.heroesManager.listHeroOnBoard[0];
        var killer = new SceneObject("killer") { Tag = "Player" }.AddComponent<Killer>();
        // The killer is a bare component rather than a unit from NewUnit, so it borrows the
        // character data of one.
        killer.LiveCharacter.Data = NewUnit("Player").LiveCharacter.Data;
        (killer.victim, killer.onStep) = (enemy.LiveCharacter, killOnStep);
        Battle.heroesManager.Add(killer);
        // With one second left, step 60 is the one that would bring the count to 0. A kill on that
        // step ends the battle first and the count stays at 1; by step 61 the time-out has already
        // made it a loss.
        Battle.intCountdown = 1;

        Host.Step(killOnStep);

        Assert.Equal((GamePhase.END, result), (Battle.gamePhase, Battle.battleResult));
        Assert.Equal(countdownLeft, Battle.intCountdown);
        // Neither order of events may end the battle twice.
        Assert.Equal(1, CountOf("OnEndBattle"));
    }

    /// <summary>A unit whose turn on one step of the battle deals a killing blow.</summary>
    sealed class Killer : AIController
    {
        public BaseCharacter? victim;
        public int onStep;
        int steps;

        public override void ManualUpdate(float deltaTime)
        {
            // The count goes up before it is compared, so onStep 60 means the sixtieth call. Later
            // calls no longer match, which keeps the blow to a single one.
            if (++steps != onStep || victim is null)
                return;
            // No damage is dealt here, so the flag is set by hand, and before Death.Died is told
            // of the death.
            victim.IsDied = true;
            Death.Died(victim);
        }
    }

    [Fact]
    public void TheBossHpIsAskedForWhenTwentySecondsHaveGone()
    {
        Fight();
        // One step short of twenty seconds. The next step makes it 1200, when the count stands at
        // 90 - 20 = 70.
        Host.Step(20 * 60 - 1);
        Assert.Equal(0, CountOf("OnGetHpBossAfter20Sec"));
        Host.Step();
        Assert.Equal((1, 70), (CountOf("OnGetHpBossAfter20Sec"), Battle.intCountdown));
    }

    [Fact]
    public void AChangeToTheSamePhaseSendsNothingButKeepsTheResult()
    {
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        // Drops whatever the first change sent, so that the empty check below speaks for the
        // second change alone.
        Heard.Clear();

        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.WIN);

        Assert.Empty(Heard);
        Assert.Equal(BattleResult.WIN, Battle.battleResult);
    }

    [Fact]
    public void TheTickIsHookedOnceInBattleAndOffInEveryOtherPhase()
    {
        Battle.gamePhase = GamePhase.BATTLE;
        // Setting the same phase again must not add a second hook, or each tick would count twice.
        Battle.gamePhase = GamePhase.BATTLE;
        Assert.True(Battle.IsAddedUpdated);
        // Hooks are picked out by their target because other objects may share the clock's action.
        Assert.Single(Clock.UpdateAction!.GetInvocationList(), hook => hook.Target == Battle);

        Battle.gamePhase = GamePhase.END;

        Assert.False(Battle.IsAddedUpdated);
        // A delegate becomes null when its last hook is removed, hence the fallback to an empty
        // list.
        Assert.DoesNotContain(Clock.UpdateAction?.GetInvocationList() ?? [], hook => hook.Target == Battle);
    }

    [Fact]
    public void ABattleWithNoEnemyLeftIsWonAsSoonAsItBegins()
    {
        // No enemy has been put on the board, so the change to BATTLE runs straight on to END
        // within this one call.
        Battle.ChangeGamePhase(GamePhase.BATTLE, BattleResult.NONE);

        Assert.Equal((GamePhase.END, BattleResult.WIN), (Battle.gamePhase, Battle.battleResult));
        Assert.True(Battle.isEndGame);
    }

    [Fact]
    public void NothingTicksOnceTheBattleHasEnded()
    {
        Fight();
        // Only the flag is set, with no change of phase, so the flag alone has to hold the count
        // at 90 through two seconds of steps.
        Battle.isEndGame = true;

        Host.Step(120);

        Assert.Equal(90, Battle.intCountdown);
    }

    [Theory]
    [InlineData(BattleResult.WIN)]
    [InlineData(BattleResult.LOSE)]
    public void OnceTheBattleEndsEveryUnitIgnoresAllDamageInAStateWithNoTimeOfItsOwn(BattleResult result)
    {
        Fight();
        Battle.heroesManager.Add(NewUnit("Player"));

        Battle.ChangeGamePhase(GamePhase.END, result);
        // Ten seconds pass so that a state which ran out by itself would be gone by the time it is
        // checked.
        Host.Step(600);

        foreach (var unit in Battle.heroesManager.listHeroOnBoard)
        {
            var state = unit.LiveCharacter.IgnoreAllDamage;
            Assert.Equal((0f, true), (state.TotalTime, unit.LiveCharacter.IsIgnoreAllDamage));
        }
    }

    [Fact]
    public void APauseAfterTheEndLeavesTheGameRunning()
    {
        // With no enemy standing this ends the battle at once, so the pause below arrives after
        // the end.
        Battle.ChangeGamePhase(GamePhase.BATTLE, BattleResult.NONE);

        Battle.PauseGame(true);

        Assert.Equal((false, 1f), (Battle.paused, Time.Scale));
    }

    [Fact]
    public void ANextTeamRestoresTheBattleDefaults()
    {
        Fight();
        // Five seconds are spent first, so the count has moved away from 90 and the reset has
        // something to restore.
        Host.Step(300);
        Battle.gameMode = GameMode.ARENA;

        Battle.ResetToNextTeamBattle(1);

        Assert.Equal(
            (GamePhase.NONE, BattleResult.NONE, 90, false, false),
            (Battle.gamePhase, Battle.battleResult, Battle.intCountdown, Battle.IsCooldown, Battle.isEndGame)
        );
        // The restored count has to be sent as well as stored, or a listener would go on showing
        // the old one.
        Assert.Equal(90, Heard.Last(message => message.Name == "OnCooldown").Data);
    }

    // A team's awakening is chosen afresh, as the server's own fight of the team battle chooses it.
    [Theory]
    [InlineData(GameMode.TOURNAMENT)]
    [InlineData(GameMode.COLOSSEUM)]
    public void TheNextTeamLeavesTheAwakeningOfTheTeamBefore(GameMode mode)
    {
        Fight();
        Host.Step(300);
        (Battle.gameMode, PopupSetupTeam.param) = (mode, new() { gameMode = mode, awakenSkillUsed = 61 });
        try
        {
            Battle.ResetToNextTeamBattle(1);

            // The 61 set above belongs to the team before; -1 stands in its place once it is
            // dropped.
            Assert.Equal(-1, PopupSetupTeam.param.awakenSkillUsed);
        }
        finally
        {
            // The parameter is static and would reach later tests if a failed assertion left it
            // set.
            PopupSetupTeam.param = null;
        }
    }

    // The opponent's next tournament team fields the awakened hero its list names; a colosseum team does not read the
    // list, not even one a tournament's opponent left in it, and keeps the awakening as it stood.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, 86)]
    [InlineData(GameMode.COLOSSEUM, -1)]
    public void TheOpponentsNextTeamFieldsItsModesAwakening(GameMode mode, int fielded)
    {
        Fight();
        Host.Step(300);
        (Battle.gameMode, PopupSetupTeam.param) = (mode, new() { gameMode = mode });
        (Battle.awakenSkillIDListOpponent, Battle.heroesManager.opponentAwk) = ([61, 86, 0], -1);
        try
        {
            // Team numbers count from 0, so team 1 reads the second entry of the opponent's list,
            // 86. In the colosseum the -1 set beforehand has to survive.
            Battle.ResetToNextTeamBattle(1);

            Assert.Equal(fielded, Battle.heroesManager.opponentAwk);
        }
        finally
        {
            (PopupSetupTeam.param, Battle.awakenSkillIDListOpponent) = (null, []);
        }
    }

    // Each later tournament team fights the awakened hero the begin answered for it, the judge's, whatever the
    // player's own copy of its formation says; one answered 0 lends the team's first awakened hero's skill. A
    // colosseum team keeps none: nothing answered is taken, and its own first awakened hero lends its skill.
    [Theory]
    [InlineData(GameMode.TOURNAMENT, 1, 86, true)]
    [InlineData(GameMode.TOURNAMENT, 2, 0, true)]
    [InlineData(GameMode.COLOSSEUM, 1, 0, false)]
    public void TheNextTeamFightsTheAwakeningTheBeginAnsweredForIt(GameMode mode, int team, int answered, bool served)
    {
        Fight();
        Host.Step(300);
        (Battle.gameMode, PopupSetupTeam.param) = (mode, new() { gameMode = mode, awakenSkillUsed = 61 });
        Battle.teamBattleAwakenings = [61, 86, 0];
        try
        {
            Battle.ResetToNextTeamBattle(team);

            // An answer of 0 names no hero, so the parameter shows -1 for it, just as it does for
            // the colosseum.
            Assert.Equal(answered >= 1 ? answered : -1, PopupSetupTeam.param.awakenSkillUsed);
            // This tells those two cases apart: a tournament answer of 0 is kept as (TOURNAMENT,
            // 0), while the colosseum leaves null.
            Assert.Equal(served ? ((GameMode, int)?)(mode, answered) : null, GameManager.ServedAwakening);
        }
        finally
        {
            (PopupSetupTeam.param, GameManager.ServedAwakening, Battle.teamBattleAwakenings) = (null, null, []);
        }
    }

    // The awakened hero a formation keeps for a battle between players; the colosseum keeps none for any team,
    // whatever its saved formation holds.
    [Theory]
    [InlineData(GameMode.ARENA, 0, 91)]
    [InlineData(GameMode.TOURNAMENT, 1, 86)]
    [InlineData(GameMode.COLOSSEUM, 0, 0)]
    [InlineData(GameMode.COLOSSEUM, 1, 0)]
    public void AFormationKeepsItsModesAwakenedHero(GameMode mode, int team, int kept)
    {
        KeyFormation formation = new();
        formation.arena.awakenSkillSelectedAtk = 91;
        formation.tournament.awk = [61, 86, 0];
        // The colosseum's list holds text where the tournament's holds numbers. It is filled so
        // that a result of 0 shows it was not read.
        formation.colosseumFormation.awk = ["61", "86", "0"];

        Assert.Equal(kept, GameManager.FormationAwakening(formation, mode, team));
    }

    [Fact]
    public void TheClockComesBackOnForTheBattleAfterAReplay()
    {
        Fight();
        // Preparing the playback switches the clock off. The reset and the new fight must have it
        // on again, or the sixty steps below would leave the count at 90.
        Battle.OnPreparePlayback();
        Assert.False(Clock.Enabled);

        Battle.ResetToNextTeamBattle(0);
        Fight();
        Host.Step(60);

        Assert.True(Clock.Enabled);
        Assert.Equal(89, Battle.intCountdown);
    }

    [Fact]
    public void TheCountdownIsRecordedOnlyWhenItChanges()
    {
        Battle.intCountdown = 90;
        // The first call records the count and the second finds it unchanged, so it returns null
        // instead of an empty list. Going to 89 then yields exactly one packet.
        Assert.NotNull(Battle.OnReplaySerialize());
        Assert.Null(Battle.OnReplaySerialize());

        Battle.intCountdown = 89;
        var packet = ReplayCommonPacket.Read<ReplayIntPacket>(Assert.Single(Battle.OnReplaySerialize()!));

        Assert.Equal((ReplayType.TIME_COUNTDOWN, 89), (packet.replayType, packet.value));
    }

    [Fact]
    public void AReplayedCountdownIsShownAndAReplayedEndEndsTheBattle()
    {
        Fight();
        Battle.OnReplayDeserialize(ReplayType.TIME_COUNTDOWN, Packet(ReplayType.TIME_COUNTDOWN, 42));
        Assert.Equal((42, 42), (Battle.intCountdown, (int)Heard.Last(message => message.Name == "OnCooldown").Data!));

        // An END packet carries the battle's result as its number, which is cast back on reading.
        Battle.OnReplayDeserialize(ReplayType.END, Packet(ReplayType.END, (int)BattleResult.WIN));

        Assert.Equal((GamePhase.END, BattleResult.WIN), (Battle.gamePhase, Battle.battleResult));
    }

    /// <summary>
    /// Builds the bytes with the packet's own serializer, so the tests feed Battle the format that
    /// ReplayIntPacket writes.
    /// </summary>
    static byte[] Packet(ReplayType type, int value) =>
        new ReplayIntPacket { replayType = type, value = value }.OnReplaySerialize();

    // The target stands in a corner ringed four deep; only the fifth ring and beyond has room.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheRunnersOwnAssassinsLookNoFurtherThanFourRingsFromTheirTarget(bool asTheRunner, bool leaps)
    {
        var board = Battle.chessBoard!;
        Vector2Int corner = new(0, 6);
        Vector2Int start = new(5, 0);
        var target = NewUnit("Enemy", "target");
        var assassin = NewUnit("Player", "assassin");
        assassin.LiveCharacter.Classes = EClass.Assassin;
        foreach (var (unit, cell) in new[] { (target, corner), (assassin, start) })
        {
            Battle.heroesManager.Add(unit);
            board.SetPiece(unit.SceneObject, cell);
        }
        var roomy = 0;
        for (var x = 0; x < 6; x++)
        for (var y = 0; y < 7; y++)
        {
            Vector2Int cell = new(x, y);
            // The two units already hold these cells, and a block set there would take their
            // place.
            if (cell.Equals(corner) || cell.Equals(start))
                continue;
            if (KMathf.InRange(cell, corner, 4))
                board.SetPiece(new SceneObject("block"), cell);
            else
                roomy++;
        }
        // Guards the test itself: with no open cell beyond the fourth ring the assassin would stay
        // put under either rule, and the case without a leap would prove nothing.
        Assert.True(roomy > 0);
        Battle.leapsAsTheRunner = asTheRunner;

        Battle.AssassinsLeap();

        Assert.Equal(leaps, !assassin.LiveCharacter.GridPoint.Equals(start));
        // The landing cell must lie outside the blocked rings, which shows that the search went
        // past the fourth.
        if (leaps)
            Assert.False(KMathf.InRange(assassin.LiveCharacter.GridPoint, corner, 4));
    }

    [Fact]
    public void TheLeapRisesToItsPeakHalfwayAndLands()
    {
        var curve = GameManager.movingCurve;
        Assert.Equal([0f, 1f, 0f], [curve.Evaluate(0f), curve.Evaluate(0.5f), curve.Evaluate(1f)]);
        // A straight rise would give 0.5 a quarter of the way through, so the curve must run at or
        // above that line without passing its peak.
        Assert.InRange(curve.Evaluate(0.25f), 0.5f, 1f);
    }
}
