/*
 * Checks what a player may show, wear and do with an account: the card others see, avatars and
 * frames, account deletion and reports. A test joins one or more scripted clients on its own
 * server, arranges state with Change, sends requests and then reads the state back. Refusals are
 * checked by error code, and where it matters also by proof that nothing was stored. Time limits
 * are crossed by advancing the server's clock, never by waiting.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.SyncEntityName;

namespace Ombrelis.Server.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void AnotherPlayersCardHoldsOnlyWhatAnyoneMaySee()
    {
        using ServerFixture server = new();
        ScriptedClient viewer = server.Join("viewer"),
            shown = server.Join("shown");
        // Plants values whose fate on the card can be told apart: gems that must stay hidden,
        // arena points that must show, and an attack formation with a recognisable word in it.
        server.Change(
            shown,
            player =>
            {
                player.Wallet.Add(GEM, 500);
                player.Statistics[STAT_ARENA_SEVEN_POINT] = 1016;
                player.Blocks.Formation.arena.atkFormation = new() { [0] = "secret" };
            }
        );
        // The team is the set of hero instance ids in the camp formation, against which the items
        // on the card are compared later.
        var (team, heroes) = server.Read(
            shown,
            player => (player.Blocks.Formation.camp.l!.Values.ToHashSet(), player.Inventory.OfClass(CLASS_HERO).Count)
        );

        var card = viewer.Api.Ask(new FriendGetPlayerRequest(shown.PlayerId) { getArenaFormation = true }).Receipt!;

        Assert.Equal(shown.PlayerId, card.playerId);
        Assert.Null(card.Currency);
        Assert.DoesNotContain(STAT_EXP, card.Statistic!.Keys);
        Assert.Equal(1016, card.Statistic[STAT_ARENA_SEVEN_POINT]);
        // Both sides are sorted, so only the set of keys counts. The match is exact: any further
        // entity put on the card fails here until it is listed.
        Assert.Equal(
            new[] { PROFILE, FORMATION, ELDER_TREE, ARENA_FORMATION }.Order(),
            card.JsonEntities!.Keys.Order().ToArray()
        );
        // The arena formation is on the card because the request asked for it, but the planted
        // attack team must have been left out of it.
        Assert.DoesNotContain("secret", card.JsonEntities[ARENA_FORMATION]);
        Assert.DoesNotContain("@", card.JsonEntities[PROFILE]);
        var items = card.JsonUpdateItems!.ConvertAll(json => Json.Read<ItemInstance>(json)!);
        // Without heroes outside the team, the next check could not tell a card that lists the
        // team from one that lists every hero.
        Assert.True(heroes > team.Count);
        Assert.Equal(team, items.Select(item => item.ItemInstanceId).ToHashSet());
        Assert.Equal(PLAYER_NOT_EXIST, viewer.Api.ErrorOf(new FriendGetPlayerRequest("0123456789ABCDEF")));
    }

    /// <summary>
    /// The text only labels the case in the test's name; the test discards it and uses the number.
    /// </summary>
    public static TheoryData<string, int> LockedLooks =>
        new()
        {
            { "a hero not owned", 2 },
            { "an animated avatar not owned", 10001 },
            { "a skin not owned", -1 },
            { "an avatar that does not exist", 10999 },
        };

    [Theory]
    [MemberData(nameof(LockedLooks))]
    public void AnAvatarNotUnlockedIsRefusedAndChangesNothing(string _, int avatar)
    {
        using ServerFixture server = new();
        var client = server.Join();
        // A new player already owns heroes, so they are removed to make sure the hero in the first
        // case is not owned.
        server.Change(client, player => player.Inventory.OfClass(CLASS_HERO).ForEach(player.Inventory.Remove));
        var before = server.Host.Fingerprint();

        // The cases need not share one error code, so any refusal passes. The fingerprint taken
        // before and after shows that the host's state stayed the same.
        Assert.NotEqual(SUCCESSFUL, client.Api.ErrorOf(new ChangeAvatarRequest(avatar)));
        Assert.Equal(before, server.Host.Fingerprint());
    }

    [Fact]
    public void AFrameIsWornOnceItsLevelIsReached()
    {
        using ServerFixture server = new();
        var client = server.Join();

        // Frame 2 exists but is not yet owned, which is answered differently from a number that
        // names no frame.
        Assert.Equal(ITEM_NOT_FOUND, client.Api.ErrorOf(new ChangeFrameRequest(2)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ChangeFrameRequest(99)));
        client.Api.Ask(new ChangeFrameRequest(1));
        Assert.Equal(1, server.Read(client, player => player.Frame));

        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_LEVEL] = 10;
                // The level is written straight into the statistics, so the test itself runs the
                // step that grants the frames reached.
                Looks.GrantReachedFrames(player);
            }
        );
        client.Api.Ask(new ChangeFrameRequest(2));
        // Frame 0 is accepted straight after another frame and is then stored as the frame worn.
        client.Api.Ask(new ChangeFrameRequest(0));
        Assert.Equal(0, server.Read(client, player => player.Frame));
    }

    [Fact]
    public void AnOwnedHeroBecomesTheAvatarAndReplacesAPicture()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var hero = server.Read(
            client,
            player =>
            {
                player.Account.AvatarUrl = "custom_avatar/x_1.jpg";
                var item = player.Inventory.OfClass(CLASS_HERO)[0].ItemId;
                // The avatar request takes the numeric id of the hero's configuration row, so the
                // owned item's catalogue id is translated first.
                return ConfigTables.configHero.Records.Find(row => row.catalogId == item)!.id;
            }
        );
        client.Api.Ask(new ChangeAvatarRequest(hero));

        Assert.Equal((hero, (string?)null), server.Read(client, player => (player.Avatar, player.Account.AvatarUrl)));
    }

    [Fact]
    public void ADeletedAccountMayBeKeptForFourteenDaysAndIsThenClosed()
    {
        using ServerFixture server = new();
        var client = server.Join();
        client.Api.Ask(new DeleteAccountRequest());
        // A second deletion is refused while one is pending. Taking it back resets the statistic
        // to 0, after which deletion can be asked for again.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new DeleteAccountRequest()));
        client.Api.Ask(new RemoveDeleteAccountRequest());
        Assert.Equal(0, server.Read(client, player => player.Statistics[STAT_TIME_DELETE_ACCOUNT]));

        client.Api.Ask(new DeleteAccountRequest());
        // The extra minute puts the clock clearly past the fourteen days.
        server.Clock.Advance(TimeSpan.FromDays(14) + TimeSpan.FromMinutes(1));
        var again = server.NewClient();
        // The login is sent by hand on a new connection because it is expected to fail. A closed
        // account is also gone for others, who are told that the player does not exist.
        again.SignIn("guest");
        Assert.Equal(ACCOUNT_BEEN_DELETED, ScriptedLink.ErrorOf(again.LogIn()));
        Assert.Equal(PLAYER_NOT_EXIST, server.Join("other").Api.ErrorOf(new FriendGetPlayerRequest(client.PlayerId)));
    }

    [Fact]
    public void APlayerIsReportedOnceADayWithTheReasonCut()
    {
        using ServerFixture server = new();
        ScriptedClient reporter = server.Join("reporter"),
            target = server.Join("target");
        reporter.Api.Ask(new SendReportPlayerRequest(target.PlayerId, new string('x', 20_000)));

        Assert.Equal(
            ACCOUNT_TOO_MANY_REQUESTS,
            reporter.Api.ErrorOf(new SendReportPlayerRequest(target.PlayerId, "again"))
        );
        Assert.Equal(PARAM_INVALID, reporter.Api.ErrorOf(new SendReportPlayerRequest(reporter.PlayerId, "me")));
        // Single shows that the repeated report and the self-report were not kept. The 20,000
        // characters sent were cut to 500.
        var kept = server.Read(reporter, player => player.Private.Get<ReportsMade>().reports.Single());
        Assert.Equal((target.PlayerId, 500), (kept.target, kept.reason.Length));
        // A full day later the same target may be reported again.
        server.Clock.Advance(TimeSpan.FromDays(1));
        reporter.Api.Ask(new SendReportPlayerRequest(target.PlayerId, "again"));
    }
}
