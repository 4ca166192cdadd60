/*
 * Exercises the client's calls to the account service and what it keeps from them: news, location,
 * leaderboards, purchases, profiles, rival teams and the server clock. Backend answers by route,
 * Api answers game server requests, and answers arrive only once the host steps, so a test starts
 * a call, settles and then reads the result. Much of the result is static state in PFDataManager
 * and GlobalTimer. Where caching or retries matter, the tests count the calls received or compare
 * object identity, and they move Host.Clock by hand instead of waiting.
 */
using Ombrelis.Features.Stores;
using Ombrelis.Tests.Config;

namespace Ombrelis.Client.Tests.Net;

public sealed class BackendTests : ConnectedTest
{
    [Fact]
    public void A_sign_in_opens_the_other_calls_and_no_answer_comes_at_once()
    {
        Backend.On(BackendRoutes.LoginWithCustomID, _ => new LoginResult { SessionTicket = "new" });
        PlayFabClientAPI.ForgetAllCredentials();
        List<PlayFabErrorCode> errors = [];

        // Without credentials this call is refused by the client itself and never reaches the
        // backend, yet its error still waits for the next step, as a real answer would.
        AskTime();
        // The time is asked for again from the login's own callback, when the new ticket must
        // already be in use. GetTime has no scripted answer, so ServiceUnavailable means the call
        // got through this time.
        PlayFabClientAPI.Call(BackendRoutes.LoginWithCustomID, new(), _ => AskTime());
        Assert.Empty(errors);
        Host.Step();
        Assert.Equal([PlayFabErrorCode.NotAuthenticated], errors);
        Host.Step();

        Assert.Equal(PlayFabErrorCode.ServiceUnavailable, errors[1]);
        Assert.Equal([null, "new"], Backend.Calls.Select(call => call.SessionTicket));

        void AskTime() =>
            PlayFabClientAPI.Call(BackendRoutes.GetTime, new(), onError: error => errors.Add(error.Error));
    }

    [Fact]
    public void News_keep_their_read_marks_for_a_week()
    {
        // The read entry keeps its mark and gains its title, and the withdrawn one goes because
        // the backend no longer lists it. An age of exactly 7 days is already too old, while 6.9
        // days is kept and enters as unread.
        PFDataManager.newsRead =
        [
            new() { id = "read", status = MailStatus.READ },
            new() { id = "withdrawn" },
            new() { id = "old" },
        ];
        Backend.On(
            BackendRoutes.GetTitleNews,
            _ => new GetTitleNewsResult { News = [Item("new", 6.9), Item("read", 1), Item("old", 7)] }
        );

        PFDataManager.GetTitleNews();
        Settle();

        Assert.Equal(
            [("read", MailStatus.READ), ("new", MailStatus.UNREAD)],
            PFDataManager.newsRead.Select(entry => (entry.title, entry.status))
        );

        static TitleNewsItem Item(string id, double daysOld) =>
            new()
            {
                NewsId = id,
                Title = id,
                Timestamp = UtcTime.Now.AddDays(-daysOld),
            };
    }

    [Theory, InlineData("PT", 0), InlineData("ES", 1)]
    public void The_location_is_stored_only_in_another_country(string countryCode, int writes)
    {
        Backend.OnGet(
            BackendRoutes.Geolocation,
            new
            {
                city = "Elsewhere",
                continent = "EU",
                countryCode,
            }
        );
        // The stored record is in PT, so an answer from PT writes nothing even though it brings a
        // city the record lacks. ES differs and is written once.
        Dictionary<string, UserDataRecord> stored = new()
        {
            ["Geolocation"] = new() { Value = """{"continent":"EU","countryCode":"PT"}""" },
        };

        Utils.GetContinent(location => PFDataManager.CheckUpdateLocation(stored, location));
        Settle();

        Assert.Equal(writes, Backend.Received(BackendRoutes.UpdateUserData).Count);
    }

    [Theory, InlineData(9, 1), InlineData(10, 2)]
    public void The_arena_top_list_rests_for_ten_minutes(int minutes, int calls)
    {
        PFDataManager.GetTopLeaderboard(LeaderboardType.ARENA, 5, _ => { });
        // Nine minutes later the held list is still used and no second call goes out; at exactly
        // ten it has expired.
        Host.Clock.Advance(TimeSpan.FromMinutes(minutes));
        PFDataManager.GetTopLeaderboard(LeaderboardType.ARENA, 5, _ => { });

        Assert.Equal(calls, Backend.Received(BackendRoutes.GetLeaderboard).Count);
    }

    [Theory, InlineData(2, true), InlineData(3, false)]
    public void A_purchase_is_reported_three_times_at_most(int failures, bool isRecorded)
    {
        // The captured parameter counts down with each call. With 2, two errors are followed by a
        // success on the third try and the order is recorded. With 3, all three tries fail, and
        // the client gives up without recording it.
        Backend.On(
            BackendRoutes.ExecuteCloudScript,
            _ => failures-- > 0 ? new PlayFabError() : new ExecuteCloudScriptResult()
        );
        Connect();

        PFDataManager.SendUpdateTransaction("order");
        Settle();

        Assert.Equal(3, Backend.Received(BackendRoutes.ExecuteCloudScript).Count);
        Assert.All(
            Backend.Received(BackendRoutes.ExecuteCloudScript),
            call => Assert.Equal("Live", call.RevisionSelection)
        );
        Assert.Equal(isRecorded, GameManager.PlayerMe.Data.KeyTransaction.Contains("order"));
    }

    [Fact]
    public void The_vip_letter_is_asked_of_the_live_script_and_joins_the_inbox()
    {
        Backend.On(
            BackendRoutes.ExecuteCloudScript,
            _ => new ExecuteCloudScriptResult
            {
                FunctionResult = "{\"i\":\"m7\",\"s\":\"UNREAD\",\"t\":\"T\",\"b\":\"B\"}",
            }
        );
        Connect();

        PopupVipLevelUp.SendMailVipLevelUp();
        Settle();

        var call = Assert.Single(Backend.Received(BackendRoutes.ExecuteCloudScript));
        // The new letter must be found in the inbox by the id in the script's answer, so the JSON
        // text has been parsed and added, not just received.
        Assert.Equal(
            (PFConstants.CS_SEND_INBOX_LEVEL_VIP_UP, "Live", true),
            (call.FunctionName, call.RevisionSelection, PFDataManager.inboxes?.Exists(mail => mail.id == "m7") == true)
        );
    }

    [Fact]
    public void The_hall_of_fame_takes_the_leaders_of_the_own_server()
    {
        // The answer holds one board without a suffix and one for server 3. Only the leader of
        // "stage_3" may be taken.
        Api.On<GetLeaderboardCacheRequest>(request => new GetLeaderboardCacheResponse(request)
        {
            data = new() { ["stage"] = [new() { PlayFabId = "far" }], ["stage_3"] = [new() { PlayFabId = "near" }] },
            hofContent = new()
            {
                listUserCampaignAchivement = new() { [1] = "near", [2] = "gone" },
            },
        });
        Connect();
        // The home server picks the board, so it has to be set before the hall of fame is asked
        // for.
        Connection.HomeServer = 3;

        PFDataManager.InitHallOfFame();
        Settle();
        // Only "near" is among the leaders passed in. The entry for "gone" must stay in its place
        // with a null player, so readers of the list have to allow for that.
        PFDataManager.UpdateLeaderboardAchivement(LeaderboardType.CAMPAIGN, [new() { PlayFabId = "near" }]);

        Assert.Equal("near", Assert.Single(PFDataManager.HallOfFameData).Value.PlayFabId);
        Assert.Equal(
            ["near", null],
            PFDataManager.hallOfFameEntries[LeaderboardType.CAMPAIGN].Select(entry => entry.Player?.PlayFabId)
        );
    }

    [Fact]
    public void A_stale_profile_is_served_once_more_and_then_fetched_anew()
    {
        Api.On<FriendGetPlayerRequest>(request => new FriendGetPlayerResponse(request)
        {
            Receipt = new() { customData = "Owls" },
        });
        Connect();
        List<ClientDataPlayer?> served = [];

        // These are the seconds added before each request. The first fetches the profile; 61
        // seconds later the held object is still handed out while a new one is fetched; the third
        // request, with no further delay, gets the new object.
        foreach (var secondsLater in (int[])[0, 61, 0])
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
            PFDataManager.GetPlayerProfile("friend", 1, served.Add);
            Settle();
        }

        Assert.Equal("Owls", served[0]?.OtherClanName);
        Assert.Same(served[0], served[1]);
        Assert.NotSame(served[1], served[2]);
    }

    [Fact]
    public void A_rivals_heroes_are_bounded_and_sorted_into_teams()
    {
        // The hero table is static, so the shipped one is put back when the world ends; otherwise
        // later tests would see the fixture's heroes.
        var shipped = GameConfigManager.configHero;
        Host.World.Ended += () => GameConfigManager.configHero = shipped;
        GameConfigManager.configHero = TableFixture.Heroes();
        // Ava's level 0 is raised to 1 and her tier 1 to 2, while Bo's level 1500 is cut to 1200
        // and his tier 7 to 5. Cy, with f at 3, and the unknown hero appear in no team. The sword
        // finds Ava because its hid equals her ins.
        PlayerBattleDataResult rival = new()
        {
            heroes =
            [
                new()
                {
                    id = "hero_Ava",
                    ins = "a",
                    lv = 0,
                    t = 1,
                },
                new()
                {
                    id = "hero_Bo",
                    lv = 1500,
                    t = 7,
                    f = 2,
                    eng = "{",
                },
                new() { id = "hero_Cy", f = 3 },
                new() { id = "hero_Unknown", idx = 1 },
            ],
            gears =
            [
                new()
                {
                    hid = "a",
                    id = "Gear_Sword_Common",
                    s = 2,
                },
            ],
            awk = [4],
        };
        Backend.On(
            BackendRoutes.ExecuteCloudScript,
            _ => new ExecuteCloudScriptResult { FunctionResult = Json.Write(rival) }
        );
        List<PlayerBattleDataInfo> teams = [];

        PFDataManager.FetchPlayerTeamBattleData("rival", GameMode.TOURNAMENT, fetched => teams = fetched ?? []);
        Settle();

        var heroes = teams.SelectMany(team => (team.listHeroes ?? []).Values);
        Assert.Equal(
            [(1, 2, 1), (1200, 5, 0)],
            heroes.Select(hero => (hero.level, hero.tier, hero.listGearEquipped?.Count ?? 0))
        );
        // Three teams come back although awk has a single value; those without one get -1.
        Assert.Equal([4, -1, -1], teams.Select(team => team.awk));
        // Two errors are expected in the log, and even so the teams are delivered and the loading
        // indicator is taken down.
        Assert.Equal(2, Host.TakeErrors().Count);
        Assert.False(UIManager.IsShowingLoading());
    }

    [Theory, InlineData(true, 1), InlineData(false, 5)]
    public void The_server_clock_turns_the_day_at_real_speed_even_if_it_could_not_be_fetched(bool answers, int calls)
    {
        // The clock starts three seconds before midnight, either through the backend's answer or
        // by moving the device's clock when the backend gives none. In that second case five tries
        // are made before the client falls back on the device.
        var almostMidnight = UtcTime.Tomorrow.AddSeconds(-3);
        if (answers)
            Backend.On(BackendRoutes.GetTime, _ => new GetTimeResult { Time = almostMidnight });
        else
            Host.Clock.Advance(almostMidnight - UtcTime.Now);
        var days = 0;
        List<int> countdown = [];
        GlobalTimer.OnChangedDay += () => days++;
        GlobalTimer.timeRefreshBarrack = 3;
        GlobalTimer.timeRefreshBarrackChanged += countdown.Add;
        // Game time runs three times too fast on purpose. At that speed 2.5 seconds would count as
        // 7.5 and pass midnight, so zero days at the first check shows that the clock follows real
        // time.
        Time.Scale = 3f;

        Backend.On(
            BackendRoutes.LoginWithCustomID,
            _ => new LoginResult
            {
                PlayFabId = Me,
                SessionTicket = Ticket,
                NewlyCreated = true,
            }
        );
        PlayFabAuthService.Instance.Start(new() { customIdType = PlayFabConfig.CustomIdType.GUEST });
        Host.Wait(2.5f);
        Assert.Equal(0, days);
        Host.Wait(5f);

        Assert.Equal((1, calls), (days, Backend.Received(BackendRoutes.GetTime).Count));
        // The countdown starts at 3, drops once a second and stops at 0, although about 7.5
        // seconds have gone by.
        Assert.Equal([2, 1, 0], countdown);
    }

    // The day turns on the day of the year: at the year's end too, and not when the clock is merely set days ahead.
    [Fact]
    public void The_server_day_turns_by_the_day_of_the_year()
    {
        // Two seconds before the new year, the day of the year is about to fall from 365 to 1, so
        // a check for a larger number would miss this change.
        Backend.On(
            BackendRoutes.GetTime,
            _ => new GetTimeResult { Time = new(2026, 12, 31, 23, 59, 58, DateTimeKind.Utc) }
        );
        Backend.On(BackendRoutes.LoginWithCustomID, _ => new LoginResult { PlayFabId = Me, SessionTicket = Ticket });
        var days = 0;
        GlobalTimer.OnChangedDay += () => days++;
        PlayFabAuthService.Instance.Start(new() { customIdType = PlayFabConfig.CustomIdType.GUEST });
        Host.Wait(3.5f);
        Assert.Equal(1, days);

        // Moving the clock three days ahead by hand must not count as a new day, so the total
        // stays at the 1 from midnight.
        GlobalTimer.timeServer = GlobalTimer.timeServer.AddDays(3);
        Host.Wait(2f);
        Assert.Equal(1, days);
    }

    // A clock that could not be fetched runs on from the device's time when it was first asked for, not from the time
    // it gave up.
    [Fact]
    public void A_clock_that_gave_up_starts_from_the_time_it_was_first_asked_for()
    {
        var asked = GlobalTimer.timeServer;
        Host.Clock.Advance(TimeSpan.FromMinutes(10));

        // Only the login is scripted, so every request for the time fails and the client has to
        // fall back.
        Backend.On(BackendRoutes.LoginWithCustomID, _ => new LoginResult { PlayFabId = Me, SessionTicket = Ticket });
        PlayFabAuthService.Instance.Start(new() { customIdType = PlayFabConfig.CustomIdType.GUEST });
        Host.Wait(0.5f);

        Assert.True(GlobalTimer.gotServerTime);
        // The device's clock was moved ten minutes after the first reading. A clock started from
        // the moment of giving up would be ten minutes ahead of it, far outside the one second
        // allowed.
        Assert.InRange(GlobalTimer.timeServer - asked, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }
}
