namespace Ombrelis.Server;

/// <summary>
/// The whole game as one request sees it. Nothing reached from here outlives the request, which is why a refusal
/// leaves no trace; and nothing is sent before the commit.
/// </summary>
sealed class Realm(GameServer server, Database db)
{
    readonly Dictionary<string, Player> players = [];
    readonly List<Action> afterCommit = [];

    public GameServer Server => server;
    public Database Db => db;

    /// <summary>Records that belong to no one player: clans, seasons, chat rooms.</summary>
    public Documents Shared { get; } = new(new(db, "", "shared"));
    public Leaderboards Leaderboards => new(db, server.Options.ServerCount);
    public SignIns SignIns => new(db);
    public Tickets Tickets => new(db);

    /// <summary>Any player, online or not. Changes to one are saved and pushed like those to the caller.</summary>
    public Player? FindPlayer(string? id)
    {
        if (id is null)
            return null;
        if (players.TryGetValue(id, out var known))
            return known;
        return Account.Load(db, id) is { } account ? players[id] = new(this, account) : null;
    }

    public Player RequirePlayer(string? id) => FindPlayer(id) ?? throw new Refusal(PLAYER_NOT_EXIST);

    /// <summary>
    /// Another player's account and counters, for reading only, without opening the player: opening one settles and
    /// saves it at the commit, which costs far more than the reading when a list of players is only looked at. The
    /// counters are the stored ones, which a change writes at once; the account is the opened player's if it is open,
    /// and a change to one that is not is lost.
    /// </summary>
    public (Account Account, Statistics Statistics) Peek(string id)
    {
        if (players.TryGetValue(id, out var known))
            return (known.Account, known.Statistics);
        var account = Account.Load(db, id) ?? throw new Refusal(PLAYER_NOT_EXIST);
        return (account, new(db, account));
    }

    public Player? FindPlayerNamed(string name) => FindPlayer(Account.FindIdByName(db, name));

    public Player CreatePlayer() => RequirePlayer(Account.Create(db));

    public void AfterCommit(Action action) => afterCommit.Add(action);

    /// <summary>Writes what changed, and gives what to send once that is committed: receipts first.</summary>
    public List<Action> Save()
    {
        List<Action> deliveries = [];
        foreach (var player in players.Values)
        {
            if (player.Save() is { } receipt)
                deliveries.Add(() => server.Api.Send(player.Id, new SyncDataMessage(receipt)));
        }
        Shared.Save();
        return [.. deliveries, .. afterCommit];
    }
}
