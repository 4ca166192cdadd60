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

    int _currentLevel = 1;
    int _maxVipLevelToShow = STATE_MAX_LEVEL_VIP_15;
    int _minVipLevelToShow = STATE_MIN_LEVEL_VIP_1;

    static MyStatistic? Statistic => ServerAPINetwork.GetPlayerMe()?.Statistic;
    public static int MyLevel => Statistic?.VipLevel ?? 0;
    public static int vipPoint => Statistic?.VipExp ?? 0;

    public static bool IsClaimed(int level) => Statistic is { } mine && (mine.VipReward & (1 << (level % 32))) > 0;

    public static bool CanClaimReward(int level) => MyLevel >= level && !IsClaimed(level);

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        Refresh(MyLevel);
    }

    public void Refresh(int level)
    {
        if (MyLevel is >= 1 and <= 14)
            (_maxVipLevelToShow, _minVipLevelToShow) = (STATE_MAX_LEVEL_VIP_15, STATE_MIN_LEVEL_VIP_1);
        var earliest = Enumerable.Range(1, Math.Max(_maxVipLevelToShow - 1, 0)).FirstOrDefault(CanClaimReward);
        if (earliest > 0 && _minVipLevelToShow > 1)
            _minVipLevelToShow = earliest;

        vipLvl.Value = $"{Localization.Get("UI_VIP")} {MyLevel}";
        vipTotalPoint.Value = Localization.Format("UI_VIP_TOTAL_SCORE", vipPoint);
        var table = GameConfigManager.ConfigVip;
        if (MyLevel < table.Records.Count && table.GetConfigRecordByLevel(MyLevel + 1) is { } next)
        {
            vipPointTxt.Value = $"{vipPoint}/{next.cumXP}";
            vipSlider.Value = next.cumXP > 0 ? (float)vipPoint / next.cumXP : 1f;
        }
        else
        {
            vipPointTxt.Value = Localization.Get("UI_MAX");
            vipSlider.Value = 1f;
        }

        _currentLevel = Math.Min(Math.Max(level, _minVipLevelToShow), _maxVipLevelToShow);
        GiftPack reward = new();
        if (table.GetConfigRecordByLevel(_currentLevel) is { } row)
            for (var i = 0; i < row.IdOfItems.Length && i < row.QuantityOfItems.Length; i++)
                reward.AddItem(row.IdOfItems[i], row.QuantityOfItems[i]);
        RewardView.giftPack = reward;
        var taken = IsClaimed(_currentLevel);
        RewardView.SetupActiveItems(!taken);
        RewardView.ForEach(cell => cell.isSelected = taken);

        TextTitle.Value = Localization.Format("UI_VIP_REWARD", _currentLevel);
        TextRequire.Value = Localization.Format("UI_REQUIRE_VIP_LV_TO_COLLECT", _currentLevel);
        TextVipLevel.Value = Localization.Format("UI_VIP_PERKS", _currentLevel);
        ShowNextButton();
        ShowPreviousButton();
        RowContainer.Show(
            VipPackTab.MakeRowData(_currentLevel - 1, _currentLevel),
            (cell, perk) => cell.Render(perk.Text, perk.Value, perk.state)
        );
        ClaimedReward.SetActive(CanClaimReward(_currentLevel));
        LoadVipPack(_currentLevel);
    }

    void ShowNextButton()
    {
        NotifyButtonNext.SetActive(false);
        var table = GameConfigManager.ConfigVip;
        var shows = _currentLevel < _maxVipLevelToShow && table.GetConfigRecordByLevel(_currentLevel + 1) is not null;
        ButtonNext.SetActive(shows);
        if (!shows)
            return;
        for (
            var level = _currentLevel + 1;
            level < table.Records.Count && table.GetConfigRecordByLevel(level) is not null;
            level++
        )
            if (CanClaimReward(level))
            {
                NotifyButtonNext.SetActive(true);
                break;
            }
    }

    void ShowPreviousButton()
    {
        NotifyButtonPrev.SetActive(false);
        var table = GameConfigManager.ConfigVip;
        var shows = _minVipLevelToShow < _currentLevel && table.GetConfigRecordByLevel(_currentLevel - 1) is not null;
        ButtonPrev.SetActive(shows);
        if (!shows)
            return;
        for (var level = _currentLevel - 1; level >= 1 && table.GetConfigRecordByLevel(level) is not null; level--)
            if (CanClaimReward(level))
            {
                NotifyButtonPrev.SetActive(true);
                break;
            }
    }

    void OnNextButtonClick() => Refresh(_currentLevel + 1);

    void OnPreNextButtonClick() => Refresh(_currentLevel - 1);

    void OnClaimButtonClick()
    {
        if (IsClaimed(_currentLevel))
            return;
        SfxManager.Instance.Play2D("SFX_Menu_BtnCollect_Tap");
        RequestClaimVipReward(_currentLevel, (_, _) => Refresh(_currentLevel));
    }

    public static void RequestClaimVipReward(int level, Action<bool, ClientDataPlayer?> callback)
    {
        Debugger.Write("NET: RequestClaimVipReward...");
        ServerAPINetwork.SendRequest(
            new ClaimVipRewardRequest(level),
            (response, player) =>
            {
                Debugger.Write("NET: RequestClaimVipReward SUCCESS");
                callback(true, player);
                PopupGem.ShowReward(response.reward);
            },
            (_, _) => callback(false, null)
        );
    }
}
