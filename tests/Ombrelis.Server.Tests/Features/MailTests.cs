/*
 * Sends gifts from the server's host to a scripted client, has the client claim, read or delete
 * them over its API, and checks the stored mail box, the wallet and the replies. Tests of refused
 * requests dump the player's data before and after and compare the two, so an error code alone is
 * not enough to pass. Each test builds its own ServerFixture, so mails, balances and the clock are
 * not shared between tests. Mails run out when a test advances that fixture's clock past their
 * life.
 */
using Ombrelis.Server.Features;
using static Ombrelis.Backend.BackendRoutes;

namespace Ombrelis.Server.Tests;

public sealed class MailTests
{
    static GiftPack Gems(int amount)
    {
        GiftPack pack = new();
        pack.IncGem(amount);
        return pack;
    }

    /// <summary>
    /// Returns the new mail's id, which claims, reads and deletes then name. Without a life the
    /// mail lasts 30 days, longer than the clock is moved in these tests, so such a mail does not
    /// expire.
    /// </summary>
    static string Send(ServerFixture server, ScriptedClient client, GiftPack contents, TimeSpan? life = null) =>
        server.Host.SendGift(client.PlayerId, contents, UtcTime.Now + (life ?? TimeSpan.FromDays(30)));

    /// <summary>
    /// The trip through JSON gives the test a separate object, so a box read earlier does not
    /// change when the server moves mails later.
    /// </summary>
    static KeyUndefinedMailBox Box(ServerFixture server, ScriptedClient client) =>
        server.Read(client, player => Json.Read<KeyUndefinedMailBox>(Json.Write(player.Blocks.UndefinedMailBox))!);

    static int Gem(ServerFixture server, ScriptedClient client) => server.Read(client, player => player.Wallet[GEM]);

    [Fact]
    public void CollectingAllGrantsWhatTheStoredMailsHoldAndMovesThemToClaimed()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var first = Send(server, client, Gems(40));
        var second = Send(server, client, Gems(60));
        // Taken before the claim, so the mail sync found in these receipts comes from the sending
        // and not from the collecting.
        var pushed = ServerFixture.Receipts(client);
        Assert.Contains(pushed, receipt => receipt?.JsonEntities?.ContainsKey(SyncEntityName.UNDEFINED_MAILS) == true);
        Assert.NotEqual(first, second);
        // Read after both sends: the gifts wait in the mails, and the 100 gems checked below can
        // come from the claim alone.
        var gems = Gem(server, client);

        var reward = client.Api.Ask(new MailBoxClaimRequest(null, [first, second])).reward!;

        Assert.Equal(100, reward.GetPrimitiveInt(GEM));
        Assert.Equal(gems + 100, Gem(server, client));
        var box = Box(server, client);
        Assert.Empty(box.UndefinedMails.Mails);
        // Compared in order: the claimed list keeps the order in which the mails were sent and
        // named.
        Assert.Equal([first, second], box.ClaimedMails.Mails.Select(mail => mail.Id));
        // An exact match of times, which holds because the clock stands still between the claim
        // and this check.
        Assert.All(box.ClaimedMails.Mails, mail => Assert.Equal(UtcTime.Now, mail.ClaimedAt));
    }

    [Fact]
    public void ClaimsAndDeletesThatTheRulesRefuseChangeNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var other = server.Join("other");
        var theirs = Send(server, other, Gems(500));
        var claimed = Send(server, client, Gems(10));
        client.Api.Ask(new MailBoxClaimRequest(claimed, []));
        var pending = Send(server, client, Gems(20));
        var expired = Send(server, client, Gems(30), TimeSpan.FromHours(1));
        // Two hours pass the one-hour life of the expired mail but leave the 30-day pending mail
        // open, so the requests below meet one of each.
        server.Clock.Advance(TimeSpan.FromHours(2));
        // Both dumps are taken after the setup and the clock move, so any later difference comes
        // from a refused request.
        var (mine, before) = (server.Host.Dump(client.PlayerId), server.Host.Dump(other.PlayerId));

        (INetData Request, int Error)[] refused =
        [
            (new MailBoxClaimRequest(theirs, []), PARAM_INVALID),
            (new MailBoxClaimRequest(null, [pending, theirs]), PARAM_INVALID),
            (new MailBoxClaimRequest(claimed, []), ALREADY_CLAIMED_REWARD),
            (new MailBoxClaimRequest(null, [pending, pending]), PARAM_INVALID),
            (new MailBoxClaimRequest(expired, []), END_EVENT),
            (new MailBoxDeleteRequest(pending, []), PARAM_INVALID),
            (new MailBoxDeleteRequest(null, [claimed, theirs]), PARAM_INVALID),
            (new MailBoxReadMessageRequest(pending), PARAM_INVALID),
        ];
        // A list is refused as a whole: pending could be claimed by itself, but beside another
        // player's mail, or named twice, it is not paid. Deleting and reading also refuse a mail
        // whose gift is still waiting.
        foreach (var (request, error) in refused)
        {
            // The table holds the requests as INetData, so the switch gives ErrorOf the concrete
            // type. A new kind of request needs its own arm, or the cast in the last one throws.
            var answer = request switch
            {
                MailBoxClaimRequest claim => client.Api.ErrorOf(claim),
                MailBoxDeleteRequest delete => client.Api.ErrorOf(delete),
                _ => client.Api.ErrorOf((MailBoxReadMessageRequest)request),
            };
            // The type name stands on both sides so that a failure shows which request gave the
            // wrong code.
            Assert.Equal((request.GetType().Name, error), (request.GetType().Name, answer));
        }

        Assert.Equal(mine, server.Host.Dump(client.PlayerId));
        Assert.Equal(before, server.Host.Dump(other.PlayerId));
    }

    /// <summary>
    /// After two hours old (one hour) and older (one minute) have run out, while good still holds
    /// 20 gems. Naming old, good and older therefore pays 20 and claims good; naming just the two
    /// expired ones pays nothing and is refused.
    /// </summary>
    [Theory]
    [InlineData(new[] { "good", "old" }, 20, new[] { "good" })]
    [InlineData(new[] { "old", "good", "older" }, 20, new[] { "good" })]
    [InlineData(new[] { "old", "older" }, 0, new string[0])]
    public void AClaimPassesOverExpiredMailsAndPaysTheRest(string[] named, int paid, string[] claimed)
    {
        using ServerFixture server = new();
        var client = server.Join();
        Dictionary<string, string> ids = new()
        {
            ["old"] = Send(server, client, Gems(30), TimeSpan.FromHours(1)),
            ["older"] = Send(server, client, Gems(50), TimeSpan.FromMinutes(1)),
            ["good"] = Send(server, client, Gems(20)),
        };
        server.Clock.Advance(TimeSpan.FromHours(2));
        var gems = Gem(server, client);
        var before = server.Host.Dump(client.PlayerId);
        MailBoxClaimRequest request = new(null, [.. named.Select(name => ids[name])]);

        // A paid value of 0 marks the case where the whole claim fails, so there is no reward to
        // look at and the player must be unchanged.
        if (paid == 0)
        {
            Assert.Equal(END_EVENT, client.Api.ErrorOf(request));
            Assert.Equal(before, server.Host.Dump(client.PlayerId));
            return;
        }
        Assert.Equal(paid, client.Api.Ask(request).reward!.GetPrimitiveInt(GEM));
        Assert.Equal(gems + paid, Gem(server, client));
        var box = Box(server, client);
        Assert.Equal(claimed.Select(name => ids[name]), box.ClaimedMails.Mails.Select(mail => mail.Id));
        // Mails that were not named stay, even expired ones: the first case leaves older. The
        // named but expired old is neither here nor among the claimed, so the claim dropped it.
        var left = ids.Keys.Except(named).Select(name => ids[name]);
        Assert.Equal(left, box.UndefinedMails.Mails.Select(mail => mail.Id));
    }

    [Fact]
    public void AClaimedMailCanBeDeletedAndAPlainMessageIsDoneOnceRead()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var gift = Send(server, client, Gems(10));
        // An empty pack makes this a plain message with nothing to collect, so reading it is
        // enough to move it to the claimed mails.
        var note = Send(server, client, new());
        client.Api.Ask(new MailBoxClaimRequest(gift, []));

        client.Api.Ask(new MailBoxReadMessageRequest(note));
        // Reading again is accepted, and Single below shows that it adds no second entry.
        client.Api.Ask(new MailBoxReadMessageRequest(note));
        Assert.NotNull(Box(server, client).ClaimedMails.Mails.Single(mail => mail.Id == note).ClaimedAt);

        client.Api.Ask(new MailBoxDeleteRequest(null, [gift, note]));
        Assert.Empty(Box(server, client).ClaimedMails.Mails);
    }

    [Fact]
    public void AFullMailboxCollectsItsOldestMailAndExpiredMailsLeaveAtTheNextLogin()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var oldest = Send(server, client, Gems(7));
        // Starts at 1 because the oldest mail already takes a place, so the box ends up holding
        // exactly MaxPending mails.
        for (var i = 1; i < Mailbox.MaxPending; i++)
            Send(server, client, Gems(1), TimeSpan.FromDays(1));
        var gems = Gem(server, client);

        // One mail over the limit, which makes the server collect the oldest. The 7 gems tell that
        // mail from the others, which hold 1 each.
        Send(server, client, Gems(1), TimeSpan.FromDays(10));

        Assert.Equal(gems + 7, Gem(server, client));
        Assert.Equal(oldest, Box(server, client).ClaimedMails.Mails.Single().Id);
        // Two days outlast the one-day mails but not the ten-day one, which is the single mail
        // left after the login.
        server.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal(SUCCESSFUL, ScriptedLink.ErrorOf(client.LogIn()));
        Assert.Single(Box(server, client).UndefinedMails.Mails);
    }

    [Fact]
    public void ACommunityMailPaysOnceWhileItRunsAndNeverOutsideItsWindow()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var running = ConfigTables.ConfigEventCommunity.GetListAvailable()[0];
        var ended = ConfigTables.ConfigEventCommunity.Records.First(row => !row.IsActive);
        var gems = Gem(server, client);

        var reward = client.Api.Ask(new MailBoxCommunityClaimRequest(running.id)).reward!;
        // Single also demands that the running mail lists gems exactly once; a second gem row in
        // the table would fail here.
        var paid = running.ListReward.Single(each => each.itemId == GEM).quantity;
        Assert.Equal(paid, reward.GetPrimitiveInt(GEM));
        Assert.Equal(gems + paid, Gem(server, client));

        // Dumped after the paid claim, so the comparison at the end covers the three refusals and
        // not the payment.
        var rows = server.Host.Dump(client.PlayerId);
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new MailBoxCommunityClaimRequest(running.id)));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new MailBoxCommunityClaimRequest(ended.id)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new MailBoxCommunityClaimRequest(-1)));
        Assert.Equal(rows, server.Host.Dump(client.PlayerId));
    }

    [Fact]
    public void ALetterJoinsTheInboxThatTheClientKeepsWithItsMarks()
    {
        using ServerFixture server = new();
        var client = server.Join();
        PrivateMail kept = new()
        {
            id = "letter-read",
            title = "Kept",
            status = MailStatus.READ,
            timeStamp = UtcTime.Now,
        };
        // Stores the inbox through the client's own data call, so the server has to add its letter
        // to a list it did not write.
        client.Call(UpdateUserData, new() { Data = { [PFPlayerDataKey.INBOX] = Json.Write(new[] { kept }) } });

        var id = server.Host.SendLetter(client.PlayerId, "A letter", "Welcome to the realm.");

        Assert.Single(client.Api.Take<NewInboxNotiFromServerMessage>(NetAPICommand.NEW_MAILBOX_NOTI_MESSAGE));
        var stored = client.Call(GetUserData, new() { PlayFabId = client.PlayerId }).Data[PFPlayerDataKey.INBOX];
        var inbox = Json.Read<List<PrivateMail>>(stored.Value!)!;
        // The kept letter comes first and is still READ, so the new one was appended and the list
        // was not rebuilt.
        Assert.Equal([("letter-read", MailStatus.READ), (id, MailStatus.UNREAD)], inbox.Select(m => (m.id, m.status)));
    }
}
