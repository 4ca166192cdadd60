/*
 * Drives widgets with made-up pointer and key events and compares what they report with the exact
 * order expected. A test builds a small canvas with Show, sends events through Send, Tap or Drag,
 * which also step the world, and then reads the widgets or the list their callbacks write to.
 * Cases cover which widget a tap reaches, hover, drag and drop, scrolling, toggle groups, keyboard
 * focus, sliders and a canvas in the world. Widgets sit around the middle of the screen unless
 * placed elsewhere, so taps there hit them.
 */
namespace Ombrelis.Engine.Tests;

public class PointerTests : WidgetTest
{
    /// <summary>
    /// The callbacks of a test write here in the order they run, so one comparison checks both what
    /// was heard and when. xUnit makes a new instance for each case, so the list starts empty.
    /// </summary>
    readonly List<string> heard = [];

    Node Target(string name) => Ui.Button(name, () => heard.Add(name)).Size(200f);

    /// <summary>
    /// The cover is shown after "under" and so lies above it. "over" means the cover took the
    /// click, "under" that the tap went past it, and an empty result that something stopped the tap
    /// without answering, as a plate or a disabled button does. When clipped, "over" would still
    /// reach the middle, but its 20-wide window sits 50 to the side.
    /// </summary>
    [Theory]
    [InlineData("later sibling", "over")]
    [InlineData("lower layer", "under")]
    [InlineData("canvas off", "under")]
    [InlineData("passes through", "under")]
    [InlineData("caught inside what passes through", "over")]
    [InlineData("clipped away", "under")]
    [InlineData("collapsed", "under")]
    [InlineData("text", "under")]
    [InlineData("plate", "")]
    [InlineData("disabled", "")]
    [InlineData("locked group", "")]
    public void ATapReachesTheTopmostWidgetThatStopsIt(string cover, string expected)
    {
        var over = Target("over");
        Show(
            Target("under"),
            cover switch
            {
                "lower layer" => over.Layer(-1),
                "canvas off" => Ui.Stack(over).With<Canvas>(canvas => canvas.Enabled = false),
                "passes through" => Ui.Stack(over).PassThrough(),
                "caught inside what passes through" => Ui.Stack(
                        over.With<CanvasGroup>(group => group.CatchesPointer = true)
                    )
                    .PassThrough(),
                "clipped away" => Ui.Stack(over).Size(20f).Offset(50f, 0f).Clip(),
                "collapsed" => over.Scale(0f),
                "text" => Ui.Text("words"),
                "plate" => Ui.Plate(PlateStyle.Plain),
                "disabled" => over.Set<Button>(button => button.Interactable = false),
                "locked group" => Ui.Stack(over).With<CanvasGroup>(group => group.Interactable = false),
                _ => over,
            }
        );
        // Stopping game time shows that a tap does not depend on it.
        Time.Scale = 0f;
        Tap(Middle);
        Assert.Equal(expected, string.Concat(heard));
    }

    // A held pointer tells what it comes over and leaves; a drag let go over something tells it of the drop before the
    // dragged one hears the drag end.
    [Theory]
    [InlineData(true, "enter a,exit a,enter b,drop b,exit b,end")]
    [InlineData(false, "enter a,exit a,enter b,exit b")]
    public void AHeldPointerEntersLeavesAndDropsOnWhatItCrosses(bool dragging, string expected)
    {
        // Spot a spans -100 to 100 and b 200 to 400 from the middle, while the source ends at
        // -200. The gaps between them make the pointer leave one before it enters the next.
        Node Spot(string name, float x) =>
            Ui.Plate(PlateStyle.Plain)
                .Size(200f)
                .At(Anchor.Center, x, 0f)
                .With<Heard>(spot => (spot.name, spot.log) = (name, heard));
        Show(
            Ui.Plate(PlateStyle.Plain)
                .Size(200f)
                .At(Anchor.Center, -300f, 0f)
                .With<Dragged>(source => (source.log, source.dragging) = (heard, dragging)),
            Spot("a", 0f),
            Spot("b", 300f)
        );

        Send(InputEvent.Down(Middle + new Vector2(-300f, 0f)));
        // Twelve moves of 50, one a frame, carry the pointer from -300 to 300: the fifth, at -50,
        // is well inside a, the ninth, at 150, is in the gap, and the last is on the centre of b.
        for (var i = 1; i <= 12; i++)
            Send(InputEvent.Move(Middle + new Vector2(-300f + 50f * i, 0f)));
        Send(InputEvent.Up(Middle + new Vector2(300f, 0f)));

        Assert.Equal(expected, string.Join(',', heard));
    }

    /// <summary>
    /// Writes to the test's own list, so its entries interleave with those of the dragged source
    /// and show the order between them.
    /// </summary>
    sealed class Heard : Component, IPointerEnterHandler, IPointerExitHandler, IDropHandler
    {
        public string name = "";
        public List<string> log = [];

        public void OnPointerEnter(Pointer pointer) => log.Add($"enter {name}");

        public void OnPointerExit(Pointer pointer) => log.Add($"exit {name}");

        public void OnDrop(Pointer pointer) => log.Add($"drop {name}");
    }

    sealed class Dragged : Component, IDragHandler
    {
        public List<string> log = [];
        public bool dragging;

        /// <summary>
        /// When false the source refuses the drag, so the release brings neither a drop on b nor an
        /// "end", though entering and leaving are still told.
        /// </summary>
        public bool TakesPointer => dragging;

        public void OnDragBegin(Pointer pointer) { }

        public void OnDrag(Pointer pointer) { }

        public void OnDragEnd(Pointer pointer) => log.Add("end");
    }

    [Fact]
    public void ReleasingElsewhereOrHoldingIsNoClickButAlwaysARelease()
    {
        Show(
            Target("click")
                .OnLongPress(() => heard.Add("long"))
                .OnHold(() => heard.Add("down"), () => heard.Add("up"))
                .Bind(out Button button)
        );
        // Pressed on the button but let go in the corner: the hold hears "down" and "up", and no
        // click follows.
        Send(InputEvent.Down(Middle), InputEvent.Up(Vector2.Zero));
        Send(InputEvent.Down(Middle));
        // Ninety frames are enough for the long press to fire, and the release after it, though
        // over the button, is then no click.
        Step(90);
        Send(InputEvent.Up(Middle));
        Send(InputEvent.Down(Middle));
        // Switching the button off in mid-press must still give its hold an "up", or whatever
        // "down" started would go on.
        button.SetActive(false);
        Send(InputEvent.Up(Middle));
        Assert.Equal(["down", "up", "down", "long", "up", "down", "up"], heard);
    }

    [Fact]
    public void ADragGoesToTheListThatRunsItsWayAndCancelsTheClick()
    {
        // A sideways list inside a vertical one, with a card larger than both views, so that
        // either list could take a drag begun in the middle.
        var strip = Ui.ScrollSideways(out ScrollView inner, Ui.Row(Target("card").Size(3000f, 1500f)));
        Show(Ui.Scroll(out ScrollView outer, Ui.Column(strip, Ui.Space(3000f))));

        // The larger part of the movement picks the list: -300 against 40 moves the inner one to
        // 300, then -40 against 200 moves the outer one to 200. The smaller part is dropped, not
        // shared out.
        Drag(Middle, new(-300f, 40f));
        Drag(Middle, new(-40f, 200f));
        Assert.Equal((new Vector2(300f, 0f), new Vector2(0f, 200f)), (inner.Offset, outer.Offset));
        Assert.Empty(heard);

        Send(InputEvent.Wheel(Middle, new(0f, -2f)));
        // The wheel's scroll is given 60 frames to arrive: two notches add two wheel steps to the
        // 200 already scrolled.
        Step(60);
        Assert.Equal(200f + 2f * outer.WheelStep, outer.Offset.Y, 0.1f);
        // A movement of 5 each way is too small to count as a drag, so the card is clicked and
        // neither list takes the pointer.
        Drag(Middle, new(5f, 5f));
        Assert.Equal(["card"], heard);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic)]
    [InlineData(ScrollMovement.Clamped)]
    public void AFlungListCoastsAndRestsAtItsEnd(ScrollMovement movement)
    {
        Show(Ui.Scroll(out ScrollView list, Ui.Stack().Height(2500f)));
        list.Movement = movement;
        // Starts at 1, the top, so the final check for 0, the end, fails if the list never
        // reports.
        var reported = 1f;
        list.Scrolled.Add(position => reported = position.Y);

        // The drag leaves the list at about 400 and still moving, with its end at 580, so it has
        // to coast the rest of the way.
        Drag(Middle, new(0f, 400f), fling: true);
        var farthest = 0f;
        for (var frame = 0; frame < 180; frame++)
        {
            Step();
            // The farthest offset tells the two kinds apart: an elastic list runs past 581 and
            // springs back, a clamped one stops at 580.
            farthest = MathF.Max(farthest, list.Offset.Y);
        }
        Assert.Equal(movement == ScrollMovement.Elastic, farthest > 581f);
        Assert.Equal(580f, list.Offset.Y, 0.01f);
        Assert.Equal(0f, reported, 0.001f);
    }

    [Fact]
    public void AListScrollsToRowsAddedInTheSameFrame()
    {
        Show(Ui.Scroll(out ScrollView list, Ui.Column().Rows(out RowList<Button> rows, Target("row"))).Height(600f));
        rows.Show(Enumerable.Range(0, 30), (_, _) => { });

        // No frame is stepped after the rows are added, so the list has to measure them on demand:
        // 30 rows of 200 less the view of 600 leave 5400 to scroll.
        list.VerticalPosition = 0f;
        Assert.Equal(5400f, list.Offset.Y);
        // The row is brought to the centre of the view, which is itself centred on the screen.
        list.ScrollTo(rows[10].RectTransform);
        Assert.Equal(Middle, rows[10].RectTransform.ScreenRect.Center);

        // A single row of 200 is shorter than the view, so the old offset is out of range and the
        // list must settle back to 0.
        rows.Show([0], (_, _) => { });
        Step(90);
        Assert.Equal(0f, list.Offset.Y, 0.01f);
    }

    [Fact]
    public void AToggleGroupSwitchesOffBeforeOnAndKeepsOneOn()
    {
        List<Toggle> tabs = [];
        Node Tab(int i) => Ui.Toggle("Tab", null, Ui.Stack()).OnToggle(on => heard.Add($"{i} {on}")).Size(100f);
        Show(Ui.Row(Ui.Repeat(3, i => Tab(i).BindInto(tabs))).ToggleGroup().On());

        // The first tab came on with the group, unheard. The first tap gives "0 False" then "1
        // True"; the second adds nothing, as a tap may not leave the group with none on.
        Tap(tabs[1]);
        Tap(tabs[1]);
        // Setting the value in code follows the same rule as a tap, and setting it again to what
        // it already is tells nobody.
        tabs[2].IsOn = true;
        tabs[2].IsOn = true;
        Assert.Equal(["0 False", "1 True", "1 False", "2 True"], heard);
        Assert.Equal([false, false, true], tabs.Select(tab => tab.OnLook!.ActiveSelf));
    }

    [Fact]
    public void TabWalksTheControlsThatAnswerAndEnterSubmitsTheOneItIsOn()
    {
        Show(
            Ui.Row(
                Target("a"),
                Ui.Toggle("Check", null, Ui.Stack()).OnToggle(on => heard.Add($"check {on}")).Size(200f),
                Target("off").Set<Button>(button => button.Interactable = false),
                Target("b")
            )
        );
        void Press(Key key, bool shift = false) => Send(InputEvent.KeyPress(key, shift));

        // Nothing has the focus yet, so this Enter is heard by no one.
        Press(Key.Enter);
        Press(Key.Tab);
        Press(Key.Enter);
        Press(Key.Tab);
        Press(Key.Enter);
        // From the check box the focus skips the disabled "off" and lands on "b"; the next Tab
        // wraps round to "a".
        Press(Key.Tab);
        Press(Key.Tab);
        Press(Key.Enter);
        // Backwards it wraps from "a" to "b", then skips "off" again to reach the check box, which
        // Enter now switches off.
        Press(Key.Tab, shift: true);
        Press(Key.Tab, shift: true);
        Press(Key.Enter);
        // A tap on empty space drops the focus, so the last Enter adds nothing.
        Tap(Vector2.Zero);
        Press(Key.Enter);
        Assert.Equal(["a", "check True", "a", "check False"], heard);
    }

    // The member a toggle switches off is always heard of, whether the toggle came on silently or by joining the group
    // while on; a listener that fails is logged, not thrown at the code that switched.
    [Theory]
    [InlineData("silently")]
    [InlineData("joining")]
    [InlineData("failing")]
    public void AToggleThatComesOnTellsTheOthersOfItsGroup(string how)
    {
        var group = new SceneObject("Group").AddComponent<ToggleGroup>();
        List<Toggle> toggles = [];
        for (var i = 0; i < 3; i++)
        {
            var toggle = new SceneObject($"Tab{i}").AddComponent<Toggle>();
            // A for loop has one variable for all its turns, so without this copy each listener
            // would report 3.
            var index = i;
            toggle.Changed.Add(on =>
            {
                heard.Add($"{index} {on}");
                if (how == "failing" && !on)
                    throw new InvalidOperationException("tab 0 failed");
            });
            toggles.Add(toggle);
        }
        (toggles[0].Group, toggles[0].IsOn, toggles[1].Group) = (group, true, group);
        // Drops the "0 True" of the setup, leaving what the third toggle causes.
        heard.Clear();

        if (how == "joining")
        {
            // Already on when it joins, the newcomer wins: toggle 0 goes off and reports it, while
            // toggle 2 stays silent.
            toggles[2].SetWithoutNotify(true);
            toggles[2].Group = group;
        }
        else
        {
            toggles[2].Group = group;
            toggles[2].SetWithoutNotify(true);
        }

        Assert.Equal(["0 False"], heard);
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
        // Taking the logged error also clears it; left in place, it would fail the test when the
        // world is disposed.
        if (how == "failing")
            Assert.Contains("tab 0 failed", TakeError(), StringComparison.Ordinal);
    }

    [Fact]
    public void ASliderFollowsThePointerButABarLetsItThrough()
    {
        var bar = Ui.Bar(out var progress, Ui.Plate(PlateStyle.Plain), Ui.Stack());
        Show(Ui.Slider(out var slider, Ui.Stack(), Ui.Stack()).Size(400f, 40f), Target("card").Add(bar).At(Anchor.Top));
        (slider.MaxValue, slider.WholeNumbers) = (8f, true);

        // The pointer ends 310 along the 400 wide track, which is 6.2 of 8 and rounds to 6, for a
        // fill of 300. Rising 300 above the slider does not make it let go.
        Drag(Middle, new(110f, 300f));
        Tap(progress);
        // A value that is not a number must leave the bar empty instead of spreading into the
        // layout.
        progress.Value = float.NaN;
        Assert.Equal((6f, 300f, 0f), (slider.Value, slider.Fill!.Width, progress.Fill!.Width));
        Assert.Equal(["card"], heard);
    }

    [Fact]
    public void ASliderShowsAValueGivenBeforeItsLayoutWasBuilt()
    {
        var layout = Ui.Slider(out var slider, Ui.Stack(), Ui.Stack(), Ui.Stack()).Size(400f, 40f);
        // Set before Show builds the layout, the value has to be kept and applied then: a quarter
        // of 400 gives a fill of 100.
        slider.Value = 0.25f;

        Show(layout);

        Assert.Equal((100f, 0.25f), (slider.Fill!.Width, slider.Handle!.AnchorMin.X));
    }

    [Fact]
    public void ACanvasInTheWorldIsTouchedWhereTheCameraSeesIt()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        SceneObject unit = new("Unit");
        Target("bar").With(new Canvas { InWorld = true }).Build(unit);
        unit.Transform.Position = new(1f, 2f, 10f);
        unit.Transform.EulerAngles = new(0f, 90f, 0f);

        // The unit stands off the camera's axis, so a tap in the middle must miss it.
        Tap(Middle);
        // The quarter turn must not narrow the button: 90 to the right of its projected centre is
        // still within its half width of 100.
        Tap((Vector2)camera.WorldToScreenPoint(unit.Transform.Position) + new Vector2(90f, 0f));
        Assert.Equal(["bar"], heard);
    }
}
