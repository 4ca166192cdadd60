/*
 * Browses the VIP levels in a dialog and answers, from the player's statistics and the VIP table,
 * the questions that the shared page and the merchant's tab ask too. Opening, the arrows and the
 * answer to a claim lead to Refresh, which sets the band, has the page draw the level and then
 * loads the pack of the level the page settled on. The static methods keep no state of their own:
 * they read the player anew at each call, so a redraw is what brings a claim or a new level into
 * view.
 */
namespace Ombrelis.Features.Stores;

/// <summary>The VIP levels, one at a time: the player's progress, a level's reward to claim once, its perks and its pack.</summary>
public sealed partial class PopupVipInfo : UIDialog
{
    public const int STATE_MAX_LEVEL_VIP_15 = 15;
    public const int STATE_MAX_LEVEL_VIP_20 = 20;
    public const int STATE_MAX_LEVEL_VIP_25 = 25;
    public const int STATE_MAX_LEVEL_VIP_30 = 30;
    public const int STATE_MIN_LEVEL_VIP_1 = 1;
    public const int STATE_MIN_LEVEL_VIP_15 = 15;
    public const int STATE_MIN_LEVEL_VIP_20 = 20;
    public const int STATE_MIN_LEVEL_VIP_25 = 25;

    /// <summary>
    /// Holds the level being browsed and the band around it; the arrows and the claim start from
    /// its _currentLevel, not from the player's own level.
    /// </summary>
    readonly VipLevelPage page = new();

    static MyStatistic? Statistic => ServerAPINetwork.GetPlayerMe()?.Statistic;
    public static int MyLevel => Statistic?.VipLevel ?? 0;
    public static int vipPoint => Statistic?.VipExp ?? 0;

    /// <summary>
    /// Claims are bits, one per level: level 3 tests 1 &lt;&lt; 3, which is 8, so a VipReward of 10
    /// (8 + 2) marks levels 1 and 3 as claimed. Without a player nothing counts as claimed, but
    /// MyLevel is then 0, so no level from 1 up can be claimed either.
    /// </summary>
    public static bool IsClaimed(int level) => Statistic is { } mine && (mine.VipReward & (1 << (level % 32))) > 0;

    public static bool CanClaimReward(int level) => MyLevel >= level && !IsClaimed(level);

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        Refresh(MyLevel);
        MarkPacksSeen();
    }

    /// <summary>Once seen, the VIP packs' notice is stamped as seen, for good.</summary>
    public static void MarkPacksSeen()
    {
        // Without a notice waiting, neither the stamp nor the update is repeated, so reopening the
        // dialog costs nothing.
        if (!UINotificationManager.CheckVipPack())
            return;
        UINotificationManager.Stamps.tickVipPack = new DateTimeOffset(UtcTime.Now).ToUnixTimeSeconds();
        PFDataManager.UpdateNotices();
    }

    public void Refresh(int level)
    {
        // The band comes before Show, which clamps the level to it and decides by it which arrows
        // appear.
        if (MyLevel is >= 1 and <= 14)
            (page._maxVipLevelToShow, page._minVipLevelToShow) = (STATE_MAX_LEVEL_VIP_15, STATE_MIN_LEVEL_VIP_1);
        page.vipLvl.Value = $"{Localization.Get("UI_VIP")} {MyLevel}";
        page.Show(level);
        // Read back after Show, since the level asked for may have been clamped: with a band
        // starting at 1, a player at level 0 sees level 1 and its pack.
        LoadVipPack(page._currentLevel);
    }

    /// <summary>The progress towards the next level, or "Max" and a full bar at the last.</summary>
    public static (string Text, float Bar) Progress()
    {
        var table = GameConfigManager.ConfigVip;
        // The bar measures all the points against the next level's cumXP, without taking off what
        // the current level needed: 150 points towards 600 give "150/600" and 0.25. The cast keeps
        // the fraction, and a cumXP of 0 fills the bar rather than dividing by zero.
        if (MyLevel < table.Records.Count && table.GetConfigRecordByLevel(MyLevel + 1) is { } next)
            return ($"{vipPoint}/{next.cumXP}", next.cumXP > 0 ? (float)vipPoint / next.cumXP : 1f);
        return ("Max", 1f);
    }

    /// <summary>A level's one-time reward, drawn as taken once it is claimed.</summary>
    public static void ShowReward(ItemGrid grid, int level)
    {
        // Item ids and quantities pair up by index, as far as the shorter array goes; a level
        // without a row leaves the pack empty.
        GiftPack reward = new();
        if (GameConfigManager.ConfigVip.GetConfigRecordByLevel(level) is { } row)
            for (var i = 0; i < row.IdOfItems.Length && i < row.QuantityOfItems.Length; i++)
                reward.AddItem(row.IdOfItems[i], row.QuantityOfItems[i]);
        grid.giftPack = reward;
        var taken = IsClaimed(level);
        grid.SetupActiveItems(!taken);
        grid.ForEach(cell => cell.isSelected = taken);
    }

    /// <summary>Shown below the band's top; its dot lights for any claimable level above, past the band too.</summary>
    public static (bool Shown, bool Dot) NextButton(int current, int max)
    {
        var table = GameConfigManager.ConfigVip;
        if (current >= max || table.GetConfigRecordByLevel(current + 1) is null)
            return (false, false);
        // With level 3 shown, the player at 5, level 4 claimed and 5 not, the search passes 4 and
        // lights the dot at 5.
        for (
            var level = current + 1;
            level < table.Records.Count && table.GetConfigRecordByLevel(level) is not null;
            level++
        )
            if (CanClaimReward(level))
                return (true, true);
        return (true, false);
    }

    /// <summary>Shown above the band's bottom; its dot lights for any claimable level below.</summary>
    public static (bool Shown, bool Dot) PreviousButton(int current, int min)
    {
        var table = GameConfigManager.ConfigVip;
        if (min >= current || table.GetConfigRecordByLevel(current - 1) is null)
            return (false, false);
        // The search runs down to level 1 whatever the band's bottom, and ends early at a gap in
        // the table.
        for (var level = current - 1; level >= 1 && table.GetConfigRecordByLevel(level) is not null; level--)
            if (CanClaimReward(level))
                return (true, true);
        return (true, false);
    }

    void OnNextButtonClick() => Refresh(page._currentLevel + 1);

    void OnPreNextButtonClick() => Refresh(page._currentLevel - 1);

    void OnClaimButtonClick()
    {
        if (IsClaimed(page._currentLevel))
            return;
        SfxManager.Instance.Play2D("SFX_Menu_BtnCollect_Tap");
        // The level claimed is fixed at the tap, while the callback reads the level shown when the
        // answer arrives, so a player who has browsed on is not pulled back. It redraws on failure
        // as well.
        RequestClaimVipReward(page._currentLevel, (_, _) => Refresh(page._currentLevel));
    }

    public static void RequestClaimVipReward(int level, Action<bool, ClientDataPlayer?> callback)
    {
        Debugger.Write("NET: RequestClaimVipReward...");
        ServerAPINetwork.SendRequest(
            new ClaimVipRewardRequest(level),
            (response, player) =>
            {
                Debugger.Write("NET: RequestClaimVipReward SUCCESS");
                // The callback runs first, so the dialog is redrawn before the reward opens; a
                // failure gives it false and null, and no reward is shown.
                callback(true, player);
                PopupReward.Show(response.reward);
            },
            (_, _) => callback(false, null)
        );
    }
}
