/*
 * Makes both teams, then queues three delayed steps that bring them into the fight. WalkInForTest
 * only sets bodies moving; PlaceForTest puts them on their cells, sets up skill controllers,
 * shields, pets and synergies, and sends the assassins leaping; StartTestBattle hands out skills
 * and switches to the battle phase. Its message comes back through the class's listeners to
 * OnBattleTestHeroPhase, which gives the heroes their behaviour. The steps share the unit lists of
 * heroesManager and the settings of TestHeroManager, and rely on running in that order.
 */
namespace Ombrelis.Battle;

// The practice battle: the tried hero with its supports against a fixed team, on a shorter chain of its own.
public sealed partial class GameManager
{
    const float TestWalkAfter = 0.1f;
    const float TestPlaceAfter = 3f;
    const float TestBattleAfter = 4f;
    const float TestLeapHeight = 3f;
    /// <summary>
    /// Placement comes at 3 and the battle at 4, so a leap begun on placement is over at about 3.5,
    /// before the fight opens.
    /// </summary>
    const float TestLeapSeconds = 0.5f;
    const int TestStartMana = 50;

    /// <summary>The supports of the current practice battle.</summary>
    public List<TestHeroCharacter> testHeroAllyCachingForTestSonata = [];

    static TestHeroManager? Trial => TestHeroManager.instance;

    /// <summary>Makes both teams and starts the practice battle's chain; none during a replay's playback.</summary>
    public TestHeroCharacter? StartTestHeroPhase(TestHeroManager.TestHeroParam param)
    {
        MessageBus.Send("OnPrepareTestHeroPhase");
        gamePhase = GamePhase.NONE;
        gamePhase = GamePhase.PREPARE;
        // By now the message is sent and the phase is PREPARE; playback skips only the making of
        // teams and the timed steps.
        if (ReplayManager.Instance.OrNull() is { IsPlayBack: true })
            return null;
        Abilities?.SpawnObjectManager?.InitGridList();
        var trial = Trial;
        var tried = param.playerHero is { } hero ? trial?.loadTestHeroPlayerTeamCharacter(hero) : null;
        testHeroAllyCachingForTestSonata.Clear();
        foreach (var support in param.supportHeroes)
            if (trial?.loadTestHeroPlayerTeamCharacter(support) is { } ally)
                testHeroAllyCachingForTestSonata.Add(ally);
        foreach (var enemy in param.enemyHeroes)
            trial?.loadTestHeroEnemyTeamCharacter(enemy);
        foreach (var unit in heroesManager.listHeroOnBoard)
            ReadyTestUnit(unit);
        disposables.Clear();
        // All three delays count from this call, not from each other: the walk has 2.9 before
        // placement, and placement has 1 before the battle.
        disposables.Add(After(TestWalkAfter, WalkInForTest));
        disposables.Add(After(TestPlaceAfter, PlaceForTest));
        disposables.Add(After(TestBattleAfter, StartTestBattle));
        return tried;
    }

    void ReadyTestUnit(AIController unit)
    {
        unit.Init(this, unit.LiveCharacter.Data);
        if (unit.SceneObject.Tag == EnemyTag)
        {
            // Enemies wait far off the board, and the early return leaves them without the
            // starting mana. WalkInForTest switches them on, and StandOnCell later overwrites this
            // offset.
            unit.Transform.Position += new Vector3(0f, 0f, 1000f);
            return;
        }
        unit.LiveCharacter.AttributeRef.currentMana = TestStartMana;
        unit.SceneObject.SetActive(true);
    }

    void WalkInForTest()
    {
        foreach (var unit in heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { } hero)
                continue;
            if (hero.SceneObject.Tag == PlayerTag)
            {
                // Only these modes have the player's heroes walk, by formation index; in others
                // they stand on their cells at once.
                if (gameMode is GameMode.TEST_HERO or GameMode.TOURNAMENT)
                    WalkAlong(hero, playerTestHeroPathNodes, hero.idxFormation);
                else
                    StandOnCell(hero);
                continue;
            }
            // An enemy's path is chosen by where its cell stands in the enemy formation, not by
            // idxFormation; one on a cell outside it gets no walk.
            var slot = ChessManager.IndexOf(ChessBoardHexagon.ENEMY_FORMATION, hero.LiveCharacter.GridPoint);
            if (slot < 0)
                continue;
            hero.SceneObject.SetActive(true);
            WalkAlong(hero, enemyPathNodes, slot);
        }
    }

    static void WalkAlong(AIController hero, HeroPathNode[] paths, int slot)
    {
        // A slot without a path is no error: the hero stays where it is until PlaceForTest sets it
        // on its cell.
        if (slot >= 0 && slot < paths.Length)
            hero.LiveCharacter.Movement?.MoveToPositionOnPreparePhase(paths[slot].paths);
    }

    void StandOnCell(AIController hero)
    {
        var origin = chessBoard?.Transform.Position ?? Vector3.Zero;
        var point = BoardGeometryHexagon.PointFromGrid(hero.LiveCharacter.GridPoint) + origin;
        hero.Transform.Position = new(point.X, 0f, point.Z);
    }

    void PlaceForTest()
    {
        foreach (var unit in heroesManager.listHeroOnBoard)
        {
            if (unit.OrNull() is not { } hero)
                continue;
            // Ends any walk at the exact cell, however far the hero got. It must precede the
            // leaps, which start from the body's current position.
            StandOnCell(hero);
            hero.hudController.OrNull()?.SetActiveByGamePhase(GamePhase.BATTLE);
        }
        heroesManager.InitOnBattlePhase();
        foreach (var unit in heroesManager.listUnitOnBoard)
            FlowInitSkillController.InitSkillController(unit.LiveCharacter);
        ShieldManager.Instance.OrNull()?._InitCharacters(heroesManager.listUnitOnBoard);
        PetBuffGiver.Instance.OrNull()?.InitBattle();
        if (RaceClassBuffGiver.Instance.OrNull() is { } synergies)
        {
            synergies.Recalculate();
            synergies.ShowEffect();
            synergies.InitBattle();
        }
        LeapTestAssassins();
    }

    // Each assassin goes for its farthest enemy, with no cap on a target and no widening of the range.
    void LeapTestAssassins()
    {
        var units = heroesManager.listUnitOnBoard;
        List<BaseCharacter> assassins = [];
        foreach (var unit in units)
            if (unit.OrNull()?.Character is { } hero && (hero.Classes & EClass.Assassin) != 0)
                assassins.Add(hero);
        // Bounds the search by the number of other units plus one: 10 units with 3 assassins give
        // 8 tries. When all units are assassins it is 0, so they turn see-through but none leaps.
        var tries = assassins.Count >= units.Count ? 0 : units.Count - assassins.Count + 1;
        foreach (var unit in units.ToList())
        {
            if (unit.OrNull() is not { Character: { } leaper } assassin || !assassins.Contains(leaper))
                continue;
            InvisibleAssasin.AddNew(assassin);
            // Starts afresh for each assassin, so several may pick the same target. Assassins of
            // both sides are excluded from the outset.
            List<BaseCharacter> excluded = [.. assassins];
            for (var i = 0; i < tries; i++)
            {
                if (chessBoard?.FindFarthestEnemy(assassin.Character, excluded) is not { } target)
                    continue;
                if (chessBoard.FindFarthestEmptySquareCanAttackTo(assassin.Character, target) is not { } cell)
                {
                    // No free cell lets the assassin reach this target, so the next try looks for
                    // the farthest of the rest.
                    excluded.Add(target);
                    continue;
                }
                LeapForTest(assassin, target, cell.GridPoint);
                break;
            }
        }
    }

    void LeapForTest(AIController assassin, BaseCharacter target, Vector2Int cell)
    {
        var character = assassin.LiveCharacter;
        character.nextMovePos = cell;
        // The board moves the piece to the landing cell before the body jumps, so later assassins
        // in the same loop search a board that already counts this leap.
        chessBoard?.ReleasePiece(character.GridPoint);
        chessBoard?.SetPiece(assassin.SceneObject, cell);
        var origin = chessBoard?.Transform.Position ?? Vector3.Zero;
        JumpAssassin(
            assassin.Transform,
            assassin.Transform.Position,
            BoardGeometryHexagon.PointFromGrid(cell) + origin,
            TestLeapHeight,
            TestLeapSeconds,
            target.Transform.Position,
            0f
        );
    }

    void StartTestBattle()
    {
        var trial = Trial;
        var setup = trial?.setupState;
        // A skill given here may put a unit of its own on the board, which comes already set up.
        foreach (var unit in heroesManager.listUnitOnBoard.ToArray())
        {
            if (unit.OrNull() is not { Character: { } character } hero)
                continue;
            if (hero.SceneObject.Tag != PlayerTag)
            {
                if (setup?.isEnableEnemySkill == true)
                    FlowInitSkill.InitSkill(character, character.level);
                continue;
            }
            setup?.SetupCallBackOnDead(character);
            // The tried hero is matched by Id and gets its skill whatever the switches say;
            // supports need either ally switch on. Without a TestHeroManager nobody is given a
            // skill here.
            if (trial?.currentHeroCharacter is { } tried && hero.Id == tried.Id)
            {
                FlowInitSkill.InitSkill(character, character.level);
                if (trial.isTestingSignature)
                    SignatureManager.Instance.OrNull()?.Set(hero, trial.playerSignatureLevel);
            }
            else if (trial?.isEnableAllySkill == true || setup?.isEnableAllySkill == true)
                FlowInitSkill.InitSkill(character, character.level);
        }
        gamePhase = GamePhase.BATTLE;
        MessageBus.Send("OnBattleTestHeroPhase");
        // Comes after the phase change and its message, ending the see-through look that
        // LeapTestAssassins gave.
        InvisibleAssasin.Reset();
    }

    void OnBattleTestHeroPhase(BusMessage message)
    {
        foreach (var unit in heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { characterBTBaked: null } hero)
                hero.characterBTBaked = hero.SceneObject.AddComponent<CharacterBehaviour>();
        MessageBus.Send("OnBattlePhaseInitialized");
    }
}
