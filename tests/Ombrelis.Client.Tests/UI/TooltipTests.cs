/*
 * Checks the one tooltip panel that the whole interface shares: where it stands, what it shows,
 * and what a tap on an item icon opens instead of it. Some tests call the panel directly, others
 * build an icon in the middle of the screen and tap it, so that the icon chooses between tooltip,
 * dialog and nothing. Showing and hiding are animated, so a test waits half a second or more
 * before it reads positions or texts.
 */
using static Ombrelis.UI.UITooltipPopup;

namespace Ombrelis.Client.Tests.UI;

public sealed class TooltipTests : WidgetTest
{
    static UITooltipPopup Panel => UIManager.Instance.tooltipPopup;

    // The panel is kept inside the screen from side to side; its arrow slides to go on pointing, right up to the
    // panel's edge. The arrow is the one of its direction, near an edge too, and the panel sits yOffSet below its place.
    [Theory]
    [InlineData(0.08f, 0.9f, ShowDirection.Upper)]
    [InlineData(0.92f, 0.5f, ShowDirection.Lower)]
    [InlineData(0.5f, 0.03f, ShowDirection.Upper)]
    [InlineData(0.2f, 0.97f, ShowDirection.Lower)]
    [InlineData(0.99f, 0.9f, ShowDirection.Upper)]
    public void ThePanelStaysOnScreenWithItsArrowOnThePoint(float x, float y, ShowDirection direction)
    {
        Panel.ShowTooltip("Words", new(x, y), direction);
        Host.Wait(0.5f);

        // Upper hangs the panel beneath the point with the arrow on its top edge; Lower stands it
        // above the point with the arrow on its bottom edge.
        var hangs = direction != ShowDirection.Lower;
        var (box, arrow, other) = (
            Panel.content.ScreenRect,
            hangs ? Panel.topArrow : Panel.botArrow,
            hangs ? Panel.botArrow : Panel.topArrow
        );
        Assert.InRange(box.X, -0.5f, Canvases.Size.X - box.Width + 0.5f);
        Assert.True(arrow.SceneObject.ActiveSelf && !other.SceneObject.ActiveSelf);
        Assert.Equal(x * Canvases.Size.X, arrow.Position.X, 0.5f);
        // The pivot is the height within the box, as a share of it, that lands on the target. At 1
        // the top edge does; at -0.5 the target lies half a panel below the bottom edge, so a
        // panel 200 high starts 100 above it.
        var pivotY = hangs ? 1f : -0.5f;
        Assert.Equal(y * Canvases.Size.Y - Panel.yOffSet, box.Y + box.Height * pivotY, 0.5f);
    }

    /// <summary>
    /// Turning an existing picture into a tooltip changes what is already on it: the image starts
    /// to block the pointer, and the listener the button had no longer runs.
    /// </summary>
    [Fact]
    public void APictureMadeATooltipTakesTapsAndAnswersOnlyItsOwnTooltip()
    {
        var picture = new SceneObject("picture", null, new RectTransform());
        picture.AddComponent(new Image { BlocksPointer = false });
        var taps = 0;
        picture.AddComponent<Button>().Clicked.Add(() => taps++);

        UITooltipPopup.AddTooltipItemComponent(picture, "UI_NOTICE", "UI_TOOLTIP_GOLD", null);

        Assert.True(picture.GetComponent<Image>()!.BlocksPointer);
        var tooltip = picture.GetComponent<UITooltipComponent>()!;
        Assert.Equal(("UI_TOOLTIP_GOLD", true), (tooltip.localizeKey, tooltip.showWithIcon));
        // Raised directly rather than by a tap, so the count stays at zero because the old
        // listener is gone and not because a pointer missed the picture.
        picture.GetComponent<Button>()!.Clicked.Raise();
        Assert.Equal(0, taps);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePanelEnabledAgainHidesItsIconRowAndBottomLine(bool withIcons)
    {
        // Both overloads are tried, the longer one with an icon row of a single null entry. The
        // title and words outlast the switch off and on; the extra line does not.
        if (withIcons)
            Panel.ShowPopup("Title", "Words", Vector2.Half, ShowDirection.Upper, "Extra", [null], null);
        else
            Panel.ShowPopup("Title", "Words", Vector2.Half, ShowDirection.Upper, "Extra");
        Host.Wait(0.5f);
        Panel.SceneObject.SetActive(false);
        Panel.SceneObject.SetActive(true);
        Host.Step(1);

        Assert.Equal(["Title", "Words"], VisibleTexts());
    }

    /// <summary>
    /// The test is for null alone: null leaves two texts, and a line that is not null adds a third
    /// after the words.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { "Title", "Words" })]
    [InlineData("", new[] { "Title", "Words", "" })]
    public void ABottomLineIsShownWheneverOneIsGiven(string? bottomLine, string[] shown)
    {
        Panel.ShowPopup("Title", "Words", Vector2.Half, ShowDirection.Upper, bottomLine);
        Host.Wait(0.5f);

        Assert.Equal(shown, VisibleTexts());
    }

    [Fact]
    public void AShowDuringAHideWins()
    {
        Panel.ShowPopup("Old title", "Old", Vector2.Half, ShowDirection.Upper, "Old line");
        Panel.HidePopup();
        // Three frames leave the hide under way when the new show arrives. The full second
        // afterwards gives a hide that was not cancelled time to finish and be noticed.
        Host.Step(3);
        Panel.ShowTooltip("New", Vector2.Half, ShowDirection.Upper);
        Host.Wait(1f);

        Assert.Equal(["New"], VisibleTexts());
    }

    [Theory]
    [InlineData("WEEKLY_AP", true)]
    [InlineData("go", false)]
    public void CurrencyCodesAreMatchedExactly(string code, bool shows)
    {
        Tap("", code, 0, 0);
        Assert.Equal(shows, Panel.content.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Heard means that the tap sound plays. The code "go" is enough for that, although
    /// CurrencyCodesAreMatchedExactly shows that it opens no panel.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(null, "go", true)]
    [InlineData("Gear_1", null, true)]
    public void OnlyAnIconWithSomethingToShowIsHeard(string? id, string? currency, bool heard)
    {
        DialogCatalog.Substitute<Blank>(UIDialogName.PopupItemInfo);
        Show(Ui.Stack().Size(200f).Tooltip(out var icon));
        icon.Setup(3, id, currency, null, 0, 0);
        Host.Tap(Middle);
        // Read straight after the tap, with no wait, because the source must still be playing the
        // clip.
        Assert.Equal(
            heard,
            Scenes
                .FindAll<AudioSource>(includeInactive: true)
                .Exists(source => source.IsPlaying && source.Clip?.Name == UISounds.Tap)
        );
    }

    /// <summary>
    /// The rows that carry conflicting hints fix the precedence: a skin's id wins over the GEAR
    /// reward type, and gear wins over the ITEM_EMBLEM consumable type. A null dialog means that
    /// the tap opens nothing at all.
    /// </summary>
    [Theory]
    [InlineData("heroSkin_1", ItemRewardType.GEAR, (ItemConsumableType)0, UIDialogName.PopupSkinInfo)]
    [InlineData("Gear_1", ItemRewardType.GEAR, ItemConsumableType.ITEM_EMBLEM, UIDialogName.PopupGearInfo)]
    [InlineData("", (ItemRewardType)0, ItemConsumableType.ITEM_EMBLEM, UIDialogName.PopupChoiceItem)]
    [InlineData("unknown_chest", (ItemRewardType)0, ItemConsumableType.ITEM_CHOICE_CHEST, null)]
    [InlineData("pet_1", (ItemRewardType)0, (ItemConsumableType)0, null)]
    [InlineData("FRAME_NONE", (ItemRewardType)0, (ItemConsumableType)0, null)]
    [InlineData(null, (ItemRewardType)0, (ItemConsumableType)0, null)]
    [InlineData(null, ItemRewardType.EMBLEM_ELF, (ItemConsumableType)0, UIDialogName.PopupItemInfo)]
    public void AnItemOpensTheDialogOfItsKind(
        string? id,
        ItemRewardType reward,
        ItemConsumableType consumable,
        UIDialogName? dialog
    )
    {
        // Rows that expect no dialog still substitute one, PopupItemInfo, because the call needs a
        // name.
        DialogCatalog.Substitute<Blank>(dialog ?? UIDialogName.PopupItemInfo);
        Tap(id, null, reward, consumable);

        Assert.Equal(dialog, UIManager.Instance.GetTopDialogShowing()?.dialogName);
        // Blank draws no text, so any text found here would come from a tooltip shown along with
        // the dialog or in place of it.
        Assert.Empty(VisibleTexts());
    }

    [Fact]
    public void AFixedTooltipIsPinnedToItsSideAndStillPointsAtItsIcon()
    {
        Show(Ui.Stack().Size(200f).Tooltip("UI_TOOLTIP_GEM").Bind(out UITooltipComponent icon));
        icon.direction = ShowDirection.UpperRight;
        Host.Tap(Middle);
        Host.Wait(0.5f);

        // The content is anchored to the right side, so its centre lies half its width inside: a
        // sizeX of 400 gives -200.
        Assert.Equal(-icon.sizeX / 2f, Panel.content.AnchoredPosition.X, 0.5f);
        Assert.Equal(Canvases.Size.X, Panel.content.ScreenRect.Right, 0.5f);
    }

    // An icon on a menu canvas of its own is placed where that canvas's camera sees it, and otherwise where the screen
    // shows it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlainTooltipOnAMenuCanvasIsPlacedByThatCanvasCamera(bool onMenuCanvas)
    {
        Show(Ui.Stack().Size(200f).Tooltip(out var icon));
        icon.localizeKey = "UI_TOOLTIP_GEM";
        Host.Step(1);
        var camera = new SceneObject("MenuCamera").AddComponent<Camera>();
        // Moving the camera 300 sideways makes its view of the icon differ from the icon's place
        // on the screen; otherwise both cases would expect the same position.
        camera.Transform.Position = icon.Transform.Position + new Vector3(300f, 0f, -3000f);
        icon.rootCanvas!.Camera = camera;
        icon.isCanvasUIMenu = onMenuCanvas;
        Host.Tap(Middle);
        Host.Wait(0.5f);

        var seen = onMenuCanvas
            ? TransformExtensions.PositionToViewportPoint(icon.Transform.Position, camera)
            : icon.RectTransform.ViewportPoint;
        var expected = TransformExtensions.ViewportPointToPosition(seen, Panel.RectTransform);
        // Guards the test itself: the expected place must be clearly off centre with the menu
        // camera and near the centre without it.
        Assert.Equal(onMenuCanvas, MathF.Abs(expected.X) > 50f);
        Assert.Equal(expected.X, Panel.content.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void APopupBesideAnObjectIsPlacedWhereTheInterfacesCameraSeesIt()
    {
        // A plain scene object with no canvas, so its place has to be projected through the
        // interface's camera before yOffSet is taken off.
        var thing = new SceneObject("thing");
        thing.Transform.Position = new(Canvases.Size.X / 2f + 100f, 1500f, 0f);
        Host.Step(1);
        Panel.ShowPopup("Words", thing, ShowDirection.Lower);
        Host.Wait(0.5f);

        var seen = Panel.RectTransform.WorldToCanvasPosition(UIManager.Instance.myCamera, thing.Transform.Position);
        Assert.Equal(seen with { Y = seen.Y - Panel.yOffSet }, Panel.content.AnchoredPosition);
    }

    // A show or a hide that has run its course leaves nothing running; a shown panel stands in front at depth -1000.
    [Fact]
    public void AFinishedShowOrHideIsLetGo()
    {
        Panel.ShowTooltip("Words", Vector2.Half, ShowDirection.Upper);
        Host.Wait(0.5f);
        Assert.Equal((null, -1000f), (Panel.currentSqRunning, Panel.content.LocalPosition.Z));

        Panel.HidePopup();
        Host.Wait(0.5f);
        Assert.Null(Panel.currentSqRunning);
    }

    [Fact]
    public void TheBackKeyLeavesATooltipShown()
    {
        Panel.ShowTooltip("Words", Vector2.Half, ShowDirection.Upper);
        Host.Wait(0.5f);
        ActionBackUI.EventBack();
        // Long enough for a hide to run its course, had the back key started one.
        Host.Wait(0.5f);

        Assert.Equal(["Words"], VisibleTexts());
    }

    /// <summary>
    /// Shows a single icon, sets it up before the tap, and returns once any animation is over, so
    /// callers can assert at once.
    /// </summary>
    void Tap(string? id, string? currency, ItemRewardType reward, ItemConsumableType consumable)
    {
        Show(Ui.Stack().Size(200f).Tooltip(out var icon));
        icon.Setup(3, id, currency, null, reward, consumable);
        Host.Tap(Middle);
        Host.Wait(0.5f);
    }

    /// <summary>
    /// An empty dialog that can open without the data a real one would need.
    /// </summary>
    sealed class Blank : UIDialog;
}
