/*
 * Checks what a player meets on returning after a long absence: a login track with one reward a
 * day, and a list of clans to join. Absence is made by joining, moving the server's clock forward
 * and joining again under the same name. The second class founds clans through real requests, then
 * alters last-seen times and member lists directly to make them quiet or full. The two subjects
 * meet in the track's joinedNewClan flag, which can be marked only once the player is in a clan.
 */
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class ComebackTests
{
    /// <summary>
    /// The stage is set through the first client and the second join uses the same name, so the
    /// returned client plays the same account after the gap. Use the returned client, since the
    /// return begins with that second join.
    /// </summary>
    static ScriptedClient BackAfter(ServerFixture server, int days, int stage = 300)
    {
        var first = server.Join("returning");
        server.Change(first, player => player.Statistics[STAT_STAGE] = stage);
        server.Clock.Advance(TimeSpan.FromDays(days));
        return server.Join("returning");
    }

    [Fact]
    public void ThreeWeeksAwayOpensATrackOfADayAUtcDayThatClosesWithItsWeek()
    {
        using ServerFixture server = new();
        var client = BackAfter(server, 20);

        Assert.NotNull(client.Api.Ask(new ClaimComebackLoginRequest(0)).reward);
        // Day 1 is next in line but is refused until the UTC day changes, so only one day can be
        // claimed per date.
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimComebackLoginRequest(1)));
        server.Clock.Advance(TimeSpan.FromDays(1));
        // A new day has come, but day 2 would skip day 1: the order of days is enforced as well as
        // the date.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimComebackLoginRequest(2)));
        client.Api.Ask(new ClaimComebackLoginRequest(1));
        client.Api.Ask(new MarkAsSeenRecommendRequest());
        // The player has joined no clan, so the mark is refused and the flag below stays false.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new MarkAsJoinedNewClanRequest()));
        var track = server.Read(client, player => player.Blocks.Reward.ComebackLoginReward);
        // The index is 1 after days 0 and 1 were claimed, so it names the last day claimed, unlike
        // the daily login's index, which names the next one.
        Assert.Equal((1, true, false), (track.currentDayIdx, track.seenRecommend, track.joinedNewClan));

        // One day and six more make seven since the return, so the track is closed although day 2
        // was never claimed.
        server.Clock.Advance(TimeSpan.FromDays(6));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new ClaimComebackLoginRequest(2)));
    }

    /// <summary>
    /// Each case breaks one condition and keeps the other: 13 days is too short an absence at stage
    /// 300, and stage 105 is too early after 20 days.
    /// </summary>
    [Theory]
    [InlineData(13, 300)]
    [InlineData(20, 105)]
    public void AShortAbsenceOrAnEarlyStageOpensNothing(int days, int stage)
    {
        using ServerFixture server = new();
        var client = BackAfter(server, days, stage);
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new ClaimComebackLoginRequest(0)));
    }
}

public sealed class ComebackClanSuggestionTests
{
    /// <summary>
    /// Taken from the server's own limit, so the edge cases below move with it.
    /// </summary>
    static readonly long TwoDays = ClanQuiet.AwayAfterSeconds;

    static string Found(ServerFixture server, ScriptedClient founder, string name, string lang = "en")
    {
        // Founding a clan costs gems, so the founder is given plenty first.
        server.Change(founder, player => player.Wallet.Add(GEM, 10_000));
        return founder
            .Api.Ask(
                new ClanCreateRequest(
                    new()
                    {
                        clanName = name,
                        clanBadge = 1,
                        levelRequired = 1,
                        clanVerification = ClanVerificationType.OPEN,
                        lang = lang,
                    }
                )
            )
            .clanId!;
    }

    /// <summary>
    /// Writes the last-seen time straight into the player's statistics, counted back from the
    /// server's current time.
    /// </summary>
    static void LastSeen(ServerFixture server, ScriptedClient client, long secondsAgo) =>
        server.Change(client, player => player.Statistics[STAT_STATUS] = UtcTime.CurrentShiftSeconds - (int)secondsAgo);

    [Fact]
    public void OnlyLivelyClansWithRoomOtherThanOnesOwnAreSuggestedTheLanguageFirst()
    {
        using ServerFixture server = new();
        var (lively, german, quiet, full, own) = (
            server.Join("lively"),
            server.Join("german"),
            server.Join("quiet"),
            server.Join("full"),
            server.Join("returning")
        );
        var livelyId = Found(server, lively, "Lively Larks");
        var germanId = Found(server, german, "Stille Eulen", "de");
        Found(server, quiet, "Quiet Moths");
        var fullId = Found(server, full, "Full House");
        var ownId = Found(server, own, "My Own");
        // One second under the limit still counts as present, while exactly the limit counts as
        // away. With a single member, that one founder decides whether the whole clan is quiet.
        LastSeen(server, german, TwoDays - 1);
        LastSeen(server, quiet, TwoDays);
        server.Host.Transact(realm =>
        {
            var clan = ClanBook.Require(realm, fullId).clan;
            // Counting starts from the present members, so the founder stays and invented members,
            // each with a distinct id, fill the clan to the maximum of its level.
            for (var n = clan.members.Count; n < ClanBook.LevelOf(clan.sharedInfo).maxMember; n++)
                clan.members.Add(new() { playFabId = $"stranger{n:D10}" });
            return 0;
        });

        var suggested = own.Api.Ask(new GetListClanSuggestRequest("de")).listClans!;

        // The German clan leads because "de" was asked for, and the English one still follows:
        // language orders the list and does not filter it. The exact match also shows that the
        // quiet and the full clan are missing.
        Assert.Equal([germanId, livelyId], suggested.ConvertAll(clan => clan.info!.id));
        Assert.Equal([1, 1], suggested.ConvertAll(clan => clan.numMember));
        Assert.DoesNotContain(ownId, suggested.ConvertAll(clan => clan.info!.id));
    }

    /// <summary>
    /// Exactly two thirds is already too many: 6 of 9 and 2 of 3 are quiet, while 5 of 9 is alive.
    /// </summary>
    [Theory]
    [InlineData(9, 6, false)]
    [InlineData(9, 5, true)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(3, 2, false)]
    public void AClanIsAliveWhileFewerThanTwoThirdsAreAway(int members, int away, bool alive) =>
        Assert.Equal(alive, ClanQuiet.IsActive(members, away));

    [Fact]
    public void JoiningASuggestedClanIsWhatSetsTheJoinedFlag()
    {
        using ServerFixture server = new();
        var founder = server.Join("founder");
        var clanId = Found(server, founder, "Welcome Inn");
        var first = server.Join("returning");
        server.Change(first, player => player.Statistics[STAT_STAGE] = 300);
        server.Clock.Advance(TimeSpan.FromDays(20));
        var client = server.Join("returning");

        var suggested = client.Api.Ask(new GetListClanSuggestRequest("en")).listClans!;
        // Having been shown suggestions is not enough; the same request is accepted below once the
        // player has joined.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new MarkAsJoinedNewClanRequest()));
        client.Api.Ask(new JoinClanRequest(suggested.Single().info!.id, false));
        client.Api.Ask(new MarkAsJoinedNewClanRequest());

        Assert.True(server.Read(client, player => player.Blocks.Reward.ComebackLoginReward.joinedNewClan));
        Assert.Equal(clanId, server.Read(client, player => player.Blocks.Clan.info.id));
    }
}
