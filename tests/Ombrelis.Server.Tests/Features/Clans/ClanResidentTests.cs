/*
 * Checks that clans run by seeded residents keep going without a player's help. Time moves only
 * when a test advances the clock, and Host.Poll then lets the server do what has come due. One
 * test polls through a whole day and looks at the variety and activity of the clans; the other
 * looks at the first minute after an application and after midnight. Results are read inside
 * transactions on the realm rather than through requests.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

public sealed class ClanResidentTests
{
    [Fact]
    public void ResidentClansOfMixedKindsLiveTheirDayAndAnswerAPlayersClan()
    {
        using ServerFixture server = new(options => options with { Residents = 90 });
        server.Host.SeedResidents();
        var founder = server.Join("founder");
        server.Change(founder, player => player.Wallet.Add(GEM, 10_000));
        var mine = founder
            .Api.Ask(
                new ClanCreateRequest(
                    new()
                    {
                        clanName = "Wrens",
                        clanBadge = 0,
                        levelRequired = 1,
                    }
                )
            )
            .clanId!;
        // Polls 1,440 times, once for each minute of a day, so that what residents do is spread
        // over the day as it would be on a running server.
        for (var minute = 0; minute < 24 * 60; minute++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.Poll();
        }

        var clans = server.Host.Transact(realm => ClanBook.All(realm).ToList());
        // The founder's own clan is set aside here, since the checks on variety and roles are
        // about the residents' clans.
        var theirs = clans.FindAll(clan => clan.clan.sharedInfo.id != mine);
        Assert.True(theirs.Count >= 7);
        Assert.True(theirs.Select(clan => clan.clan.sharedInfo.lang).Distinct().Count() >= 4);
        Assert.Equal(3, theirs.Select(clan => clan.clan.sharedInfo.verificationType).Distinct().Count());
        Assert.All(theirs, clan => Assert.Single(clan.clan.members, member => member.role == ClanRoleType.MASTER));
        Assert.Contains(theirs, clan => clan.clan.members.Exists(member => member.role == ClanRoleType.ELDER));
        Assert.Contains(theirs, clan => clan.kingLogs.Count > 0);
        // Residents fight the twisted realm too, within its five attempts a day.
        var residents = server.Host.ResidentIds;
        // A resident who has not fought may have no log list at all, which counts as 0 fights.
        var realmLogs = server.Host.Transact(realm =>
            residents.Select(id => realm.RequirePlayer(id).Blocks.Clan.activity.realmBattleLogs?.Count ?? 0).ToList()
        );
        Assert.Contains(realmLogs, count => count > 0);
        Assert.All(realmLogs, count => Assert.InRange(count, 0, ClanRealm.DailyAttempts));
        // The day closed once: its check-ins were counted and started again.
        Assert.True(theirs.Sum(clan => clan.clan.members.Sum(member => member.activityPoint)) > 0);
        var applicants = clans.Single(clan => clan.clan.sharedInfo.id == mine).clan.applications;
        // Residents apply to the player's clan by themselves, but only a few within a day.
        Assert.InRange(applicants.Count, 1, 3);
        Assert.All(applicants, applicant => Assert.Contains(applicant.playFabId!, server.Host.ResidentIds));
    }

    [Fact]
    public void EveryClanClosesItsDayAndHearsAnApplicantInTheFirstMinuteEvenWithNoOneOnline()
    {
        using ServerFixture server = new(options => options with { Residents = 90 });
        server.Host.SeedResidents();
        var player = server.Join("hopeful");
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        server.Host.Poll();
        // The application is made inside a transaction, so that the test can choose a clan that
        // admits by invitation only and keep its id.
        var invited = server.Host.Transact(realm =>
        {
            var stored = ClanBook
                .All(realm)
                .First(clan => clan.clan.sharedInfo.verificationType == ClanVerificationType.INVITE_ONLY);
            ClanMembership.Apply(realm.RequirePlayer(player.PlayerId), stored);
            return stored.clan.sharedInfo.id;
        });
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        server.Host.Poll();
        // No officer sent a request, so the membership can come only from the single poll a minute
        // after the application.
        Assert.Equal(invited, server.Host.Transact(realm => realm.RequirePlayer(player.PlayerId).Blocks.Clan.info.id));

        // Lands 30 seconds past the next midnight, whatever the time is now: from 09:02 it moves
        // on 14 hours, 58 minutes and 30 seconds. A single poll then has to close the day for
        // every clan.
        server.Clock.Advance(UtcTime.Now.Date.AddDays(1).AddSeconds(30) - UtcTime.Now);
        server.Host.Poll();
        // Read as stored, without the reading itself closing the day.
        var days = server.Host.Transact(realm =>
            ClanBook.Ids(realm).Select(id => realm.Shared.Get<StoredClan>(id).day).ToList()
        );
        Assert.All(days, day => Assert.Equal(UtcTime.Now.Date, day));
    }
}
