/*
 * Render is the centre of this tab: SetupAllMails gathers all sources into _listGift, _news and
 * _inboxes and merges them into mailsMerged, which is then sorted and shown, and UpdateButtonLabel
 * counts from the same lists. The button handlers work on the lists left by the last Render, so it
 * has to run before them and again after each change. Gifts are claimed and deleted by request and
 * redrawn on success, while news and letters are changed through PFDataManager at once.
 */
namespace Ombrelis.Features.Social;

/// <summary>
/// The gift box: gift mails, gift boxes from the bag, news and letters in one list, unclaimed and unread first, with a
/// button that collects the claimable gifts and one that clears away what has been read.
/// </summary>
public sealed partial class TabGiftBoxInPopupMail : View
{
    /// <summary>As many mails as one tap of either button acts on.</summary>
    const int MaxPerTap = 20;

    /// <summary>Stands for a mail not yet claimed or read, so that it sorts above every claimed one.</summary>
    const long Unread = 9_999_999_999;

    /// <summary>
    /// Counted from the letter's timeStamp; IsExpired is true from the exact moment the seven days
    /// are full.
    /// </summary>
    static readonly TimeSpan LetterLife = TimeSpan.FromDays(7);

    /// <summary>
    /// Keeps the order pending mails, claimed mails, gift boxes from the bag. The button handlers
    /// take from the front of this list, not from the sorted one on screen.
    /// </summary>
    readonly List<GiftPack> _listGift = [];
    List<PlayerNews>? _news;
    List<PrivateMail>? _inboxes;
    /// <summary>
    /// First is the time of claiming or reading, or Unread; Second, the time of purchase or
    /// sending, decides between equal First values.
    /// </summary>
    readonly List<(object Mail, long First, long Second)> mailsMerged = [];
    readonly PreventSendMultiRequests _lockSendReq = new();
    /// <summary>
    /// Pending mails plus gift boxes, without the claimed mails; at zero the collect button does
    /// nothing.
    /// </summary>
    int _numOfDefineMail;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageBus.Subscribe(MessageType.OnDeleteMailSuccess, OnDeleteMailSuccess);
    }

    /// <summary>
    /// Undoes the subscription of OnCreate; otherwise the bus would go on calling Render on a
    /// destroyed view.
    /// </summary>
    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnDeleteMailSuccess, OnDeleteMailSuccess);
        base.OnDestroy();
    }

    public void OnDeleteMailSuccess(BusMessage message) => Render();

    public void RenderMail()
    {
        Render();
        ButtonCollectX.SetActive(true);
        ButtonDeleteX.SetActive(true);
    }

    public void Render()
    {
        giftbox_content.SceneObject.SetActive(true);
        SetupAllMails();
        // Both keys run from high to low. Two unread mails with Second 200 and 100 stand in that
        // order, and one claimed at 300 comes after both, as 300 is far below Unread. Entries
        // equal in both keys have no guaranteed order.
        mailsMerged.Sort((a, b) => a.First != b.First ? b.First.CompareTo(a.First) : b.Second.CompareTo(a.Second));
        img_nothing.SetActive(mailsMerged.Count == 0);
        giftbox_content.Show(
            mailsMerged,
            (row, entry) =>
            {
                // The list mixes three types, so the runtime type picks the LoadUI overload. Each
                // row receives Render as its callback for redrawing the whole list.
                switch (entry.Mail)
                {
                    case GiftPack gift:
                        row.LoadUI(gift, Render);
                        break;
                    case PlayerNews news:
                        row.LoadUI(news, Render);
                        break;
                    case PrivateMail letter:
                        row.LoadUI(letter, Render);
                        break;
                }
            }
        );
        UpdateButtonLabel(_listGift);
    }

    static long Seconds(DateTime date) => UtcTime.ConvertToUnixTimestamp(date);

    static bool IsExpired(PrivateMail letter) => UtcTime.Now >= letter.timeStamp + LetterLife;

    /// <summary>An expired gift mail still counts: the server passes it over in a claim and pays the others.</summary>
    static bool IsClaimable(GiftPack gift) => gift.ClaimedAt is null && !gift.IsEmpty();

    /// <summary>
    /// Rebuilds the lists from scratch, so repeated calls add no duplicates. Without a player the
    /// gift part is simply empty.
    /// </summary>
    void SetupAllMails()
    {
        _listGift.Clear();
        var box = Player?.Data.KeyUndefinedMailBox;
        var pending = box?.UndefinedMails.Mails ?? [];
        _listGift.AddRange(pending);
        _listGift.AddRange(box?.ClaimedMails.Mails ?? []);
        var giftBoxes = 0;
        // Bag items are turned into gifts with the help of the catalogue, so they are left out
        // until it is downloaded.
        if (PFCatalog.IsDownloaded() && Player is { } player)
        {
            foreach (var item in player.Inventory.FindFromItemClass("GiftBox"))
            {
                _listGift.Add(GameShareUtils.ConvertItemInstanceToGiftPack(item, PFCatalog.ALL_ITEMS));
                giftBoxes++;
            }
        }
        _numOfDefineMail = giftBoxes + pending.Count;
        (_news, _inboxes) = (PFDataManager.newsRead, PFDataManager.inboxes);

        mailsMerged.Clear();
        // A gift without a purchase date gets Unread as its second key and so leads the gifts that
        // share its first key.
        foreach (var gift in _listGift)
            mailsMerged.Add(
                (
                    gift,
                    gift.ClaimedAt is { } claimed ? Seconds(claimed) : Unread,
                    gift.PurchaseDate is { } bought ? Seconds(bought) : Unread
                )
            );
        if (_news is { Count: > 0 } news)
        {
            // Drops null and untitled entries from the list itself; the lines below read status
            // without a null check and depend on this.
            news.RemoveAll(each => string.IsNullOrEmpty(each?.title));
            foreach (var each in news.Where(each => each.status != MailStatus.DELETED))
                mailsMerged.Add(
                    (each, each.status == MailStatus.READ ? Seconds(each.timeStamp) : Unread, Seconds(each.timeStamp))
                );
        }
        if (_inboxes is { Count: > 0 } inboxes)
        {
            // Expired letters are only skipped here; they stay in _inboxes until the delete button
            // removes them.
            foreach (var each in inboxes.Where(each => each is not null && !IsExpired(each)))
                mailsMerged.Add(
                    (each, each.status == MailStatus.READ ? Seconds(each.timeStamp) : Unread, Seconds(each.timeStamp))
                );
        }
    }

    /// <summary>
    /// The cap applies to gifts alone: 25 claimable ones are written as 20, while 25 claimed ones,
    /// 3 read news and 2 read letters give 20 + 3 + 2 = 25 on the delete button.
    /// </summary>
    void UpdateButtonLabel(List<GiftPack> gifts)
    {
        var collectable = Math.Clamp(gifts.Count(IsClaimable), 0, MaxPerTap);
        var claimed = Math.Clamp(gifts.Count(gift => gift.ClaimedAt is not null), 0, MaxPerTap);
        _news?.RemoveAll(each => string.IsNullOrEmpty(each?.title));
        // SetupAllMails merely skips null letters; taking them out here lets the count below and
        // the delete handler read each letter's status directly.
        _inboxes?.RemoveAll(each => each is null);
        var readNews = _news?.Count(each => each.status == MailStatus.READ) ?? 0;
        var readLetters = _inboxes?.Count(each => each.status == MailStatus.READ && !IsExpired(each)) ?? 0;
        LabelCollectX.Value = Localization.Format("UI_COLLECT_X", collectable);
        LabelDeleteX.Value = Localization.Format("UI_DELETE_X", claimed + readNews + readLetters);
    }

    public void OnButtonCollectXClick()
    {
        if (_numOfDefineMail <= 0)
            return;
        // A tap while a claim is still running gets a floating text instead of a second request.
        if (_lockSendReq.IsLocked())
        {
            UIManager.Instance.AddFloatingText("UI_DELETE_READ_MAIL");
            return;
        }
        _lockSendReq.Lock();
        var ids = _listGift.Take(MaxPerTap).Where(IsClaimable).Select(gift => gift.Id ?? "").ToList();
        if (ids.Count == 0)
        {
            UIManager.Instance.AddFloatingText("UI_DELETE_READ_MAIL");
            return;
        }
        PopupMail.RequestClaimMailReward(
            null,
            ids,
            (success, _) =>
            {
                // Unlocks before looking at success, so that a failed claim also frees the button
                // for another try.
                _lockSendReq.Unlock();
                if (success)
                    Render();
            }
        );
    }

    /// <summary>
    /// One tap can clear all three kinds. The gifts wait for the reply to their request, whereas
    /// the news and letters below are handled without waiting for it.
    /// </summary>
    public void OnButtonDeleteXClick()
    {
        var ids = _listGift
            .Take(MaxPerTap)
            .Where(gift => gift.ClaimedAt is not null)
            .Select(gift => gift.Id ?? "")
            .ToList();
        if (ids.Count > 0)
            PopupMail.RequestDeleteMailReward(
                null,
                ids,
                (success, _) =>
                {
                    if (success)
                        Render();
                }
            );
        if (_news is { } news && news.Exists(each => each.status == MailStatus.READ))
        {
            // News is marked DELETED rather than removed; the entry stays in the list and
            // SetupAllMails passes over it. ToList fixes the selection before the statuses it was
            // chosen by change.
            foreach (var each in news.Where(each => each.status == MailStatus.READ).ToList())
                if (PFDataManager.newsRead?.Find(stored => stored.id == each.id) is { } stored)
                    stored.status = MailStatus.DELETED;
            PFDataManager.UpdateNewsRead();
            Render();
        }
        if (_inboxes is { } inboxes && inboxes.Exists(each => each.status == MailStatus.READ || IsExpired(each)))
        {
            // Letters, unlike news, leave the list outright, and an expired one goes even if it
            // was never read.
            PFDataManager.inboxes?.RemoveAll(each => each.status == MailStatus.READ || IsExpired(each));
            PFDataManager.UpdateInbox();
            Render();
        }
    }
}
