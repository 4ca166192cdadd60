/*
 * Runs the mailbox dialog and sends the mailbox requests. Shown fills both tabs and sets the two
 * red dots; a tap on a tab shows its content and fills it again. The static request methods are
 * called by the reader for claiming, deleting and reading, and report to their callback true with
 * the player from the answer, or false with null.
 */
namespace Ombrelis.Features.Social;

/// <summary>The mailbox: the gift box with every mail, news item and letter, and the community's mails.</summary>
public sealed partial class PopupMail : UIDialog
{
    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        TabGiftBox.RenderMail();
        TabCommunity.Init();
        UpdateNoti();
    }

    public void OnGiftBoxClick()
    {
        ShowTab(giftBox: true);
        TabGiftBox.RenderMail();
    }

    public void LoadTabCommunity()
    {
        ShowTab(giftBox: false);
        TabCommunity.Init();
    }

    void ShowTab(bool giftBox)
    {
        TabGiftBox.SceneObject.SetActive(giftBox);
        TabCommunity.SceneObject.SetActive(!giftBox);
    }

    public void OnCloseClick() => CloseDialog();

    void UpdateNoti()
    {
        notiMail.SetActive(NotiMail());
        notiCommunity.SetActive(NotiCommunity());
    }

    /// <summary>
    /// Looks in four places, and one hit is enough: gift boxes in the inventory, unread news,
    /// unread letters, then undefined mails. News and letter lists not loaded yet count as empty.
    /// </summary>
    static bool NotiMail()
    {
        if (Player is not { } player)
            return false;
        if (player.Inventory.FindFromItemClass("GiftBox").Any())
            return true;
        if (PFDataManager.newsRead?.Exists(news => news?.status == MailStatus.UNREAD) == true)
            return true;
        if (PFDataManager.inboxes?.Exists(mail => mail?.status == MailStatus.UNREAD) == true)
            return true;
        var gifts = player.Data.KeyUndefinedMailBox.UndefinedMails.Mails;
        // A mail with neither currencies nor items raises no dot.
        return gifts.Exists(mail => mail.PrimitiveInts?.Count > 0 || mail.Items?.Count > 0);
    }

    /// <summary>
    /// True when a running event has no entry among the player's claimed mails. A missing list
    /// makes the inner test null, which is not true, so each running event then counts as
    /// unclaimed, the opposite of NotiMail without a player.
    /// </summary>
    static bool NotiCommunity()
    {
        var read = Player?.Data.KeyReward.MailCommunityReward.mails;
        return GameConfigManager
            .ConfigEventCommunity.GetListAvailable()
            .Exists(row => read?.Exists(mail => mail.mailId == row.id) != true);
    }

    /// <summary>Claims one mail or several; on success the reward dialog shows what they held.</summary>
    public static void RequestClaimMailReward(string? id, List<string> ids, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new MailBoxClaimRequest(id, [.. ids]),
            (response, player) =>
            {
                // The callback goes first, so that the reader has closed itself before the reward
                // dialog opens.
                callback(true, player);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                GameAnalytic.EarnVirtualCurrency(
                    response.reward?.PrimitiveInts,
                    "mail_gift_reward",
                    player?.Statistic.Stage ?? 0
                );
            },
            (_, _) => callback(false, null)
        );

    /// <summary>
    /// Plays its sound at the tap, before the answer is known.
    /// </summary>
    public static void RequestDeleteMailReward(string? id, List<string> ids, Action<bool, ClientDataPlayer?> callback)
    {
        SfxManager.Instance.Play2D("SFX_Menu_BtnDeleteMail_Tap");
        ServerAPINetwork.SendRequest(
            new MailBoxDeleteRequest(id, [.. ids]),
            (_, player) => callback(true, player),
            (_, _) => callback(false, null)
        );
    }

    public static void RequestReadMessage(string id, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new MailBoxReadMessageRequest(id),
            (_, player) => callback(true, player),
            (_, _) => callback(false, null)
        );
}
