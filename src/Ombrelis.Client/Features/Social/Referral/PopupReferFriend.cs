using System.Globalization;
using Share.APIServer.Request.FriendReferral;

namespace Ombrelis.Features.Social;

/// <summary>
/// Invitations: how many invited friends have come far enough, a reward for each milestone of them, and the
/// player's invite link to share or copy.
/// </summary>
public sealed partial class PopupReferFriend : UIDialog
{
    public enum RewardStatus
    {
        Unreceivable = 0,
        Receivable = 1,
        Received = 2,
    }

    const float ShareDelay = 0.2f;

    public string referralLink = "";

    DVAppsFlyerAPI? attribution;

    static FriendReferral Referral => GameManager.PlayerMe.Data.KeyFriend.friendReferral;

    /// <summary>The rows of the reward table that are milestones, in table order.</summary>
    public static List<ConfigReferralRewardRecord> Milestones =>
        [
            .. GameConfigManager.configReferralReward.Records.Where(row =>
                row.rewardId.StartsWith("milestone", StringComparison.Ordinal)
            ),
        ];

    public override void Shown()
    {
        base.Shown();
        ShowInviteLink(false, "");
        UpdateUI();
        attribution = DVAppsFlyerAPI.Instance.OrNull();
        if (attribution is not null)
            attribution.OnInviteLinkGenerated += OnInviteLinkGenerated;
    }

    public override void Hidden()
    {
        base.Hidden();
        if (attribution is not null)
            attribution.OnInviteLinkGenerated -= OnInviteLinkGenerated;
        attribution = null;
    }

    public void ShowInviteLink(bool active, string link)
    {
        InviteLinkPanel.SetActive(active);
        InviteLink.Value = link;
        btn_InviteNow.SetActive(!active);
    }

    public void UpdateUI()
    {
        var referral = Referral;
        PanelReward.Show(Milestones, (cell, row) => cell.LoadUI(row, referral));
        invitedFriendNum.Value = string.Format(CultureInfo.InvariantCulture, "{0}", referral.GetCountInvitedSuccess());
    }

    public void onInviteClick()
    {
        if (DVAppsFlyerAPI.Instance.OrNull() is not { } service)
            return;
        if (string.IsNullOrEmpty(service.LinkGenerated))
            service.GenerateAppsFlyerLink(GameManager.PlayerMe.PlayerId);
        else
            OnInviteLinkGenerated(service.LinkGenerated);
    }

    /// <summary>The link goes to the share sheet, and stays in view to be copied again.</summary>
    void OnInviteLinkGenerated(string link)
    {
        Phone.ShareSheet.Share(new(Subject: "Join Ombrelis", Text: link, Url: link));
        ShowInviteLink(true, link);
    }

    public void OnCoppyInviteLink()
    {
        InviteLink.Value.CopyToClipboard();
        UIManager.Instance.AddFloatingText($"{Localization.Get("UI_INVITE_LINK_COPY")}: {InviteLink.Value}");
    }

    public void OnBtnShareFBClicked() => DVFacebookAPI.Instance.Share(InviteLink.Value);

    public void OnBtnShareTWClicked() => DVFacebookAPI.Instance.ShareToTW(InviteLink.Value);

    public void OnBtnShareFBMessenger() => DVFacebookAPI.Instance.ShareToFBMessenger(InviteLink.Value);

    /// <summary>For a link maker that reports success: the link is kept on the server, then shared.</summary>
    public void OnGetLinkSuccess(string link)
    {
        RequestSaveLinkInvite(link);
        AfterUnscaled(ShareDelay, () => Phone.ShareSheet.Share(new(Title: "Play", Text: link)));
    }

    public void OnGetLinkFail() =>
        AfterUnscaled(ShareDelay, () => Phone.ShareSheet.Share(new(Title: "Play", Text: referralLink)));

    /// <summary>The first link is the one kept; once the server has one, nothing more is sent.</summary>
    public static void RequestSaveLinkInvite(string link)
    {
        if (!string.IsNullOrEmpty(Referral.linkInvite))
            return;
        ServerAPINetwork.SendRequest(new UpdateLinkInviteRequest(link), (_, _) => { }, (_, _) => { });
    }
}
