namespace Ombrelis.Features.Stores;

/// <summary>
/// The merchant's VIP tab: the levels one at a time, as in the VIP dialog, with both packs of the level shown and a
/// way to the gem shop. Its band reaches level 20.
/// </summary>
public sealed partial class VipPackTab : View
{
    int _currentLevel = 1;
    int _maxVipLevelToShow = PopupVipInfo.STATE_MAX_LEVEL_VIP_15;
    int _minVipLevelToShow = PopupVipInfo.STATE_MIN_LEVEL_VIP_1;

    static int MyLevel => PopupVipInfo.MyLevel;

    /// <summary>Some level's reward waits to be claimed.</summary>
    public static bool HasClaimableReward() =>
        Enumerable.Range(1, PopupVipInfo.STATE_MAX_LEVEL_VIP_30).Any(PopupVipInfo.CanClaimReward);

    /// <summary>Filled once it has come to a frame: see <see cref="OnStart"/>.</summary>
    bool _started;

    protected override void OnEnable()
    {
        MessageBus.Subscribe(MessageType.OnClaimedVipPurchaseSuccess, OnClaimedVipPurchaseSuccess);
        if (_started)
            Fill();
    }

    /// <summary>
    /// The merchant is built on this tab and often turns to another as it opens, before its first frame: only a tab
    /// still shown then is filled, and only its packs count as seen.
    /// </summary>
    protected override void OnStart()
    {
        _started = true;
        Fill();
    }

    void Fill()
    {
        Refresh(MyLevel);
        PopupVipInfo.MarkPacksSeen();
    }

    protected override void OnDisable() =>
        MessageBus.Unsubscribe(MessageType.OnClaimedVipPurchaseSuccess, OnClaimedVipPurchaseSuccess);

    public void Refresh(int level)
    {
        if (MyLevel is >= 1 and <= 14)
            (_maxVipLevelToShow, _minVipLevelToShow) = (
                PopupVipInfo.STATE_MAX_LEVEL_VIP_15,
                PopupVipInfo.STATE_MIN_LEVEL_VIP_1
            );
        else if (MyLevel is >= 15 and <= 20)
            (_maxVipLevelToShow, _minVipLevelToShow) = (
                PopupVipInfo.STATE_MAX_LEVEL_VIP_20,
                PopupVipInfo.STATE_MIN_LEVEL_VIP_1
            );
        var earliest = Enumerable
            .Range(1, Math.Max(_maxVipLevelToShow - 1, 0))
            .FirstOrDefault(PopupVipInfo.CanClaimReward);
        if (earliest > 0 && _minVipLevelToShow > 1)
            _minVipLevelToShow = earliest;

        vipLvl.Value = $"{MyLevel}";
        vipTotalPoint.Value = Localization.Format("UI_VIP_TOTAL_SCORE", PopupVipInfo.vipPoint);
        (vipPointTxt.Value, vipSlider.Value) = PopupVipInfo.Progress();
        _currentLevel = Math.Min(Math.Max(level, _minVipLevelToShow), _maxVipLevelToShow);
        PopupVipInfo.ShowReward(RewardView, _currentLevel);
        TextTitle.Value = Localization.Format("UI_VIP_REWARD", _currentLevel);
        TextRequire.Value = Localization.Format("UI_REQUIRE_VIP_LV_TO_COLLECT", _currentLevel);
        TextVipLevel.Value = Localization.Format("UI_VIP_PERKS", _currentLevel);
        bool dot;
        (var shown, dot) = PopupVipInfo.NextButton(_currentLevel, _maxVipLevelToShow);
        ButtonNext.SetActive(shown);
        NotifyButtonNext.SetActive(dot);
        (shown, dot) = PopupVipInfo.PreviousButton(_currentLevel, _minVipLevelToShow);
        ButtonPrev.SetActive(shown);
        NotifyButtonPrev.SetActive(dot);
        var rows = MakeRowData(_currentLevel - 1, _currentLevel);
        RowContainer.Show(rows, (row, perk, index) => RenderRow(row, index, perk));
        var claimable = PopupVipInfo.CanClaimReward(_currentLevel);
        ClaimedReward.SetActive(claimable);
        NotifyButtonClaim.SetActive(claimable);
        LoadVipPack(_currentLevel);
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

    public void OnNextButtonClick() => Refresh(_currentLevel + 1);

    public void OnPreNextButtonClick() => Refresh(_currentLevel - 1);

    public void OnClaimButtonClick()
    {
        if (PopupVipInfo.IsClaimed(_currentLevel))
            return;
        SfxManager.Instance.Play2D("SFX_Menu_BtnCollect_Tap");
        RequestClaimVipReward(_currentLevel, (_, _) => Refresh(_currentLevel));
    }

    public static void RequestClaimVipReward(int level, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new ClaimVipRewardRequest(level),
            (response, player) =>
            {
                callback(true, player);
                PopupGem.ShowReward(response.reward);
                MessageBus.Send(MessageType.OnClaimedVipRewardSuccess);
            },
            (_, _) => callback(false, null)
        );

    public static void OnClickedGemPack() => UIManager.ShowDialog(UIDialogName.PopupGem);

    void OnClaimedVipPurchaseSuccess() => Refresh(_currentLevel);
}
