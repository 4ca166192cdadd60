/*
 * Builds the bag's dialog: a row of four tabs above a scrolling grid, with an "empty" picture laid
 * over the grid. Layout also hands out, through its out parameters, the objects that the loading
 * and filtering code works on, so it has to run before the bag is first filled. The tabs report to
 * OnChangedTab, and the hidden cell at the end is the one LoadItemComp copies into an empty grid.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupBag
{
    const int Columns = 4;
    const float Gap = 34f;
    const float ListHeight = 1080f;

    /// <summary>
    /// Holds the item cells and nothing else, since loading, filtering and counting treat its
    /// children as such.
    /// </summary>
    SceneObject content = null!;
    ItemConsumableComp template = null!;
    SceneObject Nothing = null!;
    SceneObject notiSoulStone = null!;
    Toggle toggleAll = null!;
    Toggle toggleGears = null!;
    Toggle toggleSoulStone = null!;
    Toggle toggleMisc = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_BAG",
            CloseDialog,
            Skin.TabRow(
                Tab("UI_BAG_ALL", "Sprites/UI/ui_treasure", TAB_ALL, out toggleAll),
                Tab("UI_BAG_GEAR", "Sprites/Kit/piece_sword", TAB_GEAR, out toggleGears),
                Tab("UI_BAG_SOUL_STONES", "Sprites/Kit/kit_soulstone", TAB_SOULSTONE, out toggleSoulStone)
                    .Add(Skin.RedDot(out notiSoulStone).At(Anchor.TopRight, 6f, 6f)),
                Tab("UI_BAG_MISC", "Sprites/Kit/kit_lantern", TAB_MISC, out toggleMisc)
            ),
            Skin.Well(
                    Ui.Scroll(
                            Ui.Grid(Columns)
                                .Cells(ItemConsumableComp.Side, ItemConsumableComp.Side)
                                // Closer across than down, which leaves the side columns' badges room in the well.
                                .Gap(Gap - 12f, Gap)
                                .Padding(10f, 24f)
                                .Align(Anchor.Top)
                                .Bind(out content)
                        )
                        .Height(ListHeight),
                    Ui.Column(Skin.Icon("treasure", 180f).Alpha(0.5f), Skin.Caption("UI_BAG_EMPTY"))
                        .Gap(24f)
                        .Width(700f)
                        .At(Anchor.Center)
                        .Bind(out Nothing)
                        .Hidden()
                )
                .Height(ListHeight + 40f),
            Ui.Stack(ItemConsumableComp.Cell(out template)).Size(ItemConsumableComp.Side).Float().Hidden()
        );

    /// <summary>
    /// The tabName is both the toggle's name and the argument of OnChangedTab, so it should be one
    /// of the TAB_ constants that IsOfTab knows.
    /// </summary>
    Node Tab(string term, string picture, string tabName, out Toggle toggle) =>
        Ui.Toggle(
                tabName,
                Ui.Plate(Plates.Card with { Radius = 22f }),
                Ui.Plate(Plates.Violet with { Radius = 22f, Shadow = default }),
                Ui.Column(Ui.Image(picture).Size(64f), Skin.Label(term).FontSize(30f)).Gap(2f).Stretch(8f)
            )
            .Size(0f, 140f)
            .Grow()
            .OnToggle(on =>
            {
                // Changing tabs switches one toggle off and another on. Acting on the one that
                // goes on filters the grid for the newly chosen tab.
                if (on)
                    OnChangedTab(tabName);
            })
            .Bind(out toggle);
}
