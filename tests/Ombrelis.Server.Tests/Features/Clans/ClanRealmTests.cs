/*
 * Checks the clan realm, where members fight for damage in weekly sessions. Clan builds a master
 * and a member who may enter; a begin request then has the server's judge fight the battle, and a
 * completed request books its damage. The tests set the judge's damage before each begin and claim
 * that same amount. Limits on attempts and resets, the weekly close with its mails, and the choice
 * of a league are each tested, the last without a server.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

public sealed class ClanRealmTests
{
    /// <summary>
    /// The second argument asks for a quick battle, which the realm refuses, so the shared request
    /// leaves it off.
    /// </summary>
    static readonly ClanBossFightBeginRequest Begin = new(ClanBossType.REALM, false);

    [Fact]
    public void TheRealmsTeamIsFoughtAtTheOneLevelTheRealmFieldsItsHeroesAt()
    {
        using ServerFixture server = new();
        var (master, _) = Clan(server);
        server.Change(
            master,
            player =>
            {
                player.Blocks.Formation.realmFormation.formation = new(player.Blocks.Formation.camp.l!);
                // One hero is raised far above the others, so a team sent with its heroes' own
                // levels would fail the check that all fight at the player's resonance level.
                PFHero.SetLevel(player.Inventory.Find(player.Blocks.Formation.camp.l!.Values.First())!, 90);
            }
        );

        master.Api.Ask(Begin);

        var level = server.Read(master, Resonance.LevelOf);
        var fought = server.Judge.Fought.Single().attack.heroes!;
        Assert.NotEmpty(fought);
        Assert.All(fought, hero => Assert.Equal(level, hero.lv));
        // If the resonance level were itself 90, the raised hero would match by chance and the
        // check above would prove nothing.
        Assert.NotEqual(90, level);
    }

    [Fact]
    public void FiveFightsADayThenResetsForGemsUpToTheirLimit()
    {
        using ServerFixture server = new();
        var (master, _) = Clan(server);
        var price = ConfigTables.ConfigSingleValue.GetIntValue(
            ConfigSingleValueName.GEM_RESET_REALM_CHALLENGE,
            int.MaxValue
        );
        var reset = new ClanRealmChallengeResetRequest();

        // A reset is refused while the day's attempts are still unused.
        Assert.Equal(CLAN_BOSS_DAILY_LIMITED, master.Api.ErrorOf(reset));
        for (var fight = 0; fight < ClanRealm.DailyAttempts; fight++)
        {
            // Damage rises from 1,000 to 5,000 over the five fights, so both the best result and
            // the order of the logs can be told from the numbers.
            server.Judge.Deals(1_000 * (fight + 1));
            master.Api.Ask(Begin);
            master.Api.Ask(new ClanBossFightCompletedRequest(1_000 * (fight + 1), null));
        }
        Assert.Equal(CLAN_BOSS_DAILY_LIMITED, master.Api.ErrorOf(Begin));
        var gems = server.Read(master, player => player.Wallet[GEM]);
        master.Api.Ask(reset);
        Assert.Equal(gems - price, server.Read(master, player => player.Wallet[GEM]));
        master.Api.Ask(Begin);

        // Both counters are written directly: resets at their limit and attempts left at 0. With
        // no attempts left, the refusal can come only from the reset limit and not from attempts
        // still open.
        server.Change(master, player => player.Blocks.Clan.activity.countResetChallengeRealm = ClanRealm.MostResets);
        server.Change(master, player => player.Blocks.Clan.activity.dailyBossRealm = 0);
        Assert.Equal(CLAN_RESET_REALM_LIMITED, master.Api.ErrorOf(reset));

        var activity = server.Read(master, player => player.Blocks.Clan.activity);
        Assert.Equal(5_000, activity.highestDamageRealm);
        // The sixth fight, begun after the reset, was never completed and so left no log. The log
        // at index 0 is the latest one, with 5,000.
        Assert.Equal(ClanRealm.DailyAttempts, activity.realmBattleLogs!.Count);
        Assert.Equal(5_000, activity.realmBattleLogs[0].damage);

        server.Clock.Advance(TimeSpan.FromDays(1));
        master.Api.Ask(Begin);
        // The counter holds attempts left, and the first begin of a new day refills it before
        // taking one, which turns 0 into the daily number less 1.
        Assert.Equal(
            ClanRealm.DailyAttempts - 1,
            server.Read(master, player => player.Blocks.Clan.activity.dailyBossRealm)
        );
    }

    [Fact]
    public void TheRealmIsLockedBelowItsStageAndHasNoQuickBattle()
    {
        using ServerFixture server = new();
        var (master, _) = Clan(server);
        Assert.Equal(
            CLAN_BOSS_QUICK_BATTLE_INVALID,
            master.Api.ErrorOf(new ClanBossFightBeginRequest(ClanBossType.REALM, true))
        );
        server.Change(master, player => player.Statistics[STAT_STAGE] = 1);
        Assert.Equal(LOCK_FEATURE, master.Api.ErrorOf(Begin));
    }

    [Fact]
    public void TheSessionsCloseMailsEachLeagueAndTheClansGemsAndStartsAgain()
    {
        using ServerFixture server = new();
        var (master, member) = Clan(server);
        // The two damages are far apart, so the board's order, master before member, is certain.
        server.Judge.Deals(3_000_000);
        master.Api.Ask(Begin);
        master.Api.Ask(new ClanBossFightCompletedRequest(3_000_000, null));
        server.Judge.Deals(60_000);
        member.Api.Ask(Begin);
        member.Api.Ask(new ClanBossFightCompletedRequest(60_000, null));

        var board = member.Api.Ask(new ClanRealmGetLeaderboardRequest());
        Assert.Equal([master.PlayerId, member.PlayerId], board.data!.ConvertAll(entry => entry.PlayFabId));
        Assert.Equal(0, board.legendPointLastSession);

        // The realm clock closes the session on the Monday after.
        server.Host.Poll();
        // Moves to one minute past the coming Monday, so that the next poll finds the week over.
        server.Clock.Advance(UtcTime.NextMonday - UtcTime.Now + TimeSpan.FromMinutes(1));
        server.Host.Poll();

        // The members took the first two places, and the clan's legend points are the sum of what
        // those places give.
        var points =
            ConfigTables.ConfigClanRealmLegendPoint.GetPointByRank(1)
            + ConfigTables.ConfigClanRealmLegendPoint.GetPointByRank(2);
        Assert.Equal(points, member.Api.Ask(new ClanRealmGetLeaderboardRequest()).legendPointLastSession);
        Assert.Empty(member.Api.Ask(new ClanRealmGetLeaderboardRequest()).data!);
        // The master led the board, so the expected pack is that of the top legend league on the
        // floor where new players start.
        var league = ClanRealmLeagues.RewardOf(ClanRealm.LowestFloor, ClanRealmRank.LEGEND_1_10);
        var mails = server.Read(master, player => player.Blocks.UndefinedMailBox.UndefinedMails.Mails);
        var mailed = mails.Single(mail => mail.Name == "UI_MAIL_CLAN_REALM");
        Assert.Equal(league.GetPrimitiveInt("GP"), mailed.GetPrimitiveInt("GP"));
        // The clan's gems come in a mail of their own, and their amount follows from the points of
        // all its members together.
        Assert.Equal(
            ConfigClanRealmLegendPoint.GetGemRewardByLegendPoint(points),
            mails.Single(mail => mail.Name == "UI_MAIL_CLAN_REALM_CLAN").GetPrimitiveInt(GEM)
        );
        var after = server.Read(member, player => (player.Blocks.Clan.activity, ClanRealm.FloorOf(player)));
        Assert.Equal(0, after.activity.highestDamageRealm);
        // The member's legend place raises the floor by one step for the new session, while the
        // best damage starts again from 0.
        Assert.Equal(ClanRealm.LowestFloor + ClanRealm.FloorStep, after.Item2);
    }

    /// <summary>
    /// A place on the board decides alone: place 6 gives a legend league even with 0 damage.
    /// Without a place, passed as -1, damage is measured against the floor. On floor 140,
    /// 20,000,000 reaches DIAMOND_1 and one less only DIAMOND_2, so the bound itself counts as
    /// reached; on floor 200 the same damage gives DIAMOND_3.
    /// </summary>
    [Theory]
    [InlineData(50, 50_000, null, ClanRealmRank.BRONZE_4)]
    [InlineData(900, 50_000, null, ClanRealmRank.BRONZE_5)]
    [InlineData(140, 0, null, ClanRealmRank.BRONZE_5)]
    [InlineData(140, 20_000_000, null, ClanRealmRank.DIAMOND_1)]
    [InlineData(140, 19_999_999, null, ClanRealmRank.DIAMOND_2)]
    [InlineData(200, 20_000_000, null, ClanRealmRank.DIAMOND_3)]
    [InlineData(140, 0, 6, ClanRealmRank.LEGEND_1_10)]
    [InlineData(140, 0, 49, ClanRealmRank.LEGEND_46_50)]
    public void ALeagueComesFromAPlaceInTheFirstFiftyOrElseFromDamageOnTheFloor(
        int floor,
        long damage,
        int? place,
        ClanRealmRank league
    ) => Assert.Equal(league, ClanRealmLeagues.LeagueOf(floor, damage, place ?? -1));

    /// <summary>A master and a member of one clan, both far enough in the campaign for the realm.</summary>
    static (ScriptedClient Master, ScriptedClient Member) Clan(ServerFixture server)
    {
        ScriptedClient master = server.Join("master"),
            member = server.Join("member");
        // The gems must be there before the create request, which charges for founding; what is
        // left pays for the challenge reset in the test of daily limits.
        server.Change(master, player => player.Wallet.Add(GEM, 10_000));
        foreach (var client in (ScriptedClient[])[master, member])
            server.Change(client, player => player.Statistics[STAT_STAGE] = 1200);
        var clanId = master
            .Api.Ask(
                new ClanCreateRequest(
                    new()
                    {
                        clanName = "Mirrors",
                        clanBadge = 1,
                        levelRequired = 1,
                    }
                )
            )
            .clanId!;
        member.Api.Ask(new JoinClanRequest(clanId, false));
        return (master, member);
    }
}
