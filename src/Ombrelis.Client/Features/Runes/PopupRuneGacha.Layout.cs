/*
 * Declares the shrine's widgets and builds the tree that fills them. Layout stacks the main dialog
 * and two hidden panels, suggestion and exchange, with a builder method for each larger section.
 * While the tree is built, the out arguments, Bind and Set hand the created texts, buttons and
 * lists to the fields, which the rest of the class then writes to; Layout must therefore have run
 * before LoadUI or a click handler. Lists that grow carry a template portrait, which the loading
 * code copies.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class PopupRuneGacha
{
    /// <summary>
    /// Each name is parsed to an ERace by the click handlers and, in lower case, names a toggle and
    /// its picture. A name that the enum lacks would be read as None, and a new one needs a picture
    /// of its own, as Elf uses mark_elf.
    /// </summary>
    static readonly string[] races = ["Beast", "Elf", "Goblin", "Human", "Undead", "Demon", "God"];
    static readonly string[] classes = ["Assassin", "Ranger", "Knight", "Warrior", "Mage", "Supporter"];

    public Color tmp_font_enough = Color.White;
    public Color tmp_font_not_enough = Palette.Bad;

    /// <summary>
    /// Filled by Pickers while the tab is built and walked when the legend tab opens, to switch the
    /// toggles off.
    /// </summary>
    readonly List<Toggle> raceToggles = [];
    readonly List<Toggle> classToggles = [];
    readonly List<Toggle> immortalRaceToggles = [];

    UISummonRuneComp summonCommonComp = null!;
    Text txtCurrencyOwner = null!;
    Text txtProgressSummonToken = null!;
    Slider sldFillSummonToken = null!;
    ItemGrid itemGrid = null!;
    Text txtCountLegendCard = null!;
    SceneObject btn_CardLegend = null!;
    Text txtCountImmotalCard = null!;
    SceneObject btn_CardImmotal = null!;
    Text txtEpic = null!;
    Text txtLegend = null!;
    Text txtImmotal = null!;
    SceneObject containHeroes = null!;
    /// <summary>
    /// Stays hidden as the pattern that LoadUI copies for each upgradable hero, so clearing the
    /// list must step over it.
    /// </summary>
    HeroTierComp heroTemplate = null!;
    SceneObject notiBtnUpgrade = null!;
    Button btnQuickUpgrade = null!;

    SceneObject pnl_suggestion = null!;
    SceneObject highRecommend = null!;
    SceneObject medRecommend = null!;
    SceneObject lowRecommend = null!;
    /// <summary>
    /// One hidden pattern serves all three groups though it sits in the high one;
    /// ClearAllHeroRecommend spares it for that reason.
    /// </summary>
    HeroTierComp heroItem = null!;
    /// <summary>
    /// Moves about in the tree at run time: OnClickedHeroItem hangs it from the tapped portrait,
    /// then lifts it higher up.
    /// </summary>
    SceneObject pnlSetup = null!;
    SceneObject btnSave = null!;

    SceneObject pnl_exchange = null!;
    SceneObject pnl_exchange_legend = null!;
    SceneObject pnl_exchange_immotal = null!;
    Image img_raceSelect = null!;
    Image img_classSelect = null!;
    Text txtNotiExchange = null!;
    /// <summary>
    /// Its first child is the pattern that ShowPortraits copies, so the list must not be built
    /// empty; the same holds for pnl_heroes_list.
    /// </summary>
    SceneObject listHeroCanEquip = null!;
    Text txtnumExchangeLegend = null!;
    Button btn_exchangeLegend = null!;
    Text txtNumItemLegend = null!;
    Slider sldSellItem = null!;
    /// <summary>
    /// More than a display: SaleCount parses this text to learn how many cards to sell.
    /// </summary>
    Text txtNumSelectItemLegend = null!;
    Text txtNumDisplayOreSell = null!;
    Button btn_sellItem = null!;
    HeroTierComp heroSelectComp = null!;
    Image img_raceSelectI = null!;
    Image img_classSelectI = null!;
    Image img_hero = null!;
    SceneObject pnl_heroes_list = null!;
    Text txtnumExchange = null!;
    Button btn_exchange = null!;

    /// <summary>
    /// The panels follow the dialog in the stack so that they lie over it, and both start hidden
    /// until a click handler opens them.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            Skin.Dialog(
                "UI_RUNE_SHRINE",
                CloseDialog,
                Wallet(),
                Offer(),
                Milestone(),
                Upgradable(),
                // Three buttons at a button's least width would run past the dialog's sides: they share its width.
                Ui.Row(
                        Shared(Skin.SecondaryButton("btn_rune_bag", "UI_RUNE_BAG", OnClickedBagRune)),
                        Shared(
                            Skin.SecondaryButton(
                                "btn_suggestion",
                                "UI_RUNE_SUGGESTION",
                                () => OnShowHideSuggestion(true)
                            )
                        ),
                        Shared(Skin.SecondaryButton("btn_quick_equip", "UI_RUNE_QUICK_EQUIP", OnClickedQuickEquip))
                    )
                    .Gap(16f)
            ),
            SuggestionPanel(),
            ExchangePanel()
        );

    static Node Shared(Node button) => button.MinSize(0f).Padding(14f, 0f).Grow();

    /// <summary>
    /// The ore text has no value until LoadUI passes the balance to OnCurrencyChanged, and the same
    /// pass shows or hides the two card buttons.
    /// </summary>
    Node Wallet() =>
        Ui.Row(
                Ui.Image("Sprites/Items/img_obsidian_ore").Size(72f),
                Skin.Heading(out txtCurrencyOwner).Grow().Align(Anchor.Left),
                Card(
                    "btn_card_legend",
                    "Sprites/Items/img_legendary_card_rune",
                    OnClickedExchangeLegend,
                    out txtCountLegendCard,
                    out btn_CardLegend
                ),
                Card(
                    "btn_card_immortal",
                    "Sprites/Items/img_immortal_card_rune",
                    OnClickedExchangeImmotal,
                    out txtCountImmotalCard,
                    out btn_CardImmotal
                )
            )
            .Gap(20f)
            .Padding(18f)
            .Background(Plates.Well);

    /// <summary>
    /// Starts hidden, because a kind of card that the player has none of gets no button.
    /// OnLegendCardChange and OnImmotalCardChange show it when the count is above zero, and for
    /// them both the label and the button are handed out.
    /// </summary>
    static Node Card(string name, string picture, Action onClick, out Text count, out SceneObject button) =>
        Skin.Button(name, Plates.Violet, onClick, Ui.Image(picture).Size(64f), Skin.Label(out count))
            .Width(200f)
            .Bind(out button)
            .Hidden();

    Node Offer() =>
        Skin.Paper(
            Ui.Row(
                    Ui.Stack(Skin.Rays().Size(300f).Alpha(0.5f), Ui.Image("Sprites/Kit/kit_rune_card").Size(170f, 240f))
                        .Size(250f),
                    Ui.Column(
                            Rate("UI_RUNE_RATE_EPIC", ItemRarity.Epic, out txtEpic),
                            Rate("UI_RUNE_RATE_LEGENDARY", ItemRarity.Legendary, out txtLegend),
                            Rate("UI_RUNE_RATE_IMMORTAL", ItemRarity.Immortal, out txtImmotal)
                        )
                        .Gap(6f)
                        .Grow()
                )
                .Gap(20f),
            Ui.View(out summonCommonComp)
        );

    /// <summary>
    /// Builds a row with the term at the left and the rate in the colour of its rarity. The text
    /// itself comes from the other Rate, which takes a float and formats a percentage.
    /// </summary>
    static Node Rate(string term, ItemRarity rarity, out Text rate) =>
        Ui.Row(
                Ui.Term(term, Lettering.Body with { Size = 34f, Alignment = Anchor.Left }).Grow(),
                Ui.Text(out rate, Lettering.Body with { Size = 34f, Color = Palette.Of(rarity) })
            )
            .Gap(10f);

    /// <summary>
    /// The caption lies on the bar, so the stack and the bar share a height of 44. LoadProgressBar
    /// sets both from one count: 45 summons show 15/30 and a bar half full.
    /// </summary>
    Node Milestone() =>
        Ui.Row(
                Ui.Column(
                        Skin.Label("UI_RUNE_MILESTONE").Align(Anchor.Left),
                        Ui.Stack(Skin.Bar(out sldFillSummonToken).Height(44f), Skin.Small(out txtProgressSummonToken))
                            .Height(44f)
                    )
                    .Gap(10f)
                    .Grow(),
                Skin.ItemStrip(out itemGrid, 130f)
            )
            .Gap(20f)
            .Padding(18f)
            .Background(Plates.Well);

    /// <summary>
    /// Set catches the Button itself, because LoadUI writes its Interactable. The red dot is
    /// stacked on the button's top right corner and shown while some hero can be upgraded.
    /// </summary>
    Node Upgradable() =>
        Ui.Column(
                Ui.Row(
                        Skin.Label("UI_RUNE_UPGRADABLE").FontSize(36f).Grow().Align(Anchor.Left),
                        Ui.Stack(
                            Skin.SecondaryButton("btn_quick_upgrade", "UI_RUNE_QUICK_UPGRADE", OnClickedQuickUpgrade)
                                .Set<Button>(button => btnQuickUpgrade = button),
                            Skin.RedDot(out notiBtnUpgrade).At(Anchor.TopRight, 4f, 4f)
                        )
                    )
                    .Gap(16f),
                Ui.ScrollSideways(
                        Ui.Row(Ui.View(out heroTemplate).Size(150f).Hidden()).Gap(14f).Bind(out containHeroes)
                    )
                    .Height(160f)
            )
            .Gap(10f)
            .Padding(18f)
            .Background(Plates.Well);

    /// <summary>
    /// Closing by the backdrop or the dialog hides the panel without saving. The changed groups
    /// stay in the player's data, and the save button is offered again on reopening while
    /// isChangeListSuggest is set. The setup view floats outside the dialog and waits for a tap on
    /// a hero.
    /// </summary>
    Node SuggestionPanel() =>
        Ui.Stack(
                Skin.Backdrop(() => OnShowHideSuggestion(false)).Background(Plates.Shade),
                Skin.Dialog(
                    "UI_RUNE_SUGGESTION",
                    () => OnShowHideSuggestion(false),
                    Group("UI_RUNE_GROUP_HIGH", out highRecommend, Ui.View(out heroItem).Size(150f).Hidden()),
                    Group("UI_RUNE_GROUP_MEDIUM", out medRecommend, null),
                    Group("UI_RUNE_GROUP_LOW", out lowRecommend, null),
                    Skin.PrimaryButton("btn_save_suggestion", "UI_SAVE", OnClickedSaveListSuggestion).Bind(out btnSave)
                ),
                Ui.View<UIPnlSetupHeroSuggestion>().Bind(out pnlSetup).Float().Hidden()
            )
            .Bind(out pnl_suggestion)
            .Hidden();

    /// <summary>
    /// The width is worked out from portraits of 150 with gaps of 12: four times 162 is 648, and
    /// half a portrait adds 75, giving 723. A null template leaves the row empty until portraits
    /// are copied in.
    /// </summary>
    static Node Group(string term, out SceneObject list, Node? template) =>
        Ui.Column(
                Skin.Label(term).Align(Anchor.Left),
                // Four heroes and half the fifth.
                Ui.ScrollSideways(Ui.Row(template).Gap(12f).Bind(out list)).Height(160f).Width(4f * 162f + 75f)
            )
            .Gap(8f)
            .Padding(14f)
            .Background(Plates.Well);

    /// <summary>
    /// The tab buttons call the same handlers as the card buttons of the wallet, so changing tab
    /// also resets the count and choice of the tab that opens. Both tabs are built at once, and the
    /// handlers show one and hide the other.
    /// </summary>
    Node ExchangePanel() =>
        Ui.Stack(
                // Shaded, as a panel over a page is, so that the shrine's own ribbon does not stand beside this one.
                Skin.Backdrop(() => pnl_exchange.SetActive(false)).Background(Plates.Shade),
                Skin.Dialog(
                    "UI_RUNE_EXCHANGE",
                    () => pnl_exchange.SetActive(false),
                    Skin.Buttons(
                        Skin.SecondaryButton("btn_tab_legend", "UI_RUNE_EXCHANGE_LEGEND", OnClickedExchangeLegend),
                        Skin.SecondaryButton("btn_tab_immortal", "UI_RUNE_EXCHANGE_IMMORTAL", OnClickedExchangeImmotal)
                    ),
                    LegendTab(),
                    ImmortalTab()
                )
            )
            .Bind(out pnl_exchange)
            .Hidden();

    /// <summary>
    /// The slide callback drops its argument because OnChangeValueSliderSell reads the slider
    /// itself. The sale code moves the slider with SetWithoutNotify, which keeps that handler from
    /// answering its own change. The single portrait in the hero list is the pattern for the
    /// others.
    /// </summary>
    Node LegendTab() =>
        Ui.Column(
                Pickers(races, ClickedRace, raceToggles),
                Pickers(classes, ClickedClass, classToggles),
                Ui.Row(
                        Ui.Image(out img_raceSelect).Size(72f),
                        Ui.Image(out img_classSelect).Size(72f),
                        Skin.Caption(out txtNotiExchange)
                            .Set<Text>(text => text.Value = Localization.Get("UI_RUNE_PICK_RACE_CLASS"))
                    )
                    .Gap(14f),
                Ui.ScrollSideways(Ui.Row(Ui.View<HeroTierComp>().Size(130f)).Gap(10f).Bind(out listHeroCanEquip))
                    .Height(140f),
                Counter(LoadNumExchangeLegend, out txtnumExchangeLegend),
                Skin.PrimaryButton(
                    "btn_exchange_legend",
                    "UI_RUNE_EXCHANGE",
                    () => OnClickedExchange(true),
                    out btn_exchangeLegend
                ),
                Skin.Paper(
                    Ui.Row(
                            Skin.Body("UI_RUNE_SELL_CARDS").Grow(),
                            Ui.Text(out txtNumItemLegend, Lettering.PaperHeading)
                        )
                        .Gap(10f),
                    Ui.Row(
                            Skin.IconButton("btn_sell_minus", "minus", () => LoadNumSell(-1)),
                            Skin.Slider(out sldSellItem).OnSlide(_ => OnChangeValueSliderSell()).Grow(),
                            Skin.IconButton("btn_sell_plus", "plus", () => LoadNumSell(1))
                        )
                        .Gap(12f),
                    Ui.Row(
                            Ui.Text(out txtNumSelectItemLegend, Lettering.PaperHeading),
                            Skin.Icon("next", 44f),
                            Ui.Image("Sprites/Items/img_obsidian_ore").Size(56f),
                            Ui.Text(out txtNumDisplayOreSell, Lettering.PaperHeading),
                            Ui.Spacer(),
                            Skin.Button(
                                    "btn_sell",
                                    Plates.Blue,
                                    OnClickedSellItemCardLegend,
                                    Skin.Label("UI_RUNE_SELL")
                                )
                                .Set<Button>(button => btn_sellItem = button)
                        )
                        .Gap(12f)
                )
            )
            .Gap(14f)
            .Bind(out pnl_exchange_legend);

    /// <summary>
    /// The hero's pictures start hidden and appear once OnSelectHero has something to put in them.
    /// The race pickers choose nothing to exchange: they mark portraits, and the hero tapped in the
    /// list decides the request.
    /// </summary>
    Node ImmortalTab() =>
        Ui.Column(
                Ui.Row(
                        Ui.View(out heroSelectComp).Size(170f),
                        Ui.Image(out img_hero).Size(90f).Hidden(),
                        Ui.Image(out img_raceSelectI).Size(72f).Hidden(),
                        Ui.Image(out img_classSelectI).Size(72f).Hidden()
                    )
                    .Gap(14f),
                Pickers(races, TriggerSortRace, immortalRaceToggles),
                Ui.ScrollSideways(Ui.Row(Ui.View<HeroTierComp>().Size(130f)).Gap(10f).Bind(out pnl_heroes_list))
                    .Height(150f),
                Counter(LoadNumExchange, out txtnumExchange),
                Skin.PrimaryButton(
                    "btn_exchange_immortal",
                    "UI_RUNE_EXCHANGE",
                    () => OnClickedExchange(false),
                    out btn_exchange
                )
            )
            .Gap(14f)
            .Bind(out pnl_exchange_immotal)
            .Hidden();

    /// <summary>
    /// Knows no limits of its own: the buttons pass -1 or 1 to the step method, which refuses a
    /// move outside 0 to 10 and writes the text handed out here.
    /// </summary>
    static Node Counter(Action<int> step, out Text count) =>
        Ui.Row(
                Skin.IconButton("btn_count_minus", "minus", () => step(-1)),
                Skin.Heading(out count).Width(220f),
                Skin.IconButton("btn_count_plus", "plus", () => step(1))
            )
            .Gap(20f)
            .Align(Anchor.Center);

    /// <summary>
    /// The group allows switching off, so no toggle need be on, and one that goes off sends None to
    /// clear the choice: tapping Elf sends Elf, tapping it again sends None. Each toggle is also
    /// added to the caller's list, so that opening a tab can reset it without a tap.
    /// </summary>
    static Node Pickers(string[] names, Action<string> pick, List<Toggle> toggles) =>
        Ui.Row(
                Ui.Repeat(
                    names.Length,
                    index =>
                        Ui.Toggle(
                                $"pick_{names[index].ToLowerInvariant()}",
                                Ui.Plate(Plates.Card with { Radius = 20f }),
                                Ui.Plate(Plates.Violet with { Radius = 20f, Shadow = default }),
                                Ui.Image($"Sprites/Kit/mark_{names[index].ToLowerInvariant()}").Size(64f)
                            )
                            .Size(0f, 96f)
                            .Grow()
                            .OnToggle(on => pick(on ? names[index] : "None"))
                            .Set<Toggle>(toggles.Add)
                )
            )
            .Gap(8f)
            .Padding(8f)
            .Background(Plates.Well)
            .ToggleGroup(allowSwitchOff: true);
}
