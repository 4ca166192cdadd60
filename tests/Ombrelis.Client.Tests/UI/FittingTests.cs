/*
 * Checks where layout helpers put and size things: a backdrop, two kinds of grid, an emote hidden
 * outside a vertical band, and a rectangle resized about its pivot. A test builds a small tree
 * with Show, catches the pieces it needs through Bind or With, and then compares positions or
 * active states with numbers worked out by hand.
 */
namespace Ombrelis.Client.Tests.UI;

public sealed class FittingTests : WidgetTest
{
    [Fact]
    public void ABackdropCoversTheScreenFromInsideAnInsetParent()
    {
        // The parent starts 75 below the top edge, so a backdrop that merely filled its parent
        // would miss that strip.
        Show(Ui.Stack(Ui.Stack().With<InoreNotch>().Bind(out RectTransform backdrop)).Stretch(new(Top: 75f)));
        Assert.Equal(Canvases.Screen, backdrop.ScreenRect);
    }

    [Fact]
    public void ColumnsAreSpreadEvenly()
    {
        // Three cells of 100 leave 160 of the 460, shared by four gaps: left edge, two between
        // columns, right edge. Hence 40 for both padding and spacing.
        Show(Ui.Grid(3).Cells(100f, 100f).Width(460f).With<GridContentScaler>().Bind(out GridLayout grid));
        Assert.Equal((40f, 40f), (grid.Padding.Left, grid.Spacing.X));
    }

    [Fact]
    public void AFixedGridFillsRowsFromTheLeft()
    {
        Show(Ui.Stack(Ui.Repeat(5, _ => Ui.Space(100f))).With(out DVUIGrid grid));
        (grid.cellSize, grid.cellSpacing, grid.maxPerLine) = (new(100f, 80f), new(10f, 20f), -2);
        // A maxPerLine of -2 still gives two per row here, so child 3 is in the second row, second
        // column: x is one step of 110 plus half a cell, 160, and y is one step down of 80 + 20,
        // -100.
        grid.Reposition();
        Assert.Equal(new(160f, -100f), grid.GetChilds(includeInactive: false)[3].LocalPosition);
    }

    [Theory]
    [InlineData(-201f, false)]
    [InlineData(200f, true)]
    [InlineData(201f, false)]
    public void AnEmoteShowsOnlyInsideItsBand(float y, bool shown)
    {
        // The emote starts in the opposite state to the expected one, so the check passes only if
        // the component switched it. With both marks set, 200 itself counts as inside and 201 does
        // not.
        Show(
            Ui.Space(1f).Offset(0f, 200f).Bind(out RectTransform upper),
            Ui.Space(1f).Offset(0f, -200f).Bind(out RectTransform lower),
            Ui.Stack(Ui.Space(50f).Hidden(shown).Bind(out SceneObject emote))
                .Offset(0f, y)
                .With(
                    new EmoteMaskingComp
                    {
                        upperMask = upper,
                        lowerMask = lower,
                        maskingObject = emote,
                    }
                )
        );
        Assert.Equal(shown, emote.ActiveSelf);
    }

    // Only an upper mark: a hidden emote at exactly its height stays hidden, a shown one stays shown.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AtTheUpperMarkAloneAnEmoteKeepsItsState(bool shownBefore, bool shownAfter)
    {
        Show(
            Ui.Space(1f).Offset(0f, 200f).Bind(out RectTransform upper),
            Ui.Stack(Ui.Space(50f).Hidden(!shownBefore).Bind(out SceneObject emote))
                .Offset(0f, 200f)
                .With(new EmoteMaskingComp { upperMask = upper, maskingObject = emote })
        );
        Assert.Equal(shownAfter, emote.ActiveSelf);
    }

    [Fact]
    public void ARectangleGrowsAboutItsPivot()
    {
        Show(Ui.Space(100f).Pivot(Anchor.TopLeft).Bind(out RectTransform rect));
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);

        rect.SetWidth(140f);
        rect.SetHeight(120f);

        // With the pivot at the top left, the extra 40 of width goes to the right and the extra 20
        // of height goes downward, so only max.X and min.Y change.
        Assert.Equal(
            (new Vector2(min.X, min.Y - 20f), new Vector2(max.X + 40f, max.Y)),
            (rect.OffsetMin, rect.OffsetMax)
        );
        Assert.Equal(new Vector2(140f, 120f), rect.GetSize());
    }
}
