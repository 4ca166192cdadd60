using MessagePack;

namespace Share.APIServer.Request.CustomMail;

/// <summary>Asks for a password recovery or verification e-mail.</summary>
[MessagePackObject, Command(NetAPICommand.SEND_CUSTOM_MAIL)]
public sealed class SendCustomMailRequest(string? email, MailMessageTyple mailMessageType)
    : NetRequest<SendCustomMailResponse>
{
    [Key(0)]
    public string? email = email;

    [Key(1)]
    public MailMessageTyple mailMessageType = mailMessageType;
}

[MessagePackObject]
public sealed class SendCustomMailResponse : NetResponse
{
    public SendCustomMailResponse() { }

    public SendCustomMailResponse(INetData request)
        : base(request) { }
}
