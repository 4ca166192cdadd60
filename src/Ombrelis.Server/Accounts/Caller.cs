using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>Whoever made an HTTP call.</summary>
sealed class Caller(Realm realm, string? ticket, string? from = null)
{
    public Realm Realm => realm;
    public string? Ticket => ticket;

    /// <summary>The address the call came from; null for a caller in the same process.</summary>
    public string? From => from;

    /// <summary>Refuses a caller who is not signed in, or is banned.</summary>
    public Player Player => field ??= Authenticate();

    /// <summary>The player whom a call names, or the caller if it names none.</summary>
    public Player Find(string? playerId) =>
        string.IsNullOrEmpty(playerId)
            ? Player
            : realm.FindPlayer(playerId) ?? throw new BackendRefusal(AccountNotFound, "No such player.");

    /// <summary>Whether the account is the caller's, on this server or on another.</summary>
    public bool Owns(Player other) =>
        other == Player || (other.Account.MasterId is { } master && master == Player.Account.MasterId);

    /// <summary>
    /// Refuses as <see cref="Authenticate"/> does without opening the player, for a call that needs only to know that
    /// its caller is signed in (the title's data, the catalog): opening one settles and saves it at the commit, which
    /// at a launch kept the server's login waiting.
    /// </summary>
    public void RequireSignIn()
    {
        var owner = realm.Tickets.FindOwner(ticket);
        var account = owner is null ? null : Account.Load(realm.Db, owner);
        BackendRefusal.Unless(account is not null, NotAuthenticated, "Sign in first.");
        BackendRefusal.IfBanned(account);
    }

    public Player Authenticate()
    {
        var player = realm.FindPlayer(realm.Tickets.FindOwner(ticket));
        BackendRefusal.Unless(player is not null, NotAuthenticated, "Sign in first.");
        BackendRefusal.IfBanned(player.Account);
        return player;
    }
}
