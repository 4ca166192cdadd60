namespace Ombrelis.Server.Features;

/// <summary>
/// Every reward that is not an answer's own reaches a player here, as a gift mail that waits in the mailbox until it is
/// claimed; letters without rewards go into the player's own inbox, beside what the client keeps there.
/// </summary>
[Handlers]
static partial class Mailbox
{
    /// <summary>Pending mails beyond it are collected for the player, oldest first, so that no reward is lost.</summary>
    public const int MaxPending = 100;

    /// <summary>Claimed mails beyond it are forgotten, oldest first.</summary>
    public const int MaxClaimed = 100;

    /// <summary>As many as the mailbox's collect-all sends at once.</summary>
    public const int MaxPerRequest = 20;

    /// <summary>A claimed mail is kept this long for the player to look back on, then forgotten.</summary>
    public static readonly TimeSpan ClaimedLife = TimeSpan.FromDays(30);

    /// <summary>The words of a gift from the game's own team.</summary>
    public const string OperatorTitle = "UI_MAIL_GIFT_FROM_TEAM";
    public const string OperatorBody = "UI_MAIL_GIFT_FROM_TEAM_DESC";

    static KeyUndefinedMailBox Box(Player player) => player.Blocks.UndefinedMailBox;

    static List<GiftPack> Pending(Player player) => Box(player).UndefinedMails.Mails;

    static List<GiftPack> Claimed(Player player) => Box(player).ClaimedMails.Mails;

    /// <summary>Puts a gift mail in the player's mailbox and gives back its id. The player is told by the push of the box.</summary>
    /// <param name="title">The term of the mail's title.</param>
    /// <param name="body">The term of its text, filled with <paramref name="arguments"/>, separated by semicolons.</param>
    /// <param name="expires">Past it the mail can no longer be claimed and leaves the mailbox; null for never.</param>
    public static string Send(
        Player player,
        string title,
        string body,
        GiftPack contents,
        DateTime? expires,
        string? arguments = null,
        int source = 0
    )
    {
        GiftPack mail = new()
        {
            Id = NextId(player.Realm, "mail"),
            Name = title,
            Description = body,
            customData = arguments,
            PurchaseDate = UtcTime.Now,
            Expiration = expires,
            source = source,
        };
        mail.AddGiftPack(contents);
        Tidy(player);
        Pending(player).Add(mail);
        while (Pending(player).Count > MaxPending)
            Collect(player, Pending(player)[0]);
        return mail.Id;
    }

    static GiftPack Collect(Player player, GiftPack mail)
    {
        GiftPack contents = new();
        contents.AddGiftPack(mail);
        player.Grant(contents);
        mail.ClaimedAt = UtcTime.Now;
        Pending(player).Remove(mail);
        Claimed(player).Add(mail);
        while (Claimed(player).Count > MaxClaimed)
            Claimed(player).RemoveAt(0);
        return contents;
    }

    static bool IsExpired(GiftPack mail) => mail.Expiration is { } end && UtcTime.Now >= end;

    /// <summary>Drops pending mails that have expired and claimed ones that have been kept long enough.</summary>
    [On(Moment.Login)]
    static void Tidy(Player player)
    {
        Pending(player).RemoveAll(IsExpired);
        Claimed(player).RemoveAll(mail => mail.ClaimedAt is { } at && UtcTime.Now >= at + ClaimedLife);
    }

    [On(Moment.NewDay)]
    static void TidyDaily(Player player) => Tidy(player);

    /// <summary>
    /// Pays the named mails that are still good; one that has expired is passed over and leaves the mailbox, so that
    /// collecting all never fails on an old mail. A claim left with nothing good is refused.
    /// </summary>
    static MailBoxClaimResponse Claim(Player player, MailBoxClaimRequest request)
    {
        var named = Named(player, request.idOfMail, request.idOfMails, Pending(player));
        Refuse.If(named.TrueForAll(IsExpired), END_EVENT);
        GiftPack reward = new();
        foreach (var mail in named)
        {
            if (IsExpired(mail))
                Pending(player).Remove(mail);
            else
                reward.AddGiftPack(Collect(player, mail));
        }
        return new(request) { reward = reward };
    }

    static MailBoxDeleteResponse Delete(Player player, MailBoxDeleteRequest request)
    {
        foreach (var mail in Named(player, request.idOfMail, request.idOfMails, Claimed(player)))
            Claimed(player).Remove(mail);
        return new(request);
    }

    /// <summary>A mail with nothing to claim is done once read; the reader asks each time it is opened.</summary>
    static MailBoxReadMessageResponse Read(Player player, MailBoxReadMessageRequest request)
    {
        if (Claimed(player).Exists(mail => mail.Id == request.idOfMail))
            return new(request);
        var mail = Pending(player).Find(mail => mail.Id == request.idOfMail) ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(mail.IsEmpty(), PARAM_INVALID);
        Collect(player, mail);
        return new(request);
    }

    /// <summary>
    /// The mails of the player's own that the request names, each once and in the given list. A mail in the other list
    /// (claimed for a claim, pending for a delete) is refused, and so is any id that is not the player's.
    /// </summary>
    static List<GiftPack> Named(Player player, string? id, string[]? ids, List<GiftPack> from)
    {
        List<string> wanted = [.. ids ?? []];
        if (!string.IsNullOrEmpty(id))
            wanted.Insert(0, id);
        Refuse.If(wanted.Count is 0 or > MaxPerRequest || wanted.Distinct().Count() < wanted.Count, PARAM_INVALID);
        var other = from == Pending(player) ? Claimed(player) : Pending(player);
        return wanted.ConvertAll(each =>
            from.Find(mail => mail.Id == each)
            ?? throw new Refusal(
                other.Exists(mail => mail.Id == each) && from == Pending(player)
                    ? ALREADY_CLAIMED_REWARD
                    : PARAM_INVALID
            )
        );
    }

    static string NextId(Realm realm, string prefix)
    {
        var counter = realm.Shared.Get<MailCounter>();
        counter.Sent++;
        return $"{prefix}-{counter.Sent:D8}";
    }
}

/// <summary>How many mails and letters the realm has sent, which numbers the next one.</summary>
sealed class MailCounter
{
    public long Sent;
}
