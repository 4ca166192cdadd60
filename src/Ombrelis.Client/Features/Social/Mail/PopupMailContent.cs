/*
 * Shows one mail and carries out what the player does with it. Shown takes a Param and draws its
 * news, letter or gift, in that order of preference. News and letters are marked read as soon as
 * they open, while a gift with rewards waits for a claim request. Requests and saves share one
 * lock, and on success the dialog closes before the callback given in Param tells the caller.
 */
using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>The reader: one gift mail, news item or letter, with its text, rewards and expiry, to claim, read or delete.</summary>
public sealed partial class PopupMailContent : UIDialog
{
    public sealed class Param
    {
        public GiftPack? gift;
        public PlayerNews? news;
        public PrivateMail? inbox;
        /// <summary>
        /// MailComp sets this for mail still open and OnDeleteSuccess for done mail. It also runs
        /// when news or a letter is first read.
        /// </summary>
        public Action? OnClaimRewardSuccess;
        public Action? OnDeleteSuccess;
    }

    /// <summary>
    /// The same seven days as in MailComp; a change to one alone would make row and reader disagree
    /// on the time left.
    /// </summary>
    static readonly TimeSpan Life = TimeSpan.FromDays(7);

    Param _param = new();
    readonly PreventSendMultiRequests _lockSendReq = new();

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        // Without a Param an empty one is used, so no mail is drawn, and Confirm and Delete then
        // do nothing.
        _param = Parameter as Param ?? new();
        if (_param.news is { } news)
            ShowNews(news);
        else if (_param.inbox is { } inbox)
            ShowInbox(inbox);
        else if (_param.gift is { } gift)
        {
            ShowGift(gift);
            GameAnalytic.EarnVirtualCurrency(
                gift.PrimitiveInts,
                "mail_gift_reward",
                GameManager.PlayerMe?.Statistic.Stage ?? 0
            );
        }
    }

    /// <summary>
    /// Resets the parts that an earlier mail may have switched. It must run before ShowInbox shows
    /// the VIP button, which it hides.
    /// </summary>
    void ShowDetails(bool rewards)
    {
        details.SetActive(true);
        LabelReward.SetActive(rewards);
        ContentReward.SetActive(rewards);
        btn_vipInfo.SetActive(false);
    }

    void ShowNews(PlayerNews news)
    {
        ShowDetails(rewards: false);
        // Read before the status changes below, so the first opening offers OK and a later one
        // Delete.
        var unread = news.status == MailStatus.UNREAD;
        ShowButtons(confirm: unread, delete: !unread, "UI_OK");
        title.Value = news.title ?? "";
        content.Value = news.body ?? "";
        ShowExpiry(news.timeStamp + Life);
        if (!unread)
            return;
        news.status = MailStatus.READ;
        // The stored entry is found by id and marked too; UpdateNewsRead runs only when it is
        // there.
        if (PFDataManager.newsRead?.Find(each => each.id == news.id) is { } stored)
        {
            stored.status = MailStatus.READ;
            PFDataManager.UpdateNewsRead();
        }
        _param.OnClaimRewardSuccess?.Invoke();
    }

    void ShowInbox(PrivateMail inbox)
    {
        ShowDetails(rewards: false);
        var unread = inbox.status == MailStatus.UNREAD;
        var vip = inbox.type == MailType.VIP;
        // A VIP letter gets the VIP info button in place of OK.
        ShowButtons(confirm: !vip, delete: !unread, "UI_OK");
        btn_vipInfo.SetActive(vip);
        title.Value = Words(inbox.title);
        // A body holding UI_ is a localization key whose text takes the VIP level, 0 without a
        // player, as {0}.
        content.Value =
            inbox.body is { } body && body.Contains("UI_", StringComparison.Ordinal)
                ? Localization.Format(body, Player?.Statistic.VipLevel ?? 0)
                : inbox.body ?? "";
        ShowExpiry(inbox.timeStamp + Life);
        if (!unread)
            return;
        inbox.status = MailStatus.READ;
        if (PFDataManager.inboxes?.Find(each => each.id == inbox.id) is { } stored)
        {
            stored.status = MailStatus.READ;
            PFDataManager.UpdateInbox();
        }
        _param.OnClaimRewardSuccess?.Invoke();
    }

    static string Words(string? text) =>
        text is { } key && key.Contains("UI_", StringComparison.Ordinal) ? Localization.Get(key) : text ?? "";

    /// <summary>
    /// A gift's description with the parts of its custom data as {0}, {1}, ...: the server writes both, so a
    /// placeholder it sent no part for stays as written, and a text that is no format at all shows as it stands.
    /// </summary>
    public static string Describe(string description, string? customData)
    {
        if (string.IsNullOrEmpty(customData))
            return description;
        List<object> parts = [.. customData.Split(';')];
        // With customData "5;Gold" and the text "Top {0} in {2}", the highest index is 2 and there
        // are two parts, so "{2}" is added as the third and the result is "Top 5 in {2}". A text
        // without placeholders gives -1, so nothing is added.
        var highest = Placeholders()
            .Matches(description)
            .Select(match => int.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out var n) ? n : -1)
            .DefaultIfEmpty(-1)
            .Max();
        for (var i = parts.Count; i <= highest; i++)
            parts.Add("{" + i.ToString(CultureInfo.InvariantCulture) + "}");
        try
        {
            return string.Format(CultureInfo.InvariantCulture, description, [.. parts]);
        }
        catch (FormatException)
        {
            return description;
        }
    }

    /// <summary>
    /// Matches an index with alignment or format too, as in {1,5} or {0:N0}. Six digits at most
    /// keep the number within int and limit how many parts Describe adds.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"\{(\d{1,6})[,:}]")]
    private static partial System.Text.RegularExpressions.Regex Placeholders();

    void ShowGift(GiftPack gift)
    {
        ShowDetails(rewards: true);
        itemGrid.giftPack = gift;
        title.Value = Localization.Get(gift.Name ?? "");
        var description = Localization.Get(gift.Description ?? "");
        content.Value = Describe(description, gift.customData);
        expire.SceneObject.SetActive(gift.Expiration is not null);
        if (gift.Expiration is { } end)
            expire.Value = MailComp.ExpiresIn(end);
        var claimed = gift.ClaimedAt is not null;
        ShowButtons(confirm: !claimed, delete: claimed, "UI_COLLECT");
        SetActiveRewards(!claimed);
        if (!gift.IsEmpty())
            return;
        LabelReward.SetActive(false);
        ContentReward.SetActive(false);
        ShowButtons(confirm: false, delete: true, "UI_COLLECT");
        // An empty gift has nothing to collect, so opening it is reported as reading, and success
        // marks the row as a claim would.
        PopupMail.RequestReadMessage(
            gift.Id ?? "",
            (success, _) =>
            {
                if (success)
                    _param.OnClaimRewardSuccess?.Invoke();
            }
        );
    }

    void ShowButtons(bool confirm, bool delete, string confirmTerm)
    {
        btn_confirm.SetActive(confirm);
        btn_delete.SetActive(delete);
        confirmLabel.Value = Localization.Get(confirmTerm);
    }

    void ShowExpiry(DateTime end)
    {
        expire.SceneObject.SetActive(true);
        // News and letters count down in days, hours and minutes.
        expire.Value = Localization.Format(
            "UI_EXPIRE_IN",
            Utils.GetStringTimeByTotalSeconds(Utils.GetTimeSpanByTotalSeconds(UtcTime.Now, end), showDays: true)
        );
    }

    public void SetActiveRewards(bool active) => itemGrid.SetupActiveItems(active);

    public void OnConfirmClick()
    {
        if (_param.news is not null)
        {
            CloseDialog();
            _param.OnClaimRewardSuccess?.Invoke();
            return;
        }
        if (_param.inbox is not null)
        {
            // A letter was already marked and reported when it opened, so OK only closes.
            CloseDialog();
            return;
        }
        if (_param.gift is not { } gift || _lockSendReq.IsLocked())
            return;
        _lockSendReq.Lock();
        if (gift.ClaimedAt is not null)
            PopupMail.RequestDeleteMailReward(gift.Id, [], Answered(_param.OnDeleteSuccess));
        else
            PopupMail.RequestClaimMailReward(gift.Id, [], Answered(_param.OnClaimRewardSuccess));
    }

    /// <summary>
    /// The lock is released on failure too, so the player can try again while the dialog stays
    /// open. The callback is fixed when the request is sent, not read from _param when the answer
    /// comes.
    /// </summary>
    Action<bool, ClientDataPlayer?> Answered(Action? then) =>
        (success, _) =>
        {
            _lockSendReq.Unlock();
            if (!success)
                return;
            CloseDialog();
            then?.Invoke();
        };

    public void OnDeleteClick()
    {
        if (_lockSendReq.IsLocked())
            return;
        if (_param.gift is { ClaimedAt: not null } gift)
        {
            _lockSendReq.Lock();
            PopupMail.RequestDeleteMailReward(gift.Id, [], Answered(_param.OnDeleteSuccess));
        }
        else if (_param.news is { } news && PFDataManager.newsRead?.Find(each => each.id == news.id) is { } stored)
        {
            // News stays in the stored list, marked as deleted, while a letter below is taken out
            // of its list.
            stored.status = MailStatus.DELETED;
            Save(PFDataManager.UpdateNewsRead);
        }
        else if (_param.inbox is { } inbox && PFDataManager.inboxes?.Find(each => each.id == inbox.id) is { } letter)
        {
            PFDataManager.inboxes.Remove(letter);
            Save(PFDataManager.UpdateInbox);
        }
    }

    /// <summary>The lock is taken before the loading cover goes up, so that the cover always comes down with the answer.</summary>
    void Save(Action<Action<bool>?> save)
    {
        _lockSendReq.Lock();
        UIManager.ShowLoading();
        save(success =>
        {
            _lockSendReq.Unlock();
            UIManager.HideLoading();
            if (!success)
                return;
            CloseDialog();
            _param.OnDeleteSuccess?.Invoke();
        });
    }

    public void OnCloseClick() => CloseDialog();

    public void OnVipInfoClick()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupVipInfo);
    }
}
