namespace Ombrelis.Client.Tests.UI;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void AComboBoxHeaderTakesItsArrowsTurnAndItsHeightWhenCreated()
    {
        var header = new SceneObject("header", null, new RectTransform { SizeDelta = new(300f, 80f) });
        var arrow = new SceneObject("arrow", header, new RectTransform());
        arrow.Transform.LocalEulerAngles = new(0f, 0f, 30f);

        var combo = header.AddComponent(new ComboBoxHeader { imageComponent = arrow.AddComponent<Image>() });

        Assert.Equal(80f, combo.height);
        Assert.Equal(30f, combo.initialRotation, 0.01f);
    }

    // A handle moves its dialog by the pointer's way only once it knows the dialog's content.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragHandleMovesItsDialogOnlyWithItsContentSet(bool contentSet)
    {
        Show(
            Ui.View(out UIDepth dialog).Size(100f).At(Anchor.TopLeft, 50f, -50f),
            Ui.Plate(Plates.Card).Size(300f).With(out UIDraggableDialog handle)
        );
        (handle.dialogHandler, handle.dialogContent) = (dialog, contentSet ? dialog.RectTransform : null);
        var before = dialog.Transform.LocalPosition;
        Host.Drag(Middle, Middle + new Vector2(200f, 0f));

        Assert.Equal(contentSet, dialog.Transform.LocalPosition.X - before.X > 100f);
        Assert.Equal(before.Y, dialog.Transform.LocalPosition.Y);
    }

    [Fact]
    public void AGroupKeepsOneOfItsTogglesOn()
    {
        List<KToggle> toggles = [];
        List<bool> heard = [];
        Show(
            Ui.Row(Ui.Repeat(2, index => Ui.Space(100f).With<KToggle>().On(index == 0).BindInto(toggles))).ToggleGroup()
        );
        toggles[0].Changed.Add(heard.Add);

        toggles[0].IsOn = false;
        Assert.True(toggles[0].IsOn);
        toggles[1].IsOn = true;
        Host.Press(Key.Tab);
        Host.Press(Key.Enter);
        Host.Press(Key.Enter);
        Assert.Equal([true, false, true, true], heard);
        Assert.Equal([true, false], toggles.Select(toggle => toggle.IsOn));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void AConditionIsTestedAfterItsWaitRunsOut(bool passes, bool forceFail, bool switchesOn)
    {
        var refusals = 0;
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
        tab.ForceFail = forceFail;
        Host.Wait(1.2f);

        Assert.Equal((switchesOn, switchesOn ? 0 : 1, false), (tab.IsOn, refusals, UIManager.IsShowingLoading()));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AGreyedConditionToggleStillSaysWhatIsMissing(bool passes, int refusalsExpected)
    {
        var refusals = 0;
        ToggleCondition tab = new()
        {
            isCondition = _ => passes,
            callback = _ => refusals++,
            Interactable = false,
        };
        Show(Ui.Space(200f).With(tab));
        Host.Tap(Middle);

        Assert.Equal((false, refusalsExpected), (tab.IsOn, refusals));
    }

    [Fact]
    public void ATapOnAStripsArrowBringsInTheNextTabOnItsSide()
    {
        List<RectTransform> tabs = [];
        Show(
            Skin.SidewaysTabs(
                    Ui.Row(Ui.Repeat(8, _ => Ui.Stack().Size(280f, 100f).BindInto(tabs))).Gap(10f),
                    out var scroll
                )
                .Size(1000f, 120f)
        );
        var window = scroll.RectTransform.ScreenRect;
        var (previous, next) = (
            new Vector2(window.X - 10f, window.Center.Y),
            new Vector2(window.Right + 10f, window.Center.Y)
        );
        var cut = tabs.First(tab => tab.ScreenRect.Right > window.Right + 1f);

        Host.Tap(next);
        Host.Wait(0.5f);
        Assert.Equal(window.Right, cut.ScreenRect.Right, 1f);
        Host.Tap(next);
        Host.Wait(0.5f);
        var shownFirst = tabs.First(tab => tab.ScreenRect.Right > window.X + 1f);
        Host.Tap(previous);
        Host.Wait(0.5f);
        Assert.Equal(window.X, shownFirst.ScreenRect.X, 1f);

        for (var tap = 0; tap < tabs.Count; tap++)
        {
            Host.Tap(next);
            Host.Wait(0.5f);
        }
        Assert.Equal((scroll.MaxOffset.X, true), (scroll.Offset.X, tabs[^1].ScreenRect.Right <= window.Right + 1f));
        Assert.False(scroll.SceneObject.Parent!.GetComponent<ScrollCues>()!.End.ActiveSelf);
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
        Assert.Empty(Canvases.FindVisible<Image>());
        Host.Wait(0.2f);
        Assert.True(panel.SceneObject.ActiveSelf);

        Host.Press(Key.Back);
        Host.Wait(0.1f);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void APanelReportsTheEndOfEachMotionOnce()
    {
        List<string> heard = [];
        Show(Ui.Plate(Plates.Card).PopsInAndOut(out var panel).Hidden());
        panel.onShow.Add(() => heard.Add("shown"));

        panel.Show(() => heard.Add("once"));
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
        effect.Play(Middle, amount);
        Host.Wait(3f);

        Assert.Equal(particles, arrivals);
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
        card.StartBack();
        Host.Wait(seconds);
        Time.Scale = 1f;

        Assert.Equal(stillTurning, card.isActive);
    }

    [Fact]
    public void ASpinStopsOnItsPrize()
    {
        var stops = 0;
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
                            2
                        )
                )
        );
        spin.StartSpin(() => stops++);
        Host.Wait(3f);
        Assert.Equal(0, stops);
        Host.Wait(3f);

        Assert.Equal((1, prizes.Children[2].Transform.Position), (stops, highlight.Transform.Position));
    }

    [Fact]
    public void ADroppedTokenRestsAndThenReturnsToItsPool()
    {
        new SceneObject("Clock").AddComponent<Timer>();
        Show(Ui.Stack().Bind(out SceneObject layer));
        var pool = Pool.Named(POOL.KEY);
        CurrencyDropAnimation.AddTemplates(pool);
        var token = pool.Spawn(POOL.DROP_CURRENCY_GOLD, parent: layer)!.GetComponent<CurrencyDropAnimation>()!;
        token.ResetWithRandomCurve();
        token.desPointToMoveBeforeDespawn = Middle;

        Host.Wait(1.9f);
        Assert.InRange(MathF.Abs(token.RectTransform.AnchoredPosition.X), 25f, 130f);
        Host.Wait(1f);
        Assert.Empty(pool.Spawned);
    }
}
