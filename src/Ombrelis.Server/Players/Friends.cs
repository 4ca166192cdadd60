/*
 * Keeps one player's ties as rows of the friends table, with the status stored as its enum
 * member's name; nothing is cached, so every read and write goes to the database.
 */
namespace Ombrelis.Server;

/// <summary>How other players stand to one player. The other side of each tie is that player's own.</summary>
sealed class Friends(Database db, string playerId)
{
    public FriendStatus this[string otherId]
    {
        // A missing row reads as NOT_EXIST. Renaming a FriendStatus member would make Enum.Parse
        // throw on rows saved under the old name.
        get =>
            db.Value<string>($"SELECT status FROM friends WHERE player = {playerId} AND friend = {otherId}")
                is { } status
                ? Enum.Parse<FriendStatus>(status)
                : FriendStatus.NOT_EXIST;
        set
        {
            // NOT_EXIST is stored as no row at all, which keeps ended ties out of the lists and
            // counts below.
            if (value == FriendStatus.NOT_EXIST)
                db.Execute($"DELETE FROM friends WHERE player = {playerId} AND friend = {otherId}");
            else
                db.Execute($"REPLACE INTO friends VALUES ({playerId}, {otherId}, {value.ToString()})");
        }
    }

    public int Count(FriendStatus status) =>
        db.Value<int>($"SELECT COUNT(*) FROM friends WHERE player = {playerId} AND status = {status.ToString()}");

    public List<string> With(FriendStatus status) =>
        db.Query(
            $"SELECT friend FROM friends WHERE player = {playerId} AND status = {status.ToString()} ORDER BY rowid",
            row => row.GetString(0)
        );

    /// <summary>
    /// One unknown status name fails the whole list here, whereas With only compares names as text.
    /// </summary>
    public List<(string Id, FriendStatus Status)> All() =>
        db.Query(
            $"SELECT friend, status FROM friends WHERE player = {playerId} ORDER BY rowid",
            row => (row.GetString(0), Enum.Parse<FriendStatus>(row.GetString(1)))
        );
}
