/*
 * Runs the tavern dialog: it keeps the owned amounts, token gauge, offer cards and red dots
 * current, switches between the three tabs, and passes summons on to HeroSummonRequests. Init
 * prepares the ring once Layout has filled the widget fields; Shown then subscribes and loads, and
 * Hidden undoes the subscriptions. Offer cards reach SummonRequest through the static instance,
 * and results come back as bus messages and player events. The ring reports its movement to
 * RingFronts, which calls back into TweenFade to show or hide the details of a card.
 */
using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>The tavern: offer cards for each kind of hero summon, the token gauge, and the wish list.</summary>
public sealed partial class PopupTavern : UIDialog
{
    /// <summary>The tavern while its object exists; the offer cards send their summons through it.</summary>
    public static PopupTavern? instance;

    /// <summary>
    /// LoadUI and OnSwitchRaceSuccess set this; TweenFade reads it to reload the race card when
    /// that card comes to the front.
    /// </summary>
    ERace currentRace = ERace.Human;
    RingFronts? fronts;
    /// <summary>
    /// The tab last opened: 0 tavern, 1 grand, 2 awaken. It is read when the awaken tab turns out
    /// to be locked, to choose the tab to go back to.
    /// </summary>
    int prevToggleActive;
    /// <summary>
    /// Both tab views are built on first opening and then kept, so they are null until then and are
    /// only hidden afterwards.
    /// </summary>
    UIGrandSummonTab? uiGrandSummon;
    UIAwakenSummonTab? uiAwakenSummon;
    /// <summary>
    /// The player whose events are subscribed. UnSubscribe detaches from this object and not from
    /// GameManager.PlayerMe, which may have become another player or null in the meantime.
    /// </summary>
    ClientDataPlayer? watched;

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Another tavern may have registered itself since, and its reference must survive the end
        // of this one.
        if (instance == this)
            instance = null;
    }

    public override void Init()
    {
        base.Init();
        // The order must match the boxes in Tabs, because RingFronts looks up a face by box
        // position: index 1 is the common summon, which the ring is centred on below.
        listFade.AddRange([
            summonFriendComp.details,
            summonCommonComp.details,
            summonSpecialComp.details,
            summonDesireComp.details,
        ]);
        // Runs after the list is filled, since it hides exactly the faces found there; the ring
        // then brings one back.
        ResetFade();
        // A moment after the dialog is laid out, the ring comes to stand on the common summon.
        After(0.1f, () => scrollList.CenterContent(1, animate: false));
        var sprites = SpriteResource.Instance.OrNull();
        iconGem.Sprite = sprites?.GetIconCurrency(CurrencyType.GEM);
        iconFriendPoint.Sprite = sprites?.GetIconCurrency(CurrencyType.FRIEND_POINT);
        iconCommon.Sprite = sprites?.GetItemReward(ItemRewardType.HERO_SCROLL_COMMON, "");
        iconSpecial.Sprite = sprites?.GetItemReward(ItemRewardType.HERO_SCROLL_SPECIAL, "");
        iconGrand.Sprite = sprites?.GetItemReward(ItemRewardType.GRAND_SCROLL, "");
        iconAwaken.Sprite = sprites?.GetItemReward(ItemRewardType.AWAKEN_SCROLL, "");
    }

    /// <summary>
    /// Pairs each UnSubscribe with a Subscribe: a Hidden call that no Shown came before, or a
    /// second one in a row, does nothing more than the base call.
    /// </summary>
    bool isShown;

    public override void Shown()
    {
        base.Shown();
        isShown = true;
        Subscribe();
        LoadUI();
    }

    public override void Hidden()
    {
        base.Hidden();
        if (!isShown)
            return;
        isShown = false;
        UnSubscribe();
    }

    /// <summary>
    /// Leaves the toggles as they are, so the next LoadUI can see which tab was open and return to
    /// it.
    /// </summary>
    public override void CloseDialog()
    {
        base.CloseDialog();
        ShowRing(true);
        uiGrandSummon.OrNull()?.SceneObject.SetActive(false);
        uiAwakenSummon.OrNull()?.SceneObject.SetActive(false);
    }

    public override void OnEscapePress()
    {
        // Escape is ignored while either tab reports itself blocked. A tab not built yet gives
        // null, which does not equal true and so does not block.
        if (uiGrandSummon.OrNull()?.IsBlocked == true || uiAwakenSummon.OrNull()?.IsBlocked == true)
            return;
        base.OnEscapePress();
    }

    void LoadUI()
    {
        summonCommonComp.LoadUI();
        summonFriendComp.LoadUI();
        summonDesireComp.LoadUI();
        // The race is fetched before the special card loads, since that card is drawn for it.
        currentRace = HeroSummonRequests.CurrentRace();
        summonSpecialComp.LoadUI(currentRace);
        // A grand or awaken tab left on is reopened through its click handler, which checks the
        // unlock again and builds the view if needed.
        var wasGrand = toggleGrandSummon.IsOn;
        var wasAwaken = toggleAwaken.IsOn;
        if (wasGrand)
            OnClickedGrandSummon();
        else if (wasAwaken)
            OnClickedAwakenSummon();
        ShowRing(!wasGrand && !wasAwaken);
        ShowWishlistDot();
        ShowAwakenDot();
    }

    static int Stage => GameManager.PlayerMe?.Statistic.Stage ?? 0;

    /// <summary>
    /// Shows the wish list dot until it has been seen once. With a tick of 0 the dot appears and
    /// the tick becomes the current time in seconds, so the next load finds at least 1 and leaves
    /// the dot off. Without notices there is nowhere to record this, and the dot simply shows.
    /// </summary>
    void ShowWishlistDot()
    {
        notiSummonWishlist.SetActive(false);
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.Wishlist, Stage, 0))
            return;
        if (PFDataManager.notices is not { } notices)
        {
            notiSummonWishlist.SetActive(true);
            return;
        }
        if (notices.tickSummonWishlist >= 1)
            return;
        notiSummonWishlist.SetActive(true);
        notices.tickSummonWishlist = UtcTime.CurrentSeconds;
        PFDataManager.UpdateNotices();
    }

    /// <summary>
    /// Ten awaken scrolls light the dot by themselves; with nine or fewer it depends on the
    /// GiftOfTime event being active and on what its check returns.
    /// </summary>
    void ShowAwakenDot()
    {
        notiAwakenSummon.SetActive(false);
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.AwakenSummon, Stage, 0))
            return;
        if ((GameManager.PlayerMe?.Inventory.NumAwakenScroll ?? 0) >= 10)
            notiAwakenSummon.SetActive(true);
        else if (ConfigEvent.IsEventActive(GameEventType.GiftOfTime))
            notiAwakenSummon.SetActive(UINotificationManager.CheckEventGiftOfTime());
    }

    public void OnToggleTavernChanged()
    {
        // The toggle also reports being switched off; that is ignored, because the tab being
        // opened does its own hiding.
        if (!toggleTavern.IsOn)
            return;
        uiGrandSummon.OrNull()?.SceneObject.SetActive(false);
        uiAwakenSummon.OrNull()?.SceneObject.SetActive(false);
        ShowRing(true);
        prevToggleActive = 0;
    }

    public void OnClickedGrandSummon()
    {
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.GrandSummon, Stage, 0))
        {
            FeatureUnlockComponent.ShowFeatureLock(GameFeature.GrandSummon);
            // Switching the tavern toggle on runs OnToggleTavernChanged, which brings the ring
            // back and resets prevToggleActive.
            toggleTavern.IsOn = true;
            return;
        }
        uiGrandSummon ??= Ui.View<UIGrandSummonTab>().Build(grandSummonRectHolder).GetComponent<UIGrandSummonTab>();
        uiGrandSummon!.SceneObject.SetActive(true);
        // Set without notifying, because this method is the toggle's own handler and would
        // otherwise be entered again.
        toggleGrandSummon.SetWithoutNotify(true);
        uiAwakenSummon.OrNull()?.SceneObject.SetActive(false);
        ShowRing(false);
        prevToggleActive = 1;
    }

    public void OnClickedAwakenSummon()
    {
        notiAwakenSummon.SetActive(false);
        var player = GameManager.PlayerMe;
        if (ConfigFeatureUnlock.IsUnlocked(GameFeature.AwakenSummon, Stage, player?.Statistic.VipLevel ?? 0))
        {
            uiAwakenSummon ??= Ui.View<UIAwakenSummonTab>()
                .Build(awakenSummonRectHolder)
                .GetComponent<UIAwakenSummonTab>();
            uiAwakenSummon!.SceneObject.SetActive(true);
            toggleAwaken.SetWithoutNotify(true);
            uiGrandSummon.OrNull()?.SceneObject.SetActive(false);
            ShowRing(false);
            prevToggleActive = 2;
            return;
        }
        FeatureUnlockComponent.ShowFeatureLock(GameFeature.AwakenSummon);
        // From the grand tab (1) the player returns there, and its handler runs again; from 0 or 2
        // the tavern tab opens.
        if (prevToggleActive == 1)
            toggleGrandSummon.IsOn = true;
        else
            toggleTavern.IsOn = true;
    }

    /// <summary>Sends a summon after the hero-hall check, and opens the reveal with what it brings.</summary>
    public void SummonRequest(int summonType, Action? onDone = null)
    {
        if (GameManager.PlayerMe is not { } player)
            return;
        var type = (SummonHeroType)summonType;
        // Friend, race and desire heroes may overflow the hall, as the server lets them.
        var room = type is SummonHeroType.GEM_PACK10 or SummonHeroType.HERO_SCROLL_PACK10 ? 10 : 1;
        // GEM_PACK10 and HERO_SCROLL_PACK10 ask for ten places, other types for one. When this
        // check fails, or there is no player, nothing is sent and onDone is not called.
        if (!HeroSummonRequests.HallHasRoom(player, room))
            return;
        HeroSummonRequests.Send(type, onDone);
    }

    /// <summary>
    /// Tells the server to start or stop sending summon notices. A failure is only logged, and no
    /// loading screen appears, so the tavern stays usable meanwhile.
    /// </summary>
    void RequestHandlerListenNotiSummon(bool isRegister) =>
        ServerAPINetwork.SendRequest(
            new RegisterHandlerNotiSummonRequest(isRegister),
            (response, _) =>
            {
                // An empty or missing list leaves the messages already held in place.
                if (response.ListMsgNoti is { Count: > 0 } notices)
                    NotiSummonManager.Instance.ListMsgNoti = notices;
            },
            (response, _) => Log.Info("RequestHandlerListenNotiSummon: " + response),
            showLoading: false
        );

    /// <summary>
    /// Every subscription made here needs its counterpart in UnSubscribe, or a hidden tavern would
    /// go on reacting. Without a player only the bus is joined, and watched stays null so that
    /// UnSubscribe skips the player part too.
    /// </summary>
    void Subscribe()
    {
        MessageBus.Subscribe(MessageType.OnUseGrandSummon, HideBottom);
        MessageBus.Subscribe(MessageType.OnUseAwakenSummon, HideBottom);
        MessageBus.Subscribe(MessageType.OnCompletedAnimSummon, ShowBottom);
        MessageBus.Subscribe(MessageType.OnSwitchRaceSuccess, OnSwitchRaceSuccess);
        MessageBus.Subscribe(MessageType.OnBackAfterSummoned, OnBackAfterSummoned);
        if (GameManager.PlayerMe is not { } player)
            return;
        watched = player;
        player.Currency.OnGemChanged += OnGemChanged;
        player.Currency.OnFriendPointChanged += OnFriendPointChanged;
        player.Statistic.OnSummonTokenChanged += OnSummonTokenChanged;
        player.Inventory.OnChangedScrollAmount += OnCommonScrolls;
        player.Inventory.OnChangedSpecialScrollAmount += OnSpecialScrolls;
        player.Inventory.OnChangedGrandScrollAmount += OnGrandScrolls;
        player.Inventory.OnChangedAwakenScrollAmount += OnAwakenScrolls;
        player.Inventory.OnRevokeItem += OnRevokeItem;
        // The events tell only of later changes, so each handler is called once by hand to show
        // the present amounts.
        OnGemChanged(player.Currency.Gem);
        OnFriendPointChanged(player.Currency.FriendPoint);
        OnCommonScrolls(player.Inventory.NumCommonScroll);
        OnSpecialScrolls(player.Inventory.NumSpecialScroll);
        OnGrandScrolls(player.Inventory.NumGrandScroll);
        OnAwakenScrolls(player.Inventory.NumAwakenScroll);
        OnSummonTokenChanged(player.Statistic.SummonToken);
        if (ServerAPINetwork.GetPlayerMe() is not null)
            RequestHandlerListenNotiSummon(true);
    }

    void UnSubscribe()
    {
        MessageBus.Unsubscribe(MessageType.OnUseGrandSummon, HideBottom);
        MessageBus.Unsubscribe(MessageType.OnUseAwakenSummon, HideBottom);
        MessageBus.Unsubscribe(MessageType.OnCompletedAnimSummon, ShowBottom);
        MessageBus.Unsubscribe(MessageType.OnSwitchRaceSuccess, OnSwitchRaceSuccess);
        MessageBus.Unsubscribe(MessageType.OnBackAfterSummoned, OnBackAfterSummoned);
        if (watched is not { } player)
            return;
        player.Currency.OnGemChanged -= OnGemChanged;
        player.Currency.OnFriendPointChanged -= OnFriendPointChanged;
        player.Statistic.OnSummonTokenChanged -= OnSummonTokenChanged;
        player.Inventory.OnChangedScrollAmount -= OnCommonScrolls;
        player.Inventory.OnChangedSpecialScrollAmount -= OnSpecialScrolls;
        player.Inventory.OnChangedGrandScrollAmount -= OnGrandScrolls;
        player.Inventory.OnChangedAwakenScrollAmount -= OnAwakenScrolls;
        player.Inventory.OnRevokeItem -= OnRevokeItem;
        watched = null;
        if (ServerAPINetwork.GetPlayerMe() is not null)
            RequestHandlerListenNotiSummon(false);
    }

    /// <summary>The ring of offers shows only on the tavern's own tab.</summary>
    void ShowRing(bool shown) => tavernUIGO.SetActive(shown);

    void HideBottom() => bottomUIGO.SetActive(false);

    void ShowBottom() => bottomUIGO.SetActive(true);

    void OnSwitchRaceSuccess(BusMessage message)
    {
        if (message.Data is not ERace race)
            return;
        currentRace = race;
        summonSpecialComp.LoadUI(race);
    }

    /// <summary>
    /// Offers a reward dialog when the summon brought a bonus or converted heroes. An empty pack
    /// counts as none: with an empty bonus and a filled converted pack, rewards is null and only
    /// convertedCommons is passed.
    /// </summary>
    void OnBackAfterSummoned(BusMessage message)
    {
        if (message.Data is ValueTuple<GiftPack?, GiftPack?, GiftPack?>(var bonus, var converted, _))
        {
            var bonusCounts = bonus is { } b && !b.IsEmpty();
            var convertedCounts = converted is { } c && !c.IsEmpty();
            if (bonusCounts || convertedCounts)
                After(
                    0.1f,
                    () =>
                        UIManager.ShowDialog(
                            UIDialogName.PopupReward,
                            new PopupReward.Param
                            {
                                type = PopupReward.Type.Summon,
                                rewards = bonusCounts ? bonus : null,
                                convertedCommons = convertedCounts ? converted : null,
                            }
                        )
                );
        }
        // Requested whatever the message carried, since a summon can change the hero list without
        // any bonus.
        PFDataManager.GetHeroesList(GameManager.PlayerMe);
    }

    void OnGemChanged(int value) => txtGemOwned.Value = GameUtils.MinimizeValue(value, true);

    void OnFriendPointChanged(int value) => txtFriendPointOwned.Value = GameUtils.MinimizeValue(value, true);

    void OnCommonScrolls(int value) => txtCommonScrollOwned.Value = value.ToString(CultureInfo.InvariantCulture);

    void OnSpecialScrolls(int value) => txtSpecialScrollOwned.Value = value.ToString(CultureInfo.InvariantCulture);

    void OnGrandScrolls(int value) => txtGrandScrollOwned.Value = value.ToString(CultureInfo.InvariantCulture);

    void OnAwakenScrolls(int value) => txtAwakenScrollOwned.Value = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Item ids are matched against the enum names. The label goes straight to 0 without reading
    /// the inventory, and other ids are ignored.
    /// </summary>
    void OnRevokeItem(ItemInstance item)
    {
        switch (item.ItemId)
        {
            case nameof(ItemRewardType.HERO_SCROLL_COMMON):
                OnCommonScrolls(0);
                break;
            case nameof(ItemRewardType.HERO_SCROLL_SPECIAL):
                OnSpecialScrolls(0);
                break;
            case nameof(ItemRewardType.GRAND_SCROLL):
                OnGrandScrolls(0);
                break;
            case nameof(ItemRewardType.AWAKEN_SCROLL):
                OnAwakenScrolls(0);
                break;
        }
    }

    /// <summary>Fills the token gauge and shows what its current step pays.</summary>
    public void OnSummonTokenChanged(int value)
    {
        // Fill has already moved the bar by now; without a step the bonus picture keeps what it
        // showed before.
        if (gauge.Fill(value).Step is not { } step)
            return;
        // Must come before ShowCard, which replaces the picture and hours set here but keeps the
        // quantity.
        gauge.ShowHours(step);
        const int every = SummonTokenGauge.LegendaryEvery;
        // Integer division tells whether completing this step reaches or passes a multiple of 500.
        // At 480 tokens with 20 required, 500 / 500 = 1 exceeds 480 / 500 = 0, so the legendary
        // card shows; at 460 both sides are 0 and the epic card is considered.
        if ((value + step.tokenRequired) / every > value / every)
            gauge.ShowCard(ItemConsumableType.HERO_LEGENDARY_CARD);
        else if (step.heroEpicCard >= 1)
            gauge.ShowCard(ItemConsumableType.HERO_EPIC_CARD);
    }

    /// <summary>
    /// Here card is the details part of an offer card, not the whole card, so the banner stays
    /// visible. Hiding takes effect at once, as the object is deactivated in the same call.
    /// </summary>
    public void TweenFade(bool isFade, SceneObject card)
    {
        var group = card.GetOrAddComponent<CanvasGroup>();
        if (isFade)
        {
            group.TweenAlpha(0f, 0.5f);
            card.SetActive(false);
            return;
        }
        card.SetActive(true);
        // Starts from clear, so the half-second fade-in runs in full whatever alpha was left
        // behind.
        group.Alpha = 0f;
        group.TweenAlpha(1f, 0.5f);
        // The owning offer card is found through the parents and reloaded, so its contents are
        // fresh whenever it comes to the front.
        switch (card.GetComponentInParent<SummonOfferCard>())
        {
            case UISummonScrollSpecialComp special:
                special.LoadUI(currentRace);
                break;
            case UISummonScrollCommonComp common:
                common.LoadUI();
                break;
            case UISummonFriendComp friend:
                friend.LoadUI();
                break;
            case UISummonDesireComp desire:
                desire.LoadUI();
                break;
        }
    }

    /// <summary>
    /// Created on first use, because the ring it wraps exists only after Layout.
    /// </summary>
    RingFronts Fronts => fronts ??= new(scrollList, listFade, TweenFade);

    public void ResetFade() => Fronts.FadeAll();

    public void OnCenterChange(int oldBox, int newBox) => Fronts.CenterChanged(newBox);

    public void OnEndDrag() => Fronts.Settled();

    public void OpenWishlist()
    {
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.Wishlist, Stage, 0))
        {
            FeatureUnlockComponent.ShowFeatureLock(GameFeature.Wishlist);
            return;
        }
        // The wish list was built hidden along with the dialog, so opening it only means
        // activating it.
        wishlist.SceneObject.SetActive(true);
    }
}
