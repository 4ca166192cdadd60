/*
 * Lays the Frosty tab out as one scrolling column: title row, packs, board tabs, the boards, the
 * scroll count and line price, the action buttons and a summary strip for each board. Layout binds
 * the nodes that change later into fields, so it has to run before a handler touches them. One
 * index, 0 to 2, ties together a board's toggle, grid, panel, cell size and summary. The tab opens
 * with the first board on and visible, while the pack list, its red dot and both pointers start
 * hidden.
 */
using Ombrelis.Features.Offers;

namespace Ombrelis.Features.Events;

public sealed partial class TabEventFrosty
{
    /// <summary>A board's cells shrink as it grows.</summary>
    static readonly float[] CellSizes = [150f, 140f, 130f];

    /// <summary>
    /// Insets the whole stack, so the boards and the two pointers share the same inner area of the
    /// well.
    /// </summary>
    const float WellPadding = 12f;

    /// <summary>
    /// The length 3 here and in the arrays below has to match the Ui.Repeat(3, ...) calls in Layout
    /// and the entries of CellSizes; another board means changing them all. A toggle's handler
    /// looks up its own slot when it fires, so the slot must be bound by then.
    /// </summary>
    readonly Toggle[] boardToggles = new Toggle[3];
    SceneObject? toggleGroup;

    /// <summary>The colour of an unselected board toggle.</summary>
    public Color colorNonSelect = new(0.55f, 0.68f, 0.86f);
    /// <summary>
    /// The grid that holds a board's cells, while boardPanels keeps the scene object of that same
    /// grid, which is what starts hidden for the second and third boards.
    /// </summary>
    readonly ItemGrid[] boards = new ItemGrid[3];
    readonly SceneObject[] boardPanels = new SceneObject[3];
    readonly ItemGrid[] summaries = new ItemGrid[3];
    Text txtNumScroll = null!;
    /// <summary>
    /// Bound to the caption at the right end of the scroll count's row, not to a text inside
    /// btn_x10000, so changing the button leaves the price as it is.
    /// </summary>
    Text txtNumx10000Gem = null!;
    CountTimerComp timeEvent = null!;
    SceneObject btn_explore = null!;
    Button btn_draw1 = null!;
    Button btn_draw5 = null!;
    Button btn_x10000 = null!;
    SceneObject hand1Tut = null!;
    SceneObject hand2Tut = null!;
    /// <summary>
    /// The column around the rows of pnl_iap_pack; hiding it hides them all. The red dot sits on
    /// the packs button instead, so it can show while this column is closed.
    /// </summary>
    SceneObject pnlPacks = null!;
    SceneObject notiFreeBundle = null!;
    RowList<ItemGachaPack> pnl_iap_pack = null!;

    /// <summary>
    /// Repeat passes each builder an index from 0, while names and text keys add 1: index 0 gives
    /// tab_board_1 and UI_FROSTY_BOARD_1. The three boards lie in one stack and take up the same
    /// place, so only one should be visible at a time. Both draw buttons share OnClickedRandomItem
    /// and differ only in the count they pass, 1 or 5.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
            Ui.Scroll(
                    Ui.Column(
                            Ui.Row(
                                    Skin.Heading("UI_FROSTY_TITLE").Align(Anchor.Left).Width(0f).Grow(),
                                    Ui.Stack(
                                            Skin.Button(
                                                    "btn_frosty_packs",
                                                    Plates.Blue,
                                                    OnClickedPacks,
                                                    Ui.Row(
                                                            Ui.Image("Sprites/Offers/pack_free").Size(60f),
                                                            Skin.Label("UI_FROSTY_PACKS")
                                                        )
                                                        .Gap(8f)
                                                )
                                                .Size(250f, 90f),
                                            Skin.RedDot(out notiFreeBundle).At(Anchor.TopRight, -6f, -6f).Hidden()
                                        )
                                        .Size(250f, 90f),
                                    Skin.Countdown(out timeEvent)
                                )
                                .Gap(12f)
                                .Height(96f),
                            Ui.Column().Gap(24f).Rows(out pnl_iap_pack).Bind(out pnlPacks).Hidden(),
                            Skin.TabRow(Ui.Repeat(3, BoardTab)).Align(Anchor.Bottom).Bind(out toggleGroup),
                            Ui.Stack(Ui.Repeat(3, Board), Pointer(out hand1Tut), Pointer(out hand2Tut))
                                .Background(Plates.Well)
                                .Padding(WellPadding),
                            Ui.Row(
                                    Ui.Row(
                                            Ui.Image(
                                                    SpriteResource.Instance.GetItemReward(
                                                        ItemRewardType.ITEM_SCROLL_FROSTY,
                                                        noFrame: true
                                                    )
                                                )
                                                .Size(64f),
                                            Skin.Label(out txtNumScroll)
                                        )
                                        .Gap(8f),
                                    Ui.Spacer(),
                                    Skin.Caption("UI_FROSTY_LINE_PRICE").Bind(out txtNumx10000Gem)
                                )
                                .Height(64f),
                            Skin.PrimaryButton("btn_explore", "UI_FROSTY_EXPLORE", OnClickedExplore)
                                .Bind(out btn_explore),
                            Ui.Row(
                                    Skin.SecondaryButton("btn_draw1", "UI_FROSTY_DRAW_1", () => OnClickedRandomItem(1))
                                        .Bind(out btn_draw1)
                                        .MinSize()
                                        .Grow(),
                                    Skin.SecondaryButton("btn_draw5", "UI_FROSTY_DRAW_5", () => OnClickedRandomItem(5))
                                        .Bind(out btn_draw5)
                                        .MinSize()
                                        .Grow(),
                                    Skin.SecondaryButton("btn_x10000", "UI_FROSTY_LINE", OnClickedX10000Gem)
                                        .Bind(out btn_x10000)
                                        .MinSize()
                                        .Grow()
                                )
                                .Gap(16f),
                            Skin.Label("UI_FROSTY_SUMMARY"),
                            Ui.Column(Ui.Repeat(3, Summary)).Gap(8f)
                        )
                        .Gap(13f)
                )
                .Grow()
                .PeeksAtPieces()
        );

    // The picture comes first: switching a board recolours and resizes it.
    Node BoardTab(int index) =>
        Ui.Toggle(
                "tab_board_" + (index + 1),
                null,
                null,
                Ui.Image(Skin.Glyph("fir_tree")).Height(TabOffHeight).Dock(Edge.Bottom).Tint(colorNonSelect),
                Skin.Label("UI_FROSTY_BOARD_" + (index + 1)).FontSize(36f).Dock(Edge.Bottom, new(0f, 0f, 0f, 12f))
            )
            .Size(0f, TabOnHeight)
            .Grow()
            .On(index == 0)
            .OnToggle(_ => OnToggleSellect(boardToggles[index]))
            .Bind(out boardToggles[index]);

    const float TabOnHeight = 300f;
    /// <summary>
    /// Every tab's picture is laid out at this height, the first one's too, though its toggle
    /// starts on. Docked to the bottom of a 300 high toggle, it leaves 30 free above it.
    /// </summary>
    const float TabOffHeight = 270f;

    /// <summary>
    /// The count passed rises as the cell shrinks: 4 with 150, 5 with 140 and 6 with 130. Hiding
    /// each index above 0 has to agree with BoardTab, which turns on the toggle of index 0.
    /// </summary>
    Node Board(int index) =>
        Skin.Items(out boards[index], index + 4, CellSizes[index])
            .Gap(CellGap, CellGap)
            .Align(Anchor.Top)
            .Bind(out boardPanels[index])
            .Hidden(index > 0);

    /// <summary>Closer than the skin's grids, so that the great board's cells stay large enough to read.</summary>
    const float CellGap = 14f;

    /// <summary>
    /// The strip's cell size and the distance given to Peeks both come from SummaryCell, so they
    /// change together; with 96 the distance is 90 plus Skin.Gap.
    /// </summary>
    Node Summary(int index) =>
        Ui.Row(
                Skin.Caption("UI_FROSTY_BOARD_" + (index + 1)).Width(180f),
                // Ends partway through a cell, past the badge room before the first.
                Skin.ItemStrip(out summaries[index], SummaryCell).Grow().Peeks(SummaryCell + Skin.Gap - 6f, 20f)
            )
            .Gap(12f)
            .Align(Anchor.Left);

    const float SummaryCell = 96f;

    /// <summary>
    /// Stacked after the boards, so it lies over their cells; PassThrough keeps it from taking the
    /// presses meant for them.
    /// </summary>
    static Node Pointer(out SceneObject hand) =>
        Ui.Image(Catalogs.Sprites.Find("frosty_pointer")).Size(80f).PassThrough().Bind(out hand).Hidden();
}
