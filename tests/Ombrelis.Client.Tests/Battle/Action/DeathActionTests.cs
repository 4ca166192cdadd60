/*
 * Covers actions that wait for a death and the action that brings a fallen unit back. The waiting
 * ones learn of a death from the unit's OnRealDead delegate or from OnHeroDied messages on the
 * bus, so the tests invoke or send these by hand and then check what was recorded and whether the
 * listener is gone. Revival has two stages: Act arms the unit through OnResurrect, and the steps
 * of DoResurrection then restore its hit points.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class DeathActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Squad.Unit("caster");
    readonly BaseCharacter watched = Squad.Unit("watched", team: 1);

    public void Dispose() => squad.Dispose();

    [Fact]
    public void AWatchedDeathAimsTheSubActionAtTheCasterAndEndsTheWatch()
    {
        Tally sub = new();
        TrackingDeadDoSubAction track = new() { Duration = 10f, SubActionWhenTargetDead = sub };
        // The same unit is listed twice, yet its one death may set off the sub-action only once.
        track.Act(caster, [watched, watched], null);

        watched.OnRealDead!(watched);
        // The update lets the watch notice that it is over. At 0.1 of a duration of 10, the
        // completion can only come from the death.
        track.DoUpdate(caster, [], 0.1f, null);

        Assert.Equal([caster], sub.Acted);
        Assert.True(track.IsCompleted);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AWatchOutlivesItsSkillUnlessItSaysOtherwise(bool isResetWhenEndSkill, int handlers)
    {
        TrackingDeadDoSubAction track = new() { IsResetWhenEndSkill = isResetWhenEndSkill };
        track.Act(caster, [watched], null);

        track.Reset();

        // A delegate without handlers is null, which counts as 0 here.
        Assert.Equal(handlers, watched.OnRealDead?.GetInvocationList().Length ?? 0);
    }

    [Fact]
    public void ACurseInMessageModeHearsEveryHerosDeathUntilItIsReset()
    {
        CurseAction curse = new() { SubActionWhenTargetDead = new() };
        // No targets are passed: in this mode deaths arrive through the bus, and even the caster's
        // own death is recorded.
        curse.Act(caster, [], null);

        MessageBus.Send(MessageType.OnHeroDied, data: caster.SceneObject);
        curse.Reset();
        // Sent after Reset, so it must leave neither a record nor a second sub-action.
        MessageBus.Send(MessageType.OnHeroDied, data: watched.SceneObject);

        Assert.Equal([caster], curse.caching);
        Assert.Single(curse.SubInGamePerTrigger);
    }

    [Fact]
    public void AnArmedUnitIsWatchedForItsRevivalUntilReset()
    {
        Resurrection revival = new() { TimeToResurrection = 4f, HpPercentWhenResurrected = 0.5f };

        revival.Act(caster, [watched], null);
        Assert.NotNull(watched.OnResurrect);

        revival.Reset();
        Assert.Null(watched.OnResurrect);
    }

    [Fact]
    public void AnExtendedCurseIgnoresDeathsInItsCooldownAndStopsListeningWhenItsWindowCloses()
    {
        CurseActionWithExtendedActions curse = new()
        {
            Duration = 5f,
            StartTime = 10f,
            SubActionWhenTargetDead = new(),
        };
        curse.Act(caster, [], null);
        var late = Squad.Unit("late", team: 1);

        MessageBus.Send(MessageType.OnHeroDied, data: watched.SceneObject);
        // Only 2 has passed since the first death was taken, so the next message still falls
        // within the cooldown and is dropped.
        curse.DoUpdate(caster, [], 2f, null);
        MessageBus.Send(MessageType.OnHeroDied, data: late.SceneObject);
        // The window closes at the first step that begins past its end.
        for (var i = 0; i < 5; i++)
            curse.DoUpdate(caster, [], 1f, null);
        MessageBus.Send(MessageType.OnHeroDied, data: late.SceneObject);

        Assert.Equal([watched], curse.caching);
        Assert.Single(curse.SubInGamePerTrigger);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARevivalPoursHitPointsBackUnlessACurseCutsItShort(bool cursed, bool stands)
    {
        Tally afterwards = new();
        Resurrection revival = new()
        {
            TimeToResurrection = 1f,
            HpPercentWhenResurrected = 0.5f,
            ActWhenResurrected = [afterwards],
        };
        revival.Act(caster, [watched], null);
        // The test marks the unit as reviving itself, because it steps DoResurrection directly and
        // no death has run.
        watched.IsResurrectting = true;

        var steps = 0;
        foreach (var _ in revival.DoResurrection(watched))
        {
            // Set inside the loop, so the curse strikes a revival that is already under way and
            // the enumeration has to notice it between steps. The cap on steps keeps a revival
            // that never ends from hanging the test.
            watched.IsCurse = cursed;
            if (++steps > 600)
                break;
        }

        Assert.Equal(stands, !watched.IsDied && !watched.IsResurrectting);
        Assert.Equal(stands ? [watched] : [], afterwards.Acted);
        // The bound sits below the nominal 500 because whole-number steps restore only 480.
        Assert.Equal(stands, watched.CurrentHp > 400f);
    }

    // At 60 steps a second, 250 hit points a second is 4.17 a step and 150 is 2.5: each step's gain is cut to a
    // whole number, so the revival falls short of its share.
    [Theory]
    [InlineData(2000L, 0.5f, 4f, 960f)]
    [InlineData(1000L, 0.3f, 2f, 240f)]
    [InlineData(1000L, 0.5f, 1f, 480f)]
    public void ARevivalGivesEachStepsGainCutToWholeHitPoints(long maxHp, float share, float seconds, float hp)
    {
        var fallen = Squad.Unit("fallen", team: 1, maxHp: maxHp);
        Resurrection revival = new() { TimeToResurrection = seconds, HpPercentWhenResurrected = share };
        revival.Act(caster, [fallen], null);
        fallen.IsResurrectting = true;

        var steps = 0;
        foreach (var _ in revival.DoResurrection(fallen))
            if (++steps > 1000)
                break;

        Assert.False(fallen.IsResurrectting);
        // 4 over 240 steps gives 960, 2 over 120 gives 240, and in the last row 8.33 is cut to 8
        // over 60 steps, giving 480 and not 500.
        Assert.Equal(hp, fallen.CurrentHp);
    }
}
