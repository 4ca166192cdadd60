/*
 * Answers the game's logins and runs the end-of-session hooks. Gateway reads a request and asks
 * AsLogin about it; a login comes back as a function that Gateway runs in a transaction, and any
 * other request goes to its feature's handler. LogIn makes its refusals before it changes the
 * player, and the session it opens takes hold of the connection only after the commit.
 */
namespace Ombrelis.Server;

/// <summary>The game's API. Logging in to it for the first time is what makes an account a player.</summary>
sealed class ApiGateway(GameServer server) : Gateway(server, RequestCatalog.Api)
{
    protected override Func<Realm, INetData>? AsLogin(Connection connection, INetData request) =>
        request is LoginRequest login ? realm => LogIn(realm, connection, login) : null;

    LoginResponse LogIn(Realm realm, Connection connection, LoginRequest request)
    {
        var ticket = request.sessionTicket ?? "";
        var player = Authenticate(realm, connection, request.playerId, ticket);
        var deletedAt = player.Statistics[PFConstants.STAT_TIME_DELETE_ACCOUNT];
        // Zero means no deletion is set, and a time still ahead lets the player in: at second
        // 1000, 0 and 1500 pass while 999 is refused.
        Refuse.If(deletedAt > 0 && deletedAt < UtcTime.CurrentSeconds, ACCOUNT_BEEN_DELETED);
        if (Server.Switches.ClosedFor is { } reason)
        {
            connection.Kick(reason);
            throw new Refusal(DISABLE_FEATURE_UNTIL);
        }

        // TCP cannot tell the ousted client why it was dropped. With a live ticket it would take the session back.
        if (Find(player.Id)?.Ticket is { } ousted && ousted != ticket)
            realm.Tickets.Revoke(ousted);

        player.Connection = connection;
        if (!player.HasEntered)
            Enter(player, request);
        player.CatchUp();
        player.Account.LastLogin = UtcTime.Now;
        player.Raise(Moment.Login);
        player.SettleForWholeAnswer();
        return new(request.Header)
        {
            token = OpenSession(player, connection, ticket),
            masterId = player.Account.MasterId,
            Receipt = player.FullReceipt(),
        };
    }

    protected override void Left(string playerId)
    {
        try
        {
            Server.Transact(realm =>
            {
                realm.FindPlayer(playerId)?.Raise(Moment.Logout);
                return 0;
            });
        }
        catch (Exception failure)
        {
            // Nobody is left to answer, so a failure is reported here rather than thrown into the
            // transport's disconnect callback.
            Server.Report("A logout", failure);
        }
    }

    static void Enter(Player player, LoginRequest request)
    {
        // Runs while HasEntered is false, and before CatchUp and the Login hooks.
        Cluster.Place(request, player);
        player.Blocks.OpenAll();
        player.Raise(Moment.NewPlayer);
    }
}
