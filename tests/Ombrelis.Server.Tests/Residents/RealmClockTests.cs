namespace Ombrelis.Server.Tests.Residents;

public sealed class RealmClockTests
{
    [Fact]
    public void HooksRunAtTheirPeriodAndAFailingOneStopsNoOther()
    {
        (Hooks.Minutely, Hooks.Hourly, Hooks.Failed) = (0, 0, 0);
        using ServerFixture server = new(options => options with { ExtraHandlers = [typeof(Hooks)] });
        for (var second = 0; second < 2 * 3600; second += 10)
        {
            server.Host.Poll();
            server.Clock.Advance(TimeSpan.FromSeconds(10));
        }

        Assert.Equal(120, Hooks.Minutely);
        Assert.Equal(2, Hooks.Hourly);
        Assert.Equal(120, Hooks.Failed);
        Assert.Equal(120, server.Errors.RemoveAll(line => line.Contains("Hooks.Fail")));
    }

    [Fact]
    public void AHookSeesMidnightOnceWhenItIsCrossed()
    {
        Hooks.Midnights = 0;
        using ServerFixture server = new(options => options with { ExtraHandlers = [typeof(Hooks)] });
        for (var minute = 0; minute < 3 * 24 * 60; minute++)
        {
            server.Host.Poll();
            server.Clock.Advance(TimeSpan.FromMinutes(1));
        }
        Assert.Equal(3, Hooks.Midnights);
        server.Errors.Clear();
    }

    [Fact]
    public void AHookWhoseSliceRunsOutCarriesOnWithTheSameTurnUntilItsWorkIsDone()
    {
        (Slicing.Done, Slicing.Turns, Slicing.Runs) = ([], [], 0);
        using ServerFixture server = new(options =>
            options with
            {
                ExtraHandlers = [typeof(Slicing)],
                RealmHookSlice = TimeSpan.FromMilliseconds(1),
            }
        );
        // A server polls many times a second, until the turn is done; the other hooks, and on a busy machine the seeding
        // of the store's residents, may take a poll's budget first, so a poll that leaves nothing carried over need not
        // have come to this turn yet.
        void PollThroughTheTurn()
        {
            var runs = Slicing.Runs;
            for (var poll = 0; poll < 1_000; poll++)
            {
                server.Host.Poll();
                if (Slicing.Runs > runs && !server.Host.RealmClockCarriesOn)
                    return;
            }
        }

        // Each resident's share outlasts a slice, so the turn's work takes a run for each, however fast the machine.
        PollThroughTheTurn();

        Assert.Equal([.. Enumerable.Range(0, Slicing.Residents)], Slicing.Done);
        Assert.True(Slicing.Runs is >= Slicing.Residents and <= Slicing.Residents + 1, $"{Slicing.Runs} runs");
        Assert.Single(Slicing.Turns.Distinct());

        server.Clock.Advance(TimeSpan.FromSeconds(59));
        server.Host.Poll();
        Assert.Equal(Slicing.Residents, Slicing.Done.Count);
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        PollThroughTheTurn();
        Assert.Equal(2, Slicing.Turns.Distinct().Count());
        server.Errors.Clear();
    }

    [Fact]
    public void HooksThatASpentTurnLeavesRunAtTheNextPollsWithTheTurnTheyWereDueIn()
    {
        Slow.Ran = [];
        using ServerFixture server = new(options =>
            options with
            {
                ExtraHandlers = [typeof(Slow)],
                RealmHookSlice = TimeSpan.FromMilliseconds(1),
            }
        );
        for (Slow.Poll = 0; Slow.Poll < 50 && Slow.Ran.Count < 2; Slow.Poll++)
        {
            server.Host.Poll();
            server.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        // Each outlasts a turn's budget, so each had a turn of its own, and the later one kept the moment both fell due
        // in (on a busy machine the first poll may go to the server's own start, so that moment need not be the first).
        Assert.Equal(["One", "Two"], Slow.Ran.Select(run => run.Hook).Order());
        Assert.Equal(Slow.Ran[0].Now, Slow.Ran[1].Now);
        Assert.NotEqual(Slow.Ran[0].Poll, Slow.Ran[1].Poll);
        server.Errors.Clear();
    }

    [Handlers]
    static class Slow
    {
        public static List<(string Hook, DateTime Now, int Poll)> Ran = [];
        public static int Poll;

        [RealmClock]
        static void One(RealmTick tick) => Run(tick, nameof(One));

        [RealmClock]
        static void Two(RealmTick tick) => Run(tick, nameof(Two));

        static void Run(RealmTick tick, string hook)
        {
            Ran.Add((hook, tick.Now, Poll));
            Thread.Sleep(3);
        }
    }

    [Handlers]
    static class Slicing
    {
        public const int Residents = 6;
        public static List<int> Done = [];
        public static List<DateTime> Turns = [];
        public static int Runs;

        [RealmClock]
        static void Work(RealmTick tick)
        {
            Runs++;
            Turns.Add(tick.Now);
            var seen = tick.SeenTo("Slicing");
            for (var resident = 0; resident < Residents; resident++)
            {
                if (!seen.Add($"{resident}"))
                    continue;
                Done.Add(resident);
                Thread.Sleep(2);
                if (tick.SliceSpent())
                    return;
            }
        }
    }

    [Fact]
    public void WhatTheClockDrawsLeavesThePlayersStreamWhereItWas()
    {
        using ServerFixture server = new(options => options with { ExtraHandlers = [typeof(Drawing)] });
        Dice.Source = new(7);
        for (var minute = 0; minute < 10; minute++)
        {
            server.Host.Poll();
            server.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        Assert.True(Drawing.Draws >= 10);
        Assert.Equal(new Random(7).NextInt64(), Dice.Source.NextInt64());
    }

    [Handlers]
    static class Drawing
    {
        public static int Draws;

        // As a resident's new day draws its offers and its exploration.
        [RealmClock]
        static void EveryMinute(RealmTick tick) => Draws += Dice.Source.Next(1, 2);
    }

    [Handlers]
    static class Hooks
    {
        public static int Minutely;
        public static int Hourly;
        public static int Failed;
        public static int Midnights;

        [RealmClock]
        static void EveryMinute(RealmTick tick)
        {
            Minutely++;
            if (tick.CrossedMidnight)
                Midnights++;
        }

        [RealmClock(EverySeconds = 3600)]
        static void EveryHour(RealmTick tick) => Hourly++;

        [RealmClock]
        static void Fail(RealmTick tick)
        {
            Failed++;
            throw new InvalidOperationException("The hook fell over.");
        }
    }
}
