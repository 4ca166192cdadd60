/*
 * Exercises the interface's small controls one by one, from toggles, tabs and drag handles to the
 * press ripple, the prize spin and dropped tokens. Most tests build a small tree with Show, drive
 * it by taps, drags or direct calls, and let Host.Wait or Host.Step carry the frames before they
 * read the state back. Time.Scale, Log.Logger, Canvases.Selected and HUDTouchFeedback's switch are
 * static and shared with the controls, so a test that depends on one sets it before it acts.
 */
namespace Ombrelis.Client.Tests.UI;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void AComboBoxHeaderTakesItsArrowsTurnAndItsHeightWhenCreated()
    {
        var header = new SceneObject("header", null, new RectTransform { SizeDelta = new(300f, 80f) });
        var arrow = new SceneObject("arrow", header, new RectTransform());
        arrow.Transform.LocalEulerAngles = new(0f, 0f, 30f);

        // The header's size and the arrow's turn are set before this line, because the component
        // reads both as it is added; no frame is stepped before the asserts.
        var combo = header.AddComponent(new ComboBoxHeader { imageComponent = arrow.AddComponent<Image>() });

        Assert.Equal(80f, combo.height);
        Assert.Equal(30f, combo.initialRotation, 0.01f);
    }

    // A picture gets its sprite by name and stays as it was saved, on or off; only a name with no sprite switches it off.
    [Theory]
    [InlineData("tile_empty", false, false)]
    [InlineData("tile_empty", true, true)]
    [InlineData("no_such_sprite", true, false)]
    public void APictureLoadingItsSpriteIsSwitchedOffOnlyWhenNoneIsFound(string name, bool savedOn, bool on)
    {
        var holder = new SceneObject("picture", null, new RectTransform());
        var image = holder.AddComponent<Image>();
        // Has to come before the loader is added, since the loader does its work on being added.
        image.Enabled = savedOn;

        holder.AddComponent(new LoadSpriteOnAwake { sprName = name });

        // The first row is the telling one: tile_empty is found and set, yet a picture saved off
        // stays off.
        Assert.Equal((on, SpriteResource.Instance.GetSprite(name)), (image.Enabled, image.Sprite));
    }

    // A handle moves its dialog by the pointer's way only once it knows the dialog's content.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragHandleMovesItsDialogOnlyWithItsContentSet(bool contentSet)
    {
        // The drag starts on the plate in the middle, while the dialog lies apart in the corner,
        // so the dialog moves only if the handle passes the motion on.
        Show(
            Ui.View(out UIDepth dialog).Size(100f).At(Anchor.TopLeft, 50f, -50f),
            Ui.Plate(Plates.Card).Size(300f).With(out UIDraggableDialog handle)
        );
        (handle.dialogHandler, handle.dialogContent) = (dialog, contentSet ? dialog.RectTransform : null);
        var before = dialog.Transform.LocalPosition;
        Host.Drag(Middle, Middle + new Vector2(200f, 0f));

        // The pointer goes 200 to the right, and a shift of more than 100 counts as following,
        // which leaves the exact distance open. The drag is level, so Y must not change at all.
        Assert.Equal(contentSet, dialog.Transform.LocalPosition.X - before.X > 100f);
        Assert.Equal(before.Y, dialog.Transform.LocalPosition.Y);
    }

    // The dragged dialog is the chosen object while it is dragged, and no longer once the drag ends, unless something
    // else was chosen meanwhile.
    [Theory]
    [InlineData(false, "dialog", "")]
    [InlineData(true, "dialog", "other")]
    public void ADraggedDialogIsChosenUntilItsDragEnds(bool chosenMeanwhile, string during, string after)
    {
        Show(
            Ui.View(out UIDepth dialog).Size(100f).Name("dialog"),
            Ui.Plate(Plates.Card).Size(300f).With(out UIDraggableDialog handle)
        );
        // No dialogContent is given here: being chosen does not depend on it, unlike being moved.
        handle.dialogHandler = dialog;
        var other = new SceneObject("other");
        handle.OnDragBegin(new(Middle, default, Middle));
        // Read between the two calls, because the end of the drag may clear it.
        var chosen = Canvases.Selected?.Name;
        if (chosenMeanwhile)
            Canvases.Selected = other;
        // The end clears the choice only if it is still the dialog; "other", chosen in between, is
        // left alone.
        handle.OnDragEnd(new(Middle, default, Middle));

        Assert.Equal((during, after), (chosen, Canvases.Selected?.Name ?? ""));
    }

    // A press fires once, a tenth of a second later, even while the game is paused; a switched-off button does nothing.
    [Theory]
    [InlineData(true, 1f, 1)]
    [InlineData(true, 0f, 1)]
    [InlineData(false, 1f, 0)]
    public void AnAnimatedButtonFiresATenthOfASecondAfterThePress(bool interactable, float timeScale, int fired)
    {
        var clicks = 0;
        Show(Ui.Plate(Plates.Card).Size(300f).With(out UIAnimatedButton button));
        button.interactable = interactable;
        button.onClick.Add(() => clicks++);
        // At scale 0 the game's time stands still, so the row that still expects a click shows
        // that the delay does not run on scaled time.
        Time.Scale = timeScale;
        Host.Tap(Middle);
        // Checked before any waiting: a button that fired on the press itself would fail here.
        Assert.Equal(0, clicks);
        Host.Wait(0.2f);
        // Put back before the assert, so that a failure does not leave the static scale at 0 for
        // whatever runs next.
        Time.Scale = 1f;

        Assert.Equal(fired, clicks);
    }

    /// <summary>
    /// Names the moves of the group test below, whose switch turns each into calls on the same
    /// three toggles.
    /// </summary>
    public enum GroupMove
    {
        SwitchOffTheOneOn,
        SwitchAnotherOn,
        SetTheSameValue,
        WakeTheGroupAfterAHiddenMemberWasSet,
        SwitchAllOff,
        NotifyForAStranger,
        FailInAListener,
        MoveToAnotherGroup,
    }

    // Toggles a, b and c in a group that keeps one on, a on and c hidden: what each move leaves on, what is heard (in
    // order), how many members the group still counts, and the error it logs.
    [Theory]
    [InlineData(GroupMove.SwitchOffTheOneOn, "a", "a:True", 3, null)]
    [InlineData(GroupMove.SwitchAnotherOn, "b", "a:False b:True", 3, null)]
    [InlineData(GroupMove.SetTheSameValue, "a", "", 3, null)]
    [InlineData(GroupMove.WakeTheGroupAfterAHiddenMemberWasSet, "c", "c:True a:False", 3, null)]
    [InlineData(GroupMove.SwitchAllOff, "", "a:False", 3, null)]
    [InlineData(GroupMove.NotifyForAStranger, "a", "", 3, "Toggle x is not part of ToggleGroup group")]
    [InlineData(GroupMove.FailInAListener, "b", "a:False b:True", 3, "a refuses")]
    [InlineData(GroupMove.MoveToAnotherGroup, "ab", "b:True", 2, null)]
    public void AGroupKeepsOneOfItsTogglesOn(GroupMove move, string leftOn, string heard, int members, string? error)
    {
        List<KToggle> toggles = [];
        List<string> said = [];
        Show(
            Ui.Row(
                    Ui.Repeat(
                        3,
                        index => Ui.Space(100f).Name(((char)('a' + index)).ToString()).With<KToggle>().BindInto(toggles)
                    )
                )
                .Name("group")
                .KToggleGroup(),
            Ui.Space(100f).Name("x").With(out KToggle stranger).KToggleGroup()
        );
        var (a, b, c) = (toggles[0], toggles[1], toggles[2]);
        var group = a.group!;
        // Done before the listeners are added, so that switching a on and hiding c are not part of
        // what is heard.
        a.isOn = true;
        c.SetActive(false);
        foreach (var toggle in toggles)
            toggle.onValueChanged.Add(on => said.Add($"{toggle.SceneObject.Name}:{on}"));
        // Errors are compared at the end for every row, including those that must log none, so
        // logging one must not fail the test earlier.
        Host.ExpectsErrors = true;

        switch (move)
        {
            case GroupMove.SwitchOffTheOneOn:
                // The group may not be left empty, so a stays on, and its listener hears True
                // although False was asked for.
                a.isOn = false;
                break;
            case GroupMove.SwitchAnotherOn:
                b.isOn = true;
                break;
            case GroupMove.SetTheSameValue:
                // The value does not change, so nothing is heard; the refused switch-off above
                // does report, though it too leaves a on.
                a.Set(true);
                break;
            case GroupMove.WakeTheGroupAfterAHiddenMemberWasSet:
                // The order heard is the reverse of an ordinary switch: c reports first, and a
                // goes off after it. With b, a goes off before b reports.
                c.isOn = true;
                group.Enabled = false;
                group.Enabled = true;
                break;
            case GroupMove.SwitchAllOff:
                // This goes past the rule that one stays on: none is left on, although
                // allowSwitchOff is still false afterwards.
                group.SetAllTogglesOff();
                break;
            case GroupMove.NotifyForAStranger:
                // The stranger belongs to a group of its own, so the call is answered with a
                // logged error, and a stays on.
                group.NotifyToggleOn(stranger);
                break;
            case GroupMove.FailInAListener:
                // Added after the recording listener, so a:False is written down before this one
                // throws. The exception ends up in the log and does not keep b from switching on.
                a.onValueChanged.Add(_ => throw new InvalidOperationException("a refuses"));
                b.isOn = true;
                break;
            case GroupMove.MoveToAnotherGroup:
                // Leaving takes b out of the first group's count, 3 to 2. It then goes on under
                // the stranger's group, which has no say over a, so both end up on.
                b.group = stranger.group;
                b.isOn = true;
                break;
        }

        // Names are joined in the order a, b, c, so "ab" means two toggles on and an empty text
        // none.
        Assert.Equal(
            leftOn,
            string.Concat(toggles.Where(toggle => toggle.isOn).Select(toggle => toggle.SceneObject.Name))
        );
        Assert.Equal(heard, string.Join(' ', said));
        Assert.Equal((members, false), (group.m_Toggles.Count, group.allowSwitchOff));
        Assert.Equal(error is null ? [] : [error], Host.TakeErrors());
    }

    // A hidden member stays in its group, so that switching them all off reaches it too.
    [Fact]
    public void AHiddenToggleStillHearsItsGroup()
    {
        List<KToggle> toggles = [];
        Show(Ui.Row(Ui.Repeat(2, _ => Ui.Space(100f).With<KToggle>().BindInto(toggles))).KToggleGroup(true));
        toggles[1].isOn = true;
        toggles[1].SetActive(false);
        // Called through the visible toggle's group; the hidden one is the only toggle on, so it
        // is the one that has to change.
        toggles[0].group!.SetAllTogglesOff();

        Assert.Equal((false, false, 2), (toggles[0].isOn, toggles[1].isOn, toggles[0].group!.m_Toggles.Count));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void AConditionIsTestedAfterItsWaitRunsOut(bool passes, bool forceFail, bool switchesOn)
    {
        var refusals = 0;
        // The wait is told it is not completed each time it asks, so only the Duration of one
        // second can end it; the 1.2 seconds waited below cover that.
        ToggleCondition tab = new()
        {
            isCondition = _ => passes,
            callback = _ => refusals++,
            IsWaitForCompletedCondition = () => false,
            Duration = 1f,
        };
        Show(Ui.Space(200f).With(tab));
        Host.Tap(Middle);
        Assert.True(UIManager.IsShowingLoading());
        // Set after the tap, while the wait is running: the third row would pass its condition and
        // is refused all the same, so the flag is read when the wait ends.
        tab.ForceFail = forceFail;
        Host.Wait(1.2f);

        // Each outcome takes the loading sign away; a refusal calls the callback exactly once and
        // a pass not at all.
        Assert.Equal((switchesOn, switchesOn ? 0 : 1, false), (tab.isOn, refusals, UIManager.IsShowingLoading()));
    }

    // A greyed toggle still answers a tap with its test; the keyboard's Enter is a tap too, never a way past the test.
    [Theory]
    [InlineData(false, false, false, false, 1)]
    [InlineData(true, false, false, false, 0)]
    [InlineData(false, true, true, false, 1)]
    [InlineData(true, true, true, true, 0)]
    [InlineData(true, true, false, true, 0)]
    public void AConditionToggleSwitchesOnOnlyWhenItsTestPasses(
        bool passes,
        bool interactable,
        bool byKeyboard,
        bool switchesOn,
        int refusalsExpected
    )
    {
        var refusals = 0;
        ToggleCondition tab = new()
        {
            isCondition = _ => passes,
            callback = _ => refusals++,
            Interactable = interactable,
        };
        Show(Ui.Space(200f).With(tab));
        if (byKeyboard)
        {
            // Tab moves the keyboard's choice onto the toggle, without which Enter would have
            // nothing to press.
            Host.Press(Key.Tab);
            Host.Press(Key.Enter);
        }
        else
            Host.Tap(Middle);

        // A greyed toggle whose test passes neither switches on nor reports a refusal (second
        // row), while a greyed one whose test fails still calls the callback (first row).
        Assert.Equal((switchesOn, refusalsExpected), (tab.isOn, refusals));
    }

    // A refused switch leaves the pages as they are and, being the developer's trace, writes nothing in the game.
    [Theory]
    [InlineData(1, "page1", 1)]
    [InlineData(0, "page0", 0)]
    [InlineData(-1, "page0", 0)]
    [InlineData(2, "page0", 0)]
    public void ATabControllerShowsOnePageAndSaysNothingOfARefusal(int idxTab, string shown, int currentIdx)
    {
        var pages = Enumerable.Range(0, 2).Select(index => new SceneObject($"page{index}")).ToArray();
        foreach (var page in pages)
            page.AddComponent<Page>();
        TabController controller = new();
        var before = Log.Logger;
        WrittenLines lines = new();
        // The logger is swapped for one that keeps its lines, to prove that nothing is written. It
        // is static, so the finally block has to put the old one back even if the controller
        // throws.
        Log.Logger = lines;
        try
        {
            // The last object has no ITabBehavior and is left out, so two tabs remain and index 2
            // is out of range just as -1 is.
            controller.SetTabs([.. pages, new SceneObject("no page")]);
            // Opens page 0, which is why a refused index ends with page0 shown and currentIdx 0.
            controller.Setup();
            controller.Toggle(idxTab);
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Equal(shown, string.Concat(pages.Where(page => page.ActiveSelf).Select(page => page.Name)));
        Assert.Equal((currentIdx, 2), (controller.currentIdx, controller.tabs.Count));
        Assert.Empty(lines.Written);
    }

    sealed class Page : Component, ITabBehavior
    {
        public void OnTabEnable() { }

        public void OnTabDisable() { }

        /// <summary>
        /// Switches the object itself, so the test can tell from ActiveSelf which page the
        /// controller has opened.
        /// </summary>
        void ITabBehavior.SetActive(bool active) => SceneObject.SetActive(active);
    }

    [Fact]
    public void ATapOnAStripsArrowBringsInTheNextTabOnItsSide()
    {
        List<RectTransform> tabs = [];
        // Eight tabs of 280 with seven gaps of 10 make 2310, in a strip 1000 wide, so there is
        // enough to scroll for several taps.
        Show(
            Skin.SidewaysTabs(
                    Ui.Row(Ui.Repeat(8, _ => Ui.Stack().Size(280f, 100f).BindInto(tabs))).Gap(10f),
                    out var scroll
                )
                .Size(1000f, 120f)
        );
        var window = scroll.RectTransform.ScreenRect;
        // The arrows are not looked up: they are tapped 10 units outside the window's edges, at
        // half its height, so this depends on where the skin draws them.
        var (previous, next) = (
            new Vector2(window.X - 10f, window.Center.Y),
            new Vector2(window.Right + 10f, window.Center.Y)
        );
        // The first tab whose right edge lies beyond the window is the one the next tap must bring
        // in whole. The margin of 1 keeps a tab that just meets the edge from counting as cut.
        var cut = tabs.First(tab => tab.ScreenRect.Right > window.Right + 1f);

        Host.Tap(next);
        Host.Wait(0.5f);
        Assert.Equal(window.Right, cut.ScreenRect.Right, 1f);
        Host.Tap(next);
        Host.Wait(0.5f);
        // The mirror case on the left: the first tab that still reaches into the window, whose
        // left edge the previous arrow has to bring to the window's.
        var shownFirst = tabs.First(tab => tab.ScreenRect.Right > window.X + 1f);
        Host.Tap(previous);
        Host.Wait(0.5f);
        Assert.Equal(window.X, shownFirst.ScreenRect.X, 1f);

        // One tap for each tab is more than the strip needs, so the last taps fall at the end and
        // must leave the offset at its maximum.
        for (var tap = 0; tap < tabs.Count; tap++)
        {
            Host.Tap(next);
            Host.Wait(0.5f);
        }
        Assert.Equal((scroll.MaxOffset.X, true), (scroll.Offset.X, tabs[^1].ScreenRect.Right <= window.Right + 1f));
        // With nothing further to the right, the cue at that end goes off.
        Assert.False(scroll.SceneObject.Parent!.GetComponent<ScrollCues>()!.End.ActiveSelf);
    }

    // The tap that opens the panel is over before the panel listens; any touch after that closes it, in the same
    // frame or later.
    [Fact]
    public void APanelClosesOnTheTouchAfterTheOneThatOpenedIt()
    {
        Show(
            Ui.Space(200f).With(out UIHideOnTouchComp panel).Hidden(),
            Ui.Button("Open", () => panel.SetActive(true)).Size(200f)
        );
        // Touches reach the panel through the press feedback, so its switch has to be on here; the
        // test with the ripple off shows the other case.
        HUDTouchFeedback.displayPressScreenEffect = true;
        Host.Tap(Middle);
        Host.Wait(0.5f);
        Assert.True(panel.SceneObject.ActiveSelf);

        // Hidden, shown and touched with no frame between: this is the touch in the same frame as
        // the opening, and it must count.
        panel.SetActive(false);
        panel.SetActive(true);
        panel.OnTouch();
        Host.Wait(0.2f);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    // Every touch hides the panel a moment later with the back sound, even when the panel was put away before then.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void EveryTouchHidesThePanelWithTheBackSound(int touches, bool putAwayAtOnce)
    {
        Show(Ui.Space(200f).With(out UIHideOnTouchComp panel));
        Host.Step();
        foreach (var _ in Enumerable.Range(0, touches))
        {
            panel.OnTouch();
            Host.Step();
        }
        // The touches already have their hiding under way; putting the panel away first must not
        // cost the sound.
        if (putAwayAtOnce)
            panel.SetActive(false);
        Host.Wait(0.2f);

        // Sources on inactive objects are searched too, and each sound still playing counts by
        // itself, so two touches must give two.
        var backSounds = Scenes
            .FindAll<AudioSource>(includeInactive: true)
            .Count(source => source.IsPlaying && source.Clip?.Name == UISounds.Back);
        Assert.Equal((touches, false), (backSounds, panel.SceneObject.ActiveSelf));
    }

    [Fact]
    public void WithTheRippleOffAPanelWaitsForTheBackKey()
    {
        Show(
            Ui.Space(200f).With(out UIHideOnTouchComp panel).Hidden(),
            Ui.Button("Open", () => panel.SetActive(true)).Size(200f)
        );
        HUDTouchFeedback.displayPressScreenEffect = false;
        Host.Tap(Middle);
        Host.Wait(0.5f);
        Assert.True(panel.SceneObject.ActiveSelf);

        Host.Tap(new(50f, 50f));
        // Looked at straight after the tap: with the switch off, no ripple is drawn, and the panel
        // itself has no image.
        Assert.Empty(Canvases.FindVisible<Image>());
        Host.Wait(0.2f);
        Assert.True(panel.SceneObject.ActiveSelf);

        Host.Press(Key.Back);
        Host.Wait(0.1f);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    // The ripple stands where the press was; without the dialogs' camera a press shows none and tells nobody.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePressRippleNeedsTheDialogsCamera(bool withCamera)
    {
        var touches = 0;
        var feedback = UIManager.Instance.GetComponentInChildren<HUDTouchFeedback>()!;
        // Taken away before the tap, since the feedback needs this camera at the moment of the
        // press.
        if (!withCamera)
            feedback.dialogCamera = null;
        HUDTouchFeedback.displayPressScreenEffect = true;
        HUDTouchFeedback.OnTouch += () => touches++;
        Host.Tap(new(300f, 500f));

        // Inactive objects are included because the ripple stays switched off in the row without a
        // camera, where it would otherwise not be found.
        var ripple = feedback.GetComponentInChildren<Flash>(includeInactive: true)!;
        Assert.Equal((withCamera ? 1 : 0, withCamera), (touches, ripple.SceneObject.ActiveSelf));
        // The ripple is drawn on the layer's own canvas, seen through the interface's camera.
        Assert.Same(UIManager.Instance.myCamera, ripple.GetComponentInParent<Canvas>()!.Camera);
        // Positions are rounded to whole units, so that small float errors do not matter.
        if (withCamera)
            Assert.Equal(
                (300f, 500f),
                (MathF.Round(ripple.Transform.Position.X), MathF.Round(ripple.Transform.Position.Y))
            );
    }

    // A dragged button follows the pointer across its parent; without the dialogs' camera it stays put.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADraggedButtonNeedsTheDialogsCamera(bool withCamera)
    {
        Show(Ui.Button("Drag me", () => { }).Size(200f).At(Anchor.BottomLeft, 400f, 600f).With(out UIDragable handle));
        if (!withCamera)
            handle.dialogCamera = null;
        // The press has to land on the button itself, so the drag starts from where it stands.
        var start = (Vector2)handle.Transform.Position;
        Host.Drag(start, start + new Vector2(150f, 100f));

        var moved = (Vector2)handle.Transform.Position - start;
        // The pointer covers about 180 units (150 across, 100 up); more than 50 counts as
        // following it.
        Assert.Equal(withCamera, moved.Length > 50f);
    }

    [Fact]
    public void APanelReportsTheEndOfEachMotionOnce()
    {
        List<string> heard = [];
        Show(Ui.Plate(Plates.Card).PopsInAndOut(out var panel).Hidden());
        // This listener stays for both showings, while the callback given to Show belongs to that
        // one call: "shown" is heard twice, "once" a single time and after it.
        panel.onShow.Add(() => heard.Add("shown"));

        panel.Show(() => heard.Add("once"));
        // Nothing may be heard yet, as the motion has only begun.
        Assert.Empty(heard);
        Host.Wait(1f);
        panel.Hide(() => heard.Add("hidden"));
        Host.Wait(1f);
        Assert.False(panel.SceneObject.ActiveSelf);
        panel.Show();
        Host.Wait(1f);

        Assert.Equal(["shown", "once", "hidden", "shown"], heard);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(200, 5)]
    [InlineData(201, 10)]
    [InlineData(10_001, 20)]
    public void EveryCollectedParticleArrives(int amount, int particles)
    {
        var arrivals = 0;
        Show(Ui.Stack(Ui.Space(100f).BouncesOnCollect().Bind(out SceneObject icon)).Bind(out SceneObject layer));
        var effect = CollectParticleController.Create(layer, null, new(400f, 900f));
        effect.desObject = icon;
        effect.OnCollideTarget += _ => arrivals++;
        // The number of particles goes up in steps and not with the amount: 200 gives 5, 201
        // already 10, and 10,001 gives 20. None has to give none, and one gives one.
        effect.Play(Middle, amount);
        Host.Wait(3f);

        Assert.Equal(particles, arrivals);
    }

    // A particle that runs out of life before it reaches the counter is not reported.
    [Fact]
    public void AParticleThatNeverReachesItsCounterIsNotReported()
    {
        var arrivals = 0;
        Show(Ui.Stack().Bind(out SceneObject layer));
        var effect = CollectParticleController.Create(layer, null, new(400f, 900f));
        effect.OnCollideTarget += _ => arrivals++;
        // Sets off 99,600 units to the side of the counter at 400, too far to cover in a
        // particle's life; an amount of 200 makes five of them, so the zero does not come from
        // having none.
        effect.Play(new Vector3(100_000f, 900f, 0f), 200);
        Host.Wait(3f);

        Assert.Equal(0, arrivals);
    }

    // A side turns edge-on while the frames' scaled time runs down from the card's half-turn time; a turn asked for
    // meanwhile is refused, and the card is free again once the other side starts to open.
    [Theory]
    [InlineData(1f, 0.2f, true)]
    [InlineData(1f, 0.4f, false)]
    [InlineData(3f, 0.2f, false)]
    public void ACardTurnsByTheFramesScaledTime(float timeScale, float seconds, bool stillTurning)
    {
        Show(
            Ui.Stack(Ui.Space(100f).Bind(out SceneObject front), Ui.Space(100f).Bind(out SceneObject back))
                .With(out CardTurnOver card, built => (built.mFront, built.mBack) = (front, back))
        );
        card.Init();
        Time.Scale = timeScale;
        card.StartBack();
        // The refused turn: it is asked for while the first is running.
        card.StartBack();
        Host.Wait(seconds);
        Time.Scale = 1f;

        // The rows place the half-turn between 0.2 and 0.4 seconds of scaled time; at scale 3, 0.2
        // seconds count as 0.6 and are past it.
        Assert.Equal(stillTurning, card.isActive);
    }

    [Fact]
    public void ASpinStopsOnItsPrize()
    {
        var stops = 0;
        var (spin, prizes, highlight) = SpinBoard(2);
        spin.StartSpin(() => stops++);
        Host.Wait(3f);
        // Still running after 3 seconds and stopped by 6, so the callback belongs to the end of
        // the spin and not to its start.
        Assert.Equal(0, stops);
        Host.Wait(3f);

        // Index 2 counts from zero, so the highlight must rest exactly on the third prize.
        Assert.Equal((1, prizes.Children[2].Transform.Position), (stops, highlight.Transform.Position));
    }

    // A spin that stops on its prize ends the spin last started, of any board, which then never stops on its own.
    [Fact]
    public void ASpinStoppingEndsTheLastSpinStarted()
    {
        List<string> stops = [];
        var (first, _, _) = SpinBoard(2);
        var (second, _, _) = SpinBoard(7);
        first.StartSpin(() => stops.Add("first"));
        Host.Step();
        second.StartSpin(() => stops.Add("second"));
        // Twice the time in which the test above sees a spin finish, so the second board's silence
        // is not for want of time.
        Host.Wait(12f);

        Assert.Equal(["first"], stops);
    }

    (SpinAnim spin, SceneObject prizes, SceneObject highlight) SpinBoard(int indexStop)
    {
        // Three rounds over eight prizes before the stop; indexStop counts the children of the
        // prizes' row from 0 to 7.
        Show(
            Ui.Row(Ui.Repeat(8, _ => Ui.Space(100f))).Bind(out SceneObject prizes),
            Ui.Space(100f).Bind(out SceneObject highlight),
            Ui.Stack()
                .With(
                    out SpinAnim spin,
                    board =>
                        (board.listItems, board.hlightObject, board.spinRound, board.indexStop) = (
                            prizes,
                            highlight,
                            3,
                            indexStop
                        )
                )
        );
        return (spin, prizes, highlight);
    }

    // The idle battle's tokens land on the middle of the chest: its anchored position and half its size.
    [Fact]
    public void TokensLandOnTheMiddleOfTheChest()
    {
        // The stack around the chest is shifted by 300 and 200, and the expected point leaves that
        // out: DropPoint is given in the space of the chest's parent.
        Show(
            Ui.Stack(IdleChest.Drawn(out IdleChest chest).At(Anchor.BottomLeft, 16f, 400f))
                .At(Anchor.Center, 300f, 200f)
        );
        var box = chest.SceneObject.RectTransform;

        Assert.Equal(new Vector3(16f + box.Width / 2f, 400f + box.Height / 2f, 0f), chest.DropPoint);
    }

    // A buff's spark sets off from where the interface's camera shows the unit, at its own depth.
    [Fact]
    public void ABuffsSparkSetsOffWhereTheUnitIsSeenAtItsOwnDepth()
    {
        Show(Ui.View(out UIBattleEffect effect));
        // The sparks are found by position, as the third child of the effect, so a change in the
        // order of its children has to be followed here.
        var sparks = effect.SceneObject.Children[2].Children;
        // Depth 7 differs from the unit's 40, so the assert can tell whose depth the spark has
        // kept.
        foreach (var spark in sparks)
            spark.Transform.Position = spark.Transform.Position with { Z = 7f };
        var unit = new Vector3(300f, 500f, 40f);
        effect.ShowBuffEffect(unit, new Vector3(900f, 1500f, 0f));

        var seen = TransformExtensions.WorldToCameraPos(unit, UIManager.Instance.myCamera);
        // Single also demands that exactly one spark was switched on.
        Assert.Equal(new Vector3(seen.X, seen.Y, 7f), sparks.Single(spark => spark.ActiveSelf).Transform.Position);
    }

    [Fact]
    public void ANewCurveTurnsTheTokenAndLeavesItWhereItIsUntilTheFirstUpdate()
    {
        Show(Ui.Stack().Bind(out SceneObject layer));
        var pool = Pool.Named(POOL.KEY);
        // The templates must be in the pool before Spawn can make a token from them.
        CurrencyDropAnimation.AddTemplates(pool);
        var token = pool.Spawn(POOL.DROP_CURRENCY_GOLD, parent: layer)!.GetComponent<CurrencyDropAnimation>()!;
        token.RectTransform.AnchoredPosition = new(400f, 300f);

        // No frame is stepped after this, so the turn of 15 degrees must come from the call
        // itself, while the position set above stays.
        token.ResetWithRandomCurve();

        Assert.Equal(new Vector2(400f, 300f), token.RectTransform.AnchoredPosition);
        Assert.Equal(15f, token.Transform.LocalEulerAngles.X, 0.01f);
    }

    [Fact]
    public void ADroppedTokenRestsAndThenReturnsToItsPool()
    {
        // In place before the token is spawned; the test above, which lets no time pass, does
        // without it.
        new SceneObject("Clock").AddComponent<Timer>();
        Show(Ui.Stack().Bind(out SceneObject layer));
        var pool = Pool.Named(POOL.KEY);
        CurrencyDropAnimation.AddTemplates(pool);
        var token = pool.Spawn(POOL.DROP_CURRENCY_GOLD, parent: layer)!.GetComponent<CurrencyDropAnimation>()!;
        token.ResetWithRandomCurve();
        token.desPointToMoveBeforeDespawn = Middle;

        Host.Wait(1.9f);
        // At 1.9 seconds the token is still out, 25 to 130 units to either side; the absolute
        // value is taken because the curve is random.
        Assert.InRange(MathF.Abs(token.RectTransform.AnchoredPosition.X), 25f, 130f);
        Host.Wait(1f);
        // By 2.9 seconds the token has been given back, so the pool lists none as spawned.
        Assert.Empty(pool.Spawned);
    }
}
