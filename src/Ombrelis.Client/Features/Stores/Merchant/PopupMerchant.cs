/*
 * Drives a store dialog made of nested toggles: which tabs are shown, which are chosen, which red
 * dots are lit, and how the tab row scrolls. Shown subscribes to the message bus and calls
 * Refresh, which runs FindShowableTabs, then UpdateNotifies, then picks a tab from the Parameter,
 * a change of player or a default. After that, bus messages and the player's own data events
 * recompute the dots or the tabs until Hidden unsubscribes. The toggles themselves hold the state,
 * so later steps read back what earlier ones set, and the order of calls matters. The hero growth
 * tab also keeps a stamp per hero, so that its dot stays off once a sale has been looked at.
 */
namespace Ombrelis.Features.Stores;

/// <summary>
/// The merchant: a row of offer tabs, some holding sub-tabs, each shown only while it has something to sell, with
/// red dots where something waits for free, above the player's gold and gems.
/// </summary>
public sealed partial class PopupMerchant : UIDialog
{
    /// <summary>
    /// The test is strictly greater: stage 400 still hides the special deals and stage 401 shows
    /// them.
    /// </summary>
    const int SpecialDealStage = 400;
    /// <summary>
    /// Either threshold is enough for the hero growth tab: VIP level 5 or more, or spending above
    /// 4. VIP 4 with a spend of exactly 4 fails both.
    /// </summary>
    const int HeroGrowthVip = 5;
    const int HeroGrowthSpend = 4;

    /// <summary>The back key closes the merchant only while this holds; a tab that must finish first clears it.</summary>
    public static bool CanEscape { get; set; } = true;

    /// <summary>
    /// Written at the tab-choosing step of Refresh and kept when the popup hides, so a later
    /// Refresh can tell that another player is signed in. Empty means no refresh has yet run with a
    /// player.
    /// </summary>
    string _lastPlayerId = "";
    /// <summary>
    /// True while a slide of the tab row is running, which makes further slide requests return
    /// early. Ease clears it on arrival and Hidden clears it for a slide that was cut short.
    /// </summary>
    bool _isPlayedAnim;

    /// <summary>
    /// Null when there is no current player, so callers check it before touching any tab or dot.
    /// </summary>
    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Shown and Hidden both loop over this one list, which keeps subscriptions and unsubscriptions
    /// paired. A message added here recomputes the dots but does not change which tabs are shown.
    /// </summary>
    static readonly string[] DotMessages =
    [
        MessageType.OnVipDataChange,
        MessageType.OnEventOfferChanged,
        MessageType.OnClaimedEventCustomFreePack,
        MessageType.OnReadHeroCustomPack,
        MessageType.OnClaimedBattlePassReward,
        MessageType.OnUpdateHeroGrowTab,
        MessageType.OnUpdateMerchantNotify,
    ];

    public override void Shown()
    {
        base.Shown();
        // The field behind the menu need not be drawn under a full-screen page.
        GlobalData.mainCamera.OrNull()?.Enabled = false;
        FollowPlayer();
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        // Each subscription made here needs its match in Hidden with the same handler, or a hidden
        // popup would go on reacting to messages.
        foreach (var message in DotMessages)
            MessageBus.Subscribe(message, UpdateNotifies);
        MessageBus.Subscribe(MessageType.OnUpdatePopupMerchant, Refresh);
        MessageBus.Subscribe(MessageType.OnMoveToVipTab, OnMoveToVipTab);
        Refresh();
    }

    public override void Hidden()
    {
        base.Hidden();
        // The camera comes back only if the menu's battle tab is the active one; otherwise it
        // stays as Shown left it.
        if (MainMenuUI.IsInstanceValid && MainMenuUI.Instance.battleTab.SceneObject.ActiveInHierarchy)
            GlobalData.mainCamera.OrNull()?.Enabled = true;
        // A slide cut short by hiding ends with its routine.
        _isPlayedAnim = false;
        // Counterpart of the FollowPlayer call in Shown.
        balances.Leave();
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        foreach (var message in DotMessages)
            MessageBus.Unsubscribe(message, UpdateNotifies);
        MessageBus.Unsubscribe(MessageType.OnUpdatePopupMerchant, Refresh);
        MessageBus.Unsubscribe(MessageType.OnMoveToVipTab, OnMoveToVipTab);
    }

    public override void OnEscapePress()
    {
        // CanEscape is static and neither Shown nor Hidden resets it, so code that clears it must
        // also set it again.
        if (CanEscape)
            base.OnEscapePress();
    }

    public void Refresh()
    {
        if (Player is not { } player)
            return;
        // Visibility comes first because UpdateNotifies, Select and IsChosen all read whether a
        // toggle's object is active.
        FindShowableTabs(player);
        UpdateNotifies();
        // A direction in Parameter wins over the other two cases each time this runs. Without one,
        // a different player than last time lands on the daily offers. Otherwise the VIP tab is
        // opened only if none of the four outer tabs is both shown and on, so a refresh leaves a
        // valid outer choice alone.
        if (Parameter is UIDirection direction)
            Follow(direction);
        else if (_lastPlayerId != "" && _lastPlayerId != player.PlayerId)
            Select(ToggleSpecialOffer, ToggleDailyOffer);
        else if (!IsChosen(ToggleLimitOffer, ToggleSpecialOffer, ToggleBattlePass, ToggleMonthlyCard))
            Select(ToggleSpecialOffer, ToggleVipOffer);
        _lastPlayerId = player.PlayerId;
        // Runs after FindShowableTabs and so has the last word on the climber tab, testing the
        // tower level against the climber shop's state.
        Show(
            toggleClimberPack,
            GameConfigManager.ConfigClimberPack.GetClimberAvailable(
                player.Statistic.TowerLevel,
                player.Data.KeyShop.shopClimber
            )
                is not null
        );
        // The three sub-tabs of ToggleEvent get their visibility here, while FindShowableTabs uses
        // the same three conditions to show their parent and pick one of them. A change to one of
        // these conditions belongs in both places.
        var data = player.Data;
        Show(ToggleGachaPack, data.KeyShop.shopGacha.isActive);
        Show(ToggleWishingBundle, WishingBundleOpen(player));
        Show(ToggleEventFrosty, player.IsEventActive(GameEventType.Frosty));
    }

    void Follow(UIDirection direction)
    {
        // Outer tab first, then the sub-tab inside it. A direction with no case here changes
        // nothing.
        switch (direction)
        {
            case UIDirection.MERCHANT_EVENT_DEALS:
                Select(ToggleLimitOffer, ToggleEventOffer);
                break;
            case UIDirection.MERCHANT_MONTHLY_OFFER:
                Select(ToggleMonthlyCard);
                break;
            case UIDirection.MERCHANT_EVENT_CUSTOM_OFFER:
                Select(ToggleLimitOffer, ToggleEventCustomBundle);
                break;
            case UIDirection.MERCHANT_BATTLE_PASS:
                Select(ToggleBattlePass);
                break;
            case UIDirection.MERCHANT_DAILY_OFFER:
                Select(ToggleSpecialOffer, ToggleDailyOffer);
                break;
        }
    }

    /// <summary>Turns the toggles on in order, each only when it is shown.</summary>
    static void Select(params Toggle[] toggles)
    {
        // A hidden toggle is skipped without stopping the loop, so the ones after it are still
        // tried.
        foreach (var toggle in toggles)
            if (toggle.SceneObject.ActiveSelf)
                toggle.IsOn = true;
    }

    /// <summary>
    /// Both tests are needed because Show hides a toggle without turning it off, so a hidden one
    /// may still be on.
    /// </summary>
    static bool IsChosen(params Toggle[] toggles) => toggles.Any(t => t.SceneObject.ActiveSelf && t.IsOn);

    static void Show(Toggle toggle, bool shown) => toggle.SceneObject.SetActive(shown);

    /// <summary>Shows or hides a tab; one hidden while chosen lets go of its choice, and its page goes with it.</summary>
    static void ShowOrRelease(Toggle toggle, bool shown)
    {
        Show(toggle, shown);
        if (!shown && toggle.IsOn)
            toggle.IsOn = false;
    }

    static bool WishingBundleOpen(ClientDataPlayer player) =>
        ConfigFeatureUnlock.IsUnlocked(GameFeature.WishingBundle, player.Statistic.Stage, player.Statistic.VipLevel);

    static bool EventFor(ClientDataPlayer player, GameEventType type) =>
        ConfigEvent.IsEventPlayerActive(type, player.Statistic.Stage, player.Statistic.VipLevel);

    void FindShowableTabs(ClientDataPlayer player)
    {
        var data = player.Data;
        var beginner = data.HasBuyableBeginnerPack();
        Show(ToggleLimitOfferBeginner, beginner);
        decoHotBeginnerOffer.SetActive(beginner);
        decoHotLimitedOffer.SetActive(beginner);
        Show(ToggleDailyOffer, true);
        Show(ToggleBiWeeklyOffer, true);
        Show(ToggleSpecialDeal, player.Statistic.Stage > SpecialDealStage);

        // True when any offer type the player holds belongs to a running event, or while the
        // collect key has not yet expired. An empty offer list therefore still shows both event
        // tabs if the key is live.
        var eventOffers =
            data.KeyShop.shopEventOffers.offers.Keys.Any(type => ConfigEvent.IsEventActive(type))
            || data.KeyEvent.collectKey.timeExpired > UtcTime.Now;
        Show(ToggleSpecialDealEventOffer, eventOffers);
        Show(ToggleEventOffer, eventOffers);

        var investment = data.IsShowInvestmentPack();
        var investment2 = data.IsShowOtherInvestmentPack(SyncEntityName.SHOP_INVESTMENT_PACK_2);
        var investment3 = data.IsShowOtherInvestmentPack(SyncEntityName.SHOP_INVESTMENT_PACK_3);
        Show(ToggleLimitOfferInvestment, investment);
        Show(ToggleInvestmentPack2, investment2);
        Show(ToggleInvestmentPack3, investment3);
        var climber = MyPFData.IsShowClimberPack(player);
        Show(toggleClimberPack, climber);

        var gacha = data.KeyShop.shopGacha.isActive;
        var wishing = WishingBundleOpen(player);
        var frosty = player.IsEventActive(GameEventType.Frosty);
        // Picks the sub-tab that opens inside ToggleEvent, first match winning: with wishing and
        // frosty both open and no gacha, wishing is turned on.
        if (gacha)
            ToggleGachaPack.IsOn = true;
        else if (wishing)
            ToggleWishingBundle.IsOn = true;
        else if (frosty)
            ToggleEventFrosty.IsOn = true;
        Show(ToggleEvent, gacha || wishing || frosty);

        var customBundle = player.IsEventActive(GameEventType.Custom_Bundle);
        var deluxe = EventFor(player, GameEventType.DeluxeShop);
        var limited = EventFor(player, GameEventType.LimitedOffer);
        Show(ToggleEventCustomBundle, customBundle);
        Show(ToggleDeluxePack, deluxe);
        Show(ToggleTheLimitedOffer, limited);

        Show(
            ToggleHeroGrowthPack,
            GameConfigManager.ConfigHeroGrowthPack.GetListAvailable().Count > 0
                && (player.Statistic.VipLevel >= HeroGrowthVip || player.Statistic.SpendMoney > HeroGrowthSpend)
        );

        // Clears earlier choices so that a sub-tab whose offer has ended does not stay on; the
        // chain below then turns on at most one. This happens on each call, before Refresh applies
        // any direction.
        foreach (
            var toggle in (Toggle[])
                [
                    ToggleLimitOfferBeginner,
                    ToggleLimitOfferInvestment,
                    ToggleInvestmentPack2,
                    ToggleInvestmentPack3,
                    ToggleHeroGrowthPack,
                    ToggleEventCustomBundle,
                    ToggleEvent,
                ]
        )
            toggle.IsOn = false;
        // First match wins. With no beginner pack and no first investment, but with investment2
        // and customBundle both true, only ToggleInvestmentPack2 is turned on.
        if (beginner)
            ToggleLimitOfferBeginner.IsOn = true;
        else if (investment)
            ToggleLimitOfferInvestment.IsOn = true;
        else if (investment2)
            ToggleInvestmentPack2.IsOn = true;
        else if (investment3)
            ToggleInvestmentPack3.IsOn = true;
        else if (customBundle)
            ToggleEventCustomBundle.IsOn = true;
        else if (deluxe)
            ToggleDeluxePack.IsOn = true;

        // The parent tab is shown while at least one of these offers is. Releasing it when none is
        // left lets the IsChosen test in Refresh fall through to the default tab.
        ShowOrRelease(
            ToggleLimitOffer,
            eventOffers || climber || beginner || investment || investment2 || investment3 || customBundle || deluxe
        );
        ShowOrRelease(ToggleGiftOfSaintOffer, !data.KeyBigOffer.giftOfSaint.IsClaimed());
        Show(ToggleMiracleGift, GiftTab.IsOpen(data.KeyBigOffer.miracleGift));
        Show(ToggleFortuneGift, GiftTab.IsOpen(data.KeyBigOffer.fortuneGift));
        battlePassTab.ShowRunning(data);
        Show(ToggleBattlePass, data.HasHeroicPass() || data.HasCrusadePass() || data.HasGloriusPass());
        Show(ToggleSkinOffer, SkinOfferTab.HasSkins());
    }

    void UpdateNotifies()
    {
        if (Player is not { } player)
            return;
        var data = player.Data;
        // Worked out once because it lights two dots: the gift's own and the special deals one
        // above it.
        var saint = data.HasClaimableGiftOfSaint() || data.HasNotSeeGiftOfSaint();
        NotifySpecialDeals.SetActive(
            ToggleDailyOffer.SceneObject.ActiveSelf
                && ToggleBiWeeklyOffer.SceneObject.ActiveSelf
                && (VipPackTab.HasClaimableReward() || saint || data.HasFreeSpecialDeals())
        );
        NotifySpecialOffer.SetActive(data.HasFreeSpecialOffer());
        NotifyDailyOffer.SetActive(data.HasFreeDailyOffer());
        NotifyBiWeeklyOffer.SetActive(data.HasFreeBiWeeklyOffer());
        NotifyGiftOfSaint.SetActive(saint);
        NotifyInvestment.SetActive(data.HasClaimableInvestmentReward(player));
        NotifyInvesment2.SetActive(data.HasClaimableOtherInvestmentPack(player, SyncEntityName.SHOP_INVESTMENT_PACK_2));
        NotifyInvestment3.SetActive(
            data.HasClaimableOtherInvestmentPack(player, SyncEntityName.SHOP_INVESTMENT_PACK_3)
        );
        NotifyEventOffer.SetActive(data.KeyEvent.EventOffer.IsActive() && !data.KeyEvent.EventOffer.seem);
        // Entry 1 of the bundle's offers decides this. A null collection, a missing entry or none
        // left available all leave the dot off.
        NotifyEventCustomBundle.SetActive(
            player.IsEventActive(GameEventType.Custom_Bundle)
                && data.KeyEvent.customBundle.eventOffers?.GetValueOrDefault(1) is { numAvailable: > 0 }
        );
        // Reads back the dots set just above, so the sub-tab dots have to be set before this
        // parent one. A new sub-tab dot must be added to this condition to show on the parent.
        NotifyLimitOffers.SetActive(
            NotifyEventOffer.ActiveSelf
                || NotifyEventCustomBundle.ActiveSelf
                || NotifyInvestment.ActiveSelf
                || NotifyInvesment2.ActiveSelf
                || NotifyInvestment3.ActiveSelf
        );
        NotifyShopEventOffer.SetActive(false);
        battlePassTab.UpdateNotifies();
        NotifyBattlePass.SetActive(
            data.HasClaimableHeroicPassReward()
                || data.HasClaimableCrusadePassReward()
                || data.HasClaimableGloriusPassReward()
        );
        NotifyHeroGrowthPack.SetActive(
            UINotificationManager.CheckHeroGrowthPackFreeCanClaim() || HasUnseenHeroGrowth(data, UtcTime.Now)
        );
        // Lit while no wish item has been picked, whether it is null or empty.
        NotifyGachaShop.SetActive(string.IsNullOrEmpty(data.KeyShop.shopGacha.wishItem));
        NotifyShopWishingBundle.SetActive(data.HasBuyableShopWishingBundle());
        NotifyEventFrosty.SetActive(data.HasClaimAblePackOrItemFrosty(player));
        // Combines the three dots set just above, so it has to come after them.
        NotifyEventDeals.SetActive(
            NotifyShopWishingBundle.ActiveSelf || NotifyEventFrosty.ActiveSelf || NotifyGachaShop.ActiveSelf
        );
        NotifyEventTheLimitOffers.SetActive(data.HasBuyableFreePackTheLimitedOffer());
    }

    void OnMoveToVipTab() => Select(ToggleSpecialOffer, ToggleVipOffer);

    /// <summary>Slides the tab row to its start for the monthly cards.</summary>
    public void OnClickedFirstTab(bool _) => Slide(ToggleMonthlyCard, 1f);

    /// <summary>Slides the tab row to its end for the hero growth packs, which count as seen until their sales end.</summary>
    public void OnClickedLastTab(bool _)
    {
        // The toggle's own state is read because the bool argument is ignored. The slide test must
        // stand before Slide, which sets that flag itself; a click during a slide therefore marks
        // nothing as seen.
        if (!ToggleHeroGrowthPack.IsOn || _isPlayedAnim)
            return;
        Slide(ToggleHeroGrowthPack, 0.05f);
        if (Player is not { } player)
            return;
        var growth = player.Data.KeyEventOffer.HeroGrowthEvent;
        if (growth.heroes.Count == 0)
        {
            PFDataManager.UpdateNotices();
            return;
        }
        // Notices are saved only if a stamp changed, so returning to the tab during the same sale
        // sends nothing.
        if (MarkHeroGrowthSeen(growth, UINotificationManager.Stamps, UtcTime.Now))
            PFDataManager.UpdateNotices(saved =>
            {
                // The answer arrives later, when the popup may already be gone, hence the check
                // that it is alive. A failed save leaves the dot as it is.
                if (saved && this.IsAlive())
                    NotifyHeroGrowthPack.SetActive(false);
            });
    }

    /// <summary>A hero whose growth packs are on sale that the player has not looked at since its sale opened.</summary>
    public static bool HasUnseenHeroGrowth(MyPFData data, DateTime now)
    {
        var growth = data.KeyEventOffer.HeroGrowthEvent;
        var seen = UINotificationManager.Stamps.tickHeroGrowthPack;
        // A stamp holds the end of the sale that was seen, so a later sale counts as new. Seen
        // during a sale ending on the 10th, a hero is unlit until then; if on sale again on the
        // 12th, the 10th is past and the dot lights.
        return growth.heroes.Exists(sale =>
            sale.hero is { } hero
            && growth.IsActive(hero)
            && (
                seen is null || !seen.TryGetValue(hero, out var until) || UtcTime.ConvertFromUnixTimestamp(until) <= now
            )
        );
    }

    /// <summary>Notes each hero on sale as seen until its sale ends; whether anything changed.</summary>
    public static bool MarkHeroGrowthSeen(HeroGrowthEvent growth, PlayerNotice notices, DateTime now)
    {
        var changed = false;
        foreach (var sale in growth.heroes)
        {
            if (sale.hero is not { } hero || !growth.IsActive(hero))
                continue;
            // Covers both a missing and an empty dictionary, so the lookup and the write below
            // have one to work on.
            if (notices.tickHeroGrowthPack is not { Count: > 0 })
                notices.tickHeroGrowthPack = [];
            // Exact opposite of the expiry test in HasUnseenHeroGrowth: a stamp equal to now
            // counts as run out in both. Keep the two in step, or a dot could stay lit after a
            // visit.
            if (
                notices.tickHeroGrowthPack.TryGetValue(hero, out var until)
                && UtcTime.ConvertFromUnixTimestamp(until) > now
            )
                continue;
            notices.tickHeroGrowthPack[hero] = UtcTime.ConvertToUnixTimestamp(sale.endAt);
            changed = true;
        }
        return changed;
    }

    /// <summary>Eases the tab row towards one end, a quarter of the way every other frame, until it is close.</summary>
    void Slide(Toggle toggle, float to)
    {
        // The toggle check drops calls made when the tab is being turned off, and the flag keeps
        // two routines from pulling the row in different directions.
        if (!toggle.IsOn || _isPlayedAnim)
            return;
        _isPlayedAnim = true;
        StartRoutine(Ease(to));
    }

    IEnumerable<Wait> Ease(float to)
    {
        // The target picks the arrival test: below 0.5 the row must fall to 0.10, otherwise it
        // must reach 0.99. A target must lie beyond its own threshold; easing down towards 0.3
        // would never get to 0.10 and the loop would not end.
        var toEnd = to < 0.5f;
        while (true)
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            var x = ScrollView.NormalizedPosition.X;
            // Covers a quarter of the remaining distance, so steps shrink and the target is never
            // quite met. From 0 towards 1 the row goes 0.25, 0.4375, 0.578 and passes 0.99 on the
            // 17th step, about 34 frames.
            x += (to - x) / 4f;
            var arrived = toEnd ? x <= 0.10f : x >= 0.99f;
            // On arrival the row jumps the last bit to the exact target: going down from 1 to
            // 0.05, the 11th step gives about 0.09 and is replaced by 0.05. The vertical position
            // is kept.
            ScrollView.NormalizedPosition = new(arrived ? to : x, ScrollView.NormalizedPosition.Y);
            if (arrived)
                break;
        }
        _isPlayedAnim = false;
    }

    void OnPlayerMeChanged() => FollowPlayer();

    // A gift collected or arrived changes which tabs there are, not which one the player is on.
    void OnGiftOfSaintOfferChanged()
    {
        if (Player is not { } player)
            return;
        // Skips the direction and default-tab steps of Refresh, though FindShowableTabs still sets
        // its own sub-tab choices. The dots come second because they depend on which tabs are
        // shown.
        FindShowableTabs(player);
        UpdateNotifies();
    }

    /// <summary>
    /// Used both on showing and when the current player changes, with Hook and Unhook passed
    /// together so the data events can move with the player.
    /// </summary>
    void FollowPlayer() => balances.Follow(Player, Hook, Unhook);

    void Hook(ClientDataPlayer player)
    {
        player.Data.OnSpecialDealsChanged += UpdateNotifies;
        player.Data.OnGiftOfSaintOfferChanged += OnGiftOfSaintOfferChanged;
        player.Data.OnBattlePassChanged += UpdateNotifies;
    }

    /// <summary>
    /// Must mirror Hook line for line; an event left attached would keep an old player's data
    /// calling into this popup.
    /// </summary>
    void Unhook(ClientDataPlayer player)
    {
        player.Data.OnSpecialDealsChanged -= UpdateNotifies;
        player.Data.OnGiftOfSaintOfferChanged -= OnGiftOfSaintOfferChanged;
        player.Data.OnBattlePassChanged -= UpdateNotifies;
    }
}
