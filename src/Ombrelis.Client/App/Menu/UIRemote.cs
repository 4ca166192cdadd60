/*
 * Turns a UIDirection into something the menu does. Show finds the pages again, hides the open
 * dialogs unless told to keep them, and queues one callback for each target; the callback asks
 * ActionOf for the action and runs it. Small helpers build the usual actions: a dialog, a store, a
 * feature behind its unlock check, or a tab. Other targets go over the message bus or to another
 * screen's static method. The tab fields are static and null until InitTabs finds them, hence the
 * null-conditional calls on them.
 */
using static Ombrelis.App.FeatureUnlockComponent;
using static Ombrelis.Model.UIDirection;

namespace Ombrelis.App;

/// <summary>Takes the player to where a quest, an event or an offer points.</summary>
public static class UIRemote
{
    /// <summary>
    /// Waited before each target, the first included, so a third target comes after 0.3 in all.
    /// </summary>
    const float PauseBetweenTargets = 0.1f;

    /// <summary>Keeps the open dialogs, for the next <see cref="Show"/> only.</summary>
    public static bool dontHideDialog { get; set; }

    /// <summary>
    /// InitTabs replaces this and the five pages together. A page that the menu lacks is null, and
    /// the calls on it do nothing.
    /// </summary>
    static MainTabsController? _tabsController;
    static UIFortressTab? _tabFortress;
    public static UICountrysideTab? _tabCountryside { get; private set; }
    static UIBattleTab? _tabCampaign;
    public static UIHeroesTab? _tabHeroes { get; private set; }
    static UIStoreTab? _tabMerchant;

    public static ClientDataPlayer Player => GameManager.PlayerMe;

    /// <summary>
    /// Finds the menu's tab controller and its five pages afresh, so that the shortcuts reach the pages of a menu that
    /// was loaded again.
    /// </summary>
    public static void InitTabs()
    {
        // The controller has to come first because PageOn searches beneath it. Without a
        // controller all five pages become null, which also drops references to an earlier menu.
        _tabsController = MainTabsController.instance;
        _tabFortress = PageOn<UIFortressTab>("FortressTab");
        _tabCountryside = PageOn<UICountrysideTab>("CountrysideTab");
        _tabCampaign = PageOn<UIBattleTab>("CampaignTab");
        _tabHeroes = PageOn<UIHeroesTab>("HeroesTab");
        _tabMerchant = PageOn<UIStoreTab>("MerchantTab");
    }

    public static void Show(params ReadOnlySpan<UIDirection> targets)
    {
        InitTabs();
        // Dialogs are hidden before the route starts, so those that the targets open stay visible.
        if (!dontHideDialog)
            UIDialogManager.Instance.HideAllActiveDialogs();
        // The flag is spent here whatever it was, so that it cannot reach a later call.
        dontHideDialog = false;
        var route = new Sequence(_tabsController);
        // ActionOf is asked when the callback runs, not when it is queued, so conditions such as
        // the VIP level are read at that moment. A target without an action adds only its pause.
        // Each turn of the loop captures its own target, so the callbacks do not share one.
        foreach (var target in targets)
            route.AppendInterval(PauseBetweenTargets).AppendCallback(() => ActionOf(target)?.Invoke());
    }

    /// <summary>Switches off the five pages the shortcuts lead to.</summary>
    public static void TurnOffAllMainPanels()
    {
        // Works on the pages the last InitTabs found and does not look for them itself. Before the
        // first InitTabs it does nothing.
        _tabFortress?.SceneObject.SetActive(false);
        _tabCountryside?.SceneObject.SetActive(false);
        _tabCampaign?.SceneObject.SetActive(false);
        _tabHeroes?.SceneObject.SetActive(false);
        _tabMerchant?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Picks the action without running it. Null comes back for a target that has no arm, and for
    /// FAST_REWARD below VIP level 1: its guard fails and the target falls through to the last arm.
    /// A new direction needs an arm here, or Show passes over it without a sign.
    /// </summary>
    static Action? ActionOf(UIDirection target) =>
        target switch
        {
            TAB_FORTRESS => Tab(GameFeature.Fortress, MenuSlideButtonController.TAB_FORTRESS),
            TAB_COUNTRYSIDE => Tab(GameFeature.CountrySide, MenuSlideButtonController.TAB_COUNTRYSIDE),
            TAB_CAMPAIGN => GoToCampaign,
            TAB_HEROES => GoToHeroes,
            HEROES_LIST => () => MessageBus.Send(MessageType.OnMoveToHeroesTab),
            TAB_MERCHANT_VIP => () => MessageBus.Send(MessageType.OnMoveToVipTab),
            TOWER_OF_MADNESS => UICountrysideTab.OnClickedTower,
            POPUP_COLLECT_IDLE_REWARD => () => PopupCollectIdleReward.SendCollectRequest(isShowPopupIfSuccess: true),
            FAST_REWARD when Player.Statistic.VipLevel >= 1 => Dialog(UIDialogName.PopupFastRewards),
            POPUP_PROFILE => () => TopInfoComp.OpenProfile(PopupProfile.Tab.Setting),
            POPUP_DAILY_QUEST => Dialog(UIDialogName.PopupQuest, new PopupQuest.Param { tab = PopupQuest.Tab.Daily }),
            TAB_SOCIAL or TAB_FRIEND => Dialog(UIDialogName.PopupFriends),
            ARENA => Dialog(UIDialogName.PopupArena),
            ARENA_SEVEN => Dialog(UIDialogName.PopupArenaSeven),
            POPUP_RESONATE => Dialog(UIDialogName.PopupResonate),
            POPUP_COMMUNITY => Dialog(UIDialogName.PopupCommunity),
            POPUP_ASCEND => Dialog(UIDialogName.PopupAscendHero),
            EVENT_LUNAR_BOSS => Dialog(UIDialogName.PopupEventLunarBoss),
            EVENT_LOST_TREASURE => Dialog(UIDialogName.PopupEventLostTreasure),
            EVENT_WORLD_BOSS => Dialog(UIDialogName.PopupEventWorldBossInfo),
            EVENT_SKIN_OFFER => Dialog(UIDialogName.PopupSkinOffer),
            STORE_SHOP => Dialog(UIDialogName.PopupStore),
            DAILY_DEAL => Store(StoreType.DAILY_DEAL),
            BARRACK_STORE => Store(StoreType.BARRACK),
            SHOP_CHALLENGER => Store(StoreType.CHALLENGER),
            SHOP_CLAN => Store(StoreType.CLAN),
            MERCHANT_GEM_DEAL => Dialog(UIDialogName.PopupGem),
            POPUP_MERCHANT or TAB_MERCHANT => Dialog(UIDialogName.PopupMerchant),
            MERCHANT_EVENT_DEALS
            or MERCHANT_MONTHLY_OFFER
            or MERCHANT_SKIN_OFFER
            or MERCHANT_EVENT_CUSTOM_OFFER
            or MERCHANT_BATTLE_PASS => Dialog(UIDialogName.PopupMerchant, target),
            PORTAL_STORE or SUMMON => Feature(GameFeature.SummonPortal, UIDialogName.PopupTavern),
            BOUNTY_HUNTER => Feature(GameFeature.Bounty, UIDialogName.PopupBountyHunter),
            CHALLENGER or POPUP_DUNGEON => Feature(GameFeature.Dungeon, UIDialogName.PopupDungeon),
            CLAN => Feature(GameFeature.Clan, UIDialogName.PopupClan),
            POPUP_MATRIX => Feature(GameFeature.Matrix, UIDialogName.PopupMatrixStageInfo),
            GODSTRIAL => Feature(GameFeature.GodTrial, UIDialogName.PopupGodsTrial),
            HIDDEN_CHALLENGE_TAB_BUNDLE => Feature(
                GameFeature.HiddenChallenge,
                UIDialogName.PopupHiddenChallenge,
                target
            ),
            _ => null,
        };

    // The campaign's page holds its tab under the chat line's stack, so the page's own children are looked in too.
    static T? PageOn<T>(string name)
        where T : Component =>
        _tabsController?.SceneObject.Find(name)?.GetComponentInChildren<T>(includeInactive: true);

    /// <summary>
    /// Returns a closure, so nothing opens until Show's callback invokes it. The parameter is
    /// handed on as given; for the merchant's offers it is the UIDirection itself, which tells the
    /// dialog what was asked for.
    /// </summary>
    static Action Dialog(UIDialogName name, object? parameter = null) => () => UIManager.ShowDialog(name, parameter);

    /// <summary>
    /// One dialog serves four stores, told apart by the StoreType in its parameter. STORE_SHOP
    /// opens the same dialog without a parameter.
    /// </summary>
    static Action Store(StoreType store) => Dialog(UIDialogName.PopupStore, new PopupStore.Param { storeType = store });

    /// <summary>
    /// The unlock check belongs to the returned action, so it is made at the moment of opening and
    /// not when the route is built.
    /// </summary>
    static Action Feature(GameFeature feature, UIDialogName name, object? parameter = null) =>
        () => OpenIfUnlocked(feature, name, parameter);

    /// <summary>
    /// The index is a constant of MenuSlideButtonController, not the UIDirection member of the same
    /// name.
    /// </summary>
    static Action Tab(GameFeature feature, int index) =>
        () =>
        {
            // When Require says no, the player stays on the present tab.
            if (Require(feature))
                _tabsController?.OnChangeTabClick(index);
        };

    /// <summary>
    /// Unlike the fortress and the countryside, the campaign is opened without an unlock check.
    /// </summary>
    static void GoToCampaign()
    {
        // The tab changes first, then the page is activated through its ITabBehavior interface.
        // The slide buttons are switched on last, so they end up shown whatever the two earlier
        // calls did to them.
        _tabsController?.OnChangeTabClick(MenuSlideButtonController.TAB_CAMPAIGN);
        ((ITabBehavior?)_tabCampaign)?.SetActive(true);
        _tabsController?.slideButtonController.SetActive(true);
    }

    static void GoToHeroes()
    {
        // Hides the dialogs even when Show was told to keep them, because this runs after Show has
        // dealt with its flag.
        UIDialogManager.Instance.HideAllActiveDialogs();
        _tabsController?.OnChangeTabClick(MenuSlideButtonController.TAB_HEROES);
    }
}
