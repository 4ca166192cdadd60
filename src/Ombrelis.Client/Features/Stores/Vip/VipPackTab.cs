/*
 * Runs the VIP tab: each change of level goes through Refresh, which picks the band from the
 * player's level, has the page draw and then loads both packs. Enabling the tab subscribes it to
 * finished purchases and opens it at the player's level; disabling it unsubscribes. The page keeps
 * the level being browsed, which the arrows, the claim and the purchase message all start from.
 */
namespace Ombrelis.Features.Stores;

/// <summary>
/// The merchant's VIP tab: the levels one at a time, as in the VIP dialog, with both packs of the level shown and a
/// way to the gem shop. Its band reaches level 20.
/// </summary>
public sealed partial class VipPackTab : View
{
    readonly VipLevelPage page = new();

    static int MyLevel => PopupVipInfo.MyLevel;

    /// <summary>Some level's reward waits to be claimed.</summary>
    public static bool HasClaimableReward() =>
        Enumerable.Range(1, PopupVipInfo.STATE_MAX_LEVEL_VIP_30).Any(PopupVipInfo.CanClaimReward);

    protected override void OnEnable()
    {
        MessageBus.Subscribe(MessageType.OnClaimedVipPurchaseSuccess, OnClaimedVipPurchaseSuccess);
        Refresh(MyLevel);
        PopupVipInfo.MarkPacksSeen();
    }

    /// <summary>
    /// Pairs with OnEnable; without it, each return to the tab would add another handler and a
    /// hidden tab would go on redrawing.
    /// </summary>
    protected override void OnDisable() =>
        MessageBus.Unsubscribe(MessageType.OnClaimedVipPurchaseSuccess, OnClaimedVipPurchaseSuccess);

    public void Refresh(int level)
    {
        // Set before Show, which clamps to it: a player at 17 gets the band 1 to 20, so a request
        // for 21 shows 20. Level 0 fits neither branch and leaves the band as it was.
        if (MyLevel is >= 1 and <= 14)
            (page._maxVipLevelToShow, page._minVipLevelToShow) = (
                PopupVipInfo.STATE_MAX_LEVEL_VIP_15,
                PopupVipInfo.STATE_MIN_LEVEL_VIP_1
            );
        else if (MyLevel is >= 15 and <= 20)
            (page._maxVipLevelToShow, page._minVipLevelToShow) = (
                PopupVipInfo.STATE_MAX_LEVEL_VIP_20,
                PopupVipInfo.STATE_MIN_LEVEL_VIP_1
            );
        page.vipLvl.Value = $"{MyLevel}";
        page.Show(level);
        // Takes the level after clamping, so the packs match the level drawn above them.
        LoadVipPack(page._currentLevel);
    }

    /// <summary>Draws one perk line and gives the index of the next.</summary>
    public static int RenderRow(PopupVipInfoRow row, int index, RowData perk)
    {
        row.Render(perk.Text, perk.Value, perk.state);
        return index + 1;
    }

    public void LoadVipPack(int level)
    {
        vipPack1.LoadVipPack(level, false);
        vipPack2.LoadVipPack(level, true);
    }

    public void OnNextButtonClick() => Refresh(page._currentLevel + 1);

    public void OnPreNextButtonClick() => Refresh(page._currentLevel - 1);

    public void OnClaimButtonClick()
    {
        if (PopupVipInfo.IsClaimed(page._currentLevel))
            return;
        SfxManager.Instance.Play2D("SFX_Menu_BtnCollect_Tap");
        RequestClaimVipReward(page._currentLevel, (_, _) => Refresh(page._currentLevel));
    }

    /// <summary>
    /// On success the callback redraws first, then the reward opens, then the message tells the
    /// other listeners. A failure only calls back, with false and null.
    /// </summary>
    public static void RequestClaimVipReward(int level, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new ClaimVipRewardRequest(level),
            (response, player) =>
            {
                callback(true, player);
                PopupReward.Show(response.reward);
                MessageBus.Send(MessageType.OnClaimedVipRewardSuccess);
            },
            (_, _) => callback(false, null)
        );

    public static void OnClickedGemPack() => UIManager.ShowDialog(UIDialogName.PopupGem);

    /// <summary>
    /// Redraws the level being browsed rather than the player's own, so the pack just bought turns
    /// to purchased in place.
    /// </summary>
    void OnClaimedVipPurchaseSuccess() => Refresh(page._currentLevel);
}
