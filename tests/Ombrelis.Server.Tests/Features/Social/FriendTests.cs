/*
 * Exercises the friend rules through scripted clients and a ServerFixture: requests and answers,
 * the cap of 30, daily gifts, blocks, suggestions, and residents, which the server plays without a
 * client. A test starts its own fixture, joins clients, and sends requests with Ask where the
 * answer matters or ErrorOf where the result code does. It then compares ties, wallets and
 * notices. A tie is stored once on either side, so both records are read through TieOf. States
 * that would take many requests are written directly with Change or Transact. Notices uses up the
 * messages it returns, so the order of its calls matters, and Tick moves the clock that residents
 * and daily limits depend on.
 */
using Ombrelis.Server.Features;
using static Share.APIServer.Request.FriendNotifyFromServerMessage;

namespace Ombrelis.Server.Tests;

public sealed class FriendTests
{
    /// <summary>
    /// Follows one friendship from request through approval to removal. Notices are compared as
    /// whole lists, so a missing, extra or leftover message fails the test as surely as a wrong
    /// one.
    /// </summary>
    [Fact]
    public void ARequestAnsweredMakesFriendsOnBothSidesAndEachSideIsTold()
    {
        using ServerFixture server = new();
        ScriptedClient asker = server.Join("asker"),
            asked = server.Join("asked");
        asker.Api.Ask(new FriendAddRequest(asked.PlayerId));

        Assert.Equal([NEW_FRIEND_REQUEST], Notices(asked));
        // The tie has a direction: the side that was asked holds RESPONSE and the side that asked
        // holds REQUESTED. That is why the asker, trying to approve its own request below, gets
        // NOT_QUALIFIED_PLAYER, and why asking a second time is refused while the first request
        // stands.
        Assert.Equal(FriendStatus.RESPONSE, TieOf(server, asked, asker));
        Assert.Equal(SEND_MANY_FRIEND_REQUEST, asker.Api.ErrorOf(new FriendAddRequest(asked.PlayerId)));
        Assert.Equal(NOT_QUALIFIED_PLAYER, asker.Api.ErrorOf(new FriendApproveRequest([asked.PlayerId], [true])));

        // The two lists in an answer are parallel: the verdict at index 0 belongs to the player at
        // index 0.
        asked.Api.Ask(new FriendApproveRequest([asker.PlayerId], [true]));
        Assert.Equal([NEW_FRIEND_APPROVE], Notices(asker));
        Assert.Equal(
            (FriendStatus.FRIEND, FriendStatus.FRIEND),
            (TieOf(server, asker, asked), TieOf(server, asked, asker))
        );
        // Single makes sure the friendship appears as one entry, with the tie carried to the
        // client as a tag.
        var listed = asker.Call(BackendRoutes.GetFriendsList, new()).Friends.Single();
        Assert.Equal(asked.PlayerId, listed.FriendPlayFabId);
        Assert.Equal(["FRIEND"], listed.Tags!);

        // One side's removal must clear the other side's list too, and the notice goes to the
        // player who was removed, not to the one who acted.
        asked.Api.Ask(new FriendRemoveRequest(asker.PlayerId));
        Assert.Equal([HAVE_BEEN_REMOVE], Notices(asker));
        Assert.Empty(asker.Call(BackendRoutes.GetFriendsList, new()).Friends);
    }

    [Fact]
    public void AnIgnoredRequestLeavesNothingOnEitherSide()
    {
        using ServerFixture server = new();
        ScriptedClient asker = server.Join("asker"),
            asked = server.Join("asked");
        asker.Api.Ask(new FriendAddRequest(asked.PlayerId));
        // A false verdict turns the request down. Both rows must end as NOT_EXIST, since a
        // REQUESTED left on the asker's side would look like a request still waiting.
        asked.Api.Ask(new FriendApproveRequest([asker.PlayerId], [false]));

        Assert.Equal(
            (FriendStatus.NOT_EXIST, FriendStatus.NOT_EXIST),
            (TieOf(server, asker, asked), TieOf(server, asked, asker))
        );
        // A player cannot ask themselves, whatever ties they have or lack.
        Assert.Equal(WRONG_REQUEST, asker.Api.ErrorOf(new FriendAddRequest(asker.PlayerId)));
    }

    /// <summary>
    /// The codes are relative to the caller, so they swap between the two requests. With 30 and 0
    /// friends the asker hears YOUR_FRIEND_LIST_FULL, while the asked, approving later, hears
    /// OTHER_FRIEND_LIST_FULL about the same full list. With 29 and 29 the new friendship is the
    /// 30th on both sides and passes.
    /// </summary>
    [Theory]
    [InlineData(30, 0, YOUR_FRIEND_LIST_FULL, OTHER_FRIEND_LIST_FULL)]
    [InlineData(0, 30, OTHER_FRIEND_LIST_FULL, YOUR_FRIEND_LIST_FULL)]
    [InlineData(29, 29, SUCCESSFUL, SUCCESSFUL)]
    public void ThirtyFriendsIsTheCapOnBothSides(int askerFriends, int askedFriends, int toAsk, int toApprove)
    {
        using ServerFixture server = new();
        ScriptedClient asker = server.Join("asker"),
            asked = server.Join("asked");
        FillFriends(server, asker, askerFriends);
        FillFriends(server, asked, askedFriends);

        Assert.Equal(toAsk, asker.Api.ErrorOf(new FriendAddRequest(asked.PlayerId)));
        // However the request came to stand, an answer to it meets the same cap.
        server.Change(asker, player => player.Friends[asked.PlayerId] = FriendStatus.REQUESTED);
        // In the two full cases the request above was refused and left no tie, so both halves are
        // planted by hand: REQUESTED for the asker and RESPONSE for the asked. Without them the
        // approval would have nothing to answer and the cap would not be reached.
        server.Change(asked, player => player.Friends[asker.PlayerId] = FriendStatus.RESPONSE);
        Assert.Equal(toApprove, asked.Api.ErrorOf(new FriendApproveRequest([asker.PlayerId], [true])));
        // A refused approval leaves the request standing as RESPONSE, so it can still be answered
        // once there is room.
        Assert.Equal(
            toApprove == SUCCESSFUL ? FriendStatus.FRIEND : FriendStatus.RESPONSE,
            TieOf(server, asked, asker)
        );
    }

    /// <summary>
    /// An answer to several requests is all or nothing. With 29 friends, two approvals would make
    /// 31, and the one that would have fitted must not be kept.
    /// </summary>
    [Fact]
    public void ApprovingSeveralStopsWholeWhenTheListWouldOverflow()
    {
        using ServerFixture server = new();
        var player = server.Join("player");
        ScriptedClient first = server.Join("first"),
            second = server.Join("second");
        foreach (var asker in (ScriptedClient[])[first, second])
            asker.Api.Ask(new FriendAddRequest(player.PlayerId));
        // The two waiting requests are RESPONSE ties and do not count as friends, so this writes a
        // full 29 fillers.
        FillFriends(server, player, 29);

        Assert.Equal(
            YOUR_FRIEND_LIST_FULL,
            player.Api.ErrorOf(new FriendApproveRequest([first.PlayerId, second.PlayerId], [true, true]))
        );
        // The first asker is the one a partial approval would have let in, so its side still
        // reading REQUESTED shows that nothing was applied.
        Assert.Equal(FriendStatus.REQUESTED, TieOf(server, first, player));
        // Naming the same player twice is an error of its own. One approval would bring the list
        // to 30, which fits, so this refusal does not come from the cap.
        Assert.Equal(
            WRONG_REQUEST,
            player.Api.ErrorOf(new FriendApproveRequest([first.PlayerId, first.PlayerId], [true, false]))
        );
    }

    /// <summary>
    /// The request's first list names friends to send a gift to and the second names friends whose
    /// gift is being collected; null leaves that half out. A gift collected is worth 10 friend
    /// points.
    /// </summary>
    [Fact]
    public void GiftsGoOnlyBetweenFriendsWithinTheDaysAllowanceAndComeBackNextDay()
    {
        using ServerFixture server = new();
        ScriptedClient giver = server.Join("giver"),
            taker = server.Join("taker"),
            stranger = server.Join("stranger");
        Befriend(server, giver, taker);

        giver.Api.Ask(new FriendSendAndReceiveGiftRequest([taker.PlayerId], null));
        // Befriend has already emptied the notices, so the list holds the gift notice alone.
        Assert.Equal([NEW_FRIEND_SEND_REWARD], Notices(taker));
        Assert.Equal(NOT_A_FRIEND, taker.Api.ErrorOf(new FriendSendAndReceiveGiftRequest(null, [stranger.PlayerId])));
        Assert.Equal(NOT_A_FRIEND, giver.Api.ErrorOf(new FriendSendAndReceiveGiftRequest([stranger.PlayerId], null)));
        // One gift a day goes to the same friend, and sending again that day reuses the code for a
        // reward already claimed.
        Assert.Equal(
            ALREADY_CLAIMED_REWARD,
            giver.Api.ErrorOf(new FriendSendAndReceiveGiftRequest([taker.PlayerId], null))
        );
        // A repeated id would collect one gift twice, so the request is refused. The gift stays
        // uncollected, as the successful claim below needs.
        Assert.Equal(
            WRONG_REQUEST,
            taker.Api.ErrorOf(new FriendSendAndReceiveGiftRequest(null, [giver.PlayerId, giver.PlayerId]))
        );

        // Sending and collecting may share one request. The wallet grows by 10 for the gift
        // collected, and the gift sent back costs the taker nothing.
        taker.Api.Ask(new FriendSendAndReceiveGiftRequest([giver.PlayerId], [giver.PlayerId]));
        Assert.Equal(10, server.Read(taker, player => player.Wallet[FRIEND_POINT]));
        Assert.Equal(
            ALREADY_CLAIMED_REWARD,
            taker.Api.ErrorOf(new FriendSendAndReceiveGiftRequest(null, [giver.PlayerId]))
        );

        server.Clock.Advance(TimeSpan.FromDays(1));
        // Yesterday's gift was collected and the new day has brought none yet, so there is nothing
        // to claim. The code is therefore WRONG_REQUEST and no longer ALREADY_CLAIMED_REWARD.
        Assert.Equal(WRONG_REQUEST, taker.Api.ErrorOf(new FriendSendAndReceiveGiftRequest(null, [giver.PlayerId])));
        giver.Api.Ask(new FriendSendAndReceiveGiftRequest([taker.PlayerId], null));
        taker.Api.Ask(new FriendSendAndReceiveGiftRequest(null, [giver.PlayerId]));
        // Two days with one gift each: 10 + 10 = 20.
        Assert.Equal(20, server.Read(taker, player => player.Wallet[FRIEND_POINT]));
    }

    /// <summary>
    /// Two daily limits are met here: 30 gifts sent and 20 collected. The friend cap of 30 would
    /// hide the first one, so the test changes friends during the day to get past it.
    /// </summary>
    [Fact]
    public void TheServerItselfBoundsTheGiftsOfADay()
    {
        using ServerFixture server = new();
        var player = server.Join("player");
        var others = Enumerable.Range(0, 31).Select(i => Resident(server, $"other{i}", 101)).ToList();
        // The ties are written on the player's side alone. The first 30 of the 31 residents become
        // friends, and others[30] is held back for the swap.
        server.Change(player, each => others[..30].ForEach(id => each.Friends[id] = FriendStatus.FRIEND));
        player.Api.Ask(new FriendSendAndReceiveGiftRequest(others[..30], null));

        // A friend who left after today's gift and a new one in their place make a 31st.
        server.Change(
            player,
            each => (each.Friends[others[0]], each.Friends[others[30]]) = (FriendStatus.NOT_EXIST, FriendStatus.FRIEND)
        );
        // others[30] is a friend who has had no gift today, so what refuses this one is the count
        // of 30 already sent.
        Assert.Equal(WRONG_REQUEST, player.Api.ErrorOf(new FriendSendAndReceiveGiftRequest([others[30]], null)));

        // The range others[1..] holds 30 ids, the player's present friends, and all of them are
        // marked as having sent a gift today.
        server.Change(player, each => each.Blocks.Friend.friendReward.todayGiftsFromFriends.AddRange(others[1..]));
        // The range 1..22 holds 21 ids, one over the limit, and 1..21 holds 20, which passes. The
        // claim after that asks for one gift more and is refused, so the limit counts the whole
        // day and not a single request. The final 200 is 20 gifts at 10 points, which also shows
        // that the refused claims paid nothing.
        Assert.Equal(WRONG_REQUEST, player.Api.ErrorOf(new FriendSendAndReceiveGiftRequest(null, others[1..22])));
        player.Api.Ask(new FriendSendAndReceiveGiftRequest(null, others[1..21]));
        Assert.Equal(WRONG_REQUEST, player.Api.ErrorOf(new FriendSendAndReceiveGiftRequest(null, [others[21]])));
        Assert.Equal(200, server.Read(player, each => each.Wallet[FRIEND_POINT]));
    }

    /// <summary>
    /// A block ends the friendship, locks the whisper chat for the blocked player and stops
    /// requests in both directions, with a different code for either side. Unblocking lifts the
    /// lock but does not bring the friendship back.
    /// </summary>
    [Fact]
    public void ABlockEndsTheFriendshipTellsTheChatAndKeepsTheBlockedOut()
    {
        using ServerFixture server = new();
        ScriptedClient blocker = server.Join("blocker"),
            blocked = server.Join("blocked");
        Befriend(server, blocker, blocked);
        blocker.Api.Ask(new FriendBlockRequest(blocked.PlayerId, 1));

        Assert.Equal([HAVE_BEEN_REMOVE], Notices(blocked));
        var locked = blocked.Api.Take<WhisperBlockMessageFromServer>(NetAPICommand.WHISPER_BLOCK_MESSAGE_FROM_SERVER);
        Assert.Equal((blocker.PlayerId, true), (locked.Single().blockerId, locked.Single().doLock));
        Assert.Equal(FriendStatus.NOT_EXIST, TieOf(server, blocked, blocker));
        Assert.Equal(BLOCKED_BY_PLAYER, blocked.Api.ErrorOf(new FriendAddRequest(blocker.PlayerId)));
        Assert.Equal(PLAYER_HAS_BEEN_BLOCK, blocker.Api.ErrorOf(new FriendAddRequest(blocked.PlayerId)));
        // The block shows in the list of the player who made it, and the blocked player sees it
        // there. The blocked player's own list shows the blocker nothing.
        Assert.Equal(["BLOCKED"], SeenIn(blocked, blocker).Single().Tags!);
        Assert.Empty(SeenIn(blocker, blocked));

        blocker.Api.Ask(new FriendUnBlockRequest(blocked.PlayerId, 1));
        // Single holds here because the earlier Take used up the lock message, leaving the unlock
        // message alone.
        var unlocked = blocked.Api.Take<WhisperBlockMessageFromServer>(NetAPICommand.WHISPER_BLOCK_MESSAGE_FROM_SERVER);
        Assert.False(unlocked.Single().doLock);
        Assert.Empty(SeenIn(blocked, blocker));
        Assert.Equal(WRONG_REQUEST, blocker.Api.ErrorOf(new FriendUnBlockRequest(blocked.PlayerId, 1)));
    }

    /// <summary>
    /// The owner has both a friend and a block, so there are two kinds of entry that could leak. A
    /// viewer with no tie to the owner sees neither.
    /// </summary>
    [Fact]
    public void AnotherPlayersListShowsNothingOfTheirOtherFriends()
    {
        using ServerFixture server = new();
        ScriptedClient owner = server.Join("owner"),
            friend = server.Join("friend"),
            nosy = server.Join("nosy");
        Befriend(server, owner, friend);
        owner.Api.Ask(new FriendBlockRequest(server.Join("pest").PlayerId, 1));

        Assert.Empty(SeenIn(nosy, owner));
    }

    /// <summary>
    /// The near resident is 5 stages from the player's 305 and the far one 896, so near must come
    /// first, while far is still offered. Left out are a friend, a resident who has blocked the
    /// player, one whose list is full, and the player.
    /// </summary>
    [Fact]
    public void SuggestionsAreStrangersNearThePlayersStageResidentsAmongThem()
    {
        using ServerFixture server = new();
        var player = server.Join("player");
        server.Change(player, each => each.Statistics[STAT_STAGE] = 305);
        var far = Resident(server, "far", 1201);
        var near = Resident(server, "near", 310);
        var friend = Resident(server, "friend", 305);
        var blocked = Resident(server, "blocked", 305);
        var full = Resident(server, "full", 305);
        server.Change(player, each => each.Friends[friend] = FriendStatus.FRIEND);
        server.Host.Transact(realm =>
        {
            // The block is written in the resident's record and not in the player's, so the
            // suggestions have to look at the candidate's side as well.
            realm.RequirePlayer(blocked).Friends[player.PlayerId] = FriendStatus.BLOCKED;
            for (var i = 0; i < 30; i++)
                realm.RequirePlayer(full).Friends[$"someone{i}"] = FriendStatus.FRIEND;
            return 0;
        });

        var suggested = player.Api.Ask(new GetListFriendSuggestRequest()).list!;
        Assert.Equal(near, suggested[0].PlayFabId);
        Assert.Equal((310, "near"), (suggested[0].StatValue, suggested[0].DisplayName));
        Assert.Contains(far, suggested.Select(entry => entry.PlayFabId));
        Assert.DoesNotContain(
            suggested,
            entry => entry.PlayFabId is var id && (id == friend || id == blocked || id == full || id == player.PlayerId)
        );
    }

    /// <summary>
    /// Runs the residents' side of a friendship over several ticks: they ask a newcomer, accept a
    /// request, send a gift, and then collect and return one.
    /// </summary>
    [Fact]
    public void ResidentsWelcomeANewcomerAnswerWithinAMinuteAndTradeTheDaysGifts()
    {
        using ServerFixture server = new();
        var residents = Enumerable.Range(0, 5).Select(i => Resident(server, $"resident{i}", 101 + i)).ToList();
        var player = server.Join("player");
        Tick(server, player);

        var asking = server.Read(player, each => each.Friends.With(FriendStatus.RESPONSE));
        Assert.Equal(3, asking.Count);
        Assert.Contains(NEW_FRIEND_REQUEST, Notices(player));
        // The three requests are still unanswered, so another minute must not bring more of them.
        Tick(server, player);
        Assert.Equal(3, server.Read(player, each => each.Friends.With(FriendStatus.RESPONSE)).Count);

        // Five residents less the three who asked leaves two. Picking one of those makes the
        // player's request a fresh one and not an answer to a request already standing.
        var chosen = residents.Except(asking).First();
        player.Api.Ask(new FriendAddRequest(chosen));
        Tick(server, player);
        Assert.Equal(FriendStatus.FRIEND, server.Read(player, each => each.Friends[chosen]));
        Assert.Contains(NEW_FRIEND_APPROVE, Notices(player));

        Tick(server, player);
        Assert.Contains(chosen, server.Read(player, each => each.Blocks.Friend.friendReward.todayGiftsFromFriends));
        player.Api.Ask(new FriendSendAndReceiveGiftRequest([chosen], [chosen]));
        Tick(server, player);
        // Both lists hold the player once: the resident sent one gift and collected the one sent
        // back, which pays its own wallet as it would pay a player's.
        var theirs = server.Host.Transact(realm => realm.RequirePlayer(chosen).Blocks.Friend.friendReward);
        Assert.Equal([player.PlayerId], theirs.todaySent);
        Assert.Equal([player.PlayerId], theirs.todayReceived);
        Assert.Equal(
            FriendGifts.PointsPerGift,
            server.Host.Transact(realm => realm.RequirePlayer(chosen).Wallet[FRIEND_POINT])
        );
    }

    /// <summary>
    /// Uses residents made by the real seeding instead of the Resident helper, so the seeded data
    /// itself must satisfy the suggestion and welcome rules.
    /// </summary>
    [Fact]
    public void ASeededRealmSuggestsResidentsAndWelcomesANewcomer()
    {
        using ServerFixture server = new(options => options with { Residents = 40 });
        server.Host.SeedResidents();
        var player = server.Join("player");

        var suggested = player.Api.Ask(new GetListFriendSuggestRequest()).list!;
        Assert.Equal(FriendSuggestions.Suggested, suggested.Count);
        Tick(server, player);
        Assert.Equal(
            ResidentFriendship.Welcomers,
            server.Read(player, each => each.Friends.Count(FriendStatus.RESPONSE))
        );
    }

    [Fact]
    public void AResidentWhoseListIsFullTurnsARequestDown()
    {
        using ServerFixture server = new();
        var resident = Resident(server, "busy", 101);
        var player = server.Join("player");
        // The lone resident may welcome the newcomer during this tick. The two changes below wipe
        // any such tie from both records, so that the player's own request starts from nothing.
        Tick(server, player);
        server.Change(player, each => each.Friends[resident] = FriendStatus.NOT_EXIST);
        server.Host.Transact(realm => realm.RequirePlayer(resident).Friends[player.PlayerId] = FriendStatus.NOT_EXIST);
        player.Api.Ask(new FriendAddRequest(resident));
        // The list is filled after the request was accepted for delivery. Filled before, the
        // request would be refused at once for a full list and the resident would have nothing to
        // turn down.
        server.Host.Transact(realm =>
        {
            for (var i = 0; i < 30; i++)
                realm.RequirePlayer(resident).Friends[$"someone{i}"] = FriendStatus.FRIEND;
            return 0;
        });
        Tick(server, player);

        Assert.Equal(FriendStatus.NOT_EXIST, server.Read(player, each => each.Friends[resident]));
    }

    /// <summary>
    /// Moves the clock 61 seconds, just past the minute within which residents act. The wait
    /// condition holds at once, so a test must assert the outcome it expects after the tick.
    /// </summary>
    static void Tick(ServerFixture server, ScriptedClient client)
    {
        server.Clock.Advance(TimeSpan.FromSeconds(61));
        client.WaitUntil(() => true);
    }

    /// <summary>
    /// Returns the ids of the friend notices received since the last call, in a list that tests
    /// compare as a whole. Taking them removes them, so a second call returns just what came later.
    /// </summary>
    static List<int> Notices(ScriptedClient client)
    {
        client.WaitUntil(() => true);
        return client
            .Api.Take<FriendNotifyFromServerMessage>(NetAPICommand.FRIEND_NOTIFY_FROM_SERVER)
            .ConvertAll(notice => notice.notifyId);
    }

    static FriendStatus TieOf(ServerFixture server, ScriptedClient owner, ScriptedClient other) =>
        server.Read(owner, player => player.Friends[other.PlayerId]);

    /// <summary>
    /// Asks as the viewer for the owner's list, so the result is what the server lets that viewer
    /// see. A null result becomes an empty list, which lets callers use Single or Empty directly.
    /// </summary>
    static List<FriendInfo> SeenIn(ScriptedClient viewer, ScriptedClient owner) =>
        Json.Read<List<FriendInfo>>(
            viewer.Api.Ask(new GetPlayerListFriendRequest(owner.PlayerId)).SerializedfriendInfos ?? ""
        ) ?? [];

    /// <summary>
    /// Makes the friendship through real requests, so both sides hold FRIEND. The notices this
    /// causes are read and dropped, otherwise they would turn up in the caller's first exact
    /// comparison.
    /// </summary>
    static void Befriend(ServerFixture server, ScriptedClient one, ScriptedClient other)
    {
        one.Api.Ask(new FriendAddRequest(other.PlayerId));
        other.Api.Ask(new FriendApproveRequest([one.PlayerId], [true]));
        Notices(one);
        Notices(other);
    }

    /// <summary>Friends that are only rows: enough to fill a list.</summary>
    static void FillFriends(ServerFixture server, ScriptedClient client, int count) =>
        server.Change(
            client,
            player =>
            {
                // Counting starts from the friends already there, so the count is a total and not
                // an addition: with one friend and a count of 30, it writes filler1 to filler29. A
                // list already that long is left alone.
                for (var i = player.Friends.Count(FriendStatus.FRIEND); i < count; i++)
                    player.Friends[$"filler{i}"] = FriendStatus.FRIEND;
            }
        );

    /// <summary>A resident as the seeding makes one: on server 1, named, at a stage.</summary>
    static string Resident(ServerFixture server, string name, int stage) =>
        server.Host.Transact(realm =>
        {
            // The resident is created without a client, so tests reach it by the returned id
            // through Transact and not through requests.
            var resident = realm.CreatePlayer();
            (resident.Account.Resident, resident.Account.Server, resident.Account.Name) = (true, 1, name);
            resident.Statistics[STAT_STAGE] = stage;
            return resident.Id;
        });
}
