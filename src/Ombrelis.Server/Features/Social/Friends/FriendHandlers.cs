/*
 * Changes the tie between two players as one of them asks, answers, removes, blocks or unblocks. A
 * tie is two rows, one per player: a pending request reads REQUESTED on the asker's row and
 * RESPONSE on the other's. The handlers that change a tie find the other player through Other,
 * check rows and limits, write both sides with Befriend and Part or set rows directly, then push
 * any notice. A block stands on the blocker's row, so Add and OthersList look for it there.
 */
using static Ombrelis.Server.Features.Ties;
using static Share.APIServer.Request.FriendNotifyFromServerMessage;

namespace Ombrelis.Server.Features;

/// <summary>Requests, answers, endings and blocks between two players: each changes both sides at once.</summary>
[Handlers]
static class FriendHandlers
{
    static FriendAddResponse Add(Player player, FriendAddRequest request)
    {
        var other = Other(player, request.friendId);
        // The caller's own row does not show a block by the other, so it is looked up on theirs
        // before the switch.
        Refuse.If(other.Friends[player.Id] == FriendStatus.BLOCKED, BLOCKED_BY_PLAYER);
        switch (player.Friends[other.Id])
        {
            case FriendStatus.FRIEND:
                throw new Refusal(ALREADY_FRIEND);
            case FriendStatus.BLOCKED:
                throw new Refusal(PLAYER_HAS_BEEN_BLOCK);
            case FriendStatus.REQUESTED:
                throw new Refusal(SEND_MANY_FRIEND_REQUEST);
            case FriendStatus.RESPONSE:
                // They asked first: asking back is saying yes.
                Befriend(player, other);
                Notify(other, NEW_FRIEND_APPROVE);
                return new(request);
        }
        // Pending requests do not count, so a list can fill while one waits; Befriend checks both
        // lists again on approval. At 29 friends a request still passes, at 30 it is refused.
        Refuse.If(FriendCount(player) >= MostFriends, YOUR_FRIEND_LIST_FULL);
        Refuse.If(FriendCount(other) >= MostFriends, OTHER_FRIEND_LIST_FULL);
        Refuse.If(player.Friends.Count(FriendStatus.REQUESTED) >= MostRequestsSent, SEND_MANY_FRIEND_REQUEST);
        player.Friends[other.Id] = FriendStatus.REQUESTED;
        other.Friends[player.Id] = FriendStatus.RESPONSE;
        Notify(other, NEW_FRIEND_REQUEST);
        return new(request);
    }

    static FriendApproveResponse Approve(Player player, FriendApproveRequest request)
    {
        var ids = request.friendIds!;
        Refuse.If(ids.Length == 0 || ids.Distinct().Count() != ids.Length, WRONG_REQUEST);
        // Answers apply in order and each sees the ones before: with 29 friends and two approvals,
        // the first makes 30 and Befriend refuses the second, which undoes the first too.
        for (var i = 0; i < ids.Length; i++)
        {
            var other = Other(player, ids[i]);
            // RESPONSE is set on the row of the one who was asked, so askers cannot approve their
            // own request.
            Refuse.Unless(player.Friends[other.Id] == FriendStatus.RESPONSE, NOT_QUALIFIED_PLAYER);
            if (request.isApprove![i])
            {
                Befriend(player, other);
                Notify(other, NEW_FRIEND_APPROVE);
            }
            else
                Part(player, other);
        }
        return new(request);
    }

    static FriendRemoveResponse Remove(Player player, FriendRemoveRequest request)
    {
        var other = Other(player, request.friendId);
        Refuse.Unless(player.Friends[other.Id] == FriendStatus.FRIEND, NOT_A_FRIEND);
        Part(player, other);
        Notify(other, HAVE_BEEN_REMOVE);
        return new(request);
    }

    // A block ends whatever else stood between the two, and the chat hears it at once.
    static FriendBlockResponse Block(Player player, FriendBlockRequest request)
    {
        var other = Other(player, request.friendId);
        // Read before Part, which clears this row and with it the answer to whether a notice is
        // due.
        var before = player.Friends[other.Id];
        Refuse.If(before == FriendStatus.BLOCKED, WRONG_REQUEST);
        Refuse.If(player.Friends.Count(FriendStatus.BLOCKED) >= MostBlocked, BLOCKED_LIST_FULL);
        Part(player, other);
        // Must follow Part, which would set this row back to NOT_EXIST.
        player.Friends[other.Id] = FriendStatus.BLOCKED;
        // A pending request counts as something ended, so its other side gets the notice too.
        if (before != FriendStatus.NOT_EXIST)
            Notify(other, HAVE_BEEN_REMOVE);
        TellChat(player, other, blocked: true);
        return new(request);
    }

    static FriendUnBlockResponse Unblock(Player player, FriendUnBlockRequest request)
    {
        var other = Other(player, request.friendId);
        Refuse.Unless(player.Friends[other.Id] == FriendStatus.BLOCKED, WRONG_REQUEST);
        // Only the caller's row changes: a block by the other stays, and an earlier friendship
        // does not return.
        player.Friends[other.Id] = FriendStatus.NOT_EXIST;
        TellChat(player, other, blocked: false);
        return new(request);
    }

    // The client reports a count that the server already knows from the rows, so nothing is kept of it.
    static FriendUpdateFriendNumResponse ReportCount(Player player, FriendUpdateFriendNumRequest request) =>
        new(request);

    /// <summary>All that another player's list tells the caller: whether that player has blocked them.</summary>
    static GetPlayerListFriendResponse OthersList(Player player, GetPlayerListFriendRequest request)
    {
        var other = player.Realm.RequirePlayer(request.pfId);
        List<FriendInfo> seen =
            other.Friends[player.Id] == FriendStatus.BLOCKED
                ? [new() { FriendPlayFabId = player.Id, Tags = [nameof(FriendStatus.BLOCKED)] }]
                : [];
        return new(request) { SerializedfriendInfos = Json.Write(seen) };
    }

    static void TellChat(Player player, Player other, bool blocked) =>
        other.Push(new WhisperBlockMessageFromServer(player.Id, player.Name, player.Avatar, player.Frame, blocked));
}
