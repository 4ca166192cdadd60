namespace Ombrelis.Server;

/// <summary>
/// A player's counters, by their plain names in <see cref="PFConstants"/>. Those that are ranked by server get their
/// suffix here. A counter that was never set is 0.
/// </summary>
sealed class Statistics(Database db, Account account)
{
    public Dictionary<string, int> Changed { get; } = [];

    public int this[string name]
    {
        get => db.Value<int>($"SELECT value FROM statistics WHERE player = {account.Id} AND name = {Key(name)}");
        set
        {
            var written = db.Execute(
                $"""
                INSERT INTO statistics VALUES ({account.Id}, {Key(name)}, {value}, {UtcTime.CurrentMilliSeconds})
                ON CONFLICT DO UPDATE SET value = excluded.value, reached = excluded.reached
                WHERE value <> excluded.value
                """
            );
            if (written > 0)
                Changed[Key(name)] = value;
        }
    }

    /// <summary>Gives the new value, which stops at the limits of its type.</summary>
    public int Add(string name, long amount) => this[name] = int.CreateSaturating(this[name] + amount);

    public Dictionary<string, int> All() =>
        db.Query(
                $"SELECT name, value FROM statistics WHERE player = {account.Id}",
                row => (row.GetString(0), row.GetInt32(1))
            )
            .ToDictionary();

    string Key(string name) => PFStatistic.GetKeyStatisticLeaderboardByServer(name, account.Server);
}
