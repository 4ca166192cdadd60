/*
 * Builds the node tree of the resonance dialog and fills the fields through which the logic part
 * reads and writes it. The out parameters and Bind calls assign these fields while Layout runs, so
 * no other method may use them before that. Layout only sets the starting state, with the panels
 * and the strengthen paper hidden. From then on LoadUI, LoadStrengthenBlessingUI and the click
 * handlers decide what shows.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupResonate
{
    /// <summary>
    /// Holds SourceCount cards, which is five whatever the name says, together with the info text
    /// and the break-limit button. LoadUI hides all of it at once when the strengthen blessing is
    /// open.
    /// </summary>
    SceneObject sevenHeroesContent = null!;
    /// <summary>
    /// Filled in building order, so card i takes entry i of heroesWithHighestLevel.
    /// </summary>
    readonly List<HeroTierComp> sources = [];
    /// <summary>
    /// A row's position is the slot index that also goes to the server in the put, remove and
    /// refresh requests, so the rows must keep the order of the slot data.
    /// </summary>
    RowList<ResonateSlotComp> slotContent = null!;
    Text txtResonated = null!;
    Text txtBlessingEssenceOwned = null!;
    Text txtGemOwned = null!;
    /// <summary>
    /// A clear plate over the whole dialog. While it is active, OnEscapePress ignores the escape
    /// key as well.
    /// </summary>
    SceneObject imgBlockRaycast = null!;
    SceneObject pnlHeroResonated = null!;
    /// <summary>
    /// A copy of the slot's card, made after the card has taken the shared level.
    /// </summary>
    HeroTierComp heroResonated = null!;
    Text txtHeroCurrentLevel = null!;
    Text txtHeroLevelResonated = null!;
    Text txtInfo = null!;
    SceneObject pnlRemoveHero = null!;
    /// <summary>
    /// This card and the next are both copied from the slot's card when the remove panel opens;
    /// after that only the level text of the second is changed.
    /// </summary>
    HeroTierComp currentRemoveHero = null!;
    HeroTierComp afterRemoveHero = null!;
    Text txtCurrentRemoveHeroLevel = null!;
    Text txtNextRemoveHeroLevel = null!;
    SceneObject pnlPopupBuySlotConfirm = null!;
    Text txtTitleBuyByGem = null!;
    Text txtMessage2Currencies = null!;
    Text txtBlessingOwned = null!;
    /// <summary>
    /// Copied from txtGemOwned when the buy panel opens. The wallet events do not reach it, so it
    /// keeps the balance of that moment.
    /// </summary>
    Text txtBuyGemOwned = null!;
    SceneObject pnlStrengthenContent = null!;
    /// <summary>
    /// Takes the place of txtInfo once the inventory allows the strengthen blessing, and goes away
    /// when the blessing is open.
    /// </summary>
    SceneObject btnBreakLevelLimit = null!;
    Text txtStrengthenLevel = null!;
    Text txtGoldRequire = null!;
    Text txtHeroExpRequire = null!;
    /// <summary>
    /// LoadStrengthenBlessingUI switches its parent, the row made by Cost, so that the icon
    /// disappears together with the amount.
    /// </summary>
    Text txtHeroEssenceRequire = null!;
    Text txtTotalPowerRating = null!;
    /// <summary>
    /// The scene object of the confirmLevelUp view, bound a second time so that the panel can be
    /// switched on and off and tested for being active.
    /// </summary>
    SceneObject pnlConfirm = null!;
    /// <summary>
    /// Runs from 0 to 0.9 in tenths, one for each strengthen step. The tenth step raises the level
    /// and brings the bar back to 0.
    /// </summary>
    Slider sb_progress = null!;
    SceneObject pnlStrengthenRequirement = null!;
    SceneObject btnStrengthen = null!;
    UIConfirmLevelUpSB confirmLevelUp = null!;
    /// <summary>
    /// Its graph plays the three states hashed in the logic part and raises the events that
    /// OnAnimationEvent answers.
    /// </summary>
    Animator animator = null!;
    /// <summary>
    /// Controlled in two ways that do not touch each other: it is active while the blessing is
    /// open, and ShowProgressEffect changes its parent between layerUi and layerDefault.
    /// </summary>
    SceneObject imgBackgroundStr = null!;
    Image Bubble = null!;
    SceneObject layerUi = null!;
    /// <summary>
    /// Stays hidden, so whatever is moved under it is not drawn, even though its own active flag is
    /// still set.
    /// </summary>
    SceneObject layerDefault = null!;

    /// <summary>The bubble's glow while the strengthen background is drawn with the interface.</summary>
    static readonly Color BubbleMaterial = Palette.Violet with { A = 0.5f };

    /// <summary>
    /// Goes into both the grid's gap and the Peeks distance. One row takes the card's side plus
    /// this gap, so the two uses must change together.
    /// </summary>
    const float SlotGap = 18f;

    /// <summary>
    /// The children of the outer stack run from back to front: the background layers, the column
    /// with both papers and the slots, the three panels, the confirm view, and last the clear
    /// plate, which has to lie over everything to catch taps. A new panel therefore belongs before
    /// that plate, and also in the covered test of ShowProgressEffect. The OK and cancel buttons
    /// use lambdas that read the panel field at the tap, because Bind assigns that field only after
    /// the button inside the panel has been built.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_RESONATE",
            CloseDialog,
            Ui.Stack(
                    // The strengthen background with its bubble, behind the slots; covered, it moves to the plain
                    // layer, which the interface does not draw.
                    Ui.Stack(
                            Ui.Stack(
                                    Ui.Image(
                                            out Bubble,
                                            SpriteResource.Instance.GetIconCurrency(
                                                CurrencyType.BLESSING_ESSENCE,
                                                noFrame: true
                                            )
                                        )
                                        .Size(560f)
                                        .Tint(BubbleMaterial)
                                        .At(Anchor.Bottom, 0f, 300f)
                                )
                                .Stretch(0f)
                                .Name("imgBackgroundStr")
                                .Bind(out imgBackgroundStr)
                                .Hidden()
                        )
                        .Stretch(0f)
                        .Name("layer_ui")
                        .Bind(out layerUi),
                    Ui.Stack().Name("layer_default").Bind(out layerDefault).Hidden(),
                    Ui.Column(
                            Ui.Row(
                                    Skin.Amount(out _, out txtBlessingEssenceOwned)
                                        .Set<Image>(icon =>
                                            icon.Sprite = SpriteResource.Instance.GetIconCurrency(
                                                CurrencyType.BLESSING_ESSENCE,
                                                noFrame: true
                                            )
                                        ),
                                    Skin.Amount(out _, out txtGemOwned)
                                        .Set<Image>(icon =>
                                            icon.Sprite = SpriteResource.Instance.GetIconCurrency(
                                                CurrencyType.GEM,
                                                noFrame: true
                                            )
                                        ),
                                    Ui.Spacer(),
                                    Ui.Text(out txtResonated, Lettering.Heading)
                                )
                                .Gap(20f),
                            Skin.Paper(
                                    Ui.Row(
                                            Ui.Repeat(
                                                SourceCount,
                                                _ => Ui.View(out HeroTierComp card).Size(150f).BindInto(sources)
                                            )
                                        )
                                        .Gap(12f),
                                    Ui.Text(out txtInfo, Lettering.Body)
                                        .Tint(Palette.PaperText)
                                        .Set<Text>(text => text.Value = Localization.Get("UI_RESONATE_INFO")),
                                    Skin.PrimaryButton(
                                            "btn_break_limit",
                                            "UI_RESONATE_BREAK_LIMIT",
                                            OnClickedBreakLimitLevel
                                        )
                                        .Bind(out btnBreakLevelLimit)
                                        .Hidden()
                                )
                                .Gap(12f)
                                .Bind(out sevenHeroesContent),
                            Skin.Paper(
                                    Ui.Row(
                                        Skin.Body("UI_RESONATE_STRENGTHEN"),
                                        Ui.Spacer(),
                                        Ui.Text(out txtStrengthenLevel, Lettering.Heading).Tint(Palette.PaperText)
                                    ),
                                    Skin.Bar(out sb_progress, Plates.Green).Height(30f),
                                    Ui.Row(
                                            Cost(CurrencyType.GOLD, out txtGoldRequire),
                                            Cost(CurrencyType.HERO_EXP, out txtHeroExpRequire),
                                            Cost(CurrencyType.HERO_ESSENCE, out txtHeroEssenceRequire)
                                        )
                                        .Gap(30f)
                                        .Padding(14f)
                                        .Background(Plates.Well)
                                        .Bind(out pnlStrengthenRequirement),
                                    Ui.Row(
                                            Skin.Icon("flash", 48f),
                                            Ui.Text(out txtTotalPowerRating, Lettering.Label).Tint(Palette.PaperText),
                                            Ui.Spacer(),
                                            Skin.PrimaryButton(
                                                    "btn_strengthen",
                                                    "UI_RESONATE_STRENGTHEN_STEP",
                                                    OnClickedStrengthenBlessing
                                                )
                                                .Bind(out btnStrengthen)
                                        )
                                        .Gap(12f)
                                )
                                .Gap(12f)
                                .Bind(out pnlStrengthenContent)
                                .Hidden(),
                            // Under either paper the slots fill the room down to halfway through their fifth row.
                            Ui.Scroll(Ui.Grid(4).Gap(SlotGap).Rows(out slotContent, Ui.View<ResonateSlotComp>()))
                                .Grow()
                                .Peeks(ResonateSlotComp.Side + SlotGap)
                        )
                        .Gap(18f)
                        .Height(1503f),
                    Panel(
                            "pnlHeroResonated",
                            Skin.Heading("UI_RESONATE_DONE"),
                            Ui.Row(
                                    Ui.View(out heroResonated).Size(180f).PassThrough(),
                                    Ui.Column(
                                            Ui.Text(out txtHeroCurrentLevel, Lettering.Label).Tint(Palette.Muted),
                                            Skin.Icon("next", 48f).Rotate(-90f),
                                            Ui.Text(out txtHeroLevelResonated, Lettering.Heading)
                                        )
                                        .Gap(8f)
                                )
                                .Gap(30f),
                            Skin.PrimaryButton("btn_resonated_ok", "UI_OK", () => pnlHeroResonated.SetActive(false))
                        )
                        .Bind(out pnlHeroResonated),
                    Panel(
                            "pnlRemoveHero",
                            Skin.Heading("UI_RESONATE_REMOVE"),
                            Ui.Row(
                                    Ui.Column(
                                        Ui.View(out currentRemoveHero).Size(180f).PassThrough(),
                                        Ui.Text(out txtCurrentRemoveHeroLevel, Lettering.Label)
                                    ),
                                    Skin.Icon("next", 60f),
                                    Ui.Column(
                                        Ui.View(out afterRemoveHero).Size(180f).PassThrough(),
                                        Ui.Text(out txtNextRemoveHeroLevel, Lettering.Heading)
                                    )
                                )
                                .Gap(30f),
                            Skin.Buttons(
                                Skin.SecondaryButton("btn_remove_cancel", "UI_CANCEL", OnHidePopupRemoveHero),
                                Skin.PrimaryButton("btn_remove_hero", "UI_RESONATE_REMOVE", OnClickedRemoveHero)
                            )
                        )
                        .Bind(out pnlRemoveHero),
                    Panel(
                            "pnlPopupBuySlotConfirm",
                            Ui.Text(out txtTitleBuyByGem, Lettering.Heading),
                            Ui.Text(out txtMessage2Currencies, Lettering.Body),
                            Ui.Row(
                                    Ui.Text(out txtBlessingOwned, Lettering.Label),
                                    Ui.Text(out txtBuyGemOwned, Lettering.Label)
                                )
                                .Gap(40f),
                            Skin.Buttons(
                                Skin.SecondaryButton(
                                    "btn_buy_cancel",
                                    "UI_CANCEL",
                                    () => pnlPopupBuySlotConfirm.SetActive(false)
                                ),
                                Skin.PrimaryButton("btn_buy_slot", "UI_BUY", OnClickedBuySlot)
                            )
                        )
                        .Bind(out pnlPopupBuySlotConfirm),
                    Ui.View(out confirmLevelUp).Stretch(0f).Name("pnlConfirm").Bind(out pnlConfirm).Hidden(),
                    Ui.Plate(Plates.Clear).Stretch(0f).Bind(out imgBlockRaycast).Hidden()
                )
                .With(out animator, graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Motions/Resonate"))
        );

    /// <summary>
    /// Builds an icon with its amount and hands the text out for the caller's field. The row
    /// returned here is the text's parent, so another node wrapped around the text would change
    /// what LoadStrengthenBlessingUI hides for the hero essence.
    /// </summary>
    static Node Cost(CurrencyType currency, out Text amount) =>
        Ui.Row(
                Ui.Image(SpriteResource.Instance.GetIconCurrency(currency, noFrame: true)).Size(44f),
                Ui.Text(out amount, Lettering.Label)
            )
            .Gap(8f);

    /// <summary>A panel over the dialog, on a shade that keeps the taps from the grid.</summary>
    static Node Panel(string name, params ReadOnlySpan<Node?> content) =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(0f),
                Ui.Column(content).Gap(24f).Padding(40f).Background(Plates.Night with { Radius = 28f }).Width(860f)
            )
            .Stretch(0f)
            .Name(name)
            .Hidden();
}
