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
