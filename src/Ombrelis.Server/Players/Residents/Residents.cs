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
}
