using Share.APIServer.Request.FriendExplore;

namespace Ombrelis.Features.Social;

/// <summary>The bosses found by the player's and friends' explorations, with the day's chances and a scout for more.</summary>
public sealed partial class PopupFriendExploreBossList : UIDialog
{
    static ClientDataPlayer? Me => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        Setup();
        UpdateBossInfo();
    }

    public void Setup()
    {
        if (Me?.Data.KeyFriend.friendExplore is not { } explore)
            return;
        Txt_Challenge_Remain.Value = Localization.Format(
            "UI_CHALLENGE_CHANCES",
            explore.dailyChallengeChances,
            explore.maxChallengeChances
        );
        var bosses = explore.bossChallengeInfo;
        // Latest to leave first, in a stable order.
        if (bosses.Count > 1)
        {
            var sorted = bosses.OrderByDescending(boss => boss.expiredAt).ToList();
            bosses.Clear();
            bosses.AddRange(sorted);
        }
        if (bosses.Count == 0)
        {
            Txt_No_Boss.SetActive(true);
            return;
        }
        Txt_No_Boss.SetActive(false);
        var now = UtcTime.Now;
        BossComp.Show(
            bosses,
            (row, boss) =>
            {
                row.LoadUI(boss);
                row.SceneObject.SetActive(now < boss.expiredAt);
            }
        );
    }

    /// <summary>Tells the server the player has seen the new boss; the notice goes when the data comes back.</summary>
    void UpdateBossInfo()
    {
        if (Me?.Data.KeyFriend.friendExplore.isNewBossApproach != true)
            return;
        ServerAPINetwork.SendRequest(new FriendExploreUpdateBossRequest(), (_, _) => { }, (_, _) => { });
    }

    public void OnBtnScountClicked()
    {
        var count = Me?.Data.KeyFriend.friendExplore.bossChallengeInfo.Count ?? 0;
        ServerAPINetwork.SendRequest(
            new FriendExploreOpenBossRequest(count),
            (response, player) =>
            {
                if (!response.isChanged)
                {
                    UIManager.Instance.AddFloatingText("UI_NO_BOSS_UPDATED");
                    return;
                }
                // The receipt goes to the player's own data, so the list below is drawn from what the server holds.
                if (response.Receipt is { } receipt)
                    player.Sync(receipt);
                Setup();
                UIManager.Instance.AddFloatingText("UI_NEW_BOSS_UPDATED");
            },
            (_, _) => { }
        );
    }
}
