/*
 * Builds the summon page as one scrolling column: banners, the race of the day, the token gauge
 * and the summon sections. Layout composes the smaller builder methods, and these hand the created
 * texts, dots and views to fields through out parameters, so those fields are usable only after
 * Layout has run. Owned and SummonButton also record their icons in a list, which SetIcons later
 * walks to give each its sprite. Owned amounts, price colours and unlocked sections are settled
 * later, by the change handlers and ActiveOnEnable, which write into the same fields.
 */
namespace Ombrelis.Features.Summon;

public sealed partial class UIPortal
{
    /// <summary>
    /// Shared by the banner's size, its caption width and the ring's spacing, so the three change
    /// together.
    /// </summary>
    const float BannerWidth = 760f;

    /// <summary>
    /// Tint of a price the player can pay. It is read once, when the page is constructed, and white
    /// stands in when the font material is not found.
    /// </summary>
    public Color tmp_font_enough =
        SpriteResource.Instance.GetFontMat("NotoSans-CondensedBlack SDF vanilla brown shadow")?.Tint ?? Color.White;
    /// <summary>
    /// Tint of a price out of reach, picked by Paint, with the same fallback to white.
    /// </summary>
    public Color tmp_font_not_enough =
        SpriteResource.Instance.GetFontMat("NotoSans-CondensedBlack SDF red brown shadow")?.Tint ?? Color.White;
    /// <summary>
    /// When false, OnGemChanged leaves the owned-gem text alone but still refreshes the page.
    /// </summary>
    public bool useGemSummon = true;

    /// <summary>
    /// Owned amounts, written by the change handlers, which ShowAmounts also calls directly.
    /// </summary>
    Text txtGemOwned = null!;
    internal Text txtFriendPointOwned = null!;
    Text txtCommonScrollOwned = null!;
    Text txtCommonScrollHOTDOwned = null!;
    Text txtSpecialScrollOwned = null!;
    Text txGsOwned = null!;

    /// <summary>
    /// Prices on the buttons. Their text is set once, by SummonButton or OnCreate; afterwards
    /// ActiveOnEnable changes only their colour.
    /// </summary>
    Text txtNumSummonGem = null!;
    Text txtNumSummonGem10 = null!;
    Text txtNumSummonFriend = null!;
    Text txtNumSummonFriend10 = null!;
    Text txtNumSummonCommonScroll = null!;
    internal Text txtNumSummonCommonScroll10 = null!;
    Text txtNumSummonSpecialScroll = null!;
    internal Text txtNumSummonSpecialScroll10 = null!;
    Text txtAmountGemDesire = null!;
    Text txtAmountGemDesire10 = null!;
    /// <summary>
    /// The heroes-of-the-day section repeats the gem and common scroll buttons, so it needs price
    /// texts of its own to colour.
    /// </summary>
    Text txtNumSummonGemHOTD = null!;
    Text txtNumSummonGem10HOTD = null!;
    Text txtNumSummonCommonScrollHOTD = null!;
    internal Text txtNumSummonCommonScroll10HOTD = null!;

    /// <summary>
    /// Red dots of the buttons, lit when the player holds enough for that button: 1 or 10 scrolls,
    /// 10 or 100 friend points.
    /// </summary>
    SceneObject notiFriendPoint = null!;
    SceneObject notiFriendPoint10 = null!;
    SceneObject notiCommonScroll = null!;
    SceneObject notiCommonScroll10 = null!;
    SceneObject notiCommonScrollHOTD = null!;
    SceneObject notiCommonScroll10HOTD = null!;
    SceneObject notiSpecialScroll = null!;
    SceneObject notiSpecialScroll10 = null!;
    SceneObject notiGrandSummon = null!;

    /// <summary>
    /// ShowRaceName writes the same race name into three of these texts; txtPanelRaceActive instead
    /// carries the name with the time left, rewritten by InvokeCooldown.
    /// </summary>
    Text txtCurrentRace = null!;
    Text txtPanelTitleRace = null!;
    Text txtPanelCurrentRace = null!;
    Text txtPanelRaceActive = null!;
    Image imgCurrentRace = null!;
    /// <summary>
    /// Race icons in the order of Races. Each one's scene object is named after its race, and
    /// SetIcons and GreyRaces both read that name.
    /// </summary>
    readonly List<Image> listImageRaces = [];

    SummonTokenGauge gauge = null!;

    /// <summary>
    /// The whole grand summon section, switched on only once the player's stage unlocks it.
    /// </summary>
    SceneObject grandSummonGO = null!;
    UIGrandSummonHeroComp grandSummonEpicHeroComp = null!;
    Text txtFirstTimeSummonGS = null!;

    /// <summary>
    /// The whole heroes-of-the-day section; Layout hides it and ActiveOnEnable shows it once
    /// unlocked.
    /// </summary>
    SceneObject pnlHeroesOfTheDay = null!;
    CountTimerComp txtRefreshHOTD = null!;
    ItemDetailsComp heroLegendaryHOTD = null!;
    ItemDetailsComp heroEpic1HOTD = null!;
    ItemDetailsComp heroEpic2HOTD = null!;
    ItemDetailsComp heroEpic3HOTD = null!;

    HeroTierComp desireHeroEpicSelected = null!;
    /// <summary>
    /// The plus sign over an empty desire cell, switched off when an epic hero is chosen.
    /// </summary>
    SceneObject desireEmpty = null!;

    CircularScrollList scrollList = null!;
    /// <summary>
    /// Banner captions in the order the banners are built: common, special, desire. RingFronts gets
    /// this list together with scrollList.
    /// </summary>
    readonly List<SceneObject> listFade = [];

    // The icons beside amounts and prices, by what they count.
    readonly List<(Image Icon, string Of)> icons = [];

    /// <summary>
    /// Sets the order of the icon row. Each value's name also becomes a scene object name and a
    /// sprite lookup key.
    /// </summary>
    static readonly ERace[] Races = [ERace.Beast, ERace.Elf, ERace.Goblin, ERace.Undead, ERace.Human];

    /// <summary>
    /// Keys that tie an icon to what it counts. SetIcons matches Gem and FriendPoint itself; the
    /// others must be ItemRewardType names, because it parses them.
    /// </summary>
    const string Gem = "gem";
    const string FriendPoint = "friend";
    const string CommonScroll = nameof(ItemRewardType.HERO_SCROLL_COMMON);
    const string SpecialScroll = nameof(ItemRewardType.HERO_SCROLL_SPECIAL);
    const string GrandScroll = nameof(ItemRewardType.GRAND_SCROLL);

    /// <summary>
    /// Must run after Layout, which fills icons and listImageRaces; called before it, both loops
    /// would find nothing.
    /// </summary>
    void SetIcons()
    {
        // Without the sprite resource the icons stay as Layout made them.
        if (SpriteResource.Instance.OrNull() is not { } sprites)
            return;
        // A key other than Gem and FriendPoint goes to Enum.Parse, which throws on an unknown
        // name. HERO_SCROLL_COMMON, for instance, is parsed back to the enum member that
        // CommonScroll took its name from.
        foreach (var (icon, of) in icons)
            icon.Sprite = of switch
            {
                Gem => sprites.GetIconCurrency(CurrencyType.GEM),
                FriendPoint => sprites.GetIconCurrency(CurrencyType.FRIEND_POINT),
                _ => sprites.GetItemReward(Enum.Parse<ItemRewardType>(of), ""),
            };
        // The scene object's name is the lookup key, such as Beast, so renaming these nodes would
        // break the lookup.
        foreach (var race in listImageRaces)
            race.Sprite = sprites.GetHeroRaceSprite(race.SceneObject.Name);
    }

    /// <summary>
    /// The order here is the order on the page. The common section's gem buttons pass no shown
    /// text, because OnCreate writes their prices from the config; scroll buttons show the fixed
    /// counts 1 and 10. Gem buttons discard their red dot with out _, so this class has no field to
    /// light it by. Gem and common scroll handlers take a SummonHeroType cast to int, while the
    /// special scroll and friend point handlers take the number of summons, 1 or 10, and choose the
    /// type themselves.
    /// </summary>
    protected override Node Layout() =>
        Ui.Scroll(
                Ui.Column(
                        Banners(),
                        RaceOfTheDay(),
                        Ui.View(out gauge),
                        Section(
                            "UI_SUMMON_COMMON",
                            "UI_SUMMON_COMMON_DESC",
                            Ui.Row(Owned(Gem, out txtGemOwned), Owned(CommonScroll, out txtCommonScrollOwned)).Gap(12f),
                            Ui.Row(
                                    SummonButton(
                                        "btn_portal_gem_1",
                                        Plates.Blue,
                                        "UI_SUMMON_X1",
                                        Gem,
                                        () => OnClickedSummonByGem((int)SummonHeroType.GEM),
                                        out txtNumSummonGem,
                                        out _
                                    ),
                                    SummonButton(
                                        "btn_portal_gem_10",
                                        Plates.Gold,
                                        "UI_SUMMON_X10",
                                        Gem,
                                        () => OnClickedSummonByGem((int)SummonHeroType.GEM_PACK10),
                                        out txtNumSummonGem10,
                                        out _
                                    )
                                )
                                .Gap(Skin.Gap),
                            Ui.Row(
                                    SummonButton(
                                        "btn_portal_scroll_1",
                                        Plates.Blue,
                                        "UI_SUMMON_X1",
                                        CommonScroll,
                                        () => OnClickedSummonByScroll((int)SummonHeroType.HERO_SCROLL),
                                        out txtNumSummonCommonScroll,
                                        out notiCommonScroll,
                                        "1"
                                    ),
                                    SummonButton(
                                        "btn_portal_scroll_10",
                                        Plates.Gold,
                                        "UI_SUMMON_X10",
                                        CommonScroll,
                                        () => OnClickedSummonByScroll((int)SummonHeroType.HERO_SCROLL_PACK10),
                                        out txtNumSummonCommonScroll10,
                                        out notiCommonScroll10,
                                        "10"
                                    )
                                )
                                .Gap(Skin.Gap)
                        ),
                        Section(
                            "UI_SUMMON_SPECIAL",
                            "UI_SUMMON_SPECIAL_DESC",
                            Ui.Row(
                                    Ui.Row(Skin.Icon("crown", 48f), Skin.Label(out txtPanelCurrentRace).FontSize(38f))
                                        .Gap(8f),
                                    Ui.Spacer(),
                                    Owned(SpecialScroll, out txtSpecialScrollOwned)
                                )
                                .Gap(12f),
                            Ui.Row(
                                    SummonButton(
                                        "btn_portal_special_1",
                                        Plates.Blue,
                                        "UI_SUMMON_X1",
                                        SpecialScroll,
                                        () => OnClickedSummonByScrollSpecial(1),
                                        out txtNumSummonSpecialScroll,
                                        out notiSpecialScroll,
                                        "1"
                                    ),
                                    SummonButton(
                                        "btn_portal_special_10",
                                        Plates.Gold,
                                        "UI_SUMMON_X10",
                                        SpecialScroll,
                                        () => OnClickedSummonByScrollSpecial(10),
                                        out txtNumSummonSpecialScroll10,
                                        out notiSpecialScroll10,
                                        "10"
                                    )
                                )
                                .Gap(Skin.Gap)
                        ),
                        Section(
                            "UI_SUMMON_FRIEND",
                            "UI_SUMMON_FRIEND_DESC",
                            Ui.Row(Ui.Spacer(), Owned(FriendPoint, out txtFriendPointOwned)),
                            Ui.Row(
                                    SummonButton(
                                        "btn_portal_friend_1",
                                        Plates.Blue,
                                        "UI_SUMMON_X1",
                                        FriendPoint,
                                        () => OnClickedSummonByFriendPoint(1),
                                        out txtNumSummonFriend,
                                        out notiFriendPoint,
                                        Number(ConfigSummonHero.GetPriceSummonByFriendPoint())
                                    ),
                                    SummonButton(
                                        "btn_portal_friend_10",
                                        Plates.Gold,
                                        "UI_SUMMON_X10",
                                        FriendPoint,
                                        () => OnClickedSummonByFriendPoint(10),
                                        out txtNumSummonFriend10,
                                        out notiFriendPoint10,
                                        Number(ConfigSummonHero.GetPriceSummonPack10ByFriendPoint())
                                    )
                                )
                                .Gap(Skin.Gap)
                        ),
                        Desire(),
                        Grand(),
                        HeroesOfTheDay()
                    )
                    .Gap(24f)
                    .Padding(new(0f, 4f, 0f, 24f))
            )
            .Name("UIPortal");

    /// <summary>
    /// The three banners are built at one and the same anchor, and the ring gets its spacing and
    /// callbacks here.
    /// </summary>
    Node Banners() =>
        Ui.Stack(
                Banner("Sprites/Menu/Backdrops/menu_heroes_hall", "UI_SUMMON_COMMON", "UI_SUMMON_COMMON_DESC")
                    .Name("box_common"),
                Banner("Sprites/Menu/Backdrops/menu_wilds_valley", "UI_SUMMON_SPECIAL", "UI_SUMMON_SPECIAL_DESC")
                    .Name("box_special"),
                Banner("Sprites/Menu/Backdrops/fortress_town", "UI_SUMMON_DESIRE", "UI_SUMMON_DESIRE_DESC")
                    .Name("box_desire")
            )
            .Name("scrollList")
            .With(
                out scrollList,
                ring =>
                {
                    // 760 * 0.9 gives 684, so the spacing is 76 less than a banner's width.
                    ring.spacing = BannerWidth * 0.9f;
                    // Both ring callbacks end in Fronts, which is built on first use from
                    // scrollList and listFade.
                    ring.CenterChanged = OnCenterChange;
                    ring.DragEnded = OnEndDrag;
                }
            )
            .Height(330f);

    /// <summary>
    /// The picture is 1000 by 1780 in a box of 760 by 280, so the clip leaves only a strip of it,
    /// moved by the -260 offset. The shade at 0.35 alpha lies between the picture and the words.
    /// Only the caption is bound into listFade, so the title stays while the words fade.
    /// </summary>
    Node Banner(string picture, string title, string words) =>
        Ui.Stack(
                Ui.Image(Resources.Load<Sprite>(picture)).Size(1000f, 1780f).At(Anchor.Center, 0f, -260f),
                Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.35f),
                Ui.Term(title, Lettering.Title with { Size = 60f }).At(Anchor.TopLeft, 30f, -22f),
                Skin.Caption(words)
                    .Tint(Color.White)
                    .Width(BannerWidth - 60f)
                    .At(Anchor.BottomLeft, 30f, 50f)
                    .BindInto(listFade)
            )
            .Size(BannerWidth, 280f)
            .Pivot(Anchor.Top)
            .At(Anchor.Top)
            .Clip(28f);

    /// <summary>
    /// The switch button only opens the popup; the new race reaches these fields through
    /// OnSwitchRaceSuccess. txtPanelTitleRace starts hidden but still receives the name with the
    /// others.
    /// </summary>
    Node RaceOfTheDay() =>
        Ui.Column(
                Ui.Row(
                        Ui.Stack(Ui.Image(out imgCurrentRace).Stretch(0f)).Size(190f, 150f).Clip(20f),
                        Ui.Column(
                                Skin.Caption("UI_RACE_OF_THE_DAY").Align(Anchor.Left),
                                Ui.Text(out txtCurrentRace, Lettering.Heading).Tint(Palette.Gold).Align(Anchor.Left),
                                Skin.Small(out txtPanelRaceActive).Align(Anchor.Left),
                                Skin.Small(out txtPanelTitleRace).Hidden()
                            )
                            .Gap(2f)
                            .Grow(),
                        Skin.Button(
                                "btn_portal_switch_race",
                                Plates.Violet,
                                OnClickedSwitchRace,
                                Skin.Label("UI_SWITCH_RACE").FontSize(34f)
                            )
                            .Size(240f, 104f)
                    )
                    .Gap(20f),
                Ui.Row([.. Races.Select(RaceIcon)]).Gap(28f).Align(Anchor.Center)
            )
            .Gap(16f)
            .Padding(Skin.Gap)
            .Background(Plates.Card);

    /// <summary>
    /// Names the node after the race and stores its image, since later lookups go by that name and
    /// not by position.
    /// </summary>
    Node RaceIcon(ERace race)
    {
        var node = Ui.Image(out var icon).Size(84f).Name(race.ToString());
        listImageRaces.Add(icon);
        return node;
    }

    /// <summary>
    /// The common frame of a summon section: heading, caption, then the content rows in a column
    /// with a gap of 16 against 10 outside. Being static, it touches no instance fields; a caller
    /// that must toggle the section binds the returned node.
    /// </summary>
    static Node Section(string title, string words, params ReadOnlySpan<Node?> content) =>
        Ui.Column(
                Ui.Term(title, Lettering.Heading).Align(Anchor.Left),
                Skin.Caption(words).Align(Anchor.Left),
                Ui.Column(content).Gap(16f)
            )
            .Gap(10f)
            .Padding(Skin.Gap)
            .Background(Plates.Card);

    /// <summary>
    /// The plus icon lies over the hero view and passes touches through, so a tap on it still
    /// reaches the view's OnClick and opens the hero choice. Both buttons show the DesireGems
    /// constants, the same ones ActiveOnEnable compares the gems with, so price and colour agree.
    /// They send SUMMON_DESIRE types, which OnClickedSummonByGem does not turn into scroll summons.
    /// </summary>
    Node Desire() =>
        Section(
            "UI_SUMMON_DESIRE",
            "UI_SUMMON_DESIRE_DESC",
            Ui.Row(
                    Ui.Stack(
                            Ui.View(out desireHeroEpicSelected)
                                .Stretch(0f)
                                .Set<HeroTierComp>(hero => hero.OnClick = _ => OnClickedShowPopupDesireSummon()),
                            Skin.Icon("plus", 64f).Alpha(0.6f).PassThrough().Bind(out desireEmpty)
                        )
                        .Size(150f)
                        .Name("btn_portal_desire_hero"),
                    Ui.Column(
                            SummonButton(
                                "btn_portal_desire_1",
                                Plates.Blue,
                                "UI_SUMMON_X1",
                                Gem,
                                () => OnClickedSummonByGem((int)SummonHeroType.SUMMON_DESIRE),
                                out txtAmountGemDesire,
                                out _,
                                Number(DesireGemsForOne)
                            ),
                            SummonButton(
                                "btn_portal_desire_10",
                                Plates.Gold,
                                "UI_SUMMON_X10",
                                Gem,
                                () => OnClickedSummonByGem((int)SummonHeroType.SUMMON_DESIRE_PACK_10),
                                out txtAmountGemDesire10,
                                out _,
                                Number(DesireGemsForTen)
                            )
                        )
                        .Gap(12f)
                        .Grow()
                )
                .Gap(Skin.Gap)
        );

    /// <summary>
    /// The first-time text is looked up here once; afterwards OnUseGrandSummon only shows or hides
    /// it. The button and its red dot share a stack so that the dot lies over the button, and the
    /// Bind on the outer section gives ActiveOnEnable one object to toggle.
    /// </summary>
    Node Grand() =>
        Section(
                "UI_GRAND_SUMMON_TITLE",
                "UI_GRAND_SUMMON_DESC",
                Ui.Row(
                        Ui.View(out grandSummonEpicHeroComp),
                        Ui.Column(
                                Skin.Caption(out txtFirstTimeSummonGS)
                                    .Tint(Palette.Gold)
                                    .Align(Anchor.Left)
                                    .Set<Text>(text => text.Value = Localization.Get("UI_GRAND_FIRST_TEN")),
                                Ui.Row(Ui.Spacer(), Owned(GrandScroll, out txGsOwned))
                            )
                            .Gap(8f)
                            .Grow()
                    )
                    .Gap(Skin.Gap),
                Ui.Stack(
                        Skin.Button(
                                "btn_portal_grand",
                                Plates.Violet,
                                OnClickedGrandSummon,
                                Skin.Label("UI_GRAND_SUMMON_OPEN")
                            )
                            .Height(120f),
                        Skin.RedDot(out notiGrandSummon)
                    )
                    .Height(120f)
            )
            .Bind(out grandSummonGO);

    /// <summary>
    /// Offers the same gem and scroll summons as the common section through the same handlers, but
    /// with texts and dots of its own. Its gem prices are printed from the DesireGems constants,
    /// 300 and 2700, and ActiveOnEnable colours them against those. The section starts hidden,
    /// because whether it is unlocked is known only when ActiveOnEnable has a player.
    /// </summary>
    Node HeroesOfTheDay() =>
        Section(
                "UI_HEROES_OF_THE_DAY",
                "UI_HEROES_OF_THE_DAY_DESC",
                Ui.Row(
                        Skin.Countdown(out txtRefreshHOTD),
                        Ui.Spacer(),
                        Skin.IconButton("btn_portal_wishlist_info", "info", OnClickedShowPopupWishlist, Plates.Blue)
                    )
                    .Gap(12f),
                Ui.Row(
                        Skin.Item(out heroLegendaryHOTD, 190f),
                        Skin.Item(out heroEpic1HOTD),
                        Skin.Item(out heroEpic2HOTD),
                        Skin.Item(out heroEpic3HOTD)
                    )
                    .Gap(Skin.Gap)
                    .Align(Anchor.Center),
                Ui.Row(Ui.Spacer(), Owned(CommonScroll, out txtCommonScrollHOTDOwned)),
                Ui.Row(
                        SummonButton(
                            "btn_portal_hotd_gem_1",
                            Plates.Blue,
                            "UI_SUMMON_X1",
                            Gem,
                            () => OnClickedSummonByGem((int)SummonHeroType.GEM),
                            out txtNumSummonGemHOTD,
                            out _,
                            Number(DesireGemsForOne)
                        ),
                        SummonButton(
                            "btn_portal_hotd_gem_10",
                            Plates.Gold,
                            "UI_SUMMON_X10",
                            Gem,
                            () => OnClickedSummonByGem((int)SummonHeroType.GEM_PACK10),
                            out txtNumSummonGem10HOTD,
                            out _,
                            Number(DesireGemsForTen)
                        )
                    )
                    .Gap(Skin.Gap),
                Ui.Row(
                        SummonButton(
                            "btn_portal_hotd_scroll_1",
                            Plates.Blue,
                            "UI_SUMMON_X1",
                            CommonScroll,
                            () => OnClickedSummonByScroll((int)SummonHeroType.HERO_SCROLL),
                            out txtNumSummonCommonScrollHOTD,
                            out notiCommonScrollHOTD,
                            "1"
                        ),
                        SummonButton(
                            "btn_portal_hotd_scroll_10",
                            Plates.Gold,
                            "UI_SUMMON_X10",
                            CommonScroll,
                            () => OnClickedSummonByScroll((int)SummonHeroType.HERO_SCROLL_PACK10),
                            out txtNumSummonCommonScroll10HOTD,
                            out notiCommonScroll10HOTD,
                            "10"
                        )
                    )
                    .Gap(Skin.Gap)
            )
            .Bind(out pnlHeroesOfTheDay)
            .Hidden();

    /// <summary>
    /// An icon with the amount beside it. The caller keeps the text through out, while the icon
    /// goes into icons under its key and gets its sprite from SetIcons.
    /// </summary>
    Node Owned(string of, out Text amount)
    {
        var node = Skin.Amount(out var icon, out amount);
        icons.Add((icon, of));
        return node;
    }

    /// <summary>
    /// One summon button: a term on top, then currency icon and price, with a red dot added. paidIn
    /// must be a key SetIcons can resolve. A null shown leaves the price for the caller to fill
    /// later, as OnCreate does for the common gem buttons.
    /// </summary>
    Node SummonButton(
        string name,
        PlateStyle face,
        string term,
        string paidIn,
        Action onClick,
        out Text price,
        out SceneObject dot,
        string? shown = null
    )
    {
        var node = Skin.Button(
                name,
                face,
                onClick,
                Ui.Column(
                        Skin.Label(term).FontSize(36f),
                        Ui.Row(Ui.Image(out var icon).Size(52f), Skin.Label(out price).FontSize(38f)).Gap(8f)
                    )
                    .Gap(0f)
                    .Align(Anchor.Center)
            )
            .Height(140f)
            .Grow()
            .Add(Skin.RedDot(out dot));
        icons.Add((icon, paidIn));
        // price is assigned by Skin.Label inside the expression above, so it can be written only
        // from here on.
        if (shown is not null)
            price.Value = shown;
        return node;
    }
}
