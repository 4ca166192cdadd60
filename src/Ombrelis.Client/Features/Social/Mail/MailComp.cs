/*
 * Shows a gift, a news item or a letter as one row and opens it in the reader. Each LoadUI
 * overload stores its mail and the tap handler that fits it, so OnClick needs no test of the kind.
 * The handler passes the mail to Show, which hands the reader one of two callbacks. These update
 * the row and announce the change on MessageBus.
 */
using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>One row of the gift box: a gift mail, a news item or a letter. A tap opens it in the reader.</summary>
public sealed partial class MailComp : View
{
    const float DoneAlpha = 0.5f;
    /// <summary>
    /// For news and letters the end is counted from their timeStamp: one sent two days ago has five
    /// days left.
    /// </summary>
    static readonly TimeSpan Life = TimeSpan.FromDays(7);

    GiftPack? _gift;
    PlayerNews? _news;
    PrivateMail? _inbox;
    Action? _OnClaimSuccessCallback;
    Action? _OnClick;

    public void LoadUI(GiftPack gift, Action? onClaimSuccess)
    {
        (_gift, _OnClaimSuccessCallback, _OnClick) = (gift, onClaimSuccess, OnClickShowContent);
        itemGrid.SceneObject.SetActive(true);
        itemGrid.giftPack = gift;
        itemGrid.SceneObject.SetActive(!gift.IsEmpty());
        txt_title.Value = Localization.Get(gift.Name ?? "");
        var claimed = gift.ClaimedAt is not null;
        if (!claimed)
            received_date.SceneObject.SetActive(false);
        txt_expire.SceneObject.SetActive(gift.Expiration is not null);
        if (gift.Expiration is { } end)
            txt_expire.Value = ExpiresIn(end);
        ShowDone(claimed);
    }

    public void LoadUI(PlayerNews news, Action? onClaimSuccess)
    {
        (_news, _OnClaimSuccessCallback, _OnClick) = (news, onClaimSuccess, OnClickShowNews);
        LoadWords(news.title ?? "", news.timeStamp, news.status);
    }

    public void LoadUI(PrivateMail inbox, Action? onClaimSuccess)
    {
        (_inbox, _OnClaimSuccessCallback, _OnClick) = (inbox, onClaimSuccess, OnClickShowInbox);
        var title = inbox.title ?? "";
        // A title with UI_ anywhere in it is taken whole as a localization key; other titles show
        // as written.
        LoadWords(
            title.Contains("UI_", StringComparison.Ordinal) ? Localization.Get(title) : title,
            inbox.timeStamp,
            inbox.status
        );
    }

    void LoadWords(string title, DateTime sent, MailStatus status)
    {
        itemGrid.SceneObject.SetActive(false);
        imgOverlay.SetActive(false);
        txt_title.Value = title;
        ShowDate(sent);
        txt_expire.SceneObject.SetActive(true);
        txt_expire.Value = ExpiresIn(sent + Life);
        ShowDone(status == MailStatus.READ);
    }

    void ShowDate(DateTime date)
    {
        received_date.SceneObject.SetActive(true);
        received_date.Value = date.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);
    }

    /// <summary>The whole seconds left to the end, after the countdown's words.</summary>
    internal static string ExpiresIn(DateTime end) =>
        Localization.Format(
            "UI_EXPIRE_IN",
            GameUtils.GetStringTimeByTotalSeconds(Utils.GetTimeSpanByTotalSeconds(UtcTime.Now, end))
        );

    /// <summary>
    /// Dot and check are opposites: an open mail has the dot at full alpha, a done one the check at
    /// half.
    /// </summary>
    void ShowDone(bool done)
    {
        imgNotify.SetActive(!done);
        imgCheck.SetActive(done);
        myCanvasGroup.Alpha = done ? DoneAlpha : 1f;
    }

    public void OnClick() => _OnClick?.Invoke();

    public void OnClickShowContent()
    {
        if (_gift is not { } gift)
            return;
        Show(new() { gift = gift }, gift.ClaimedAt is not null);
    }

    public void OnClickShowNews()
    {
        if (_news is not { } news)
            return;
        Show(new() { news = news }, news.status != MailStatus.UNREAD);
    }

    public void OnClickShowInbox()
    {
        if (_inbox is not { } inbox)
            return;
        Show(new() { inbox = inbox }, inbox.status != MailStatus.UNREAD);
    }

    /// <summary>
    /// A done mail can only be deleted and an open one only claimed or read, so the reader gets
    /// just the callback that applies, and the other stays null.
    /// </summary>
    void Show(PopupMailContent.Param param, bool done)
    {
        if (done)
            param.OnDeleteSuccess = OnDeleteSuccess;
        else
            param.OnClaimRewardSuccess = OnClaimRewardSuccess;
        UIManager.ShowDialog(UIDialogName.PopupMailContent, param);
    }

    /// <summary>
    /// Called by the reader, for a claim and for the first reading alike. The row is marked before
    /// the owner's callback and the message, so listeners find it already done.
    /// </summary>
    public void OnClaimRewardSuccess()
    {
        ShowDone(true);
        _OnClaimSuccessCallback?.Invoke();
        MessageBus.Send(MessageType.OnReadMail);
    }

    /// <summary>
    /// The row is only hidden here; the message lets listeners react to the deletion.
    /// </summary>
    public void OnDeleteSuccess()
    {
        SceneObject.SetActive(false);
        MessageBus.Send(MessageType.OnDeleteMailSuccess);
    }
}
