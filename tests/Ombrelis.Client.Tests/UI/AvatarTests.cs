/*
 * Checks the avatar widget, which the constructor shows afresh for each test, and then the scaler
 * that matches a screen by width or by height. The avatar tests draw by user id or by catalog item
 * and read the outcome from the widget's own tree: the Animator below it, its images and the table
 * row it keeps. One test serves a picture over a loopback host and has to step frames until it is
 * in. The scaler test builds its own objects and leaves the shared view alone.
 */
using Ombrelis.Client.Tests.Assets;
using SkiaSharp;

namespace Ombrelis.Client.Tests.UI;

public sealed class AvatarTests : WidgetTest
{
    readonly AvatarComp avatar;

    public AvatarTests() => Show(Ui.View(out avatar).Size(160f));

    [Fact]
    public void EachDrawingReplacesTheAnimationAndAnUnknownAvatarHides()
    {
        avatar.RenderUserAvatar(10001);
        avatar.RenderUserAvatar(10002);
        // Single fails on two animators as well as on none, and no frame is stepped, so the first
        // drawing's animation must be gone by the time the second call returns.
        Assert.Equal("AvatarMoth", Assert.Single(avatar.GetComponentsInChildren<Animator>()).SceneObject.Name);

        avatar.RenderUserAvatar(99999);
        Assert.Empty(Canvases.FindVisible<Image>());
    }

    [Fact]
    public void ADrawingClearsAnAnimationThatTheWidgetCarriedUnknownAndKeepsTheTableRow()
    {
        var stray = new SceneObject("stray", avatar.ImagePlayerAvatar.SceneObject, new RectTransform());
        stray.AddComponent<Animator>();

        avatar.RenderUserAvatar(10002);

        Assert.False(stray.IsAlive());
        Assert.Equal(10002, avatar.configAva?.id);
    }

    [Theory]
    [InlineData("avatar_item_moth", "AvatarMoth")]
    [InlineData("avatar_item_unknown", null)]
    public void AnAvatarItemShowsItsOwnAvatarOrNone(string catalogId, string? shown)
    {
        AvatarComp? item = null;
        // The parent already holds the shared avatar, and that same instance must come back
        // through the callback before the call returns.
        AvatarComp.LoadAvatar(avatar.SceneObject.Parent!, catalogId, _cb: widget => item = widget);
        Assert.Same(avatar, item);
        Assert.Equal(shown, item!.GetComponentInChildren<Animator>()?.SceneObject.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALatePictureIsOnlyForTheDrawingThatAskedForIt(bool redrawn)
    {
        using LoopbackFileHost server = new();
        using SKBitmap face = new(4, 4);
        server.Files["face.png"] = face.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        Sprite? arrived = null;
        avatar.IsLoadCustomAvatar = true;

        avatar.RenderUserAvatar(10001, urlCustomAvatar: server.Address + "face.png");
        if (redrawn)
            avatar.RenderUserAvatar(10002);
        // The test asks for the same address itself, to learn when the picture has arrived.
        DynamicAssetsManager.Instance.GetSpriteFromUrl(server.Address + "face.png", picture => arrived = picture);
        // The download takes real time while the widgets live on stepped frames, so each poll
        // steps the host; three minutes is only the limit before the test fails.
        Assert.True(
            System.Threading.SpinWait.SpinUntil(
                () => Host.StepUntil(() => arrived is not null, Time.Step),
                TimeSpan.FromMinutes(3)
            )
        );

        // The picture goes under the animated avatar, which stays.
        Assert.Equal(!redrawn, avatar.ImagePlayerAvatar.Sprite == arrived);
        Assert.NotNull(avatar.GetComponentInChildren<Animator>());
    }

    // Shown again, the animated avatar plays from its start; hiding the picture keeps the widget and its room.
    [Fact]
    public void AnAnimatedAvatarStartsOverWhenShownAgain()
    {
        avatar.RenderUserAvatar(10001);
        var moth = avatar.GetComponentInChildren<Animator>()!;
        Host.Wait(0.5f);
        Assert.True(moth.NormalizedTime > 0f);

        avatar.SceneObject.SetActive(false);
        avatar.SceneObject.SetActive(true);
        // Nothing is stepped after the object is switched on again, so the return to zero has to
        // happen in the switching itself.
        Assert.Equal(0f, moth.NormalizedTime);

        avatar.SetActive(false);
        Assert.Equal(
            (true, false, false),
            (avatar.SceneObject.ActiveSelf, avatar.Frame.SceneObject.ActiveSelf, moth.IsActiveAndEnabled)
        );
    }

    // A screen wider than the reference's shape scales by height, any other by width; by default once started.
    [Theory]
    [InlineData(2400f, 1080f, true, 1f)]
    [InlineData(1440f, 1080f, true, 0f)]
    [InlineData(2400f, 1080f, false, 1f)]
    public void AnAspectScalerChoosesWidthOrHeightByTheScreensShape(
        float width,
        float height,
        bool onAwake,
        float match
    )
    {
        // The reference's shape is 1920 / 1080 = 1.78: a 2400 by 1080 screen (2.22) is wider and
        // matches height, 1; a 1440 by 1080 one (1.33) matches width, 0.
        var view = new SceneObject("view", null, new RectTransform { SizeDelta = new(width, height) });
        // Starts at 0.5, which no row expects in the end, so a scaler that was not touched shows.
        var scaler = view.AddComponent(
            new CanvasScaler { ReferenceResolution = new(1920f, 1080f), MatchWidthOrHeight = 0.5f }
        );
        view.AddComponent(new AspectScaler { runOnAwake = onAwake });
        Assert.Equal(onAwake ? match : 0.5f, scaler.MatchWidthOrHeight);

        Host.Step();
        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }
}
