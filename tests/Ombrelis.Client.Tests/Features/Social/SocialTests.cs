/*
 * Checks the whisper store's conversations and the claim state of a friend referral milestone.
 * Whispers enter through UpdateListMessage or, as saved JSON, through Restore, and are read back
 * by the partner's id; a changed partner name is also announced on the message bus. The store is
 * static, so each whisper test first puts in the conversations it relies on and then reads the
 * same store back. The milestone test builds one cell and loads it from a referral made by hand.
 */
namespace Ombrelis.Client.Tests.Features.Social;

public sealed class SocialTests : ClientTest
{
    /// <summary>
    /// The player's own id, given to Restore so that it can tell the player's lines from the
    /// partner's in a saved conversation.
    /// </summary>
    const string Me = "a0a0a0a0a0a0a0a0";

    /// <summary>
    /// Avatar 7 and frame 2 are fixed so that a test can recognise a partner's looks as taken from
    /// a message: the saved conversations carry no name, avatar or frame of their own.
    /// </summary>
    static ChatMessage Line(string from, string name, string text) =>
        new()
        {
            playerId = from,
            playerName = name,
            avatar = 7,
            frame = 2,
            textMessage = text,
            chanel = ChatChanel.WHISPER,
        };

    [Fact]
    public void KeptWhispersBecomeTheStoreUnderThePartnersId()
    {
        // This conversation is missing from the saved JSON below, so it shows that a successful
        // Restore replaces the store instead of merging into it.
        ClientWhisperManager.UpdateListMessage(
            "d3",
            Line("d3", "Oswin", "only here"),
            "Oswin",
            8,
            0,
            false,
            null,
            false
        );
        Dictionary<string, WhisperData> kept = new()
        {
            ["b1"] = new() { guestId = "b1", listMessage = [Line("b1", "Oswin", "older")] },
            ["c2_1"] = new()
            {
                guestId = "c2_1",
                listMessage = [Line("c2", "Tamsin", "hello"), Line(Me, "Wren", "hi back")],
            },
        };

        // The entry saved under c2_1 ends up under c2, the sender of its partner's line, with
        // Tamsin, 7 and 2 from that same line; the line sent by Me does not count as the
        // partner's.
        ClientWhisperManager.Restore(Json.Write(kept), Me);

        Assert.Equal(["older"], ClientWhisperManager.GetListMessages("b1")!.Select(line => line.textMessage));
        Assert.Null(ClientWhisperManager.GetListMessages("d3"));
        Assert.Null(ClientWhisperManager.GetWhisperData("c2_1"));
        var moved = ClientWhisperManager.GetWhisperData("c2")!;
        Assert.Equal(("c2", "Tamsin", 7, 2), (moved.guestId, moved.guestName, moved.guestAvatar, moved.guestFrame));
        Assert.Equal(["hello", "hi back"], moved.listMessage.Select(line => line.textMessage));
    }

    [Theory]
    // the partner's name at the second line, whether the player sent it, and whether the chat hears of a change
    [InlineData("Oswin", false, false)]
    [InlineData("Oswin the Bold", false, true)]
    [InlineData("Oswin the Bold", true, true)]
    public void AConversationTellsTheChatWhenItsPartnerTookANewName(string name, bool mine, bool told)
    {
        ClientWhisperManager.UpdateListMessage("b1", Line("b1", "Oswin", "hi"), "Oswin", 8, 0, false, null, false);
        var heard = 0;
        // No frame runs before the count is read, so the subscription is immediate and counts
        // during the send itself.
        MessageBus.Subscribe(MessageType.OnReceiverFlagGuestChangeInfo, () => heard++, immediate: true);

        // The name given here is compared with the stored "Oswin": the same name stays silent,
        // while "Oswin the Bold" is announced once, even when the player sent the line. The new
        // name is stored in either case.
        ClientWhisperManager.UpdateListMessage(
            "b1",
            Line(mine ? Me : "b1", name, "again"),
            name,
            8,
            0,
            mine,
            null,
            true
        );

        Assert.Equal(told ? 1 : 0, heard);
        Assert.Equal(name, ClientWhisperManager.GetWhisperData("b1")!.guestName);
    }

    /// <summary>
    /// Three ways to be no store: broken syntax, valid JSON of the wrong shape, and a JSON null
    /// that parses without giving an object.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void KeptWhispersThatAreNotAStoreLeaveTheStoreAsItWasAndSayNothing(string kept)
    {
        ClientWhisperManager.UpdateListMessage("b1", Line("b1", "Oswin", "hi"), "Oswin", 8, 0, false, null, false);
        // The logger is shared by the whole process, so it is put back in a finally; the captured
        // lines prove that the refusal is told by the return value alone.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        bool read;
        try
        {
            read = ClientWhisperManager.Restore(kept, Me);
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.False(read);
        Assert.Equal(["b1"], ClientWhisperManager.PartnerIds());
        Assert.Empty(lines.Written);
    }

    [Fact]
    public void EveryConversationIsKeptAndAWhisperAfterABlockPushJoinsItsConversation()
    {
        for (var partner = 0; partner < 60; partner++)
            ClientWhisperManager.UpdateListMessage(
                $"p{partner}",
                Line($"p{partner}", "Oswin", "hi"),
                "Oswin",
                8,
                0,
                false,
                null,
                true
            );
        // The block push makes the conversation before any whisper has come, and adds no line of
        // its own: the list read below holds "hello" alone.
        ClientWhisperManager.UpdateLockedByGuest("b1", "Oswin", 8, 0, false);

        ClientWhisperManager.UpdateListMessage("b1", Line("b1", "Oswin", "hello"), "Oswin", 8, 0, false, null, false);

        // 60 partners and b1 make 61, and p0 still stands first, so no older conversation was
        // pushed out to make room.
        Assert.Equal(61, ClientWhisperManager.PartnerIds().Count);
        Assert.Equal("p0", ClientWhisperManager.PartnerIds()[0]);
        Assert.Equal(["hello"], ClientWhisperManager.GetListMessages("b1")!.Select(line => line.textMessage));
        Assert.False(ClientWhisperManager.HasReadMessage("b1"));
    }

    /// <summary>
    /// Against a requirement of 5, four friends are too few and the fifth opens the claim; with
    /// nine, the claimed flag outweighs the count.
    /// </summary>
    [Theory]
    [InlineData(4, false, PopupReferFriend.RewardStatus.Unreceivable)]
    [InlineData(5, false, PopupReferFriend.RewardStatus.Receivable)]
    [InlineData(9, true, PopupReferFriend.RewardStatus.Received)]
    public void AMilestoneCellIsClaimableOnlyOnceEnoughFriendsCameAndUntilItIsClaimed(
        int completed,
        bool claimed,
        PopupReferFriend.RewardStatus state
    )
    {
        Ui.Canvas("Screen", 0, Ui.View(out UIReferFriendComp cell)).Build();
        FriendReferral referral = new()
        {
            completedInvitees = [.. Enumerable.Range(0, completed).Select(i => $"p{i}")],
        };
        // The claimed flag is stored under the milestone's id, so this key has to match the id
        // given to the cell below.
        referral.dictClaimReward[2] = claimed;

        cell.LoadUI(
            new()
            {
                id = 2,
                gem = 300,
                numInviteRequire = 5,
                rewardId = "milestone3",
            },
            referral
        );

        Assert.Equal(state, cell.state);
        // The requirement reads as its bare number.
        Assert.Contains(cell.SceneObject.GetComponentsInChildren<Text>(), text => text.PlainText == "5");
    }
}
