/*
 * Builds the wheel page: a column with the countdown, ticket count, prize board, chosen wish and
 * action buttons, and four panels stacked over it. Layout makes the tree with the help of Board
 * and Panel and binds the controls to fields. OnCreate relies on those fields being bound, and
 * uses them to hand the spin animation its cells and highlight and to set the first texts. The
 * buttons lead to methods such as Init, OnGachaStart and SaveItemWish. The wish, chances, pieces
 * and packs panels start hidden.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class IAPGachaTap
{
    /// <summary>
    /// Side of a prize cell, from which the board is sized as well: five columns take 5 × 150 + 4 ×
    /// 26 = 854 across, and two rows take 2 × 150 + 26 = 326 of the 2 × 150 + 80 = 380 that Board
    /// sets as its height.
    /// </summary>
    const float Cell = 150f;

    ItemDetailsComp itemGacha = null!;
    ItemDetailsComp itemGachaSub = null!;
    SceneObject listItems = null!;
    /// <summary>
    /// The length decides how many cells Board makes, and each cell is bound into its own index, so
    /// the array has to exist before Layout runs. Ten cells fill two rows of five; a third row
    /// would need 3 × 150 + 2 × 26 = 502 and overrun the board's fixed height of 380.
    /// </summary>
    readonly ItemDetailsComp[] boardCells = new ItemDetailsComp[10];
    /// <summary>
    /// A gold frame of 150 + 24 = 174 a side, so it reaches 12 past a cell on each edge and stays
    /// inside the gap of 26 to the next one. It is marked PassThrough, unlike bg_lock.
    /// </summary>
    SceneObject highlight = null!;
    ItemGrid listItemGacha = null!;
    Text title_item_subpop = null!;
    Text desc_item_subpop = null!;
    SpinAnim spinAnim = null!;
    /// <summary>
    /// A clear plate placed after the wheel's column and before the panels, so it covers the page's
    /// controls but not an open panel. It starts hidden.
    /// </summary>
    SceneObject bg_lock = null!;
    Toggle toggleAutoGacha = null!;
    Text txtCountGacha = null!;
    Text remainingValue = null!;
    Image ticketIcon = null!;
    /// <summary>
    /// Sits inside btnFreeReward beside the UI_FREE label: hiding the icon alone leaves a plain
    /// free button, while hiding the button takes both away.
    /// </summary>
    SceneObject iconAds = null!;
    SceneObject btnFreeReward = null!;
    CountTimerComp ExpiredTime = null!;
    /// <summary>
    /// The cross and the shade of each of the four panels both call ClosePanels, which is not told
    /// which one was tapped. A panel added here has to be hidden by that method too, or neither
    /// will close it.
    /// </summary>
    SceneObject pnlWish = null!;
    SceneObject pnlChances = null!;
    SceneObject pnlPieces = null!;
    SceneObject pnlPacks = null!;
    PopupGachaReward chances = null!;
    PopupInfoGacha pieces = null!;
    PopupGachaPack packs = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        bg_lock.SetActive(false);
        // The animation is attached to an empty stack beside the grid and the highlight, not
        // around them, so it is given both here, once Layout has bound them.
        spinAnim.listItems = listItems;
        spinAnim.hlightObject = highlight;
        ticketIcon.Sprite = SpriteResource.Instance.GetSprite("item_gacha");
        // Until a wish is tapped, the choice asks for one; after, it keeps the words of the wish last tapped.
        title_item_subpop.Value = Localization.Get("UI_GACHA_HINT_SELECT_ITEM");
        desc_item_subpop.Value = "";
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Ui.Row(Skin.Countdown(out ExpiredTime)).Align(Anchor.Right).Height(80f),
                        Ui.Row(
                                Ui.Text(out txtCountGacha, Lettering.Label).Align(Anchor.Left).Width(0f).Grow(),
                                Ui.Row(Ui.Image(out ticketIcon).Size(64f), Skin.Label(out remainingValue).FontSize(38f))
                                    .Gap(12f)
                                    .Padding(new(14f, 6f, 30f, 6f))
                                    .Background(Plates.Groove)
                                    .Hug(),
                                Skin.IconButton("btn_gacha_pieces", "star", OpenPieces),
                                Skin.IconButton("btn_gacha_chances", "info", OpenChances)
                            )
                            .Gap(16f)
                            .Height(100f),
                        Board(),
                        Ui.Row(
                                Skin.Item(out itemGacha, Cell),
                                Ui.Column(Skin.SecondaryButton("btn_gacha_wish", "UI_GACHA_CHOOSE_WISH", Init))
                                    .Width(0f)
                                    .Grow()
                            )
                            .Gap(24f)
                            .Padding(16f)
                            .Background(Plates.Card),
                        Skin.Checkbox("UI_GACHA_AUTO_ROLL", out toggleAutoGacha).OnToggle(OnToggleAutoGachaChanged),
                        Ui.Row(
                                Skin.SecondaryButton("btn_gacha_packs", "UI_GACHA_PACKS", OpenPacks),
                                Skin.Button(
                                        "btn_gacha_free",
                                        Plates.Green,
                                        OnClickedClaimAdsReward,
                                        Ui.Row(
                                                Skin.Icon("play", 52f).Bind(out iconAds),
                                                Skin.Label("UI_FREE").FontSize(38f)
                                            )
                                            .Gap(8f)
                                    )
                                    .Bind(out btnFreeReward),
                                Skin.PrimaryButton("btn_gacha_spin", "UI_GACHA_SPIN", OnGachaStart)
                            )
                            .Gap(16f)
                            .Align(Anchor.Center)
                    )
                    .Gap(18f),
                Ui.Plate(Plates.Clear).Bind(out bg_lock).Hidden(),
                Panel(
                    out pnlWish,
                    Ui.Row(
                            Skin.Item(out itemGachaSub, Cell),
                            Ui.Column(
                                    Ui.Text(out title_item_subpop, Lettering.Label).Align(Anchor.Left),
                                    Ui.Text(out desc_item_subpop, Lettering.Small).Align(Anchor.Left)
                                )
                                .Gap(6f)
                                .Width(0f)
                                .Grow()
                        )
                        .Gap(20f),
                    Skin.Items(out listItemGacha, columns: 4, size: Cell),
                    Skin.PrimaryButton("btn_gacha_save_wish", "UI_SAVE", SaveItemWish)
                ),
                Panel(out pnlChances, Ui.View(out chances)),
                Panel(out pnlPieces, Ui.View(out pieces)),
                Panel(out pnlPacks, Ui.View(out packs))
            )
            .Name("IAPGachaTap");

    // Five prizes a row, in the order of the board, with the highlight that hops over them.
    Node Board() =>
        Ui.Stack(
                Ui.Grid(5, Ui.Repeat(boardCells.Length, index => Skin.Item(out boardCells[index], Cell)))
                    .Cells(Cell, Cell)
                    .Gap(26f, 26f)
                    .Bind(out listItems)
                    .At(Anchor.Center),
                Ui.Plate(Plates.Clear with { Radius = 30f, Outline = new(Palette.Gold, 10f) })
                    .Size(Cell + 24f)
                    .Float()
                    .PassThrough()
                    .Bind(out highlight)
                    .Hidden(),
                Ui.Stack().With(out spinAnim)
            )
            .Height(2f * Cell + 80f)
            .Background(Plates.Well);

    /// <summary>A panel over the wheel, closed by its cross or a tap beside it.</summary>
    Node Panel(out SceneObject panel, params ReadOnlySpan<Node?> content) =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).OnClick(ClosePanels),
                Ui.Column(
                        Ui.Row(Skin.CloseButton(ClosePanels)).Align(Anchor.Right).Height(100f),
                        Ui.Column(content).Gap(20f)
                    )
                    .Gap(16f)
                    .Padding(30f)
                    .Background(Plates.Panel)
                    .Width(980f)
                    .At(Anchor.Center)
            )
            .Bind(out panel)
            .Hidden();
}
