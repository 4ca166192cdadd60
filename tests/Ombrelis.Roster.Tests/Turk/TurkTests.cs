namespace Ombrelis.Roster.Tests;

public sealed class TurkTests : HeroBattleTest
{
    const int Turk = 72;
    const int Tusker = 104;
    const int Capling = 100;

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
                    if (states.Count == 0 || states[^1] != cast._CurrentState)
                        states.Add(cast._CurrentState);
                    hidden |= cast._CurrentState == TurkUltimateAbility.TurkStateUtimate.Moving && turk.IsCantBeChosen;
                }
                return states.Contains(TurkUltimateAbility.TurkStateUtimate.Completed)
                    || Battle.gamePhase == GamePhase.END;
            },
            90f
        );
        Assert.Contains(TurkUltimateAbility.TurkStateUtimate.Attack, states);
        Assert.Contains(TurkUltimateAbility.TurkStateUtimate.Completed, states);
        Assert.True(hidden, "he could be targeted while he walked hidden");
        Assert.Equal(range, turk.AttackRange);
        Assert.Equal(skillLevel == 3, Copies<TurkAbility1Sub>().Any());
    }

    [Fact]
    public void AtTheThirdLevelHisFirstCastLaysTrapsThatAreHis()
    {
        Start([Turk, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", 3));
        var turk = Hero("Turk");
        Host.StepUntil(() => Copies<TurkAbility1Sub>().Any(sub => sub._Poisions.Count > 0), 3f);

        var laid = Copies<TurkAbility1Sub>().Single(sub => sub._Poisions.Count > 0);
        Assert.Same(turk, laid.owner);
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
        board.ReleasePiece(capling, capling.GridPoint);
        board.SetPiece(capling.SceneObject, trap.Grid);
        capling.Transform.Position = BoardGeometryHexagon.PointFromGrid(trap.Grid, board.Transform.Position);
        Host.Step(1);

        Assert.True(capling.IsStunned);
        Assert.Contains(
            AbilityManager.Instance.BurnedDamaged.AllBurnDamaged,
            burn => burn is PoisonCaskBurnd && ReferenceEquals(burn.victim, capling)
        );
        Assert.DoesNotContain(trap, laid._Poisions);
        Assert.Equal(traps - 1, laid._CurrentBox);
        Assert.False(laid.IsCompleted());
    }
}
