/*
 * Seeds a signed-in player's mail and opens the mail, reader, notice and news dialogs. Fill writes
 * gifts into the player's own data and letters and news into PFDataManager's static lists,
 * replacing what was there. The mail shots call it from Prepare, and some then change a single
 * entry to show another state.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>A mailbox with a gift waiting, a letter, a news item, a read message and a claimed gift.</summary>
static class MailSamples
{
    /// <summary>
    /// Dates are set from the current time, so the gift is three hours old with twelve days left
    /// whenever the shot runs. Leaving out claimed keeps ClaimedAt null.
    /// </summary>
    public static GiftPack Gift(string id, int gems, int gold, DateTime? claimed = null)
    {
        GiftPack gift = new()
        {
            Id = id,
            Name = "UI_MAIL_GIFT_FROM_TEAM",
            Description = "UI_MAIL_GIFT_FROM_TEAM_DESC",
            PurchaseDate = UtcTime.Now.AddHours(-3),
            Expiration = UtcTime.Now.AddDays(12),
            ClaimedAt = claimed,
        };
        gift.IncGem(gems);
        gift.IncGold(gold);
        return gift;
    }

    public static void Fill()
    {
        // Signing in comes first, as the mailbox is read from the player.
        MenuShot.SignIn();
        var box = GameManager.PlayerMe.Data.KeyUndefinedMailBox;
        box.UndefinedMails.Mails = [Gift("mail-00000002", 300, 50_000)];
        box.ClaimedMails.Mails = [Gift("mail-00000001", 100, 0, UtcTime.Now.AddDays(-1))];
        PFDataManager.inboxes =
        [
            new()
            {
                id = "letter-00000003",
                title = "Welcome, keeper",
                body = "The lanterns of the valley burn brighter with you here.",
                timeStamp = UtcTime.Now.AddHours(-1),
            },
        ];
        PFDataManager.newsRead =
        [
            new()
            {
                id = "news-1",
                status = MailStatus.READ,
                title = "The tavern has new faces",
                body = "Three heroes have come down from the hills.",
                timeStamp = UtcTime.Now.AddDays(-2),
            },
        ];
    }
}

/// <summary>The gift box.</summary>
sealed class MailShot() : DialogShot(UIDialogName.PopupMail)
{
    public override void Prepare()
    {
        base.Prepare();
        MailSamples.Fill();
    }
}

/// <summary>The community's mails, one of them claimed.</summary>
sealed class MailCommunityShot() : DialogShot(UIDialogName.PopupMail)
{
    public override void Prepare()
    {
        base.Prepare();
        MailSamples.Fill();
        // Marks community mail 2 as the claimed one.
        GameManager.PlayerMe.Data.KeyReward.MailCommunityReward.mails = [new() { mailId = 2 }];
    }

    public override void Pose(HeadlessHost host)
    {
        // Gives the dialog time to settle before its tabs are searched.
        host.Wait(0.5f);
        var tabs = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupMail)!
            .SceneObject.GetComponentsInChildren<Toggle>();
        // Single throws unless exactly one toggle has this name, so a renamed tab fails here
        // instead of giving a wrong picture.
        tabs.Single(tab => tab.SceneObject.Name == "tab_community").IsOn = true;
        host.Wait(1f);
    }
}

/// <summary>A gift mail open in the reader.</summary>
sealed class MailReaderShot() : DialogShot(UIDialogName.PopupMailContent)
{
    /// <summary>
    /// Made afresh at each read, apart from the gifts in the mailbox.
    /// </summary>
    protected override object Sample => new PopupMailContent.Param { gift = MailSamples.Gift("mail-1", 300, 50_000) };

    public override void Prepare()
    {
        base.Prepare();
        MailSamples.Fill();
    }
}

/// <summary>A letter that has been read, open in the reader.</summary>
sealed class MailLetterShot() : DialogShot(UIDialogName.PopupMailContent)
{
    /// <summary>
    /// Reads the list that Fill sets, so it must not be asked for before Prepare.
    /// </summary>
    protected override object Sample => new PopupMailContent.Param { inbox = PFDataManager.inboxes![0] };

    public override void Prepare()
    {
        base.Prepare();
        MailSamples.Fill();
        // Must follow Fill, which puts a new letter in the list. Sample hands over this same
        // entry, so the reader gets it as read.
        PFDataManager.inboxes![0].status = MailStatus.READ;
    }
}

/// <summary>A notice with two of its three buttons.</summary>
sealed class NoticeShot() : DialogShot(UIDialogName.PopupNotice)
{
    /// <summary>
    /// Each action pairs a button's label with what it does; two are given, so the third button has
    /// none.
    /// </summary>
    protected override object Sample =>
        new PopupNotice.PopupNoticeParam
        {
            title = "The bridge is mended",
            content = "The road to the northern valley is open again. Will you set out now?",
            // Each answer closes the notice, as a caller's action would.
            actions = [new("Later", Close), new("Set out", Close)],
        };

    static void Close() => UIManager.HideDialog(UIDialogName.PopupNotice);
}

/// <summary>The news viewer's frame.</summary>
sealed class NewsShot() : DialogShot(UIDialogName.PopupNews);
