/*
 * Checks which analytics events go out, with which values, and when. A test calls GameAnalytic or
 * moves time along, then compares the exact text from TakeReports, in which " | " separates events
 * and an empty text means none. The timer tests drive AnalyticsTimerService through Host.Wait for
 * play time and Pause for time away, and create a new component where a new run of the game is
 * needed.
 */
using System.Globalization;

namespace Ombrelis.Client.Tests.Services;

public sealed class AnalyticsTests : ServiceTest
{
    /// <summary>
    /// Several cases hold a rule that the call does not show. Level 4 reports nothing while 45
    /// does, a won dungeon drops the reason it was given, currency XX is left out while GE goes out
    /// in lower case, and a ulong is sent as quoted text while a uint stays a number.
    /// </summary>
    [Fact]
    public void EventsWithRulesOfTheirOwnCarryTheAgreedValues()
    {
        // Slot 1 has no instanceId, so the raid boss event lists only heroes 7 and 9.
        Dictionary<int, HeroBoardInfo> team = new()
        {
            [0] = new() { id = 7, instanceId = "a" },
            [1] = new() { id = 8 },
            [2] = new() { id = 9, instanceId = "b" },
        };
        (Action Report, string Expected)[] cases =
        [
            (() => GameAnalytic.LevelUp(4), ""),
            (() => GameAnalytic.LevelUp(45), "level_up_45"),
            (() => GameAnalytic.CompleteChapter(3), "complete_chapter3 | af_complete_chapter_3"),
            (
                () => GameAnalytic.ArenaEnd(BattleResult.LOSE, ["Ava", "Bell"], 10, 20, "lose"),
                "arena_end {'success':'False','reason':'lose','stats':'10_20','hero_id':'Ava;Bell'}"
            ),
            (
                () => GameAnalytic.DungeonEnd(2, 5, BattleResult.WIN, 1, 2, "lose"),
                "dungeon_end {'floor_index':'2','node_index':'5','success':'True','stats':'1_2','reason':''} | level_end {'level':'2','level_mode':'Dungeon','success':'TRUE'}"
            ),
            (() => GameAnalytic.RaidBossStart([team], 4), "raidboss_start {'team_1':'7;9;','team_2':'','stage':4}"),
            (
                () => GameAnalytic.EarnVirtualCurrency(new() { ["XX"] = 1, ["GE"] = 50 }, "mail", 0),
                "earn_virtual_currency {'virtual_currency_name':'ge','value':50,'context':'mail'}"
            ),
            (
                () => GameAnalytic.CustomizeEventPack(3, ["a", "b"]),
                "customize_event_pack {'pack_id':'3','reward_id_slot_1':'a','reward_id_slot_2':'b'}"
            ),
            (() => GameAnalytic.ClaimSpecialEventFreePack(null), "claim_customizable_event_free_pack {}"),
            (
                () =>
                    GameAnalytic.SendCustomEvent(
                        "kinds",
                        new()
                        {
                            ["f"] = 0.1f,
                            ["u"] = uint.MaxValue,
                            ["big"] = 1UL,
                            ["e"] = ItemRarity.Epic,
                        }
                    ),
                "kinds {'f':0.1,'u':4294967295,'big':'1','e':'Epic'}"
            ),
        ];
        foreach (var (report, expected) in cases)
        {
            report();
            // Checked after each call, so that events of one case cannot be taken for those of the
            // next.
            Assert.Equal(expected, TakeReports());
        }
    }

    [Fact]
    public void AnEventIsDroppedBeforeTheServiceIsUpUnlessItIsHeldBack()
    {
        // With the service gone, ForceUpdate is lost because it comes before useDelay is set.
        // LoginSuccess comes after and is held back: nothing has gone out after 2.9 seconds, and
        // it arrives by 3.1.
        DVFirebaseAPI.Instance.DestroyNow();
        GameAnalytic.ForceUpdate();
        GameAnalytic.useDelay = true;
        GameAnalytic.LoginSuccess();
        new SceneObject("Firebase").AddComponent<DVFirebaseAPI>();

        Host.Wait(2.9f);
        Assert.DoesNotContain(Journal, entry => entry.Service == "event");
        // Drops the other entries that gathered during the wait, so that the last check sees the
        // held event alone.
        Journal.Clear();
        Host.Wait(0.2f);
        Assert.Equal("login_success", TakeReports());
    }

    [Fact]
    public void NeitherAMissingValueNorABrokenServiceInterruptsTheCaller()
    {
        // The missing value is logged under its parameter's name, and the event still goes out
        // without it.
        ExpectError("'type'", () => GameAnalytic.StoreOpen(null));
        Assert.Equal("store_open", TakeReports());

        ((LocalService)Phone.Analytics).Fails = true;
        ExpectError("Exception Key store_open", () => GameAnalytic.StoreOpen("gem"));
        Host.ExpectsErrors = true;
        // This event has no parameters, so its failure is logged as one error without the key
        // part.
        GameAnalytic.LoginSuccess();
        Assert.DoesNotContain("Exception Key", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void ALineUpThatCannotBeReadLeavesItsEventUnsent()
    {
        // Gives one good line-up and then throws. An iterator runs only when it is read, so the
        // failure strikes inside GameAnalytic, halfway through the list, and not in the test's own
        // call.
        static IEnumerable<Dictionary<int, HeroBoardInfo>> Broken()
        {
            yield return [];
            throw new InvalidOperationException("line-up changed");
        }

        (Action Report, string Event)[] cases =
        [
            (() => GameAnalytic.TournamentStart(Broken(), 1, 2), "tournament_start"),
            (() => GameAnalytic.TournamentEnd("WIN", "9", "WIN", Broken(), 1, 2), "tournament_end"),
            (() => GameAnalytic.RaidBossStart(Broken(), 4), "raidboss_start"),
            (() => GameAnalytic.RaidBossEnd("WIN", "9", "WIN", Broken(), 4, "r", "q"), "raidboss_end"),
        ];
        foreach (var (report, name) in cases)
        {
            ExpectError("line-up changed", report);
            // The whole event is withheld, not sent with the line-ups read so far.
            Assert.Equal("", TakeReports());
        }
    }

    [Fact]
    public void TheJournalIsAFileThatStartsAnewWhenItIsFull()
    {
        LocalJournal.Current.Folder = GlobalData.DataPath;
        var path = Path.Combine(GlobalData.DataPath, LocalJournal.FileName);
        // 2 << 20 is 2,097,152 bytes, enough to count as full. Finding a single line afterwards
        // shows that the old content was replaced and not added to.
        File.WriteAllBytes(path, new byte[2 << 20]);

        GameAnalytic.LoginFailed(25);
        Host.Step();

        Assert.Contains("\"error_code\":25", Assert.Single(File.ReadAllLines(path)));
    }

    [Fact]
    public void PlayTimeAddsUpAcrossRunsAndLeavesOutPauses()
    {
        // Play time is 40 + 0.2 + 15 = 55.2 seconds at the first check and 61.2 at the second, so
        // the minute falls between them. Counting even the ten seconds that Pause waits would
        // bring the report too early.
        Host.Wait(40f);
        Pause(TimeSpan.FromSeconds(299));
        // Replacing the component stands for a restart; the 40 seconds have to come back from
        // storage.
        AnalyticsTimerService.Instance.DestroyNow();
        new SceneObject(nameof(AnalyticsTimerService)).AddComponent<AnalyticsTimerService>();
        Host.Wait(0.2f);
        Host.Wait(15f);
        Assert.Equal("", TakeReports());

        Host.Wait(6f);
        Assert.Equal("timer_1min_passed {'time':1,'value':1} | af_timer_1minutes_passed", TakeReports());
    }

    [Fact]
    public void ASecondTimerServiceTakesOverFromTheFirst()
    {
        var first = AnalyticsTimerService.Instance;

        var second = new SceneObject("second timer").AddComponent<AnalyticsTimerService>();
        Host.Wait(0.2f);

        Assert.Same(second, AnalyticsTimerService.Instance);
        // The end of the first service must not clear the instance that now belongs to the second.
        first.DestroyNow();
        Assert.Same(second, AnalyticsTimerService.Instance);
    }

    // Shutting the timer down takes its object away with it, and the phone's other services stay.
    [Fact]
    public void AShutDownRemovesTheTimersObjectAndLeavesTheOtherServices()
    {
        var timer = AnalyticsTimerService.Instance;
        // Taken before the shutdown, since Instance no longer leads to the object afterwards.
        var holder = timer.SceneObject;

        timer.Shutdown();

        Assert.Null(AnalyticsTimerService.Instance.OrNull());
        Assert.True(holder.IsDestroyed);
        Assert.True(DVFirebaseAPI.IsInstanceValid);
        Assert.True(DVAppsFlyerAPI.IsInstanceValid);
    }

    [Fact]
    public void ACheatResetZeroesTheCountsAndTheShutDownStoresThisRunsPlayTime()
    {
        // A second session and some play time give the reset something to clear.
        Pause(TimeSpan.FromMinutes(5));
        Host.Wait(30f);
        AnalyticsTimerService.CheatReset();

        string Stored(string name) => Preferences.GetString("AnalyticsTimerService." + name);
        Assert.Equal(
            ["0", "0", "0", "0"],
            new[] { "firstRunDate", "lastReportedMinutes", "numSessions", "lastReportedDay" }.Select(Stored)
        );
        // Only the 30 seconds after the pause count, and they are stored although the counters
        // beside them are zero.
        Assert.InRange(double.Parse(Stored("totalTime"), CultureInfo.InvariantCulture), 30, 31);
        Assert.Equal(Time.UtcNow.Ticks, long.Parse(Stored("lastSessionTimeStorage"), CultureInfo.InvariantCulture));
    }

    [Fact]
    public void ALongPauseBeginsASessionAndEachNewDayIsReportedOnce()
    {
        // Each of these pauses begins a session, so the sessions run 2, 3 and 4. The day changes
        // in the second pause, hence value 3 with id 1; the hour after it stays within that day
        // and reports nothing.
        Pause(TimeSpan.FromMinutes(5));
        Pause(TimeSpan.FromDays(1));
        Pause(TimeSpan.FromHours(1));
        Assert.Equal(
            "timer_days_passed {'time':0,'id':1,'value':3} | timer_1day_passed {'time':0,'id':1,'value':3} | af_timer_1days_passed",
            TakeReports()
        );

        // One day and three more make id 4, in session 5. The days skipped in between get no
        // reports of their own.
        Pause(TimeSpan.FromDays(3));
        Assert.Equal("timer_days_passed {'time':0,'id':4,'value':5}", TakeReports());
    }

    void Pause(TimeSpan span)
    {
        Host.World.SetFocus(false);
        Host.Wait(10f);
        // The ten seconds waited and this jump add up to the span plus half a second. Five minutes
        // thus ends just past the limit for a new session, and 299 seconds just short of it.
        Host.Clock.Advance(span - TimeSpan.FromSeconds(9.5));
        Host.World.SetFocus(true);
    }
}
