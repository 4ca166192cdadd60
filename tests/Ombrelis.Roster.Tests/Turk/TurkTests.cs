/*
 * Tests Turk's ultimate, in which he walks hidden to a cell, shoots with longer reach and then
 * gives back what he borrowed, and the traps that come with it at the third level. The first three
 * tests let the battle cast by itself and find the casts through Copies; the rest start a cast
 * with the Cast helper and inspect it at once. WallIn and the direct board edits set up the cells,
 * and must come before the cast that is meant to see them.
 */
namespace Ombrelis.Roster.Tests;

public sealed class TurkTests : HeroBattleTest
{
    const int Turk = 72;
    const int Tusker = 104;
    const int Capling = 100;

    /// <summary>
    /// Finds casts by type among the objects created at run time, which lets a test watch an
    /// ability that the battle started itself. The query is lazy, so each use sees the list as it
    /// stands then.
    /// </summary>
    static IEnumerable<T> Copies<T>() => AbilityManager.Instance.AllScriptableObjectBeCreatedInRuntime.OfType<T>();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HeVanishesToACornerThenShootsFarAndGivesItAllBack(int skillLevel)
    {
        Start([Turk, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var turk = Hero("Turk");
        var range = turk.AttackRange;
        var states = new List<TurkUltimateAbility.TurkStateUtimate>();
        var hidden = false;
        Host.StepUntil(
            () =>
            {
                foreach (var cast in Copies<TurkUltimateAbility>())
                {
                    // The state is sampled again and again, so a value equal to the last one
                    // recorded is skipped and the list holds changes only.
                    if (states.Count == 0 || states[^1] != cast._CurrentState)
                        states.Add(cast._CurrentState);
                    // Once true this stays true: one sample in which he is moving and cannot be
                    // chosen is enough.
                    hidden |= cast._CurrentState == TurkUltimateAbility.TurkStateUtimate.Moving && turk.IsCantBeChosen;
                }
                // The wait also stops when the battle ends, so a fight that finishes too early
                // fails on the state checks below without running out the 90 seconds.
                return states.Contains(TurkUltimateAbility.TurkStateUtimate.Completed)
                    || Battle.gamePhase == GamePhase.END;
            },
            90f
        );
        Assert.Contains(TurkUltimateAbility.TurkStateUtimate.Attack, states);
        Assert.Contains(TurkUltimateAbility.TurkStateUtimate.Completed, states);
        Assert.True(hidden, "he could be targeted while he walked hidden");
        Assert.Equal(range, turk.AttackRange);
        // Traps belong to exactly the third level: the rows for levels 4 and 5 expect none, just
        // like 1 and 2.
        Assert.Equal(skillLevel == 3, Copies<TurkAbility1Sub>().Any());
    }

    [Fact]
    public void AtTheThirdLevelHisFirstCastLaysTrapsThatAreHis()
    {
        Start([Turk, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", 3));
        var turk = Hero("Turk");
        Host.StepUntil(() => Copies<TurkAbility1Sub>().Any(sub => sub._Poisions.Count > 0), 3f);

        // Single also checks that just one cast has traps on the board, so a second set would fail
        // here.
        var laid = Copies<TurkAbility1Sub>().Single(sub => sub._Poisions.Count > 0);
        Assert.Same(turk, laid.owner);
        // _CurrentBox has to match the number of traps still lying; the trap tests below hold it
        // to that as traps are spent.
        Assert.Equal(laid._Poisions.Count, laid._CurrentBox);
        Assert.All(laid._Poisions, trap => Assert.NotEqual(turk.GridPoint, trap.Grid));
    }

    [Fact]
    public void AnEnemyOnATrapIsStunnedAndPoisonedAndTheSpentTrapIsGone()
    {
        Start([Turk, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", 3));
        Host.StepUntil(() => Copies<TurkAbility1Sub>().Any(sub => sub._Poisions.Count > 0), 3f);
        var laid = Copies<TurkAbility1Sub>().Single(sub => sub._Poisions.Count > 0);
        var traps = laid._Poisions.Count;
        var trap = laid._Poisions[0];
        var capling = Hero("Capling", "Enemy");

        // A trap springs on whoever holds its cell on the board.
        var board = BoardSet.Current!;
        // The old cell is released before the new one is taken, so the Capling does not hold two
        // cells. Its transform is then moved to the same cell, keeping the scene in step with the
        // board.
        board.ReleasePiece(capling, capling.GridPoint);
        board.SetPiece(capling.SceneObject, trap.Grid);
        capling.Transform.Position = BoardGeometryHexagon.PointFromGrid(trap.Grid, board.Transform.Position);
        Host.Step(1);

        Assert.True(capling.IsStunned);
        // The poison is looked up by its victim, since the list of burns is shared by the whole
        // battle.
        Assert.Contains(
            AbilityManager.Instance.BurnedDamaged.AllBurnDamaged,
            burn => burn is PoisonCaskBurnd && ReferenceEquals(burn.victim, capling)
        );
        Assert.DoesNotContain(trap, laid._Poisions);
        Assert.Equal(traps - 1, laid._CurrentBox);
        // One spent trap does not end the cast, which goes on for the rest.
        Assert.False(laid.IsCompleted());
    }

    /// <summary>
    /// Fills every cell but Turk's and <paramref name="open"/> with a rock, so that he has nowhere to go and nothing
    /// free behind him.
    /// </summary>
    static void WallIn(BaseCharacter turk, params Vector2Int[] open)
    {
        var board = BoardSet.Current!;
        for (var column = 0; column < BoardGeometryHexagon.COLUMN; column++)
        for (var row = 0; row < BoardGeometryHexagon.ROW; row++)
        {
            var cell = new Vector2Int(column, row);
            // Only cells that are in use and empty get a rock, so units already standing on the
            // board keep their places. He must be on his final cell before this runs, because the
            // cell spared is the one GridPoint names at that moment.
            if (
                !cell.Equals(turk.GridPoint)
                && !open.Contains(cell)
                && board.GetPiece(cell) is { IsInUse: true, chessObj: null }
            )
                board.SetPiece(new SceneObject("Rock"), cell);
        }
    }

    /// <summary>Casts a copy of the asset, changed first by <paramref name="tune"/> when one is given.</summary>
    static T Cast<T>(BaseCharacter turk, string asset, Action<T>? tune = null)
        where T : BaseAbility
    {
        var source = AbilityManager.GetAbility(asset)!;
        if (tune is not null)
        {
            // Tuning works on a deep copy, so the changed values do not reach the asset that other
            // casts are made from.
            source = (T)source.DeepCopy();
            tune((T)source);
        }
        var controller = AbilityManager.AddExtraAbility(turk, source)!;
        controller.StartAbility();
        // Callers get the instance that is running, not the source it was started from; state such
        // as _CurrentState is to be read here.
        return (T)controller.CachingInit!;
    }

    [Fact]
    public void ATrapCastThatLaysNothingKeepsRunning()
    {
        Start([Turk], [Tusker], HeroLevelFor("Epic", 1));
        var turk = Hero("Turk");

        // With an amount of zero the trap count is zero from the start, so an empty board of traps
        // must not be taken as the sign that the cast is done.
        var sub = Cast<TurkAbility1Sub>(turk, "TurkAbility1SubLevel3", sub => sub.Amount = 0);
        Host.Step(2);

        Assert.Equal(0, sub._CurrentBox);
        Assert.Empty(sub._Poisions);
        Assert.False(sub.IsCompleted());
    }

    // A cast ticks once as it starts, so the enemy already there is caught by then.
    [Fact]
    public void ATrapLaidUnderAnEnemyCatchesIt()
    {
        Start([Turk], [Tusker], HeroLevelFor("Epic", 1));
        var turk = Hero("Turk");
        var tusker = Hero("Tusker", "Enemy");
        var board = BoardSet.Current!;
        // The cell furthest behind him, whose side faces up the board.
        var behind = board
            .FindNeighborSquares(turk.GridPoint, 1)
            .ToList()
            .MinBy(piece => BoardGeometryHexagon.PointFromGrid(piece.GridPoint).Z)!
            .GridPoint;
        board.ReleasePiece(tusker, tusker.GridPoint);
        board.SetPiece(tusker.SceneObject, behind);
        tusker.Transform.Position = BoardGeometryHexagon.PointFromGrid(behind, board.Transform.Position);

        // Makes sure that the stun seen below comes from the trap and not from the setup.
        Assert.False(tusker.IsStunned);

        var sub = Cast<TurkAbility1Sub>(turk, "TurkAbility1SubLevel3");

        Assert.True(tusker.IsStunned);
        Assert.DoesNotContain(sub._Poisions, trap => trap.Grid.Equals(behind));
        // The trap under the Tusker is spent at once, so one fewer than Amount remains, and the
        // counter and the list must agree on it.
        Assert.Equal(sub.Amount - 1, sub._CurrentBox);
        Assert.Equal(sub._CurrentBox, sub._Poisions.Count);
    }

    /// <summary>
    /// With 2.5 seconds of hiding he is still in Moving after the cast starts; with -1 the time is
    /// already over and the first tick takes him to Attack.
    /// </summary>
    [Theory]
    [InlineData(2.5f, TurkUltimateAbility.TurkStateUtimate.Moving)]
    [InlineData(-1f, TurkUltimateAbility.TurkStateUtimate.Attack)]
    public void WithNoWayOutHisUltimateKeepsHimOnHisOwnCell(float hidden, TurkUltimateAbility.TurkStateUtimate state)
    {
        Start([Turk], [Tusker], HeroLevelFor("Epic", 1));
        var turk = Hero("Turk");
        var here = turk.GridPoint;
        WallIn(turk);
        var board = BoardSet.Current!;
        // Whatever holds the first cell is remembered, because a cast that finds no way out must
        // not put him there over it.
        var corner = board.GetPiece(new Vector2Int(0, 0))!.chessObj;

        var cast = Cast<TurkUltimateAbility>(turk, "TurkUltimate_Lv1", ultimate => ultimate.TimeInvisible = hidden);

        Assert.False(cast._IsCanMove);
        Assert.Equal(state, cast._CurrentState);
        // Hidden, he still sets out for his own cell; out of time already, he shows himself at once.
        if (state == TurkUltimateAbility.TurkStateUtimate.Moving)
            Assert.True(turk.Movement!.isMoving);
        Assert.Equal(state == TurkUltimateAbility.TurkStateUtimate.Moving, turk.IsCantBeChosen);
        Assert.Equal(here, turk.GridPoint);
        Assert.Equal(here, cast.GridFinded);
        // The board, his own grid point and the cast's chosen cell must all name the cell he began
        // on; a mismatch would leave him standing where the board does not have him.
        Assert.Same(turk.SceneObject, board.GetPiece(here)!.chessObj);
        Assert.Same(corner, board.GetPiece(new Vector2Int(0, 0))!.chessObj);
    }

    // Walled off from a free corner, he heads for the board's first cell when it is free.
    [Fact]
    public void WithNoWayToAFreeCornerHisUltimateSendsHimToTheFirstCell()
    {
        Start([Turk], [Tusker], HeroLevelFor("Epic", 1));
        var turk = Hero("Turk");
        var board = BoardSet.Current!;
        var middle = new Vector2Int(3, 3);
        // He is moved before WallIn is called, as that spares the cell he stands on. Both the
        // board and his PosX and PosY are changed, so they agree on the middle cell.
        board.ReleasePiece(turk, turk.GridPoint);
        board.SetPiece(turk.SceneObject, middle);
        (turk.PosX, turk.PosY) = (middle.x, middle.y);
        // The Tusker gives up its cell, so that WallIn can fill that one with a rock too.
        board.ReleasePiece(Hero("Tusker", "Enemy"), Hero("Tusker", "Enemy").GridPoint);
        var first = new Vector2Int(0, 0);
        // The first cell and one beside it stay open, but rocks still close him in at the middle.
        // That is why _IsCanMove is false while a free cell is found all the same.
        WallIn(turk, first, new Vector2Int(1, 0));

        var cast = Cast<TurkUltimateAbility>(turk, "TurkUltimate_Lv1");

        Assert.False(cast._IsCanMove);
        Assert.Equal(first, cast.GridFinded);
        // He holds the target cell on the board from the moment he sets out, while his body is
        // still moving towards it.
        Assert.Equal(first, turk.GridPoint);
        Assert.Same(turk.SceneObject, board.GetPiece(first)!.chessObj);
        Assert.True(turk.Movement!.isMoving);
    }

    // A second paid cast can land while the first still shoots from its corner: fury from hits he takes while he
    // draws it fills his bar again before the first cast shuts it off.
    [Fact]
    public void ACastThatLandsWhileTheLastStillShootsTakesOverFromIt()
    {
        Start([Turk], [Tusker], HeroLevelFor("Epic", 1));
        var turk = Hero("Turk");
        // Reach and projectile are both read before the first cast, since the second starts while
        // the first has them changed and could otherwise take the borrowed values for his own.
        var range = turk.AttackRange;
        var bolt = turk.Controller!._RangerTypeData.projectileName;
        var first = Cast<TurkUltimateAbility>(turk, "TurkUltimate_Lv1");
        Assert.True(
            Host.StepUntil(() => first._CurrentState == TurkUltimateAbility.TurkStateUtimate.Attack, 5f),
            "the first cast never began to shoot"
        );

        var second = Cast<TurkUltimateAbility>(turk, "TurkUltimate_Lv1");
        Host.Step();

        Assert.True(first.IsCompleted());
        // The gain is 7 and not 14: the first cast's loan is given back as the second takes over,
        // so the two do not add up.
        Assert.Equal(range + 7, turk.AttackRange);
        Host.StepUntil(() => second.IsCompleted(), 15f);
        Assert.True(second.IsCompleted());
        Assert.Equal(range, turk.AttackRange);
        Assert.Equal(bolt, turk.Controller!._RangerTypeData.projectileName);
    }

    /// <summary>
    /// Each row ends the cast once and then reaches the clean-up again by another route. Giving the
    /// reach back a second time would leave him 7 short of his own range.
    /// </summary>
    [Theory]
    [InlineData("ended twice")]
    [InlineData("his fall after the end")]
    [InlineData("destroyed after the end")]
    public void TheReachHisUltimateLendsIsGivenBackOnce(string how)
    {
        Start([Turk], [Tusker], HeroLevelFor("Epic", 1));
        var turk = Hero("Turk");
        var range = turk.AttackRange;
        var cast = Cast<TurkUltimateAbility>(turk, "TurkUltimate_Lv1");
        // Confirms that the reach is on loan first; without it the final check would also pass for
        // a cast that never lent anything.
        Assert.Equal(range + 7, turk.AttackRange);

        cast.EndAbility();
        cast.Exit(null!);
        switch (how)
        {
            case "ended twice":
                cast.EndAbility();
                break;
            case "his fall after the end":
                // Raises the event of his fall by hand, so the cast's handler runs without a
                // killing blow.
                turk.OnRealDead?.Invoke(turk);
                break;
            default:
                cast.DestroyNow();
                break;
        }

        Assert.Equal(range, turk.AttackRange);
    }

    // An ended cast still hears his fall and ends again then, giving back nothing it has already given back.
    [Fact]
    public void AnEndedCastStillHearsHisFall()
    {
        Start([Turk], [Tusker], HeroLevelFor("Epic", 1));
        var turk = Hero("Turk");
        var range = turk.AttackRange;
        var cast = Cast<TurkUltimateAbility>(turk, "TurkUltimate_Lv1");
        cast.EndAbility();
        cast.Exit(null!);
        var heard = 0;
        // The counter is attached after the first end, so it does not count that one: a total of 1
        // means the fall brought exactly one new Completed.
        cast.OnStateChanged += state => heard += state == TurkUltimateAbility.TurkStateUtimate.Completed ? 1 : 0;

        turk.OnRealDead?.Invoke(turk);

        Assert.Equal(1, heard);
        Assert.Equal(range, turk.AttackRange);
    }
}
