using Share.APIServer.Request.CustomMail;

namespace Ombrelis.Server;

/// <summary>The small commands about the session and the account.</summary>
[Handlers]
static class SessionHandlers
{
    static HelloResponse Greet(Player player, HelloRequest request) => new(request.Header);

    static TestResponse Echo(Player player, TestRequest request) => new(request) { msg = request.msg };

    static void RefreshLinks(Player player, UpdateLinkProfileMessage message) => player.PushProfile();

    // No mail leaves this server: an address is confirmed when it is given, and a password cannot be recovered.
    static SendCustomMailResponse SendMail(Player player, SendCustomMailRequest request)
    {
        Refuse.Unless(request.mailMessageType == MailMessageTyple.VeifyEmail, FEATURE_NOT_SUPPORTED);
        Refuse.If(player.Account.ContactEmail is null, PLAYER_ADDRESS_EMPTY);
        player.PushProfile();
        return new(request);
    }

    [CloudScript("GetSessionTicket")]
    static string? SessionTicket(Caller caller, string? parameter) => caller.Ticket;
}
