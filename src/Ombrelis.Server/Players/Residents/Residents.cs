namespace Ombrelis.Server;

/// <summary>
/// The realm's other people: ordinary accounts that the server itself moves. Nothing treats them apart but the realm
/// clock's habits, which give them no more than a player could have.
/// </summary>
static class Residents
{
    /// <summary>Every resident, in seeding order.</summary>
    public static List<string> Ids(Database db) =>
        db.Query(
            $"SELECT id FROM accounts WHERE json_extract(json, '$.Resident') = 1 ORDER BY rowid",
            row => row.GetString(0)
        );

    public static int Count(Database db) =>
        db.Value<int>($"SELECT count(*) FROM accounts WHERE json_extract(json, '$.Resident') = 1");

    /// <summary>A resident is online within its window of the day; a player while connected to the API.</summary>
    public static bool IsOnline(Player player) =>
        player.IsResident
            ? player.Statistics[PFConstants.STAT_STATUS] == 0
            : player.Realm.Server.Api.Find(player.Id) is not null;
}
