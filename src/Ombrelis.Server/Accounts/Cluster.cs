namespace Ombrelis.Server;

/// <summary>
/// The accounts that one person has, one for each logical server. They can see each other's sign-ins, so a new
/// account joins only where a member has just asked for one, from the same machine.
/// </summary>
[Handlers]
static class Cluster
{
    /// <summary>Gives a new player a server, and a cluster: the one asked for if it expects them, else their own.</summary>
    public static void Place(LoginRequest request, Player player)
    {
        var newest = player.Realm.Server.Options.ServerCount;
        Refuse.If(request.serverId > newest, INVALID_SERVER_ID);
        var account = player.Account;
        account.Server = request.serverId > 0 ? request.serverId : newest;
        account.MasterId =
            request.createNode && TakeInvitation(player, request.masterId) ? request.masterId : player.Id;
        player.Statistics[PFConstants.STAT_SERVER] = account.Server;
    }

    static GetAllAccountsResponse ListAccounts(Player player, GetAllAccountsRequest request) =>
        new(request) { accounts = Account.IdsUnder(player.Realm.Db, player.Account.MasterId) };

    static CheckCreateNodeAccountResponse PrepareMove(Player player, CheckCreateNodeAccountRequest request)
    {
        var (realm, masterId, server) = (player.Realm, player.Account.MasterId, request.serverId);
        Refuse.Unless(request.masterId == masterId, WRONG_MASTER_ACCOUNT);
        Refuse.If(server < 1 || server > realm.Server.Options.ServerCount, INVALID_SERVER_ID);

        var members = Account.IdsUnder(realm.Db, masterId).Select(realm.RequirePlayer);
        if (members.FirstOrDefault(member => member.Account.Server == server) is { } existing)
            return new(existing.Id, CustomIdOf(existing), server, request);

        var invitation = realm.RequirePlayer(masterId).Private.Get<Invitation>();
        (invitation.Server, invitation.Host, invitation.Until) = (
            server,
            player.Connection?.Host,
            UtcTime.Now.AddHours(1)
        );
        // This answer has no constructor from its request: only the report of an existing account takes one.
        return new() { Header = new ResponseHeader(request.Header, 0) };
    }

    static bool TakeInvitation(Player player, string? masterId)
    {
        if (player.Realm.FindPlayer(masterId)?.Private.Get<Invitation>() is not { } invitation)
            return false;
        if (
            (invitation.Server, invitation.Host) != (player.Account.Server, player.Connection?.Host)
            || invitation.Until < UtcTime.Now
        )
            return false;

        invitation.Until = default;
        return true;
    }

    // The client switches accounts by custom id, which one that began with an e-mail address lacks.
    static string CustomIdOf(Player player)
    {
        var signIns = player.Realm.SignIns;
        if (!signIns.Of(player.Id).TryGetValue(SignInKind.CustomId, out var customId))
            signIns.Link(player.Id, SignInKind.CustomId, customId = Secrets.NewToken());
        return customId;
    }

    sealed class Invitation
    {
        public int Server;
        public string? Host;
        public DateTime Until;
    }
}
