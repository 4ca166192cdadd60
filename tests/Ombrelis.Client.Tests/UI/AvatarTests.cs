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
        var item = AvatarComp.LoadAvatar(avatar.SceneObject.Parent!, catalogId);
        Assert.Equal(shown, item.GetComponentInChildren<Animator>()?.SceneObject.Name);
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
        DynamicAssetsManager.Instance.GetSpriteFromUrl(server.Address + "face.png", picture => arrived = picture);
        Assert.True(
            System.Threading.SpinWait.SpinUntil(
                () => Host.StepUntil(() => arrived is not null, Time.Step),
                TimeSpan.FromMinutes(3)
            )
        );

        Assert.Equal(!redrawn, avatar.ImagePlayerAvatar.Sprite == arrived);
        Assert.Equal(redrawn, avatar.GetComponentInChildren<Animator>() is not null);
    }
}
