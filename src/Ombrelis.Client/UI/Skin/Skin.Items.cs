namespace Ombrelis.UI;

public static partial class Skin
{
    /// <summary>Room for the badges that stick out of a cell, where a scroll view would cut them off.</summary>
    const float BadgeRoom = 20f;

    /// <summary>A panel under a ribbon, with a picture rising behind it in turning light. A tap anywhere closes it.</summary>
    public static Node Prize(Node title, Node crest, Action onClose, params ReadOnlySpan<Node?> content) =>
        Ui.Stack(
            Backdrop(onClose),
            Ui.Column(
                    Ui.Stack(Rays().Size(1400f).At(Anchor.Center), crest.At(Anchor.Top)).Height(350f).PassThrough(),
                    // The caption closes the panel itself: below it, it would lie on the buttons of the screen that
                    // the shade only dims.
                    Ui.Column([.. content, TapToClose()])
                        .Name("Panel")
                        .Background(Plates.Panel)
                        .Padding(new(40f, 110f, 40f, 32f))
                        .OnClick(onClose)
                        .NoPressEffect()
                        .Add(Ribbon(title).Width(DialogWidth + 40f).At(Anchor.Top, 0f, 74f))
                )
                .Gap(32f)
                .Width(DialogWidth)
                .At(Anchor.Center, 0f, 40f)
        );

    public static Node Item(out ItemDetailsComp cell, float size = ItemDetailsComp.Side) =>
        Ui.View(out cell).Size(size).Set<ItemDetailsComp>(cell => cell.ScaleTo(size));

    /// <summary>Centred rows of item cells, as tall as they need.</summary>
    public static Node Items(out ItemGrid grid, int columns = 4, float size = ItemDetailsComp.Side) =>
        ItemCells(columns, size).With(out grid);

    /// <summary>Rows of item cells that scroll once there are more than <paramref name="rows"/>.</summary>
    public static Node ScrollingItems(out ItemGrid grid, float rows, int columns = 4, float size = ItemDetailsComp.Side)
    {
        var view = Ui.Scroll(out ScrollView scroll, Items(out grid, columns, size).Padding(0f, BadgeRoom));
        (grid.myRect, grid.myGrid) = (scroll, grid.GetComponent<GridLayout>());
        // The view has no picture of its own behind the cells.
        view.With(out grid.myRectImage);
        return view.MaxSize(height: rows * (size + Gap) + BadgeRoom);
    }

    /// <summary>One row of item cells that scrolls sideways.</summary>
    public static Node ItemStrip(out ItemGrid grid, float size = ItemDetailsComp.Side)
    {
        var cells = Items(out grid, 0, size).Padding(BadgeRoom).Set<GridLayout>(layout => layout.Rows = 1);
        var view = Ui.ScrollSideways(out ScrollView scroll, cells);
        (grid.myRect, grid.myGrid) = (scroll, grid.GetComponent<GridLayout>());
        view.With(out grid.myRectImage);
        return view.Height(size + 2f * BadgeRoom);
    }

    /// <summary>A grid with one hidden cell, for a screen that fills the cells itself.</summary>
    public static Node ItemCells(int columns = 4, float size = ItemDetailsComp.Side) =>
        Ui.Grid(columns, Item(out _, size).Hidden())
            .Cells(size, size)
            .Gap(Gap - 6f, Gap)
            .Align(Anchor.Top)
            .Set<GridLayout>(layout => layout.AlignsEachRow = true);
}
