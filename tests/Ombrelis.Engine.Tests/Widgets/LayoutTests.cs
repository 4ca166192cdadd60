namespace Ombrelis.Engine.Tests;

public class LayoutTests : WidgetTest
{
    [Fact]
    public void AnchorsOffsetsAndWorldPositionsAgree()
    {
        Show(Ui.Stack(Ui.Stack().Stretch(new(10f, 20f, 30f, 40f)).Bind(out RectTransform rect)).Size(400f, 200f));
        Assert.Equal(new Rect(350f, 900f, 360f, 140f), rect.ScreenRect);
        Assert.Equal((new Vector2(10f, 40f), new Vector2(-30f, -20f)), (rect.OffsetMin, rect.OffsetMax));

        rect.Width = 100f;
        rect.Position = new(200f, 300f);
        Step();
        Assert.Equal(new Rect(150f, 230f, 100f, 140f), rect.ScreenRect);
    }

    [Fact]
    public void AStackPlacesChildrenInsideItsPadding()
    {
        Show(
            Ui.Stack(
                    Ui.Stack().Bind(out RectTransform filling),
                    Box(50f, 60f, out var pinned).At(Anchor.TopRight, -5f, 0f),
                    Ui.Stack().Height(70f).Dock(Edge.Bottom).Bind(out RectTransform docked),
                    Ui.Stack().Stretch().Bind(out RectTransform covering)
                )
                .Padding(10f)
        );
        Assert.Equal(new Rect(10f, 10f, 1060f, 1900f), filling.ScreenRect);
        Assert.Equal(new Rect(1015f, 1850f, 50f, 60f), pinned.ScreenRect);
        Assert.Equal(new Rect(10f, 10f, 1060f, 70f), docked.ScreenRect);
        Assert.Equal(Canvases.Screen, covering.ScreenRect);
    }

    [Fact]
    public void ARowSharesSpareRoomAndClosesUpAfterAHiddenChild()
    {
        Show(
            Ui.Row(
                    Box(100f, 40f, out var first),
                    Ui.Spacer().Bind(out RectTransform single),
                    Ui.Stack().Grow(2f).Bind(out RectTransform twice),
                    Box(500f, 500f, out _).At(Anchor.Center)
                )
                .Gap(10f)
                .Padding(20f)
                .Width(460f)
                .At(Anchor.BottomLeft)
        );
        Assert.Equal(new Rect(130f, 20f, 100f, 40f), single.ScreenRect);
        Assert.Equal(new Rect(240f, 20f, 200f, 40f), twice.ScreenRect);

        first.SetActive(false);
        Step();
        Assert.Equal(20f, single.ScreenRect.X, 0.01f);
        Assert.Equal(440f, twice.ScreenRect.Right, 0.01f);
    }

    [Fact]
    public void AHiddenPanelGrowsAndShrinksWithItsTextOnDemand()
    {
        var paper = Ui.Plate(PlateStyle.Plain, Ui.Text(out var text)).Padding(10f);
        Show(Ui.Column(paper, Box(10f, 100f, out _)).Width(300f).Hug().Hidden().Bind(out RectTransform panel));

        foreach (var (words, lines) in (ReadOnlySpan<(int, int)>)[(1, 1), (6, 3), (2, 1)])
        {
            text.Value = string.Join(' ', Enumerable.Repeat("wizard", words));
            panel.RebuildLayout();
            Assert.Equal(120f + lines * 45f, panel.Height);
        }
    }

    [Theory]
    [InlineData(0, 16, false, 0f, 350f)]
    [InlineData(2, 7, false, 55f, 230f)]
    [InlineData(3, 4, true, 110f, 110f)]
    public void AGridWrapsIntoRows(int columns, int count, bool alignsEachRow, float lastX, float expectedHeight)
    {
        List<RectTransform> cells = [];
        Show(
            Ui.Grid(columns, Ui.Repeat(count, _ => Ui.Stack().BindInto(cells)))
                .Cells(100f, 50f)
                .Gap(10f)
                .Set<GridLayout>(grid => grid.AlignsEachRow = alignsEachRow)
                .Width(320f)
                .At(Anchor.BottomLeft)
                .Bind(out RectTransform rect)
        );
        Assert.Equal(new Rect(lastX, 0f, 100f, 50f), cells[^1].ScreenRect);
        Assert.Equal(expectedHeight, rect.Height);
    }

    [Fact]
    public void NoHookRunsBeforeTheTreeIsWholeAndLaidOut()
    {
        var node = Ui.View(out Row row);
        Assert.Null(row.WidthAtCreation);
        Show(Ui.Column(node).Width(640f));
        Assert.Equal(640f, row.WidthAtCreation);
    }

    [Fact]
    public void CopiedRowsKeepTheirLayoutAndActOnThemselves()
    {
        Show(Ui.Column().Rows(out RowList<Row> rows).Width(640f).Hug().Bind(out RectTransform list));
        rows.Show(["a", "b", "c"], (row, name) => row.Label.Value = name);
        var second = rows[1];
        rows.Show(["d", "e"], (row, name) => row.Label.Value = name);
        Tap(second);

        Assert.Equal(["d", "e!"], Canvases.FindVisible<Text>().Select(shown => shown.Widget.Value));
        Assert.Equal(new Vector2(640f, 160f), list.Size);
        Assert.Equal(new Vector2(640f, 80f), second.Label.RectTransform.Size);
    }

    sealed class Row : View
    {
        public Text Label = null!;

        public float? WidthAtCreation { get; private set; }

        protected override Node Layout() => Ui.Button("Row", () => Label.Value += "!", Ui.Text(out Label)).Height(80f);

        protected override void OnCreate() => WidthAtCreation = Label.RectTransform.Width;
    }
}
