namespace Ombrelis.Server;

/// <summary>The session tickets. They are stored, hashed, so that a client can reconnect to a restarted server.</summary>
sealed class Tickets(Database db)
{
    const int Life = UtcTime.SECOND_IN_30_DAY;

    public string Issue(string playerId)
    {
        var (ticket, now) = (Secrets.NewToken(), UtcTime.CurrentSeconds);
        db.Execute($"DELETE FROM tickets WHERE expires <= {now}");
        db.Execute($"INSERT INTO tickets VALUES ({Secrets.Digest(ticket)}, {playerId}, {now + Life})");
        return ticket;
    }

    public string? FindOwner(string? ticket) =>
        db.Value<string>(
            $"SELECT player FROM tickets WHERE hash = {Secrets.Digest(ticket ?? "")} AND expires > {UtcTime.CurrentSeconds}"
        );

    public void Revoke(string ticket) => db.Execute($"DELETE FROM tickets WHERE hash = {Secrets.Digest(ticket)}");
}
