using Newtonsoft.Json.Linq;

namespace Ombrelis.Server.Features;

/// <summary>
/// The letter of congratulation on a new VIP level. The client asks for it whenever its level-up dialog shows; the
/// server writes one only for a level it has recorded, once for each level reached. It is a VIP letter, so that the
/// reader offers the way to the VIP privileges.
/// </summary>
[Handlers]
static class VipLevelMails
{
    public const string Title = "UI_MAIL_VIP_LEVEL_UP_TITLE";
    public const string Body = "UI_MAIL_VIP_LEVEL_UP_BODY";

    sealed class VipLevelMailed
    {
        public int upTo;
    }

    [CloudScript(PFConstants.CS_SEND_INBOX_LEVEL_VIP_UP)]
    static string? Send(Caller caller, string? parameter)
    {
        var player = caller.Player;
        var mailed = player.Private.Get<VipLevelMailed>();
        if (player.VipLevel < 1 || player.VipLevel <= mailed.upTo)
            return null;
        mailed.upTo = player.VipLevel;
        var id = Mailbox.Write(player, Title, Body, MailType.VIP);
        return new JObject
        {
            ["i"] = id,
            ["s"] = nameof(MailStatus.UNREAD),
            ["t"] = Title,
            ["b"] = Body,
        }.ToString(Newtonsoft.Json.Formatting.None);
    }
}
