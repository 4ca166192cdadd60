/*
 * Exercises the scrolling views: a recycling list, a wrapping strip, nested scroll views, centring
 * on an item and self-rolling credits. List and Strip build the first two, while the other tests
 * lay out their own views; input and time then go through Host, and offsets, indices or visible
 * rows are checked. The recycling list reports through a callback that records names in heard and
 * also writes each row's text, which is what RowsFromTheTop reads back.
 */
namespace Ombrelis.Client.Tests.UI;

public sealed class ListTests : WidgetTest
{
    readonly List<string> heard = [];

    [Fact]
    public void ALongListReusesAFewRowsAndEachShowsItsOwnItem()
    {
        var list = List(5000);
        list.SmoothScrollTo(4000, () => heard.Add("arrived"));
        Host.Wait(1f);

        // The jump must call back once and leave the selection at 0. About as many cells as fit in
        // sight are created for all 5000 items.
        Assert.Single(heard, "arrived");
        Assert.Equal(0, list.GetSelectedIndex());
        Assert.InRange(heard.Count(name => name == "rows@createcell"), 5, 7);
        Assert.Equal(["3998", "3999", "4000", "4001", "4002"], RowsFromTheTop());

        // Dragging down by 228 pulls the content down with it and brings back rows two places
        // earlier.
        Host.Drag(Middle, Middle - new Vector2(0f, 228f));
        Assert.Equal(["3996", "3997", "3998", "3999", "4000"], RowsFromTheTop());
    }

    [Fact]
    public void AShrunkenListComesBackIntoSight()
    {
        // Opened at its last item, the list would be left far past its end when cut to two items,
        // so it has to move back even with rescroll off. A negative count gives an empty list.
        var list = List(100, startIndex: 99);
        list.UpdateCellData(2, rescroll: false);
        Assert.Equal(["0", "1"], RowsFromTheTop());

        list.UpdateCellData(-5);
        Assert.Empty(RowsFromTheTop());
    }

    [Fact]
    public void SelectionWrapsAndIsAnnouncedOnlyForARowInSight()
    {
        // With three items, stepping back from 0 lands on 2, and stepping on from 2 returns to 0.
        var list = List(3);
        list.SelectPreviousCell();
        Host.Wait(0.5f);
        Assert.Equal(2, list.GetSelectedIndex());
        list.SelectNextCell();
        Assert.Equal(0, list.GetSelectedIndex());

        // Of 50 items, index 50 is past the end, 40 is valid but out of sight, and 1 is in sight.
        // heard covers the whole test, so only one of the five selections made may be announced.
        list.UpdateCellData(50);
        foreach (var index in (int[])[50, 40, 1])
            list.SelectCellIndex(index);
        Assert.Single(heard, "rows@select");
    }

    [Fact]
    public void AGlideLeavesTheSelectionWhereItWas()
    {
        var shortList = List(3);
        shortList.SelectNextCell();
        shortList.SmoothScrollTo(2);
        Host.Wait(0.5f);
        Assert.Equal(1, shortList.GetSelectedIndex());
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped, 20, 7, 7)]
    [InlineData(ScrollMovement.Unrestricted, 6, 9, 1)]
    public void AStripWrapsUntilItsEndOrForEver(ScrollMovement movement, int swaps, int realIndex, int dataIndex)
    {
        // The last of four items starts at index 3. Clamped, it stops at 7, the last of 8, however
        // many swaps follow; unrestricted, six swaps take it to 9, which shows data 9 - 8 = 1.
        var strip = Strip(movement, items: 4, total: 8);
        for (var i = 0; i < swaps; i++)
            strip.SwapFirstToLast();

        // Items are 100 wide and placed by their middle, so index 7 sits at 750 and index 9 at
        // 950.
        Assert.Equal((realIndex, dataIndex), (strip.LastItem!.realIndex, strip.LastItem.DataIndex));
        Assert.Equal(50f + 100f * realIndex, strip.LastItem.Transform.LocalPosition.X, 0.01f);
    }

    // The strip's readouts follow it every frame, and its two buttons move an item round either way.
    [Theory]
    [InlineData("btn_swap_first", 4)]
    [InlineData("btn_swap_last", -1)]
    public void AStripsOverlayReadsItAndSwapsByTap(string button, int movedIndex)
    {
        var strip = Strip(ScrollMovement.Unrestricted, items: 4, total: 8);
        var texts = strip.SceneObject.Root.GetComponentsInChildren<Text>().Select(text => text.Value).ToList();
        Assert.Contains(texts, text => text.Contains("scrollSensitivity: 170") && text.Contains("cPos: "));
        Assert.Contains("Swap F-L", texts);

        // Items start at indices 0 to 3. Moving the first to the end makes it 4; moving the last
        // to the front makes it -1.
        var tap = strip.SceneObject.Root.SelfAndDescendants().Single(node => node.Name == button).AsRectTransform()!;
        Host.Tap(tap.ScreenRect.Center);
        Host.Step(1);
        Assert.Contains(movedIndex, new[] { strip.FirstItem!.realIndex, strip.LastItem!.realIndex });
    }

    [Fact]
    public void TheWheelAlsoKeepsAStripFull()
    {
        var strip = Strip(ScrollMovement.Unrestricted, items: 6, total: 8);
        Host.Scroll(Middle, -6f);
        Host.Wait(2f);

        // Beyond 900 the six starting items, 600 wide together, are all out of sight, so the
        // window is covered only if items were moved round on the way. The outer two must reach
        // both its edges.
        Assert.True(strip.scrollRect.Offset.X > 900f);
        Assert.True(strip.FirstItem!.RectTransform.ScreenRect.X <= strip.RectTransform.ScreenRect.X);
        Assert.True(strip.LastItem!.RectTransform.ScreenRect.Right >= strip.RectTransform.ScreenRect.Right);
    }

    [Theory]
    [InlineData(40f, 200f, true)]
    [InlineData(-200f, 40f, false)]
    public void ANestedViewHandsOverDragsAcrossIt(float dx, float dy, bool movesOuter)
    {
        Show(
            Ui.Scroll(out ScrollView outer, Ui.Stack().Height(5000f)),
            Ui.ScrollSideways(out ScrollRectNested inner, Ui.Stack().Width(5000f)).Height(400f)
        );
        inner.parentScrollRect = outer;
        Host.Drag(Middle, Middle + new Vector2(dx, dy));

        // The larger part of the movement decides: mostly upward goes to the outer view, mostly
        // sideways stays inside. Comparing both at once also proves that the other view did not
        // move along.
        Assert.Equal((movesOuter, !movesOuter), (outer.Offset.Y > 100f, inner.Offset.X > 100f));
    }

    [Fact]
    public void AnExactlyDiagonalDragStaysWithTheNestedView()
    {
        Show(
            Ui.Scroll(out ScrollView outer, Ui.Stack().Height(5000f)),
            Ui.ScrollSideways(out ScrollRectNested inner, Ui.Stack().Width(5000f)).Height(400f)
        );
        (inner.parentScrollRect, inner.Horizontal) = (outer, false);
        // Both parts are 200, so neither direction wins, and the tie leaves the outer view at 0
        // even though the nested one has Horizontal off.
        Host.Drag(Middle, Middle + new Vector2(-200f, -200f));

        Assert.Equal(0f, outer.Offset.Y);
    }

    // Without an outer view to hand it to, a drag across the nested view is dropped, even over a list that holds it.
    [Fact]
    public void ANestedViewWithoutItsOuterViewDropsADragAcrossIt()
    {
        // parentScrollRect is left unset on purpose: being placed inside another scroll view does
        // not fill it in. The nested view is 2400 high so that the drag starts on it.
        Show(
            Ui.Scroll(
                out ScrollView around,
                Ui.Column(
                    Ui.ScrollSideways(out ScrollRectNested inner, Ui.Stack().Width(5000f)).Height(2400f),
                    Ui.Stack().Height(5000f)
                )
            )
        );
        Host.Drag(Middle, Middle + new Vector2(10f, -300f));

        Assert.Equal((0f, 0f), (around.Offset.Y, inner.Offset.X));
    }

    [Fact]
    public void AnItemIsBroughtToTheMiddle()
    {
        List<RectTransform> items = [];
        Show(
            Ui.ScrollSideways(Ui.Row(Ui.Repeat(30, _ => Ui.Space(200f).BindInto(items))))
                .With(out ScrollRectEnsureVisible view)
        );
        // Item 12 of 30 is far enough from both ends for the content to bring it to the middle
        // without running out.
        view.CenterOnItem(items[12]);
        Host.Wait(0.3f);

        Assert.Equal(Middle.X, items[12].Position.X, 0.5f);
    }

    // Centring moves the content and nothing else: a fling under way and the content's other motions carry on.
    [Fact]
    public void CentringLeavesTheListsOtherMotionsAlone()
    {
        List<RectTransform> items = [];
        Show(
            Ui.ScrollSideways(out ScrollView scroll, Ui.Row(Ui.Repeat(30, _ => Ui.Space(200f).BindInto(items))))
                .With(out ScrollRectEnsureVisible view)
        );
        // Both motions start before the centring. If it stopped every tween on the content, the
        // scale would never reach 0.5.
        scroll.Content.TweenScale(0.5f, 0.3f);
        scroll.Velocity = new(800f, 0f);
        view.CenterOnItem(items[12]);
        Assert.Equal(new Vector2(800f, 0f), scroll.Velocity);

        Host.Wait(0.5f);
        Assert.Equal(0.5f, scroll.Content.LocalScale.X, 0.01f);
    }

    // The battle pass centres its next reward a moment after its dialog starts to pop in, while the list still grows.
    [Fact]
    public void AnItemCentredWhileItsListGrowsInEndsInTheMiddle()
    {
        List<RectTransform> items = [];
        Show(
            Ui.Scroll(out ScrollView scroll, Ui.Column(Ui.Repeat(30, _ => Ui.Space(200f).BindInto(items))))
                .Size(800f, 1000f)
                .With(out ScrollRectEnsureVisible view, view => (view._LockX, view._LockY) = (true, false))
        );
        // The target is requested at 0.8 of full size, so a distance measured once at that scale
        // would be wrong when the list reaches 1. Only the vertical axis is free to move.
        scroll.Transform.LocalScale = Vector3.One * 0.8f;
        view.CenterOnItem(items[12]);
        scroll.Transform.TweenScale(1f, 0.3f);
        Host.Wait(0.5f);

        Assert.Equal(Middle.Y, items[12].ScreenRect.Center.Y, 0.5f);
    }

    [Fact]
    public void CreditsRollDownAndBackAndThenHide()
    {
        Show(Ui.Scroll(out ScrollView scroll, Ui.Stack().Height(5000f)).With(out UIAutoScroll credits));
        (credits.scrollRect, credits.duration, credits.TimesScrollSq) = (scroll, 1f, 2);
        credits.Show();
        // Each pass takes one second: the first ends at the bottom, where VerticalPosition is 0,
        // and the second back at the top, at 1. After TimesScrollSq passes the credits deactivate
        // themselves.
        Host.Wait(1f);
        Assert.Equal(0f, scroll.VerticalPosition, 0.05f);
        Host.Wait(1.1f);
        Assert.Equal(1f, scroll.VerticalPosition, 0.05f);
        Assert.False(credits.SceneObject.ActiveSelf);
        Assert.Equal(2, credits.count);
    }

    // Moving by itself, the roll keeps the player's scrolling off; shown again, it counts its passes afresh.
    [Fact]
    public void MovingCreditsKeepTheScrollBarOff()
    {
        // A plain text stands in for the scroll bar, as only its Enabled flag is checked. The
        // count starts at 3 so that its return to 0 shows.
        Show(
            Ui.Scroll(out ScrollView scroll, Ui.Stack(Ui.Space(10f).Bind(out RectTransform content)).Height(5000f)),
            Ui.Text("").Bind(out Text barWidget),
            Ui.Space(1f).Bind(out RectTransform from),
            Ui.Space(1f).Offset(0f, 300f).Bind(out RectTransform to),
            Ui.Stack().With(out UIAutoScroll credits)
        );
        (credits.scrollRect, credits.scrollbar, credits.duration, credits.IsUseTweenInstead, credits.count) = (
            scroll,
            barWidget,
            1f,
            true,
            3
        );
        (credits.Content, credits.originPosition, credits.targetPosition) = (content, from, to);
        credits.Init();
        // Read after Init, so start is the place from which the roll sets out and to which it must
        // return.
        var (start, end) = (content.Position.Y, to.Position.Y);

        credits.Show();

        Assert.Equal((false, false, 0), (scroll.Enabled, barWidget.Enabled, credits.count));
        for (var showing = 0; showing < 2; showing++)
        {
            Host.Wait(0.5f);
            // Three quarters of the way at half the time, as the move eases out.
            Assert.Equal(start + (end - start) * 0.75f, content.Position.Y, 5f);
            // Now 1.1 seconds in, past the one-second duration: the credits have hidden themselves
            // and the content is back at its start. They must be activated again before the next
            // Show, and the second round proves that it runs the same way.
            Host.Wait(0.6f);
            Assert.Equal((false, start), (credits.SceneObject.ActiveSelf, content.Position.Y));
            credits.SetActive(true);
            credits.Show();
        }
    }

    /// <summary>
    /// Y grows upward, so descending order reads from top to bottom. Every visible text counts, so
    /// a test using this should show no text besides the rows.
    /// </summary>
    static IEnumerable<string> RowsFromTheTop() =>
        Canvases.FindVisible<Text>().OrderByDescending(row => row.Area.Y).Select(row => row.Widget.Value);

    MVCSriaScroll List(int count, int startIndex = 0)
    {
        var well = Skin.RecyclingList(out var list, "rows", Ui.Text("").Height(100f)).Size(600f, 540f);
        // Set before the list is filled, so that the creation of the first rows is heard too. For
        // an update, data[1] holds the row and data[2] its item index, which becomes the row's
        // text.
        list.OnNotificationSriaScrollView = (name, data) =>
        {
            heard.Add(name);
            if (name == "rows@updateContent")
                ((ItemHolder)data[1]).root.GetComponent<Text>()!.Value = $"{data[2]}";
        };
        Ui.Canvas("Screen", 0, well).Build();
        list.UpdateCellData(count, startIndex);
        // These frames let the rows be laid out before a test reads or drags them.
        Host.Step(3);
        return list;
    }

    UIWrapScrollRect Strip(ScrollMovement movement, int items, int total)
    {
        // The items' top pivot puts their x at their middle, and the content's top-left pivot
        // makes x count from its left edge; the expected positions in the tests rest on both. The
        // window shows three items' width, so four leave one to spare.
        var content = Ui.Stack(Ui.Repeat(items, _ => Ui.View<UIWrapScrollRectItem>().Size(100f).Pivot(Anchor.Top)));
        var window = Ui.ScrollSideways(out ScrollView scroll, content.Pivot(Anchor.TopLeft)).Size(300f, 100f);
        UIWrapScrollRect strip = new() { scrollRect = scroll, totalItem = total };
        scroll.Movement = movement;
        Show(window.With(strip));
        return strip;
    }
}
