/*
 * Builds the tavern's widget tree and holds the references that the rest of the class works with.
 * Layout nests the smaller builders, and each out parameter or Bind call fills a field as its node
 * is made, so the fields declared null! are usable only once Layout has run. Init later sets the
 * currency icons, the handlers that Subscribe calls set the amounts, and the ring, tab holders and
 * foot are switched on and off as tabs open and summons play. The order of the ring's boxes is
 * shared with Init, which lists their details by the same positions.
 */
namespace Ombrelis.Features.Summon;

public sealed partial class PopupTavern
{
    const float CardWidth = 800f;

    /// <summary>
    /// SummonOfferCard.Price reads these two colours through the live tavern, and falls back to the
    /// same white and Palette.Bad when there is none.
    /// </summary>
    public Color tmp_font_enough = Color.White;
    public Color tmp_font_not_enough = Palette.Bad;
    public Image imgScrollSpecialRace = null!;

    SceneObject tavernUIGO = null!;
    SceneObject bottomUIGO = null!;
    SceneObject notiSummonWishlist = null!;
    SceneObject notiAwakenSummon = null!;
    /// <summary>
    /// Both holders stay empty until their tab is first opened with its feature unlocked; the tab's
    /// view is then built inside.
    /// </summary>
    SceneObject grandSummonRectHolder = null!;
    SceneObject awakenSummonRectHolder = null!;
    UISummonScrollCommonComp summonCommonComp = null!;
    UISummonScrollSpecialComp summonSpecialComp = null!;
    UISummonFriendComp summonFriendComp = null!;
    UISummonDesireComp summonDesireComp = null!;
    UISummonWishlist wishlist = null!;
    Text txtGemOwned = null!;
    Text txtFriendPointOwned = null!;
    Text txtCommonScrollOwned = null!;
    Text txtSpecialScrollOwned = null!;
    Text txtGrandScrollOwned = null!;
    Text txtAwakenScrollOwned = null!;
    Toggle toggleTavern = null!;
    Toggle toggleGrandSummon = null!;
    Toggle toggleAwaken = null!;
    /// <summary>
    /// Init fills this with the part of each card below its banner; an index here must equal that
    /// card's box position in the ring.
    /// </summary>
    readonly List<SceneObject> listFade = [];
    CircularScrollList scrollList = null!;
    SummonTokenGauge gauge = null!;
    Image iconGem = null!;
    Image iconFriendPoint = null!;
    Image iconCommon = null!;
    Image iconSpecial = null!;
    Image iconGrand = null!;
    Image iconAwaken = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_TAVERN",
                    CloseDialog,
                    Ui.Column(Amounts(), Ui.View(out gauge), TabToggles(), Tabs().Grow()).Gap(18f),
                    Foot().Bind(out bottomUIGO)
                ),
                // The pennant of the race the special scroll calls today, hung beside the title.
                Ui.Image(out imgScrollSpecialRace).Size(110f, 176f).At(Anchor.TopRight, -40f, 0f),
                Ui.View(out wishlist).Stretch(0f).Hidden()
            )
            .Name("PopupTavern");

    Node Amounts() =>
        Ui.Column(
                Ui.Row(
                        Skin.Amount(out iconGem, out txtGemOwned),
                        Skin.Amount(out iconFriendPoint, out txtFriendPointOwned),
                        Skin.Amount(out iconCommon, out txtCommonScrollOwned)
                    )
                    .Gap(12f),
                Ui.Row(
                        Skin.Amount(out iconSpecial, out txtSpecialScrollOwned),
                        Skin.Amount(out iconGrand, out txtGrandScrollOwned),
                        Skin.Amount(out iconAwaken, out txtAwakenScrollOwned)
                    )
                    .Gap(12f)
            )
            .Gap(10f)
            .Align(Anchor.Center);

    /// <summary>
    /// Only the tavern toggle starts on, which agrees with prevToggleActive starting at 0. Of the
    /// three dots only the awaken one is kept, because ShowAwakenDot drives it.
    /// </summary>
    Node TabToggles() =>
        Ui.Row(
                Skin.TabToggle("tab_tavern", "UI_TAVERN_TAB", on: true, OnToggleTavernChanged, out toggleTavern, out _),
                Skin.TabToggle(
                    "tab_grand",
                    "UI_GRAND_SUMMON",
                    on: false,
                    OnClickedGrandSummon,
                    out toggleGrandSummon,
                    out _
                ),
                Skin.TabToggle(
                    "tab_awaken",
                    "UI_AWAKEN_SUMMON",
                    on: false,
                    OnClickedAwakenSummon,
                    out toggleAwaken,
                    out notiAwakenSummon
                )
            )
            .Gap(10f)
            .Padding(10f)
            .Background(Plates.Well)
            .ToggleGroup();

    // The ring runs friend, common, race and desire, so that the common summon stands in front with the two
    // cheaper ones beside it and the desire summon behind.
    Node Tabs() =>
        Ui.Stack(
            Ui.Stack(
                    Box(Ui.View(out summonFriendComp)),
                    Box(Ui.View(out summonCommonComp)),
                    Box(Ui.View(out summonSpecialComp)),
                    Box(Ui.View(out summonDesireComp))
                )
                .Name("scrollList")
                .With(
                    out scrollList,
                    ring =>
                    {
                        // Only the first centre change shows a face, so the opening card appears
                        // without a drag; after that DragEnded decides which face is shown.
                        ring.CenterChanged = OnCenterChange;
                        ring.DragEnded = OnEndDrag;
                    }
                )
                .Bind(out tavernUIGO),
            Ui.Stack().Bind(out grandSummonRectHolder),
            Ui.Stack().Bind(out awakenSummonRectHolder)
        );

    /// <summary>
    /// Hangs a card from its top edge, so that cards of different heights still line up at their
    /// banners.
    /// </summary>
    static Node Box(Node card) => card.Width(CardWidth).Pivot(Anchor.Top).At(Anchor.Top, 0f, -6f);

    /// <summary>
    /// Layout binds this row to bottomUIGO as a whole, so HideBottom takes the button and its red
    /// dot away together.
    /// </summary>
    Node Foot() =>
        Ui.Row(
                Ui.Stack(
                        Skin.Button(
                                "btn_wishlist",
                                Plates.Violet,
                                OpenWishlist,
                                Skin.Icon("star", 56f),
                                Skin.Label("UI_WISHLIST")
                            )
                            .MinSize(0f)
                            .Padding(24f, 0f),
                        Skin.RedDot(out notiSummonWishlist)
                    )
                    .Hug()
            )
            .Gap(16f);
}
