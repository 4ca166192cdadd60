namespace Ombrelis.Client.Tests.UI;

public sealed class FittingTests : WidgetTest
{
    [Fact]
    public void ABackdropCoversTheScreenFromInsideAnInsetParent()
    {
        Show(Ui.Stack(Ui.Stack().With<InoreNotch>().Bind(out RectTransform backdrop)).Stretch(new(Top: 75f)));
        Assert.Equal(Canvases.Screen, backdrop.ScreenRect);
    }

    [Fact]
    public void ColumnsAreSpreadEvenly()
    {
        Show(Ui.Grid(3).Cells(100f, 100f).Width(460f).With<GridContentScaler>().Bind(out GridLayout grid));
        Assert.Equal((40f, 40f), (grid.Padding.Left, grid.Spacing.X));
    }

    [Fact]
    public void AFixedGridFillsRowsFromTheLeft()
    {
        Show(Ui.Stack(Ui.Repeat(5, _ => Ui.Space(100f))).With(out DVUIGrid grid));
        (grid.cellSize, grid.cellSpacing, grid.maxPerLine) = (new(100f, 80f), new(10f, 20f), -2);
        grid.Reposition();
        Assert.Equal(new(160f, -100f), grid.GetChilds(includeInactive: false)[3].LocalPosition);
    }

    [Theory]
    [InlineData(-201f, false)]
    [InlineData(200f, true)]
    [InlineData(201f, false)]
    public void AnEmoteShowsOnlyInsideItsBand(float y, bool shown)
    {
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
}
