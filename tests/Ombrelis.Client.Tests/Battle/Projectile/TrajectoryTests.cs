/*
 * Drives each kind of trajectory by hand with small time steps and checks where it goes, when it
 * completes and which callbacks it raises. A test builds a path, calls Calculate repeatedly and
 * then reads the path's position and state, so nothing moves between those calls. Node supplies
 * scene transforms for paths that follow a target or return to an owner, and destroying such a
 * node stands for a target that has gone. Many expectations are counts of ticks, so they depend on
 * the length of Tick and on how each path integrates time.
 */
namespace Ombrelis.Client.Tests;

public sealed class TrajectoryTests : IDisposable
{
    const float Tick = 0.01f;

    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    static Transform Node(Vector3 at)
    {
        var node = new SceneObject("node").Transform;
        node.Position = at;
        return node;
    }

    /// <summary>
    /// Counts from one, so a path that completes on its first step gives 1. It gives -1 when the
    /// limit runs out, which is why callers that only need an arrival assert a result above zero.
    /// </summary>
    static int TicksUntilCompleted(KTrajectory path, int most = 100_000)
    {
        for (var tick = 1; tick <= most; tick++)
        {
            path.Calculate(Tick);
            if (path.IsCompleted())
                return tick;
        }
        return -1;
    }

    [Fact]
    public void AStraightFlightArrivesWhenItsTimeIsUpAndNeverReAims()
    {
        // Ten units at speed 5 take 2 seconds, or 128 steps of 1/64. That step is exact in binary,
        // so 64 of them add up to exactly one second and the midpoint can be compared without a
        // tolerance.
        var path = new LinearTrajectory(Vector3.Zero, new(10f, 0f, 0f), 5f);
        for (var tick = 0; tick < 64; tick++)
            path.Calculate(1f / 64f);
        Assert.Equal(new Vector3(5f, 0f, 0f), path.m_Current);
        Assert.False(path.IsCompleted());
        for (var tick = 0; tick < 64; tick++)
            path.Calculate(1f / 64f);
        Assert.True(path.IsCompleted());
        Assert.Equal(new Vector3(10f, 0f, 0f), path.Calculate(Tick));

        // A path whose start equals its end has no distance to cover and completes on the first
        // step.
        Assert.Equal(1, TicksUntilCompleted(new LinearTrajectory(Vector3.One, Vector3.One, 5f)));
    }

    [Fact]
    public void ListenersHearACompletionOnceAndAForcedOneAgain()
    {
        var heard = 0;
        var path = new LinearTrajectory(Vector3.Zero, new(10f, 0f, 0f), 5f);
        path.ActionCompleted += () => heard++;

        // The first forced completion is heard twice and a later one once, so the count goes 0, 2,
        // 3.
        path.ForceCompleted();
        Assert.Equal(2, heard);
        path.ForceCompleted();
        Assert.Equal(3, heard);

        // A forced straight flight goes back to where its time puts it, and is not heard arriving later.
        path.Calculate(Tick);
        // One tick is 0.01 of a 2 second flight, so recalculating from time puts the path back
        // near its start and clears its completed state.
        Assert.False(path.IsCompleted());
        TicksUntilCompleted(path);
        Assert.Equal(3, heard);
    }

    [Fact]
    public void AHomingFlightFollowsItsTargetAndKeepsGoingWhenTheTargetIsGone()
    {
        var target = Node(new(10f, 0f, 0f));
        var path = new FollowTrajectory(Vector3.Zero, target, 5f, 0.5f, 1f);
        path.Calculate(Tick);
        // Moving the target sideways must bend the direction of travel, so the Z part of the
        // change turns positive on the next step.
        target.Position = new(10f, 0f, 10f);
        path.Calculate(Tick);
        Assert.True(path.m_Change.Z > 0f);

        // One more step runs after this move so the path takes in the new position before the
        // target is destroyed. From then on the heading stays as it was and the end stays at the
        // last position seen.
        target.Position = new(0.5f, 0f, 10f);
        path.Calculate(Tick);
        target.SceneObject.DestroyNow();
        var heading = path.m_Change;
        for (var tick = 0; tick < 10; tick++)
            path.Calculate(Tick);
        Assert.Equal(heading, path.m_Change);
        Assert.Equal(new Vector3(0.5f, 0f, 10f), path.m_End);
    }

    [Fact]
    public void AHomingFlightThatStartsAtItsEndArrivesAtOnce()
    {
        // The start is 0.4 from the target, inside the 0.5 given to the path, so it completes on
        // the first step and is placed exactly on the target.
        var path = new FollowTrajectory(Vector3.Zero, Node(new(0.4f, 0f, 0f)), 5f, 0.5f, 1f);
        Assert.Equal(1, TicksUntilCompleted(path));
        Assert.Equal(new Vector3(0.4f, 0f, 0f), path.m_Current);
    }

    [Fact]
    public void ABoomerangToAPointPausesThenFliesToWhereItsOwnerIsNow()
    {
        var owner = Node(Vector3.Zero);
        var path = new SwingBackNotFollowUnit(owner, new(2f, 0f, 0f), 5f, 0.5f);
        var turns = 0;
        path.callbackWhenReachPoint += () => turns++;

        // IsBack turns true when the point is reached, before the pause is over, so the position
        // read next is where the path waits.
        while (!path.IsBack)
            path.Calculate(Tick);
        var paused = path.m_Current;
        // The owner moves during the pause, so ending near it proves that the return leg aims at
        // its present place and not at the one known at launch.
        owner.Position = new(0f, 0f, -3f);
        // After 74 ticks, 0.74 seconds, the path has not moved and the callback is silent. Two
        // more ticks carry it past 0.75 seconds, where the callback fires, and it must not fire
        // again on the way home.
        for (var tick = 0; tick < 74; tick++)
            path.Calculate(Tick);
        Assert.Equal(paused, path.m_Current);
        Assert.Equal(0, turns);
        path.Calculate(Tick);
        path.Calculate(Tick);
        Assert.Equal(1, turns);

        Assert.True(TicksUntilCompleted(path) > 0);
        Assert.True(Vector3.Distance(path.m_Current, owner.Position) <= 0.5f);
        Assert.Equal(1, turns);
    }

    [Fact]
    public void ABoomerangCalledBackHoversUntilCalledAndEndsOnlyWhenTold()
    {
        var owner = Node(Vector3.Zero);
        var path = new ConditionalSwingbackTracjectory(owner, new(2f, 0f, 0f), 5f, 0.5f);
        // The way out is 2 units at speed 5, about 0.4 seconds, so 20 seconds of ticks leave ample
        // time for an unwanted return to show.
        for (var tick = 0; tick < 2000; tick++)
            path.Calculate(Tick);
        Assert.False(path.IsBack);
        Assert.True(path.m_Current.X > 1.4f);

        owner.Position = new(0f, 0f, 0.5f);
        path.SwingbackOnCall();
        // Reaching the owner does not complete this path: after another 20 seconds it is within
        // 0.5 of the owner and still open, until CompleteOnCall ends it.
        for (var tick = 0; tick < 2000; tick++)
            path.Calculate(Tick);
        Assert.True(Vector3.Distance(path.m_Current, owner.Position) <= 0.5f);
        Assert.False(path.IsCompleted());

        path.CompleteOnCall();
        Assert.True(path.IsCompleted());
    }

    /// <summary>Its way back is the exact reverse of its way out, which must not leave it standing at the target.</summary>
    [Fact]
    public void AHomingBoomerangTurnsWithoutStoppingAndEndsAtItsOwner()
    {
        var owner = Node(Vector3.Zero);
        var path = new SwingBackTracjectory(owner, Node(new(3f, 0f, 0f)), 5f, 0.5f);
        while (!path.IsHitted)
            path.Calculate(Tick);
        var turnedAt = path.m_Current;
        // A single step after the hit must already reduce X, so there is no pause at the turn as
        // there is in the boomerang to a fixed point.
        path.Calculate(Tick);
        Assert.True(path.m_Current.X < turnedAt.X);
        Assert.True(TicksUntilCompleted(path) > 0);
        Assert.True(path.m_Current.X <= 0.5f);
    }

    [Fact]
    public void ASpeedBasedFlightReportsProgressFromTheSquareOfItsDistance()
    {
        // Progress is one minus the square of the distance left. After 0.1 seconds at speed 10 the
        // path has 0.5 left, giving 1 - 0.25 = 0.75, and after another 0.01 seconds it has 0.4
        // left, giving 0.84. The starting distance of 1.5 does not enter into it.
        var path = new SwingBackNotFollowUnit(new Vector3(-1.5f, 0f, 0f), Vector3.Zero, 10f, 0.1f);
        path.Calculate(0.1f);
        Assert.Equal(0.75f, path.Progress, 3);
        path.Calculate(0.01f);
        Assert.Equal(0.84f, path.Progress, 3);
    }

    [Fact]
    public void AnArcLandsInUnderASecondBecauseItIntegratesTwiceTheTick()
    {
        // A rise to height 5 under gravity 9.8 needs an upward speed of sqrt(2 * 9.8 * 5) = 9.899.
        // Going up and down then takes about 2.02 seconds, and 6 units in that time give 2.970
        // sideways.
        var velocity = ParabolTrajectory.GetParabolaInitVelocity(Vector3.Zero, new(6f, 0f, 0f), -9.8f, 5f, 0f);
        Assert.Equal(2.970f, velocity.X, 3);
        Assert.Equal(9.899f, velocity.Y, 3);

        var path = new ParabolTrajectory(Vector3.Zero, new Vector3(6f, 0f, 0f), 5f);
        // 98 ticks are 0.98 seconds, about half the time those velocities suggest, since each tick
        // advances the arc by twice its length.
        Assert.Equal(98, TicksUntilCompleted(path));
        Assert.Equal(new Vector3(6f, 0f, 0f), path.m_Current);
    }

    /// <summary>
    /// The end is 3 higher than the start, so the arc is already below its landing height on the
    /// first step and counts as landed.
    /// </summary>
    [Fact]
    public void AnArcFromBelowItsEndLandsAtOnce() =>
        Assert.Equal(1, TicksUntilCompleted(new ParabolTrajectory(Vector3.Zero, new Vector3(6f, 3f, 0f), 5f)));

    [Fact]
    public void AnArcAtATargetEndsWhereItIsWhenTheTargetGoesAway()
    {
        var target = Node(new(6f, 0f, 0f));
        var path = new ParabolTrajectory(Vector3.Zero, target, 5f);
        for (var tick = 0; tick < 10; tick++)
            path.Calculate(Tick);
        var where = path.m_Current;
        // Without its target the arc does not fly on to the last known point, unlike the homing
        // flight: the next step returns the same position and completes.
        target.SceneObject.DestroyNow();
        Assert.Equal(where, path.Calculate(Tick));
        Assert.True(path.IsCompleted());
    }

    [Fact]
    public void AReboundingArcReportsItsApexOnceBeforeItLands()
    {
        var apexes = 0;
        // The count is read only after landing, so it covers the whole flight and would show a
        // callback repeated on the way down.
        var path = new RebounceParabolTrajectory(Vector3.Zero, Node(new(6f, 0f, 0f)), 5f);
        path._callback += _ => apexes++;
        Assert.True(TicksUntilCompleted(path) > 0);
        Assert.Equal(1, apexes);
    }

    [Fact]
    public void ABouncingArcWaitsWhereItLandsUntilSentOn()
    {
        var first = Node(new(6f, 0f, 0f));
        var path = new MultiTargetParabolTrajectory(Vector3.Zero, first, 5f);
        // The loop is bounded because this path pauses on landing instead of completing; the
        // assertion after it tells a landing from a spent limit.
        for (var tick = 0; tick < 200 && !path.isPause; tick++)
            path.Calculate(Tick);
        Assert.True(path.isPause);
        // Time and height are kept to show that a step during the pause changes no time, and that
        // a new target keeps the height of the first arc.
        var (time, height) = (path.Time, path.m_Height);
        path.Calculate(Tick);
        Assert.Equal(time, path.Time);
        Assert.False(path.IsCompleted());

        // The second arc starts from the landing point (6, 0, 0) and must end exactly on the new
        // target, where it pauses again.
        path.SetNewTarget(Node(new(6f, 0f, 6f)));
        Assert.False(path.isPause);
        Assert.Equal(height, path.m_Height);
        for (var tick = 0; tick < 200 && !path.isPause; tick++)
            path.Calculate(Tick);
        Assert.Equal(new Vector3(6f, 0f, 6f), path.m_Current);
    }

    static readonly NearComparer Near = new();

    sealed class NearComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        public int GetHashCode(Vector3 v) => 0;
    }
}
