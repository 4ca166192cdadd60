namespace Ombrelis.Features.Stores;

/// <summary>
/// The merchant's deals on one scrolling page under the player's VIP standing: the VIP packs, the investment packs on
/// sale, the daily packs and the event's bundles.
/// </summary>
public sealed partial class PopupMerchantNew : UIDialog
{
    const string RebuildLine = "Rebuild ne";

    // Written each time the special deals are shown.
    static PopupMerchantNew() => Log.AllowOnOrdinaryPaths(RebuildLine);

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        FollowPlayer();
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Subscribe(MessageType.OnVipDataChange, OnVipDataChange, immediate: true);
        MessageBus.Subscribe(MessageType.OnEventOfferChanged, RenderNotifies);
        MessageBus.Subscribe(MessageType.OnUpdatePopupMerchant, Refresh);
        MessageBus.Subscribe(MessageType.OnHidePackageTab, Refresh);
        MessageBus.Subscribe(MessageType.OnBuyFromMerchant, OnBuyFromMerchant);
        pnlSpecialOffer.SetActive(false);
        Refresh();
        // The packs fill their rows over the first frame; the sections are measured again once they have.
        RunRoutine(
            Wait.Frame,
            () =>
            {
                Rebuild(pnlDailyOffer);
                Rebuild(pnlEventOffer);
            }
        );
    }

    public override void Hidden()
    {
        base.Hidden();
        balances.Leave();
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        MessageBus.Unsubscribe(MessageType.OnVipDataChange, OnVipDataChange);
        MessageBus.Unsubscribe(MessageType.OnEventOfferChanged, RenderNotifies);
        MessageBus.Unsubscribe(MessageType.OnUpdatePopupMerchant, Refresh);
        MessageBus.Unsubscribe(MessageType.OnHidePackageTab, Refresh);
        MessageBus.Unsubscribe(MessageType.OnBuyFromMerchant, OnBuyFromMerchant);
        ToggleSpecialDeals.SetWithoutNotify(true);
        StopAllRoutines();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
    }

    public void Refresh()
    {
        if (Player is { } player)
        {
            var data = player.Data;
            pnlInvestmentPack1.SetActive(data.IsShowInvestmentPack());
            pnlInvestmentPack2.SetActive(data.IsShowOtherInvestmentPack(SyncEntityName.SHOP_INVESTMENT_PACK_2));
            pnlInvestmentPack3.SetActive(data.IsShowOtherInvestmentPack(SyncEntityName.SHOP_INVESTMENT_PACK_3));
        }
        pnlDailyOffer.SetActive(true);
        RenderVIPInfo();
        RenderNotifies();
        pnlSpecialOffer.SetActive(false);
        if (Parameter is null)
        {
            ToggleSpecialDeals.SetWithoutNotify(true);
            pnlSpecialOffer.SetActive(true);
        }
    }

    void OnVipDataChange()
    {
        RenderNotifies();
        RenderVIPInfo();
    }

    void RenderNotifies()
    {
        var claimable = VipPackTab.HasClaimableReward();
        NotifyVip.SetActive(claimable);
        notiSpecialOffer.SetActive(claimable);
    }

    /// <summary>The VIP level, and how far the points have come towards the next.</summary>
    void RenderVIPInfo()
    {
        if (Player is not { } player)
            return;
        var level = player.Statistic.VipLevel;
        var vip = GameConfigManager.ConfigVip;
        TextVipLevel.Value = $"{level}";
        if (vip.GetConfigRecordByLevel(level + 1) is not { } next)
        {
            VipProgress.Value = 1f;
            TextVipProgress.Value = Localization.Get("UI_MAX");
            AcquireContainer.SetActive(false);
            return;
        }
        // The points gathered since this level began, against what the next level asks beyond it.
        var (gathered, needed) = Progress(player.Statistic.VipExp, vip.GetConfigRecordByLevel(level), next);
        VipProgress.Value = needed > 0 ? (float)gathered / needed : 1f;
        TextVipProgress.Value = $"{gathered}/{needed}";
        AcquireContainer.SetActive(true);
        TextRequireToNextLv.Value = Localization.Format("UI_ACQUIRE_X_TO_VIP_Y", needed - gathered, level + 1);
    }

    public static (int Gathered, int Needed) Progress(int points, ConfigVipRecord? current, ConfigVipRecord next) =>
        (points - (current?.cumXP ?? 0), next.deltaXP);

    /// <summary>Opens the VIP packs again, at the top of the page.</summary>
    public void MoveToSPecialDeals()
    {
        pnlSpecialOffer.SetActive(true);
        Rebuild(pnlSpecialOffer);
        ToggleSpecialDeals.SetWithoutNotify(true);
        Log.Error(RebuildLine);
    }

    void OnBuyFromMerchant() => Rebuild(pnlSpecialOffer);

    static void Rebuild(SceneObject section) => ((RectTransform)section.Transform).ForceRebuild();

    void OnSpecialDealsToggled(bool isOn)
    {
        if (isOn)
            MoveToSPecialDeals();
        else
            pnlSpecialOffer.SetActive(false);
    }

    void OnPlayerMeChanged() => FollowPlayer();

    void FollowPlayer() =>
        balances.Follow(
            Player,
            player => player.Statistic.OnVipExpChanged += OnVipExpChanged,
            player => player.Statistic.OnVipExpChanged -= OnVipExpChanged
        );

    void OnVipExpChanged(int _) => RenderVIPInfo();
}
