using MessagePack;
using static Share.APIServer.Request.RecordRules;

namespace Share.APIServer.Request;

/// <summary>Claims the rewards of one mail or of several.</summary>
[MessagePackObject, Command(NetAPICommand.MAILBOX_CLAIM)]
public sealed class MailBoxClaimRequest(string? idOfMail, string[]? idOfMails)
    : INetData(DeclaredHeader<MailBoxClaimRequest>(ENetType.REQUEST)),
        INetRequest<MailBoxClaimResponse>
{
    [Key(0)]
    public string? idOfMail = idOfMail;

    [Key(1)]
    public string[]? idOfMails = idOfMails;

    public override bool IsValid() => NamesMails(idOfMail, idOfMails);
}

[MessagePackObject]
public sealed class MailBoxClaimResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MailBoxClaimResponse()
        : base(new ResponseHeader()) { }

    public MailBoxClaimResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Deletes one mail or several.</summary>
[MessagePackObject, Command(NetAPICommand.MAILBOX_DELETE)]
public sealed class MailBoxDeleteRequest(string? idOfMail, string[]? idOfMails)
    : INetData(DeclaredHeader<MailBoxDeleteRequest>(ENetType.REQUEST)),
        INetRequest<MailBoxDeleteResponse>
{
    [Key(0)]
    public string? idOfMail = idOfMail;

    [Key(1)]
    public string[]? idOfMails = idOfMails;

    public override bool IsValid() => NamesMails(idOfMail, idOfMails);
}

[MessagePackObject]
public sealed class MailBoxDeleteResponse : INetData, INetResponse
{
    public MailBoxDeleteResponse()
        : base(new ResponseHeader()) { }

    public MailBoxDeleteResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Marks a mail as read.</summary>
[MessagePackObject, Command(NetAPICommand.MAILBOX_READ_MESSAGE)]
public sealed class MailBoxReadMessageRequest(string? idOfMail)
    : INetData(DeclaredHeader<MailBoxReadMessageRequest>(ENetType.REQUEST)),
        INetRequest<MailBoxReadMessageResponse>
{
    [Key(0)]
    public string? idOfMail = idOfMail;

    public override bool IsValid() => !string.IsNullOrEmpty(idOfMail);
}

[MessagePackObject]
public sealed class MailBoxReadMessageResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MailBoxReadMessageResponse()
        : base(new ResponseHeader()) { }

    public MailBoxReadMessageResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Claims the reward of a community mail.</summary>
[MessagePackObject, Command(NetAPICommand.MAILBOX_COMMUNITY_CLAIM)]
public sealed class MailBoxCommunityClaimRequest(int idMailCommunity)
    : INetData(DeclaredHeader<MailBoxCommunityClaimRequest>(ENetType.REQUEST)),
        INetRequest<MailBoxCommunityClaimResponse>
{
    [Key(0)]
    public int idMailCommunity = idMailCommunity;
}

[MessagePackObject]
public sealed class MailBoxCommunityClaimResponse : INetData, INetResponse
{
    [Key(0)]
    public GiftPack? reward;

    public MailBoxCommunityClaimResponse()
        : base(new ResponseHeader()) { }

    public MailBoxCommunityClaimResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>New mail arrived.</summary>
[MessagePackObject, Command(NetAPICommand.NEW_MAILBOX_NOTI_MESSAGE)]
public sealed class NewInboxNotiFromServerMessage()
    : INetData(DeclaredHeader<NewInboxNotiFromServerMessage>(ENetType.MESSAGE)),
        INetServerMessage;
