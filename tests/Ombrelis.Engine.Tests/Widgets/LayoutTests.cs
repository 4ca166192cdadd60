/*
 * Checks where widgets end up, by building small trees with the Ui helpers, showing them on a
 * screen of 1080 by 1920 and comparing rectangles that can be worked out by hand. Bind and Box
 * hand out the pieces to look at. After a change, a test calls Step or RebuildLayout, or reads a
 * size that depends on it. Screen coordinates start at the bottom left, with y upwards. The tests
 * of row lists further down fill copies of Row, a view that also notes the width it has when its
 * creation hook runs.
 */
namespace Ombrelis.Engine.Tests;

public class LayoutTests : WidgetTest
{
    [Fact]
    public void AnchorsOffsetsAndWorldPositionsAgree()
    {
        Show(Ui.Stack(Ui.Stack().Stretch(new(10f, 20f, 30f, 40f)).Bind(out RectTransform rect)).Size(400f, 200f));
        // The outer stack stands centred, from (340, 860) to (740, 1060). The insets come in the
        // order left, top, right, bottom, so the inner one starts at 340 + 10 and 860 + 40 and
        // measures 400 − 40 by 200 − 60.
        Assert.Equal(new Rect(350f, 900f, 360f, 140f), rect.ScreenRect);
        Assert.Equal((new Vector2(10f, 40f), new Vector2(-30f, -20f)), (rect.OffsetMin, rect.OffsetMax));

        // Position places the middle of the rectangle on the screen: 200 − 100 / 2 = 150 across
        // and 300 − 140 / 2 = 230 up. The height, still stretched, stays at 140.
        rect.Width = 100f;
        rect.Position = new(200f, 300f);
        Step();
        Assert.Equal(new Rect(150f, 230f, 100f, 140f), rect.ScreenRect);
    }

    // A list of nodes stands in for one: its nodes become the siblings of wherever it goes, in order, nested lists
    // flattened; built by itself, or asked for what it holds, it is a stack of them.
    [Fact]
    public void AListOfNodesBecomesSiblingsOrAStackOfItsOwn()
    {
        var canvas = Show(
            Ui.Row(
                Ui.Text("a"),
                Ui.Repeat(2, i => i == 0 ? Ui.Each(["b", "c"], letter => Ui.Text(letter)) : Ui.Text("d")),
                null
            )
        );
        var row = Assert.Single(canvas.Children);
        // The null leaves no child behind, and the nested pair b and c stands before d, as it came
        // from the first item of the repeat.
        Assert.Equal(["a", "b", "c", "d"], row.Children.Select(child => child.GetComponent<Text>()!.Value));

        Node alone = new Node?[] { Ui.Text("e"), null, Ui.Text("f") };
        var texts = alone.Bind(out Text first).Build(canvas);
        Assert.Equal("e", first.Value);
        Assert.Equal(["e", "f"], texts.Children.Select(child => child.GetComponent<Text>()!.Value));
        Assert.Equal(canvas.RectTransform.ScreenRect, texts.RectTransform.ScreenRect);
    }

    // The padding that centres n children of width 100 standing 200 apart: −(n + 1) × 200 ÷ 2 − 50.
    [Theory]
    [InlineData(3, -450f, new[] { 340f, 540f, 740f }, new[] { 1020f, 1060f, 1020f })]
    [InlineData(2, -350f, new[] { 440f, 640f }, new[] { 1050f, 1050f })]
    [InlineData(2, -450f, new[] { 340f, 540f }, new[] { 1020f, 1060f })]
    public void ACurveStandsItsChildrenItemSizeApartFromItsPaddingAndBowsThemFromTheMiddle(
        int count,
        float padding,
        float[] centres,
        float[] bottoms
    )
    {
        var children = new RectTransform[count];
        Show(
            Ui.Curve(200f, 0.001f, Ui.Repeat(count, i => Box(100f, 50f, out children[i])))
                .Padding(new Insets(Left: padding))
                .Size(1000f, 300f)
        );
        // The curve spans 40 to 1040, so its middle is 540. In the third case two children get the
        // padding meant for three, and the row stands off to the left.
        Assert.Equal(centres, children.Select(child => child.ScreenRect.Center.X));
        // A child directly at the middle touches the top, 1110, so its bottom is at 1060. Others
        // drop by 0.001 times their squared distance from the middle of the curve, not of the row:
        // 200 away gives 40 and 1020, 100 away gives 10 and 1050.
        Assert.Equal(bottoms, children.Select(child => child.ScreenRect.Y));
    }

    [Theory]
    [InlineData(1, new[] { 540f })]
    [InlineData(2, new[] { 440f, 640f })]
    [InlineData(4, new[] { 240f, 440f, 640f, 840f })]
    public void ACentredCurveStandsAnyNumberOfChildrenAboutItsMiddle(int count, float[] centres)
    {
        var children = new RectTransform[count];
        Show(
            Ui.Curve(200f, 0.001f, Ui.Repeat(count, i => Box(100f, 50f, out children[i])))
                .Padding(new Insets(Left: -900f))
                .Centred()
                .Size(1000f, 300f)
        );
        Assert.Equal(centres, children.Select(child => child.ScreenRect.Center.X));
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
        // Pinned children are placed inside the padding too: the right edge is at 1080 − 10 − 5 =
        // 1065 and the top at 1920 − 10 = 1910. Only the child that asks for Stretch itself covers
        // the padding as well.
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
        // Of the 460, padding takes 40, two gaps 20 and the first box 100. The 300 left are shared
        // one to two, as 100 and 200. The centred box stands outside the row's flow: it takes no
        // share, and its height of 500 does not raise the row above 40.
        Assert.Equal(new Rect(130f, 20f, 100f, 40f), single.ScreenRect);
        Assert.Equal(new Rect(240f, 20f, 200f, 40f), twice.ScreenRect);

        // With the first box goes its gap as well: 410 is now shared, from the left padding at 20
        // to the right one at 440.
        first.SetActive(false);
        Step();
        Assert.Equal(20f, single.ScreenRect.X, 0.01f);
        Assert.Equal(440f, twice.ScreenRect.Right, 0.01f);
    }

    // Rows of 90 a pitch of 100 apart, under a header of 100: a list too long for the room left ends from a third to
    // two thirds into a row, one that fits takes all the room, and room for less than a third of a row is all taken.
    [Theory]
    [InlineData(960f, 10, 860f)]
    [InlineData(990f, 10, 866.67f)]
    [InlineData(1010f, 10, 866.67f)]
    [InlineData(1000f, 3, 900f)]
    [InlineData(120f, 10, 20f)]
    public void AGrowingListThatPeeksEndsHalfwayThroughARow(float height, int rows, float expected)
    {
        Show(
            Ui.Column(
                    Box(400f, 100f, out _),
                    Ui.Scroll(Ui.Column(Ui.Repeat(rows, row => Box(400f, 90f, out _))).Gap(10f))
                        .Peeks(100f)
                        .Bind(out RectTransform list)
                )
                .Size(400f, height)
                .At(Anchor.TopLeft)
        );
        // With a room of 860, the edge is 60 into the ninth row, which is allowed. Rooms of 890
        // and 910 fall 90 into the ninth and 10 into the tenth, and both draw back to 800 + 66.67.
        // Three rows need only 290, so the list keeps all 900, and a room of 20 is below a third
        // of the pitch.
        Assert.Equal(expected, list.Rect.Height, 0.01f);
    }

    [Theory]
    [InlineData(1000f, 833.33f)]
    [InlineData(950f, 833.33f)]
    [InlineData(880f, 633.33f)]
    [InlineData(1200f, 1100f)]
    public void APageOfMixedSectionsEndsPartwayThroughTheSectionItsEdgeMeets(float height, float expected)
    {
        Show(
            Ui.Column(
                    Box(400f, 100f, out _),
                    Ui.Scroll(Ui.Column(Box(400f, 500f, out _), Box(400f, 200f, out _), Box(400f, 300f, out _)))
                        .Grow()
                        .PeeksAtPieces()
                        .Bind(out RectTransform page)
                )
                .Size(400f, height)
                .At(Anchor.TopLeft)
        );
        // The sections end at 500, 700 and 1000. Rooms of 900 and 850 both draw back to 133.33
        // into the last section. A room of 780 reaches only 80 into it, and draws back further, to
        // 133.33 into the middle one. A room of 1100 holds everything and is kept whole.
        Assert.Equal(expected, page.Rect.Height, 0.01f);
    }

    [Fact]
    public void AHiddenPanelGrowsAndShrinksWithItsTextOnDemand()
    {
        var paper = Ui.Plate(PlateStyle.Plain, Ui.Text(out var text)).Padding(10f);
        Show(Ui.Column(paper, Box(10f, 100f, out _)).Width(300f).Hug().Hidden().Bind(out RectTransform panel));

        // Two words fit on a line, so one, six and two words take 1, 3 and 1 lines of 45. The
        // fixed 120 is the box of 100 and the plate's padding of twice 10. Going from six words
        // back to two shows that a larger size measured earlier does not stick.
        foreach (var (words, lines) in (ReadOnlySpan<(int, int)>)[(1, 1), (6, 3), (2, 1)])
        {
            text.Value = string.Join(' ', Enumerable.Repeat("wizard", words));
            // The panel is hidden and no step is taken, so this call is what brings its height up
            // to date.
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
        // Zero columns means as many as fit: 3 × 100 + 2 × 10 = 320, so the sixteenth cell starts
        // a sixth row. Two columns take 210, and half of the 110 left over puts the block at 55,
        // where a lone last cell keeps to its column. With each row aligned by itself, the lone
        // fourth cell is centred, at 110.
        Assert.Equal(new Rect(lastX, 0f, 100f, 50f), cells[^1].ScreenRect);
        Assert.Equal(expectedHeight, rect.Height);
    }

    // A change unsets the sizes above it only up to one that an earlier change unset and nothing has set since: whatever
    // measures or lays out the tree in between must let the next change reach the top again.
    [Theory]
    [InlineData("measured across")]
    [InlineData("measured down")]
    [InlineData("laid out")]
    public void AChangeAfterTheTreeWasMeasuredOrLaidOutStillReachesTheTop(string between)
    {
        Show(
            Ui.Row(
                    Ui.Stack(Box(100f, 40f, out var inner)).Hug().Bind(out RectTransform hugging),
                    Box(50f, 40f, out var outer),
                    Ui.Spacer().Bind(out RectTransform spacer)
                )
                .Size(300f, 100f)
                .At(Anchor.BottomLeft)
        );
        switch (between)
        {
            case "measured across":
                // Each branch makes two changes with a read in between. The read stores sizes
                // anew, and the second change must unset them again, or the old number would come
                // back.
                inner.Width = 150f;
                Assert.Equal(150f, hugging.PreferredWidth);
                inner.Width = 120f;
                Assert.Equal(120f, hugging.PreferredWidth);
                break;
            case "measured down":
                inner.Height = 60f;
                Assert.Equal(60f, hugging.PreferredHeight);
                inner.Height = 80f;
                Assert.Equal(80f, hugging.PreferredHeight);
                break;
            default:
                outer.Width = 150f;
                // No step is taken: reading the rectangle has to lay out the row. The spacer gets
                // 300 − 100 − 150 = 50, then 300 − 100 − 120 = 80.
                Assert.Equal(50f, spacer.ScreenRect.Width);
                outer.Width = 120f;
                Assert.Equal(80f, spacer.ScreenRect.Width);
                break;
        }
    }

    // A tree changed while detached, and so unset to its own top, comes under a plain object that a laid-out rectangle
    // holds: the next change inside it must still reach that rectangle, and again once the plain object moves.
    [Fact]
    public void ATreeUnderAPlainObjectIsLaidOutAfterEachMoveAndChange()
    {
        Show(
            Ui.Stack().Size(300f, 100f).Bind(out RectTransform first),
            Ui.Stack().Size(300f, 100f).Bind(out RectTransform second)
        );
        var holder = SceneObject.Detached("Holder");
        holder.SetParent(first.SceneObject);
        var next = SceneObject.Detached("Next");
        next.SetParent(second.SceneObject);
        Step();

        var moved = Ui.Stack(Box(100f, 40f, out var box)).Hug().BuildDetached();
        moved.SetParent(holder);
        box.Width = 150f;
        Step();
        Assert.Equal(150f, moved.RectTransform.Width);

        // This width is never checked. It leaves the tree unset at the moment its holder moves, so
        // the change to 200 has to reach the new parent although the tree below was unset already.
        box.Width = 175f;
        holder.SetParent(next);
        box.Width = 200f;
        Step();
        Assert.Equal(200f, moved.RectTransform.Width);
    }

    [Fact]
    public void NoHookRunsBeforeTheTreeIsWholeAndLaidOut()
    {
        var node = Ui.View(out Row row);
        Assert.Null(row.WidthAtCreation);
        Show(Ui.Column(node).Width(640f));
        // Had the hook run before layout, the width noted would not yet be the 640 that the column
        // gives its rows.
        Assert.Equal(640f, row.WidthAtCreation);
    }

    [Fact]
    public void CopiedRowsKeepTheirLayoutAndActOnThemselves()
    {
        Show(Ui.Column().Rows(out RowList<Row> rows).Width(640f).Hug().Bind(out RectTransform list));
        rows.Show(["a", "b", "c"], (row, name) => row.Label.Value = name);
        var second = rows[1];
        // Two items for three rows: the third row drops out of sight, while the second, held since
        // before, is kept and given new text.
        rows.Show(["d", "e"], (row, name) => row.Label.Value = name);
        Tap(second);

        // The tap must write to the label of the tapped copy. Were the handler tied to the row it
        // was copied from, the mark would turn up elsewhere or not at all.
        Assert.Equal(["d", "e!"], Canvases.FindVisible<Text>().Select(shown => shown.Widget.Value));
        Assert.Equal(new Vector2(640f, 160f), list.Size);
        Assert.Equal(new Vector2(640f, 80f), second.Label.RectTransform.Size);
    }

    // A rebuilt list starts from the template: nothing a row was given before stays on it.
    [Fact]
    public void RebuiltRowsAreFreshCopiesOfTheTemplate()
    {
        Show(Ui.Column().Rows(out RowList<Row> rows).Width(640f).Hug());
        rows.Show(["a", "b"], (row, name) => row.Label.Value = name);
        var first = rows[0];
        // Appending instead of setting shows whether old text is left: a reused row would read
        // "ac".
        rows.Rebuild(["c", "d"], (row, name) => row.Label.Value += name);

        Assert.Equal(2, rows.Count);
        Assert.NotSame(first, rows[0]);
        Assert.Equal(["c", "d"], rows.Shown.Select(row => row.Label.Value));
        Assert.Equal(["c", "d"], Canvases.FindVisible<Text>().Select(shown => shown.Widget.Value));
    }

    // Filling writes the first rows and adds what is missing; a removed row goes for good; a new order shows at once.
    [Theory]
    [InlineData(new[] { "x" }, new[] { "x", "b", "c" })]
    [InlineData(new[] { "x", "y", "z", "w" }, new[] { "x", "y", "z", "w" })]
    public void FilledRowsKeepTheRowsAfterThem(string[] items, string[] shown)
    {
        Show(Ui.Column().Rows(out RowList<Row> rows).Width(640f).Hug());
        rows.Show(["a", "b", "c"], (row, name) => row.Label.Value = name);

        rows.Fill(items, (row, name) => row.Label.Value = name);

        Assert.Equal(shown, Canvases.FindVisible<Text>().Select(found => found.Widget.Value));
    }

    [Fact]
    public void ARemovedRowIsDestroyedAndAReorderedListShowsItsOrder()
    {
        Show(Ui.Column().Rows(out RowList<Row> rows).Width(640f).Hug());
        rows.Show(["a", "b", "c", "d"], (row, name) => row.Label.Value = name);
        var second = rows[1];

        rows.Remove(second);
        // The indices are those after the removal, when the rows are a, c and d; this puts d
        // first, then a and c.
        rows.Reorder([rows[2], rows[0], rows[1]]);
        Step();

        Assert.False(second.IsAlive());
        Assert.Equal(["d", "a", "c"], rows.Shown.Select(row => row.Label.Value));
        // With y upwards, sorting by falling y reads the rows from top to bottom, so this checks
        // where they stand and not just their order in the list.
        Assert.Equal(
            ["d", "a", "c"],
            Canvases.FindVisible<Text>().OrderByDescending(found => found.Area.Y).Select(found => found.Widget.Value)
        );
    }

    sealed class Row : View
    {
        public Text Label = null!;

        public float? WidthAtCreation { get; private set; }

        /// <summary>
        /// The handler reads Label when it is tapped, not when it is made: Ui.Text fills the field
        /// only after the lambda has been created.
        /// </summary>
        protected override Node Layout() => Ui.Button("Row", () => Label.Value += "!", Ui.Text(out Label)).Height(80f);

        protected override void OnCreate() => WidthAtCreation = Label.RectTransform.Width;
    }
}
