/*
 * Checks who wins when throws and dashes compete for one unit, that both keep running without the
 * skill framework, and how a melee reaction is attached and detached. Most movements here are
 * coroutines that never finish, so one that ends was ended by a system. Dashes and throws sit in
 * registries on shared `Instance` objects, and Abilities.ClearAll empties both.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class MovementTests : SkillTest
{
    /// <summary>
    /// Yields a frame at a time without end, so a stopped movement cannot be mistaken for one that
    /// ran its course.
    /// </summary>
    static IEnumerable<Wait> Forever()
    {
        while (true)
            yield return Wait.Frame;
    }

    [Fact]
    public void ThrowingAUnitEndsItsDashAndItsEarlierThrow()
    {
        // Empties the shared registry first, because the test later compares its whole content.
        ThrowSystem.Instance.Clear();
        var dash = DashSystem.Instance.Dash(DashData.Setup(null, Unit, Forever()))!;

        var first = ThrowSystem.Instance.Throw(new ThrowData(null, Unit, Forever(), null));
        var second = ThrowSystem.Instance.Throw(new ThrowData(null, Unit, Forever(), null));

        Assert.False(DashSystem.Instance.HasDashing(Unit));
        Assert.False(dash.IsRunning);
        Assert.Equal([second!], ThrowSystem.Instance._Throw);
        // Guards the check above: if Throw handed back the same object twice, the registry would
        // match without the first throw having been replaced.
        Assert.NotSame(first, second);
        Abilities.ClearAll();
        Assert.Empty(ThrowSystem.Instance._Throw);
    }

    [Fact]
    public void ASecondDashOfAUnitStopsItsFirstAndTheBattlesResetEndsEveryDash()
    {
        var dashes = DashSystem.Instance;
        var first = dashes.Dash(DashData.Setup(null, Unit, Forever()))!;
        var second = dashes.Dash(DashData.Setup(null, Unit, Forever()))!;

        Assert.Equal([second], dashes._Dash);
        Assert.False(first.IsRunning);
        Assert.True(second.IsRunning);
        // The list and the per-unit map must agree on the running dash; a stale map entry would
        // still point at the first.
        Assert.Same(second, dashes._CurrentDash[Unit].Running);
        Abilities.ClearAll();
        Assert.False(dashes.HasDashing(Unit));
        Assert.Empty(dashes._Dash);
    }

    [Fact]
    public void ThrowsAndDashesRunOnTheirOwnRegistriesWhateverBecomesOfTheSkillFramework()
    {
        var (thrown, dashed) = (0, 0);
        IEnumerable<Wait> Counting(System.Action step)
        {
            while (true)
            {
                step();
                yield return Wait.Frame;
            }
        }
        // The dash gets a unit of its own, since throwing a unit ends its dash and the two would
        // disturb each other.
        var mover = new SceneObject("mover").AddComponent<BaseCharacter>();
        ThrowSystem.Instance.Throw(new ThrowData(null, Unit, Counting(() => thrown++), null));
        DashSystem.Instance.Dash(DashData.Setup(null, mover, Counting(() => dashed++)));

        Abilities.DestroyNow();
        Host.Step();
        Host.Step();

        // One step could come from the start alone; a count above one needs the movement to be
        // advanced again.
        Assert.True(thrown > 1);
        Assert.True(dashed > 1);
    }

    [Theory]
    [InlineData(1f, 3)]
    [InlineData(-1f, 0)]
    public void AMeleeHitOnATargetSetsOffTheSubActionOnTheAttackerByChance(float chance, int hits)
    {
        var action = new TakeDameByMeleeAttack { SubAct = new CountingAction(), PercentApplyAct = chance };
        var attacker = new SceneObject("attacker").AddComponent<BaseCharacter>();
        action.Act(Unit, [Unit], null);
        // A repeated Act must not subscribe twice: three hits are expected to give 3 runs, where a
        // double subscription would give 6.
        action.Act(Unit, [Unit], null);

        for (var hit = 0; hit < 3; hit++)
            Unit.OnTakeDameByMeleeAttack?.Invoke(attacker, Unit);
        action.Remove(Unit, [Unit], null);
        // This hit comes after Remove, so a handler left behind would raise the count to 4.
        Unit.OnTakeDameByMeleeAttack?.Invoke(attacker, Unit);

        Assert.Equal(hits, CountingAction.Done.Count(done => done.Target == attacker));
    }
}
