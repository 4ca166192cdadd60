/*
 * Carries the player's request for an account e-mail and the server's bare acknowledgement, whose
 * header is built from the request's.
 */
using MessagePack;

namespace Share.APIServer.Request.CustomMail;

/// <summary>Asks for a password recovery or verification e-mail.</summary>
[MessagePackObject, Command(NetAPICommand.SEND_CUSTOM_MAIL)]
public sealed class SendCustomMailRequest(string? email, MailMessageTyple mailMessageType)
    : INetData(DeclaredHeader<SendCustomMailRequest>(ENetType.REQUEST)),
        INetRequest<SendCustomMailResponse>
{
    [Key(0)]
    public string? email = email;

    /// <summary>
    /// Second constructor parameter and key 1: MessagePack pairs the two by position, so they must
    /// be reordered together.
    /// </summary>
    [Key(1)]
    public MailMessageTyple mailMessageType = mailMessageType;
}

[MessagePackObject]
public sealed class SendCustomMailResponse : INetData, INetResponse
{
    public SendCustomMailResponse()
        : base(new ResponseHeader()) { }

    public SendCustomMailResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
