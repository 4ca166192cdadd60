namespace Ombrelis.Server;

/// <summary>The ways into each account: at most one of each kind.</summary>
sealed class SignIns(Database db)
{
    public string? FindOwner(SignInKind kind, string subject) =>
        db.Value<string>($"SELECT player FROM sign_ins WHERE kind = {kind.ToString()} AND subject = {subject}");

    public string? FindPasswordHash(string playerId) =>
        db.Value<string>($"SELECT password FROM sign_ins WHERE player = {playerId} AND password IS NOT NULL");

    public Dictionary<SignInKind, string> Of(string playerId)
    {
        var rows = db.TextPairs($"SELECT kind, subject FROM sign_ins WHERE player = {playerId}");
        Dictionary<SignInKind, string> kinds = new(rows.Count);
        foreach (var (kind, subject) in rows)
            kinds.Add(Enum.Parse<SignInKind>(kind), subject);
        return kinds;
    }

    /// <summary>Takes the place of the player's sign-in of that kind, and takes it from whoever has it.</summary>
    public void Link(string playerId, SignInKind kind, string subject, string? passwordHash = null) =>
        db.Execute($"REPLACE INTO sign_ins VALUES ({kind.ToString()}, {subject}, {playerId}, {passwordHash})");
}

/// <summary>The ways of signing in. They are stored by name.</summary>
public enum SignInKind
{
    CustomId,
    AndroidDevice,
    IOSDevice,
    Email,
    GameCenter,
    OpenId,
    Facebook,
    Google,
    GooglePlayGames,
}
