/*
 * Lays out the merchant page: the balances, a strip of eight main tabs and, below it, one panel
 * for each main tab, all stacked in the same place. Group makes a main tab, Sub pairs a sub-tab
 * with its panel, and SubRow and Rows tie what they hold to the group's toggle. Visibility is
 * driven by the toggles' Changed handlers once the tree is built, so each starting state is set by
 * hand to match. Init then uses the images, toggles and gift tabs that Layout assigned, and so
 * must come after it.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class PopupMerchant : IBuiltInParts
{
    /// <summary>
    /// The scroll of the main strip alone; a strip of sub-tabs long enough to scroll discards its
    /// own.
    /// </summary>
    ScrollView ScrollView = null!;
    /// <summary>
    /// The two badges come from Hot, which builds them hidden, so each stays out of sight until it
    /// is set active. This one sits on the limited group's main tab and the next on the beginner
    /// sub-tab inside that group.
    /// </summary>
    SceneObject decoHotLimitedOffer = null!;
    SceneObject decoHotBeginnerOffer = null!;

    Toggle ToggleLimitOffer = null!;
    Toggle ToggleSpecialOffer = null!;
    Toggle ToggleBattlePass = null!;
    /// <summary>
    /// Created with new inside Layout, where the assignment also serves as the argument to Ui.View,
    /// so the field and the tree hold the same instance.
    /// </summary>
    PopupMerchantBattlePassTab battlePassTab = null!;
    Toggle ToggleMonthlyCard = null!;
    Toggle ToggleHeroGrowthPack = null!;
    Toggle ToggleEvent = null!;
    Toggle ToggleTheLimitedOffer = null!;
    Toggle ToggleLimitOfferBeginner = null!;
    Toggle ToggleLimitOfferInvestment = null!;
    Toggle ToggleInvestmentPack2 = null!;
    Toggle ToggleInvestmentPack3 = null!;
    Toggle ToggleEventOffer = null!;
    Toggle ToggleEventCustomBundle = null!;
    Toggle toggleClimberPack = null!;
    Toggle ToggleDeluxePack = null!;
    Toggle ToggleDailyOffer = null!;
    Toggle ToggleBiWeeklyOffer = null!;
    Toggle ToggleSpecialDeal = null!;
    Toggle ToggleSpecialDealEventOffer = null!;
    Toggle ToggleGiftOfSaintOffer = null!;
    Toggle ToggleMiracleGift = null!;
    Toggle ToggleFortuneGift = null!;
    /// <summary>
    /// The three gift tabs are kept because Init has to give each its own toggle and the daily
    /// shop's; panels that need no such wiring are built without a field.
    /// </summary>
    GiftOfSaintTab giftOfSaintTab = null!;
    MiracleGiftTab miracleGiftTab = null!;
    FortuneGiftTab fortuneGiftTab = null!;
    Toggle ToggleVipOffer = null!;
    Toggle ToggleGemDeal = null!;
    Toggle ToggleGachaPack = null!;
    Toggle ToggleWishingBundle = null!;
    Toggle ToggleEventFrosty = null!;
    Toggle ToggleSkinOffer = null!;

    /// <summary>
    /// These dots are handed out by Skin.TabToggle along with their toggles. Layout neither shows
    /// nor hides them, and a tab whose dot is not needed discards it with out _.
    /// </summary>
    SceneObject NotifyLimitOffers = null!;
    SceneObject NotifySpecialDeals = null!;
    SceneObject NotifySpecialOffer = null!;
    SceneObject NotifyBattlePass = null!;
    SceneObject NotifyHeroGrowthPack = null!;
    SceneObject NotifyEventDeals = null!;
    SceneObject NotifyEventTheLimitOffers = null!;
    SceneObject NotifyInvestment = null!;
    SceneObject NotifyInvesment2 = null!;
    SceneObject NotifyInvestment3 = null!;
    SceneObject NotifyEventOffer = null!;
    SceneObject NotifyEventCustomBundle = null!;
    SceneObject NotifyShopEventOffer = null!;
    SceneObject NotifyDailyOffer = null!;
    SceneObject NotifyBiWeeklyOffer = null!;
    SceneObject NotifyGiftOfSaint = null!;
    SceneObject NotifyVipOffer = null!;
    SceneObject NotifyGachaShop = null!;
    SceneObject NotifyShopWishingBundle = null!;
    SceneObject NotifyEventFrosty = null!;

    /// <summary>
    /// Row creates the icons and texts and ShowIcons writes to those icons, so Layout's call to Row
    /// must come before Init's call to ShowIcons; the icon array holds nulls until then.
    /// </summary>
    readonly MerchantBalances balances = new();

    /// <summary>
    /// Reads only what Layout has assigned: the balance icons, the gift tabs and their toggles. All
    /// three gifts are given the same daily toggle, so a change of that tab reaches each of them.
    /// </summary>
    public override void Init()
    {
        base.Init();
        balances.ShowIcons();
        // Each gift hands the merchant to the daily shop once it has been collected.
        foreach (
            var (tab, toggle) in ((GiftTab, Toggle)[])
                [
                    (giftOfSaintTab, ToggleGiftOfSaintOffer),
                    (miracleGiftTab, ToggleMiracleGift),
                    (fortuneGiftTab, ToggleFortuneGift),
                ]
        )
            (tab.OwnToggle, tab.toggleDailyShop) = (toggle, ToggleDailyOffer);
    }

    /// <summary>
    /// The main strip has to stay above the panels in this expression. C# evaluates arguments from
    /// left to right, so each Group call has filled its toggle by the time a SubRow reads it; the
    /// other way round, SubRow would receive null. The special group starts on with its VIP
    /// sub-tab, so that panel is the first one seen. In the limited and event groups no sub-tab
    /// starts on, and their panels stay hidden until a toggle there is turned on.
    /// </summary>
    protected override Node Layout() =>
        Skin.Page(
            CloseDialog,
            Ui.Column(
                    balances.Row("TexCurrentGold", "TextCurrentGem"),
                    Skin.SidewaysTabs(
                            Ui.Row(
                                    Group(
                                        "tab_limit_offer",
                                        "UI_MERCHANT_LIMITED",
                                        out ToggleLimitOffer,
                                        out NotifyLimitOffers,
                                        badge: Hot(out decoHotLimitedOffer)
                                    ),
                                    Group(
                                        "tab_special_offer",
                                        "UI_MERCHANT_SPECIAL",
                                        out ToggleSpecialOffer,
                                        out NotifySpecialDeals,
                                        on: true
                                    ),
                                    Group(
                                        "tab_battle_pass",
                                        "UI_MERCHANT_PASSES",
                                        out ToggleBattlePass,
                                        out NotifyBattlePass
                                    ),
                                    Group(
                                        "tab_monthly_card",
                                        "UI_MERCHANT_MONTHLY_CARDS",
                                        out ToggleMonthlyCard,
                                        out _,
                                        OnClickedFirstTab
                                    ),
                                    Group(
                                        "tab_event",
                                        "UI_MERCHANT_EVENT_DEALS",
                                        out ToggleEvent,
                                        out NotifyEventDeals
                                    ),
                                    Group(
                                        "tab_the_limited_offer",
                                        "UI_MERCHANT_THE_LIMITED",
                                        out ToggleTheLimitedOffer,
                                        out NotifyEventTheLimitOffers
                                    ),
                                    Group(
                                        "tab_hero_growth",
                                        "UI_MERCHANT_HERO_GROWTH",
                                        out ToggleHeroGrowthPack,
                                        out NotifyHeroGrowthPack,
                                        OnClickedLastTab
                                    ),
                                    Group("tab_skins", "UI_MERCHANT_SKINS", out ToggleSkinOffer, out _)
                                )
                                .Gap(TabGap)
                                .Padding(10f)
                                .ToggleGroup(),
                            out ScrollView
                        )
                        .Height(128f)
                        .Background(Plates.Well),
                    Ui.Stack(
                            SubRow(
                                ToggleLimitOffer,
                                Sub(
                                    "tab_beginner",
                                    "UI_MERCHANT_BEGINNER",
                                    out ToggleLimitOfferBeginner,
                                    out _,
                                    MerchantShopType.BEGINNER_PACK,
                                    badge: Hot(out decoHotBeginnerOffer)
                                ),
                                Sub(
                                    "tab_investment",
                                    "UI_MERCHANT_INVESTMENT",
                                    out ToggleLimitOfferInvestment,
                                    out NotifyInvestment,
                                    Ui.View(new InvestmentPack(InvestmentName.INVESTMENT_PACK_PRODUCT_ID)),
                                    false
                                ),
                                Sub(
                                    "tab_investment_2",
                                    "UI_MERCHANT_INVESTMENT_2",
                                    out ToggleInvestmentPack2,
                                    out NotifyInvesment2,
                                    Ui.View(new InvestmentPack(InvestmentName.INVESTMENT_PACK2_PRODUCT_ID)),
                                    false
                                ),
                                Sub(
                                    "tab_investment_3",
                                    "UI_MERCHANT_INVESTMENT_3",
                                    out ToggleInvestmentPack3,
                                    out NotifyInvestment3,
                                    Ui.View(new InvestmentPack(InvestmentName.INVESTMENT_PACK3_PRODUCT_ID)),
                                    false
                                ),
                                Sub(
                                    "tab_event_offer",
                                    "UI_MERCHANT_EVENT_OFFER",
                                    out ToggleEventOffer,
                                    out NotifyEventOffer,
                                    MerchantShopType.EVENT_OFFER
                                ),
                                Sub(
                                    "tab_custom_bundle",
                                    "UI_MERCHANT_CUSTOM_BUNDLE",
                                    out ToggleEventCustomBundle,
                                    out NotifyEventCustomBundle,
                                    Ui.View(new BeginnerPackTab(MerchantShopType.EVENT_OFFER, desireBundle: true)),
                                    false
                                ),
                                Sub(
                                    "tab_climber",
                                    "UI_MERCHANT_CLIMBER",
                                    out toggleClimberPack,
                                    out _,
                                    MerchantShopType.CLIMBER_PACK
                                ),
                                Sub(
                                    "tab_deluxe",
                                    "UI_MERCHANT_DELUXE",
                                    out ToggleDeluxePack,
                                    out _,
                                    MerchantShopType.DELUXE_OFFER
                                )
                            ),
                            SubRow(
                                ToggleSpecialOffer,
                                Sub(
                                    "tab_vip",
                                    "UI_VIP",
                                    out ToggleVipOffer,
                                    out NotifyVipOffer,
                                    Ui.View<VipPackTab>(),
                                    true
                                ),
                                Sub(
                                    "tab_gem_deals",
                                    "UI_MERCHANT_GEM_DEALS",
                                    out ToggleGemDeal,
                                    out _,
                                    Ui.View<GemDeals>(),
                                    false
                                ),
                                Sub(
                                    "tab_daily_offer",
                                    "UI_MERCHANT_DAILY",
                                    out ToggleDailyOffer,
                                    out NotifyDailyOffer,
                                    MerchantShopType.DAILY_OFFER
                                ),
                                Sub(
                                    "tab_biweekly_offer",
                                    "UI_MERCHANT_BIWEEKLY",
                                    out ToggleBiWeeklyOffer,
                                    out NotifyBiWeeklyOffer,
                                    MerchantShopType.BIWEEKLY_OFFER
                                ),
                                Sub(
                                    "tab_special_deal",
                                    "UI_MERCHANT_SPECIAL_DEAL",
                                    out ToggleSpecialDeal,
                                    out NotifySpecialOffer,
                                    MerchantShopType.SPECIAL_OFFER
                                ),
                                Sub(
                                    "tab_special_event",
                                    "UI_MERCHANT_EVENT_OFFER",
                                    out ToggleSpecialDealEventOffer,
                                    out NotifyShopEventOffer,
                                    MerchantShopType.EVENT_OFFER
                                ),
                                Sub(
                                    "tab_gift_of_saint",
                                    "UI_MERCHANT_GIFT_OF_SAINT",
                                    out ToggleGiftOfSaintOffer,
                                    out NotifyGiftOfSaint,
                                    Ui.View(out giftOfSaintTab),
                                    false
                                ),
                                Sub(
                                    "tab_miracle_gift",
                                    "UI_MERCHANT_MIRACLE_GIFT",
                                    out ToggleMiracleGift,
                                    out _,
                                    Ui.View(out miracleGiftTab),
                                    false
                                ),
                                Sub(
                                    "tab_fortune_gift",
                                    "UI_MERCHANT_FORTUNE_GIFT",
                                    out ToggleFortuneGift,
                                    out _,
                                    Ui.View(out fortuneGiftTab),
                                    false
                                )
                            ),
                            SubRow(ToggleBattlePass, Ui.View(battlePassTab = new PopupMerchantBattlePassTab())),
                            SubRow(
                                ToggleMonthlyCard,
                                Ui.Scroll(
                                        Ui.Column(
                                                Ui.View<MonthlyCardTab>(),
                                                Ui.View(new BeginnerPackTab(MerchantShopType.MONTHLY_OFFER))
                                                    .Height(620f),
                                                Ui.View<UISubscriptionTab>()
                                            )
                                            .Gap(24f)
                                    )
                                    .PeeksAtPieces()
                            ),
                            SubRow(
                                ToggleEvent,
                                Sub(
                                    "tab_gacha",
                                    "UI_MERCHANT_GACHA",
                                    out ToggleGachaPack,
                                    out NotifyGachaShop,
                                    Ui.View<IAPGachaTap>(),
                                    false
                                ),
                                Sub(
                                    "tab_wishing_bundle",
                                    "UI_MERCHANT_WISHING_BUNDLE",
                                    out ToggleWishingBundle,
                                    out NotifyShopWishingBundle,
                                    Ui.View<IAPWishingBundleComp>(),
                                    false
                                ),
                                Sub(
                                    "tab_frosty",
                                    "UI_MERCHANT_FROSTY",
                                    out ToggleEventFrosty,
                                    out NotifyEventFrosty,
                                    Ui.View<TabEventFrosty>(),
                                    false
                                )
                            ),
                            SubRow(ToggleTheLimitedOffer, Ui.View<IAPTheLimitedOfferComp>()),
                            SubRow(ToggleHeroGrowthPack, Ui.View<PopupMerchantHeroGrowthTab>()),
                            SubRow(ToggleSkinOffer, Ui.View<SkinOfferTab>())
                        )
                        .Grow()
                )
                .Gap(18f)
        );

    /// <summary>One panel of each kind that the merchant's tabs show.</summary>
    public IEnumerable<Node> Parts()
    {
        // Each enumeration builds new views, separate from those in Layout, so the gift and battle
        // pass tabs made here are not the ones held in the fields and do not get Init's wiring.
        // One BeginnerPackTab stands for the several offer kinds that share the class. A new class
        // of panel in Layout needs its own line here to be included.
        yield return Ui.View(new BeginnerPackTab(MerchantShopType.DAILY_OFFER));
        yield return Ui.View<DeluxePackTab>();
        yield return Ui.View<UIClimberPack>();
        // One product id is enough, because the three investment sub-tabs use the same class and
        // differ only in the id they pass.
        yield return Ui.View(new InvestmentPack(InvestmentName.INVESTMENT_PACK_PRODUCT_ID));
        yield return Ui.View<VipPackTab>();
        yield return Ui.View<GemDeals>();
        yield return Ui.View<GiftOfSaintTab>();
        yield return Ui.View<MiracleGiftTab>();
        yield return Ui.View<FortuneGiftTab>();
        yield return Ui.View<PopupMerchantBattlePassTab>();
        yield return Ui.View<MonthlyCardTab>();
        yield return Ui.View<UISubscriptionTab>();
        yield return Ui.View<IAPGachaTap>();
        yield return Ui.View<IAPWishingBundleComp>();
        yield return Ui.View<TabEventFrosty>();
        yield return Ui.View<IAPTheLimitedOfferComp>();
        yield return Ui.View<PopupMerchantHeroGrowthTab>();
        yield return Ui.View<SkinOfferTab>();
    }

    /// <summary>
    /// Makes a new badge at each call and gives its scene object to the caller, who needs it to
    /// reveal the badge later, since it starts hidden.
    /// </summary>
    static Node Hot(out SceneObject deco) =>
        Ui.Plate(Plates.Gold with { Radius = 14f }, Ui.Term("UI_MERCHANT_HOT", Lettering.Small).FontSize(26f))
            .Size(74f, 40f)
            .At(Anchor.TopLeft, -6f, 10f)
            .PassThrough()
            .Bind(out deco)
            .Hidden();

    /// <summary>
    /// Makes a main tab of fixed width. TabToggle's callback carries no state, so a handler passed
    /// as changed is called with true each time and cannot use its argument to tell on from off;
    /// without a handler the callback does nothing. The tab's panel is not tied here but in Rows,
    /// through toggle.Changed. A tab without a badge passes null on to Add.
    /// </summary>
    static Node Group(
        string name,
        string term,
        out Toggle toggle,
        out SceneObject dot,
        Action<bool>? changed = null,
        bool on = false,
        Node? badge = null
    ) => Skin.TabToggle(name, term, on, () => changed?.Invoke(true), out toggle, out dot).Width(TabWidth).Add(badge);

    /// <summary>
    /// Picks the panel class that sells a kind of offer; five kinds share BeginnerPackTab, which is
    /// told the kind. Any kind not listed throws while the page is being built, so a new sub-tab
    /// with an unlisted kind stops the layout at once instead of showing an empty panel.
    /// MONTHLY_OFFER is one of those: Layout builds its BeginnerPackTab directly and does not come
    /// through here.
    /// </summary>
    static Node Offers(MerchantShopType kind) =>
        kind switch
        {
            MerchantShopType.BEGINNER_PACK
            or MerchantShopType.DAILY_OFFER
            or MerchantShopType.BIWEEKLY_OFFER
            or MerchantShopType.SPECIAL_OFFER
            or MerchantShopType.EVENT_OFFER => Ui.View(new BeginnerPackTab(kind)),
            MerchantShopType.DELUXE_OFFER => Ui.View<DeluxePackTab>(),
            MerchantShopType.CLIMBER_PACK => Ui.View<UIClimberPack>(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no tab sells these offers"),
        };

    /// <summary>
    /// The short form for panels that follow from an offer kind. It passes false for on, so a
    /// sub-tab that should start chosen needs the other overload, as the VIP one does.
    /// </summary>
    static (Node Tab, Node Panel) Sub(
        string name,
        string term,
        out Toggle toggle,
        out SceneObject dot,
        MerchantShopType kind,
        Node? badge = null
    ) => Sub(name, term, out toggle, out dot, Offers(kind), false, badge);

    /// <summary>A sub-tab and the panel that it shows while it is chosen.</summary>
    static (Node Tab, Node Panel) Sub(
        string name,
        string term,
        out Toggle toggle,
        out SceneObject dot,
        Node panel,
        bool on,
        Node? badge = null
    )
    {
        // The callback is left empty because the panel is switched through toggle.Changed below,
        // which also reports the toggle going off; that is what hides the panel again.
        var tab = Skin.TabToggle(name, term, on, () => { }, out toggle, out dot).Add(badge);
        panel = panel.Bind(out SceneObject shown);
        // The Changed handler acts only when the toggle changes, so the first state is set here to
        // match on: the VIP panel, passed true, stays visible, and a panel passed false starts
        // hidden.
        if (!on)
            panel = panel.Hidden();
        // The handler works from its isOn argument and the local shown, as C# does not let a
        // lambda capture an out parameter such as toggle.
        toggle.Changed.Add(isOn => shown.SetActive(isOn));
        return (tab, panel);
    }

    /// <summary>A group's sub-tabs above the panels they show; the whole shows while its group is chosen.</summary>
    static Node SubRow(Toggle group, params ReadOnlySpan<(Node Tab, Node Panel)> subs)
    {
        // Splits the pairs into two lists of the same order, as the tabs go into a strip and the
        // panels into a stack. The order sets only how the tabs line up; each panel already
        // follows its own toggle through Sub, so nothing here matches them by position.
        List<Node> tabs = [];
        List<Node> panels = [];
        // A span is not an IEnumerable, so the pairs are walked with foreach and not split with
        // LINQ. Each step builds both lists anew with one more item, which is a small cost for the
        // nine pairs of the longest group.
        foreach (var (tab, panel) in subs)
            (tabs, panels) = ([.. tabs, tab], [.. panels, panel]);
        // The panels share one stack, so they lie on top of each other, and the Sub handlers
        // decide which of them is seen.
        return Rows(group, SubTabs(tabs), Ui.Stack([.. panels]).Grow());
    }

    /// <summary>
    /// A group's sub-tabs share the row while their names fit; a longer run keeps each name whole and scrolls sideways.
    /// </summary>
    const int SubTabsInView = 6;

    /// <summary>
    /// Both strips of tabs show three whole tabs across the window, between arrows that say there are more: a tab cut at
    /// the edge would cut its name to a few letters.
    /// </summary>
    const float TabWidth = 296f;
    /// <summary>
    /// Counts toward the three tabs in view: 3 x 296 for the tabs and 2 x 10 for the gaps between
    /// them make 908, before the row's own padding. The main strip and the scrolling sub-tabs both
    /// use it, so changing it or TabWidth moves both.
    /// </summary>
    const float TabGap = 10f;

    /// <summary>
    /// With the limit at six, the event group's three sub-tabs share a plain row, while the limited
    /// group's eight and the special group's nine scroll. Only the scrolling form sets the fixed
    /// TabWidth on its tabs. It also asks for its ToggleGroup itself, as the main strip does, since
    /// it builds its own Ui.Row and does not go through Skin.TabRow.
    /// </summary>
    static Node SubTabs(List<Node> tabs) =>
        tabs.Count <= SubTabsInView
            ? Skin.TabRow([.. tabs])
            : Skin.SidewaysTabs(
                    Ui.Row([.. tabs.Select(tab => tab.Width(TabWidth))]).Gap(TabGap).Padding(10f).ToggleGroup(),
                    out _
                )
                .Height(124f)
                .Background(Plates.Well);

    /// <summary>
    /// For a group with one panel and no sub-tabs, such as the battle passes. A plain Node argument
    /// selects this overload, while the pairs returned by Sub go to the other one.
    /// </summary>
    static Node SubRow(Toggle group, Node panel) => Rows(group, null, panel.Grow());

    /// <summary>
    /// Both SubRow forms end here, so this is the one place that ties a group's content to its main
    /// tab. A null tabs is passed straight to Ui.Column and means a group without a strip of
    /// sub-tabs.
    /// </summary>
    static Node Rows(Toggle group, Node? tabs, Node panels)
    {
        var rows = Ui.Column(tabs, panels).Gap(14f).Bind(out SceneObject shown);
        // Read once, while the tree is built, so the group's toggle must already exist and hold
        // its starting state. Only the special group is created on, so its rows stay visible and
        // the other seven groups start hidden.
        if (!group.IsOn)
            rows = rows.Hidden();
        // From here on the group's toggle alone shows and hides the rows. The sub-tab toggles are
        // not touched, so a group that is left and opened again still has the same sub-tab chosen,
        // unless other code changes it.
        group.Changed.Add(isOn => shown.SetActive(isOn));
        return rows;
    }
}
