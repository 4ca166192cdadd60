/*
 * Feeds clan messages straight into ClientClanManager, with no server connection, and checks what
 * they do to the cached clan. The constructor fills the static myClan with a count of 5 but one
 * listed member, and each test starts from that state. Push wraps its entries, built by Join, Left
 * or inline, into one message and hands it over on behalf of the player in me. The tests then read
 * the cached clan, the message history, the bus messages heard and the errors logged. Dispose
 * clears the static cache so nothing leaks into the next test.
 */
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

public sealed class ClanPushTests : ClientTest
{
    readonly ClientDataPlayer me = new("PLAYERME0001");

    public ClanPushTests()
    {
        // Damaged entries are logged as errors, so the host has to expect them; the tests that
        // cause one then collect it with TakeErrors and check that there is exactly one.
        Host.ExpectsErrors = true;
        // As after a fetch of the clan's card: the count is the server's, the list holds only the player.
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001", CountMember = 5 },
            members = [new() { playFabId = me.PlayerId, role = ClanRoleType.MASTER }],
            applications = [new() { playFabId = "NEWCOMER0001" }],
        };
    }

    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        base.Dispose();
    }

    // A damaged entry ends the push: the entries before it stay handled, those after it are skipped, though the
    // history keeps them all.
    [Fact]
    public void APushIsHandledInOrderUntilADamagedEntryWhichSkipsTheRest()
    {
        List<string> heard = [];
        // Both kinds are subscribed so that a promotion wrongly handled after the damaged entry
        // would show up in the list. Immediate delivery lets the list be checked right after the
        // push, with no settling in between.
        foreach (var name in (string[])[MessageType.OnClanNewPlayerJoined, MessageType.OnClanChangeMemberRole])
            MessageBus.Subscribe(name, message => heard.Add(message.Name), immediate: true);
        var joined = Join("NEWCOMER0001");
        Push(
            new()
            {
                sysMsg = EClanSystemMessage.PLAYER_CHAT,
                chatMsg = new() { textMessage = "Hello" },
            },
            joined,
            new() { sysMsg = EClanSystemMessage.PLAYER_JOIN_CLAN, customData = "{not json" },
            Join("SECOND000001"),
            new() { senderId = "NEWCOMER0001", sysMsg = EClanSystemMessage.PLAYER_PROMOTED_TO_ELDER }
        );

        var clan = ClientClanManager.myClan!;
        // The count goes from 5 to 6: the first join counts, while the damaged one and the valid
        // one after it do not.
        Assert.Equal(6, clan.sharedInfo.CountMember);
        // The newcomer was the one applicant set up by the constructor, so joining also takes the
        // application off the list.
        Assert.Empty(clan.applications);
        Assert.NotEqual(ClanRoleType.ELDER, clan.FindMemberById("NEWCOMER0001")!.role);
        Assert.Null(clan.FindMemberById("SECOND000001"));
        Assert.Equal([MessageType.OnClanNewPlayerJoined], heard);
        Assert.Equal(5, ClientClanManager.MessageHistory.messageHistory!.Count);
        Assert.Single(Host.TakeErrors());
    }

    // A join or settings entry whose detail is missing or names nothing is damaged too: it ends the push, logged.
    [Theory]
    [InlineData(EClanSystemMessage.PLAYER_JOIN_CLAN, null)]
    [InlineData(EClanSystemMessage.PLAYER_JOIN_CLAN, "null")]
    [InlineData(EClanSystemMessage.PLAYER_CHANGED_SETTING, "")]
    [InlineData(EClanSystemMessage.PLAYER_CHANGED_SETTING, "null")]
    public void AnEntryWhoseDetailNamesNothingEndsThePush(EClanSystemMessage kind, string? detail)
    {
        Push(new() { sysMsg = kind, customData = detail }, Join("SECOND000001"));

        Assert.Null(ClientClanManager.myClan!.FindMemberById("SECOND000001"));
        // A settings entry whose detail is "null" must not replace the cached shared info, so the
        // clan's id is still there.
        Assert.Equal("clan000001", ClientClanManager.myClan.sharedInfo.id);
        Assert.Single(Host.TakeErrors());
    }

    // A pushed applicant joins the cached list once; past fifty waiting, the oldest goes.
    [Fact]
    public void APushedApplicantIsListedOnceAndTheFiftyFirstDropsTheOldest()
    {
        var clan = ClientClanManager.myClan!;
        clan.applications =
        [
            .. Enumerable.Range(0, 50).Select(i => new ClanApplication { playFabId = $"WAITING{i:D5}" }),
        ];

        // Number 7 is already waiting, so the list stays at 50. Only the next, unknown applicant
        // makes 51 and pushes out WAITING00000, which leaves WAITING00001 in front.
        ClientClanManager.OnReceiveNewApplicantMessage(new(new() { playFabId = "WAITING00007" }), me);
        ClientClanManager.OnReceiveNewApplicantMessage(new(new() { playFabId = "NEWCOMER0002" }), me);

        Assert.Equal(50, clan.applications.Count);
        Assert.Equal("WAITING00001", clan.applications[0].playFabId);
        Assert.Equal("NEWCOMER0002", clan.applications[^1].playFabId);
    }

    [Fact]
    public void LeavesCountForMembersNotListedUntilTheListIsWhole()
    {
        // One member is listed against a count of 5, so a leaver who is not listed may still be
        // one of the uncounted four: 5 - 2 = 3.
        Push(Left("AWAY00000001"), Left("AWAY00000002"));
        Assert.Equal(3, ClientClanManager.myClan!.sharedInfo.CountMember);
        // With these two the list holds three members, equal to the count of 3.
        ClientClanManager.myClan.members.AddRange([
            new() { playFabId = "STAY00000001" },
            new() { playFabId = "STAY00000002" },
        ]);
        // The list is whole now: news of one who is not in it changes nothing.
        Push(Left("AWAY00000003"), Left("STAY00000001"));
        Assert.Equal(2, ClientClanManager.myClan.sharedInfo.CountMember);
    }

    [Fact]
    public void AKickNamingThePlayerForgetsTheClanAndItsIdAndLeavesTheWaitToTheServer()
    {
        // The player's own record needs an id beforehand, otherwise finding it empty after the
        // kick would prove nothing.
        me.Data.KeyClan.info.id = "clan000001";
        List<string> heard = [];
        MessageBus.Subscribe(MessageType.OnClanPlayerMeBeKicked, message => heard.Add(message.Name), immediate: true);

        // The kicked player is named by the key of the detail's dictionary, not by senderId, which
        // is left unset here.
        Push(
            new ClanCommonMessage
            {
                sysMsg = EClanSystemMessage.PLAYER_BE_KICKED,
                customData = Json.Write(new Dictionary<string, string> { [me.PlayerId!] = "" }),
            }
        );

        Assert.Null(ClientClanManager.myClan);
        Assert.True(string.IsNullOrEmpty(me.Data.KeyClan.info.id));
        Assert.Equal(default, me.Data.KeyClan.activity.nextCanJoinClan);
        Assert.Equal([MessageType.OnClanPlayerMeBeKicked], heard);
    }

    void Push(params ClanCommonMessage[] entries) => ClientClanManager.OnReceiveCommonMessage(new([.. entries]), me);

    /// <summary>
    /// The id stands both as the sender and inside the detail; the detail is what the damaged
    /// entries lack.
    /// </summary>
    static ClanCommonMessage Join(string id) =>
        new()
        {
            senderId = id,
            sysMsg = EClanSystemMessage.PLAYER_JOIN_CLAN,
            customData = Json.Write(new ClanMember { playFabId = id }),
        };

    static ClanCommonMessage Left(string id) => new() { senderId = id, sysMsg = EClanSystemMessage.PLAYER_LEFT_CLAN };
}
