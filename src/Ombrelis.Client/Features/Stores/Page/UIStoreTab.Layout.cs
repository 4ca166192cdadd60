/*
 * Builds the store page: two rows of balances, a row of main tabs, and the stacked pages those
 * tabs choose between, the first of which holds its own tabs and stacked shops. Position ties the
 * parts together. Pages and toggles are found by the number of their UITab or UISubTab value, and
 * balance icons by a slot number that Layout and SetIcons must both use. Layout has to run before
 * SetIcons, which writes to the images that Layout binds.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class UIStoreTab
{
    /// <summary>
    /// Filled by Layout in the order of UITab, since Show compares a page's index with the enum's
    /// number; a page added out of order would open under the wrong tab.
    /// </summary>
    public List<SceneObject> listUIContent { get; } = [];
    public List<Toggle> listToggleUIContent { get; } = [];
    public List<SceneObject> listSubTab { get; } = [];
    /// <summary>
    /// Starts with one null entry for each UISubTab value, five in all, because Sub assigns by
    /// index in the order the tabs are drawn, which is not the enum's order.
    /// </summary>
    public List<Toggle> listToggleSub { get; } = [.. new Toggle[Enum.GetValues<UISubTab>().Length]];

    public UIStoreDailyDeal dailyDeal = null!;
    public UIStoreChallenger challenger = null!;
    public UIStoreClan clan = null!;
    public UIStoreTournament tournament = null!;
    public UIStoreBarrack barrack = null!;

    CanvasGroup Canvas = null!;
    Text txtGemOwned = null!;
    Text txtGoldOwned = null!;
    Text txtHeroCoinOwned = null!;
    Text txtGladiatorCoinOwned = null!;
    Text txtChallengerCoinOwned = null!;
    Text txt_ClanCoin = null!;
    Text txt_fp = null!;
    Text txt_scroll = null!;
    Text txt_special_scroll = null!;
    Text txt_gs = null!;
    /// <summary>
    /// Slots 0 to 6 are the currencies and 7 to 9 the scrolls, in the order of the two arrays in
    /// SetIcons and of the numbers passed to Balance.
    /// </summary>
    readonly Image[] icons = new Image[10];

    void SetIcons()
    {
        // The order is the slot order: CLAN_COIN is at index 5, which Layout pairs with
        // txt_ClanCoin through Balance(5, ...).
        CurrencyType[] coins =
        [
            CurrencyType.GOLD,
            CurrencyType.GEM,
            CurrencyType.HERO_COIN,
            CurrencyType.GLADIATOR_COIN,
            CurrencyType.CHALLENGER_COIN,
            CurrencyType.CLAN_COIN,
            CurrencyType.FRIEND_POINT,
        ];
        for (var i = 0; i < coins.Length; i++)
            icons[i].Sprite = SpriteResource.Instance.GetIconCurrency(coins[i], noFrame: true);
        // Each name serves twice below, parsed back to its enum value and passed as the item id of
        // the picture.
        string[] scrolls =
        [
            nameof(ItemRewardType.HERO_SCROLL_COMMON),
            nameof(ItemRewardType.HERO_SCROLL_SPECIAL),
            nameof(ItemRewardType.GRAND_SCROLL),
        ];
        // Scrolls follow the seven coins: i = 1 gives slot 7 + 1 = 8, the special scroll's.
        // Another coin would shift them all and push the last to slot 10, past the array's end,
        // unless icons and the Balance calls grow with it.
        for (var i = 0; i < scrolls.Length; i++)
            icons[coins.Length + i].Sprite = SpriteResource.Instance.GetItemReward(
                Enum.Parse<ItemRewardType>(scrolls[i]),
                scrolls[i]
            );
    }

    /// <summary>
    /// Only the shops page starts visible, matching the one tab created as on. The bottom padding
    /// adds the menu buttons' height to a margin of 24, so the content ends above them.
    /// </summary>
    protected override Node Layout() =>
        MenuArt
            .Scene(
                "fortress_town",
                Ui.Plate(Plates.Shade),
                Ui.Column(
                        Ui.Row(
                                Balance(0, out txtGoldOwned),
                                Balance(1, out txtGemOwned),
                                Balance(2, out txtHeroCoinOwned),
                                Balance(3, out txtGladiatorCoinOwned),
                                Balance(4, out txtChallengerCoinOwned)
                            )
                            .Gap(14f),
                        Ui.Row(
                                Balance(5, out txt_ClanCoin),
                                Balance(6, out txt_fp),
                                Balance(7, out txt_scroll),
                                Balance(8, out txt_special_scroll),
                                Balance(9, out txt_gs)
                            )
                            .Gap(14f),
                        Skin.TabRow(
                            Tab("tab_page_shops", "UI_STORE_PAGE_SHOPS", true, OnShowStoreShop, listToggleUIContent),
                            Tab(
                                "tab_page_summon",
                                "UI_STORE_PAGE_SUMMON",
                                false,
                                OnShowStorePortal,
                                listToggleUIContent
                            ),
                            Tab(
                                "tab_page_offers",
                                "UI_STORE_PAGE_OFFERS",
                                false,
                                OnShowStoreNormal,
                                listToggleUIContent
                            )
                        ),
                        Ui.Stack(
                                Shops().Name("ShopStore").BindInto(listUIContent),
                                Ui.View<UIPortal>().Name("Summon").BindInto(listUIContent).Hidden(),
                                Ui.View<UIMerchantTab>().Name("Normal").BindInto(listUIContent).Hidden()
                            )
                            .Grow()
                    )
                    .Gap(22f)
                    .Padding(new(34f, 40f, 34f, MenuSlideButtonController.Height + 24f))
            )
            .With(out Canvas);

    /// <summary>
    /// The pages are bound in the order of UISubTab, though the tabs above them are drawn in
    /// another; Barrack is the second tab but the last page, index 4.
    /// </summary>
    Node Shops() =>
        Ui.Column(
                Skin.TabRow(
                    // In the order and the look of the shops' own tabs; the list keeps each at its page's place.
                    Sub("tab_sub_daily", "UI_STORE_DAILY_DEAL", true, OnShowSubDaily, UISubTab.Daily),
                    Sub("tab_sub_barrack", "UI_STORE_BARRACK", false, OnShowSubBarrack, UISubTab.Barrack),
                    Sub("tab_sub_clan", "UI_STORE_CLAN", false, OnShowSubClan, UISubTab.Clan),
                    Sub("tab_sub_dungeon", "UI_STORE_CHALLENGER", false, OnShowSubDungeon, UISubTab.Dungeon),
                    Sub("tab_sub_tournament", "UI_STORE_TOURNAMENT", false, OnShowSubTournament, UISubTab.Tournament)
                ),
                Ui.Stack(
                        Ui.View(out dailyDeal).Name("SubDaily").BindInto(listSubTab),
                        Ui.View(out challenger).Name("SubDungeon").BindInto(listSubTab).Hidden(),
                        Ui.View(out clan).Name("SubClan").BindInto(listSubTab).Hidden(),
                        Ui.View(out tournament).Name("SubTournament").BindInto(listSubTab).Hidden(),
                        Ui.View(out barrack).Name("SubBarrack").BindInto(listSubTab).Hidden()
                    )
                    .Grow()
            )
            .Gap(18f);

    /// <summary>
    /// Binds the image into its slot and the label to the caller's field; the picture itself comes
    /// later, from SetIcons.
    /// </summary>
    Node Balance(int icon, out Text amount) => Skin.Amount(out icons[icon], out amount);

    /// <summary>
    /// Writes the toggle at its page's number, so the order of the calls does not matter, unlike in
    /// Tab.
    /// </summary>
    Node Sub(string name, string term, bool on, Action chosen, UISubTab page) =>
        StoreTabs.Tab(name, term, on, chosen, out _).Set<Toggle>(toggle => listToggleSub[(int)page] = toggle);

    /// <summary>
    /// Appends the toggle, so the calls must come in the order of UITab for Toggle to pick the
    /// right one.
    /// </summary>
    static Node Tab(string name, string term, bool on, Action chosen, List<Toggle> into) =>
        Skin.TabToggle(name, term, on, chosen, out var toggle, out _).Set<Toggle>(into.Add);
}
