using MessagePack;
using static Share.APIServer.Request.RecordRules;

namespace Share.APIServer.Request;

/// <summary>
/// Names one mail or several for the mailbox to act on. Only its kinds travel, each under its own command, so the base
/// carries no mark of its own.
/// </summary>
public abstract class MailPickRequest<TResponse>(string? idOfMail, string[]? idOfMails) : NetRequest<TResponse>
    where TResponse : NetResponse
{
    [Key(0)]
    public string? idOfMail = idOfMail;

    [Key(1)]
    public string[]? idOfMails = idOfMails;

    public override bool IsValid() => NamesMails(idOfMail, idOfMails);
}

/// <summary>Claims the rewards of one mail or of several.</summary>
[MessagePackObject, Command(NetAPICommand.MAILBOX_CLAIM)]
public sealed class MailBoxClaimRequest(string? idOfMail, string[]? idOfMails)
    : MailPickRequest<MailBoxClaimResponse>(idOfMail, idOfMails);

[MessagePackObject]
public sealed class MailBoxClaimResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MailBoxClaimResponse() { }

    public MailBoxClaimResponse(INetData request)
        : base(request) { }
}

/// <summary>Deletes one mail or several.</summary>
[MessagePackObject, Command(NetAPICommand.MAILBOX_DELETE)]
public sealed class MailBoxDeleteRequest(string? idOfMail, string[]? idOfMails)
    : MailPickRequest<MailBoxDeleteResponse>(idOfMail, idOfMails);

[MessagePackObject]
public sealed class MailBoxDeleteResponse : NetResponse
{
    public MailBoxDeleteResponse() { }

    public MailBoxDeleteResponse(INetData request)
        : base(request) { }
}

/// <summary>Marks a mail as read.</summary>
[MessagePackObject, Command(NetAPICommand.MAILBOX_READ_MESSAGE)]
public sealed class MailBoxReadMessageRequest(string? idOfMail) : NetRequest<MailBoxReadMessageResponse>
{
    [Key(0)]
    public string? idOfMail = idOfMail;

    public override bool IsValid() => !string.IsNullOrEmpty(idOfMail);
}

[MessagePackObject]
public sealed class MailBoxReadMessageResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MailBoxReadMessageResponse() { }

    public MailBoxReadMessageResponse(INetData request)
        : base(request) { }
}

/// <summary>Claims the reward of a community mail.</summary>
[MessagePackObject, Command(NetAPICommand.MAILBOX_COMMUNITY_CLAIM)]
public sealed class MailBoxCommunityClaimRequest(int idMailCommunity) : NetRequest<MailBoxCommunityClaimResponse>
{
    [Key(0)]
    public int idMailCommunity = idMailCommunity;
}

[MessagePackObject]
public sealed class MailBoxCommunityClaimResponse : NetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MailBoxCommunityClaimResponse() { }

    public MailBoxCommunityClaimResponse(INetData request)
        : base(request) { }
}

/// <summary>New mail arrived.</summary>
[MessagePackObject, Command(NetAPICommand.NEW_MAILBOX_NOTI_MESSAGE)]
public sealed class NewInboxNotiFromServerMessage : NetServerMessage;
