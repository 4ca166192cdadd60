/*
 * Holds a list of two-person rooms, each found by an id built from both player ids. Add files a
 * line in the pair's room, creating it if needed, moves that room to the end of the list and
 * refreshes both participants.
 */
namespace Ombrelis.Server;

/// <summary>One player's copy of their private conversations, so that removing one leaves the partner's alone.</summary>
sealed class Conversations
{
    const int Kept = 50;

    /// <summary>The one last written in comes last.</summary>
    public List<RoomChatObject> Rooms = [];

    /// <summary>
    /// Except also drops duplicates, so each partner comes once.
    /// </summary>
    public List<string> PartnersOf(Player owner) =>
        [
            .. Rooms
                .SelectMany(room => room.playerInRoom)
                .Select(side => side.playerId)
                .OfType<string>()
                .Except([owner.Id]),
        ];

    public RoomChatObject? Find(string firstId, string? secondId) =>
        Rooms.Find(room => room.roomId == RoomId(firstId, secondId));

    public void Add(Player sender, Player receiver, ChatMessage line)
    {
        var room =
            Find(sender.Id, receiver.Id)
            ?? new()
            {
                roomId = RoomId(sender.Id, receiver.Id),
                playerInRoom = [new() { playerId = sender.Id }, new() { playerId = receiver.Id }],
            };
        ChatRoom.Append(room.listChat, line);
        // The room is taken out before trimming, so writing in one of 50 rooms drops none, while a
        // 51st room pushes out the one at the front.
        Rooms = [.. Rooms.Except([room]).TakeLast(Kept - 1), room];
        Refresh(sender);
        Refresh(receiver);
    }

    /// <summary>Brings a participant's name and picture up to date.</summary>
    public void Refresh(Player player)
    {
        foreach (var side in Rooms.SelectMany(room => room.playerInRoom).Where(side => side.playerId == player.Id))
            (side.playerName, side.avatar, side.frame, side.serverId) = (
                player.Name,
                player.Avatar,
                player.Frame,
                player.Account.Server
            );
    }

    /// <summary>
    /// Sorting makes the id the same from either side: "b" and "a" give PROOM_ID_a-b.
    /// </summary>
    static string RoomId(string firstId, string? secondId) =>
        $"PROOM_ID_{string.Join('-', new[] { firstId, secondId }.Order(StringComparer.Ordinal))}";
}
