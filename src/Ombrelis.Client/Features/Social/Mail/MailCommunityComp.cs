/*
 * Shows one community event as a card and claims its rewards when tapped. Init stores the record
 * that the later calls read, then sets the dot, banner, words and reward strip from it and from
 * the player's claimed mails. OnClick clears the dot and calls RequestClaimMailCommunity, which
 * sends a claim only for an unclaimed mail and opens the link through its callback.
 */
namespace Ombrelis.Features.Social;

/// <summary>One community mail: its banner, words and rewards. A tap opens its page and claims the rewards once.</summary>
public sealed partial class MailCommunityComp : View
{
    ConfigEventCommunityRecord? currentConf;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// False while no record is set or no player is loaded, so the mail then counts as unclaimed.
    /// </summary>
    bool IsClaimed =>
        currentConf is { } conf
        && Player?.Data.KeyReward.MailCommunityReward.mails?.Exists(mail => mail.mailId == conf.id) == true;

    public void Init(ConfigEventCommunityRecord conf)
    {
        currentConf = conf;
        noti.SetActive(false);
        var claimed = IsClaimed;
        noti.SetActive(!claimed);
        if (!conf.banner.StartsWith("http", StringComparison.Ordinal))
            banner.Sprite = SpriteResource.Instance.GetSprite(conf.banner);
        else if (SpriteResource.Instance.spriteDownloadDrive.TryGetValue(conf.banner, out var downloaded))
            banner.Sprite = downloaded;
        title.Value = conf.titlePF ?? Localization.Get("UI_" + conf.title + "_TITLE");
        des.Value = conf.desPF ?? Localization.Get("UI_" + conf.title + "_DESC");
        GiftPack rewards = new();
        // One dictionary for each reward: in a single one, a repeated itemId would overwrite the
        // earlier quantity.
        foreach (var reward in conf.ListReward)
            rewards.AddItems(new() { [reward.itemId ?? ""] = reward.quantity });
        item.giftPack = rewards;
        item.SceneObject.SetActive(!rewards.IsEmpty());
        LockRewards(claimed);
    }

    void LockRewards(bool locked) => item.ForEach(cell => cell.isLocked = locked);

    /// <summary>The page opens at once, while the claim is on its way.</summary>
    public void OnClick()
    {
        if (currentConf is not { } conf)
            return;
        noti.SetActive(false);
        RequestClaimMailCommunity(_ =>
        {
            UIManager.HideLoading();
            Device.OpenLink(CommunityLink.For(conf.link, Player?.PlayerId));
        });
    }

    public void RequestClaimMailCommunity(Action<bool> answered)
    {
        if (currentConf is not { } conf)
            return;
        // A mail already claimed sends nothing, but the callback still runs, so the page opens on
        // later taps too.
        if (IsClaimed)
        {
            answered(true);
            return;
        }
        try
        {
            ServerAPINetwork.SendRequest(
                new MailBoxCommunityClaimRequest(conf.id),
                (response, _) =>
                {
                    // An answer without rewards leaves the strip unlocked and opens no dialog.
                    if (response.reward is not { } reward || reward.IsEmpty())
                        return;
                    LockRewards(true);
                    UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = reward });
                    GameAnalytic.EarnVirtualCurrency(
                        reward.PrimitiveInts,
                        "mail_gift_reward",
                        GameManager.PlayerMe?.Statistic.Stage ?? 0
                    );
                }
            );
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
        // Runs without waiting for the server, and after a caught send error as well, so true does
        // not mean that the claim went through.
        answered(true);
    }
}
