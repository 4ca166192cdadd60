/*
 * Checks the event calendar from three sides: the schedule published to clients as title data, the
 * server's own answers on whether a window is open for play or exchange, and the event records
 * players keep. A window opens, concludes when play ends, and expires when exchange ends too. The
 * tests set the clock on or near those moments and then poll the server, send a request or read a
 * player, so that the schedule or record catches up. Personal windows differ in that they start
 * from a player's own progress.
 */
using System.Globalization;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;

namespace Ombrelis.Server.Tests;

public sealed class EventCalendarTests
{
    // The fourth lost-sigil window of 2026: it opens on 30 March at 10:00, its play ends a day before its expiry.
    const int SpringSigils = 2026_004;

    /// <summary>
    /// Reads the schedule as a client does: fetches the packed title data, expects a single active
    /// entry for this version, and loads it into a table of its own. The result is null when the
    /// window is not in the published schedule.
    /// </summary>
    static ConfigEventRecord? Published(ServerFixture server, ScriptedClient client, int windowId)
    {
        var data = client.Call(BackendRoutes.GetTitleData, new() { Keys = [PFTitleDataKey.KEY_CONFIG] }).Data!;
        var entry = PackedCell.List<TitleConfig>(data[PFTitleDataKey.KEY_CONFIG]).Single();
        Assert.Equal((AppInfo.Version, true), (entry.version, entry.active));
        ConfigEvent table = new();
        table.LoadFromJson(entry.configEvent!);
        return table.GetConfigRecordById(windowId);
    }

    /// <summary>
    /// Starts count as inside and ends as outside: 10:00 on 30 March is open, 10:00 on 5 April is
    /// no longer in play, and 09:59 on 6 April is the last open minute.
    /// </summary>
    [Theory]
    [InlineData("2026-03-30 09:59", false, false)]
    [InlineData("2026-03-30 10:00", true, true)]
    [InlineData("2026-04-05 09:59", true, true)]
    [InlineData("2026-04-05 10:00", true, false)]
    [InlineData("2026-04-06 09:59", true, false)]
    public void AWindowOpensConcludesAndExpiresAtItsMinuteAsTheTitleDataSays(string at, bool open, bool inPlay)
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Parsing a time with a Z yields local time by default, so it is turned back to UTC to
        // give the same result on any machine.
        server.Clock.SetUtcNow(DateTime.Parse(at + "Z", CultureInfo.InvariantCulture).ToUniversalTime());

        // The row is expected even in the first case, a minute before opening, so windows are
        // published ahead of time.
        var row = Published(server, client, SpringSigils)!;

        Assert.Equal(nameof(GameEventType.Lost_Sigil), row.eventType);
        Assert.Equal((open, inPlay), (row.IsOpen, row.IsOpen && UtcTime.Now < row.dtConcludedAt));
        Assert.Equal(open, EventCalendar.IsOpenForExchange(GameEventType.Lost_Sigil, SpringSigils));
        Assert.Equal(inPlay, EventCalendar.IsOpenForPlay(GameEventType.Lost_Sigil, SpringSigils));
    }

    [Fact]
    public void AfterItsExpiryTheNextWindowIsPublishedAndAFixedRowKeepsItsKind()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Clock.SetUtcNow(new(2026, 4, 6, 10, 0, 0, TimeSpan.Zero));

        // At the very minute of expiry the old window leaves the schedule and its successor is
        // listed, though not yet open.
        Assert.Null(Published(server, client, SpringSigils));
        Assert.False(Published(server, client, 2026_005)!.IsOpen);
        Assert.Equal(22, ConfigEvent.GetEvent(GameEventType.HiddenChallenge)!.id);
        // The world boss hunts twice a month: the hunt of 1 April runs, with its fights, until the 14th.
        var hunt = ConfigEvent.GetEvent(GameEventType.WorldBoss)!;
        Assert.Equal((2026_086, new DateTime(2026, 4, 14, 0, 0, 0, DateTimeKind.Utc)), (hunt.id, hunt.dtConcludedAt));
    }

    [Fact]
    public void AHuntOpeningAsTheLastExpiresIsPublishedOnItsSecondThoughNoTransactionFallsInIt()
    {
        using ServerFixture server = new();
        // This is the last second before the next hunt opens at midnight. Polling here lets the
        // clock's hooks run, so that they are not due a second later.
        server.Clock.SetUtcNow(new(2026, 4, 14, 23, 59, 59, TimeSpan.Zero));
        server.Host.Poll();
        Assert.Equal(2026_086, ConfigEvent.GetEvent(GameEventType.WorldBoss)!.id);

        // Every hook of the realm clock took its turn a second ago, and none is due again so soon.
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        // Only a poll follows, without any player's request, so the new hunt must be published by
        // the poll itself.
        server.Host.Poll();

        var hunt = ConfigEvent.GetEvent(GameEventType.WorldBoss)!;
        Assert.Equal((2026_087, true), (hunt.id, hunt.IsOpen));
    }

    [Fact]
    public void AWindowTurningPutsANewScheduleInTheSlotAndLeavesTheOneAReaderHolds()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var held = ConfigTables.configEvent;
        // The rows are copied before the turn; comparing the held table only with itself later
        // could not reveal a change.
        List<ConfigEventRecord> rows = [.. held.Records];
        server.Clock.SetUtcNow(new(2026, 4, 6, 10, 0, 0, TimeSpan.Zero));

        // The clock now stands at the expiry of the spring window, and this request makes the
        // server put in the new schedule.
        client.Api.Ask(new HelloRequest());

        Assert.NotSame(held, ConfigTables.configEvent);
        Assert.Equal(rows, held.Records);
        Assert.Contains(held.Records, row => row.id == SpringSigils);
        Assert.DoesNotContain(ConfigTables.configEvent.Records, row => row.id == SpringSigils);
    }

    [Fact]
    public void ARecordKeptFromAnEarlierWindowIsEndedAndBegunAfresh()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Goes through EventStates.Current, which replaces a record left from an earlier window,
        // so the sum covers the running window only.
        int Exchanged() =>
            server.Read(
                client,
                player =>
                    EventStates
                        .Current(player, GameEventType.Halloween, player.Blocks.Event.halloween)
                        .listExchangeItem.Sum(offer => offer.numExchanged)
            );
        void Exchange() =>
            server.Change(
                client,
                player =>
                {
                    var halloween = EventStates.Current(player, GameEventType.Halloween, player.Blocks.Event.halloween);
                    halloween.listExchangeItem.Add(new() { id = 1, numExchanged = 3 });
                    halloween.countDailyActive = 2;
                }
            );

        server.Clock.SetUtcNow(new(2026, 10, 25, 12, 0, 0, TimeSpan.Zero));
        Exchange();
        // Fourteen hours lead from noon to 02:00 on the next day of the same window: the exchanges
        // stay at 3, while the count of the day falls from 2 to 0.
        server.Clock.Advance(TimeSpan.FromHours(14));
        Assert.Equal(3, Exchanged());
        Assert.Equal(0, server.Read(client, player => player.Blocks.Event.halloween.countDailyActive));

        // Halloween has expired by now and no new window runs: the exchanges are gone, but the end
        // trigger stays 0.
        server.Clock.SetUtcNow(new(2026, 11, 4, 0, 0, 0, TimeSpan.Zero));
        Assert.Equal(0, Exchanged());
        Assert.Equal(0, server.Read(client, player => player.Blocks.Event.halloween.endEventTrigger));

        // A player away from the middle of one window to the middle of the next.
        server.Clock.SetUtcNow(new(2027, 10, 30, 0, 0, 0, TimeSpan.Zero));
        Exchange();
        server.Clock.SetUtcNow(new(2028, 10, 21, 0, 0, 0, TimeSpan.Zero));
        Assert.Equal(0, Exchanged());
        // Here the old record gave way to a new window's, and this time the trigger is set to 1.
        Assert.Equal(1, server.Read(client, player => player.Blocks.Event.halloween.endEventTrigger));
    }

    [Fact]
    public void APersonalWindowOpensAtItsStageAndAgainOnlyAfterItsRepeat()
    {
        using ServerFixture server = new();
        var client = server.Join();
        EventWindow? Window(string kind) => server.Read(client, player => EventStates.Personal(player, kind));

        Assert.Null(Window("Collect_Key"));
        server.Change(client, player => player.Statistics[STAT_STAGE] = 210);
        // The window is measured from the present moment, so the clock must not move between this
        // read and the comparison with UtcTime.Now.
        var first = Window("Collect_Key")!.Value;
        Assert.Equal((UtcTime.Now.AddDays(12), UtcTime.Now.AddDays(14)), (first.ConcludesAt, first.ExpiresAt));
        Assert.NotNull(Window("RiseOfEmpire"));
        // Reaching the stage opens the other two kinds but not Comeback.
        Assert.Null(Window("Comeback"));

        // Twenty days is past the expiry at 14 but too soon for a repeat. At 28 days Collect_Key
        // opens again under a new id, while RiseOfEmpire stays shut.
        server.Clock.Advance(TimeSpan.FromDays(20));
        Assert.Null(Window("Collect_Key"));
        Assert.Null(Window("RiseOfEmpire"));
        server.Clock.Advance(TimeSpan.FromDays(8));
        Assert.NotEqual(first.Id, Window("Collect_Key")!.Value.Id);
        Assert.Null(Window("RiseOfEmpire"));
    }

    [Fact]
    public void NoKindHasTwoWindowsOpenAtOnceOverTwoYears()
    {
        var windows = EventCalendar.Between(
            new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc),
            new(2028, 1, 1, 0, 0, 0, DateTimeKind.Utc)
        );
        // Pairs each window with the next of its kind, which relies on the list being in order of
        // opening. A window may open at the very moment the last one expires.
        foreach (var kind in windows.GroupBy(window => window.Kind))
        foreach (var (earlier, later) in kind.Zip(kind.Skip(1)))
            Assert.True(earlier.ExpiresAt <= later.OpensAt, $"{earlier.Id} overlaps {later.Id}");
        // An empty or very short list would pass the loop unseen, so a fair number of windows is
        // required.
        Assert.True(windows.Count > 100);
    }
}
