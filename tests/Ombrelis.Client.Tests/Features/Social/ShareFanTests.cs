using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;
using SkiaSharp;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>How the cards stand before their cameras, and how the ten-hero card bows its three rows.</summary>
public sealed class ShareFanTests : ConnectedTest
{
    public ShareFanTests() => Connect();

    static ConfigHeroRecord Hero(string name, ItemRarity rarity) => new() { name = name, rarity = rarity.ToString() };

    [Theory]
    [InlineData(PopupShareFB.Type.Share10, true)]
    [InlineData(PopupShareFB.Type.Share1, false)]
    [InlineData((PopupShareFB.Type)7, false)]
    public void ATenHeroCardOpenedWithoutHeroesStillOpensAndOnlyAnotherTypeOrAnEmptyOneHeroCardCloses(
        PopupShareFB.Type type,
        bool shown
    )
    {
        UIManager.ShowDialog(UIDialogName.PopupShareFB, new PopupShareFB.Param { type = type });
        // Before the picture is taken, a second after opening.
        Host.Wait(0.6f);

        var dialog = Assert.Single(Scenes.FindAll<PopupShareFB>(includeInactive: true));
        Assert.Equal(shown, dialog.SceneObject.ActiveSelf);
    }

    // Side rows close up by 20 for each rare hero between them; the middle row's padding centres its cards: the whole
    // part of −w ÷ 2 − 400 × (m + 1), w being a card's width, less 400 for an even count.
    [Theory]
    [InlineData(0, 250f, -300f)]
    [InlineData(1, 230f, -500f)]
    [InlineData(2, 210f, -700f)]
    [InlineData(3, 190f, -900f)]
    public void TheRowsTakeTheirItemSizesAndTheMiddleItsPaddingFromTheRareHeroes(
        int rare,
        float sideItem,
        float middlePadding
    )
    {
        List<ConfigHeroRecord> summon =
        [
            .. Enumerable.Range(0, rare).Select(i => Hero($"e{i}", ItemRarity.Epic)),
            .. Enumerable.Range(0, 10 - rare).Select(i => Hero($"r{i}", ItemRarity.Rare)),
        ];
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param { type = PopupShareFB.Type.Share10, configs = summon }
        );
        Host.Step();
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupShareFB)!;
        var curves = dialog.GetComponentsInChildren<CurvedLayout>();

        Assert.Equal(
            (400f, middlePadding, sideItem, sideItem),
            (curves[0].ItemSize, curves[0].Padding.Left, curves[1].ItemSize, curves[2].ItemSize)
        );
        // The cards keep their own width; only the distance between them changes.
        Assert.All(
            curves[1].GetComponentsInChildren<UICardShare>(),
            card => Assert.Equal(200f, card.RectTransform.Width)
        );
        var middle = curves[0].RectTransform.ScreenRect.Center.X;
        var centres = curves[0]
            .GetComponentsInChildren<UICardShare>()
            .Select(card => MathF.Round(card.RectTransform.ScreenRect.Center.X - middle))
            .ToList();
        Assert.Equal(centres.Select(x => -x).Reverse(), centres);
    }

    // The ten heroes stand in from each side by whole pixels: on a screen held upright, 1166 out past each side.
    [Theory]
    [InlineData(1080, 1920, -1166)]
    [InlineData(1920, 1080, 0)]
    [InlineData(2400, 1080, 240)]
    public void TheTenHeroLayoutStandsInFromEachSideByWholePixels(int w, int h, int offset) =>
        Assert.Equal(offset, PopupShareFB.SideOffset(w, h));

    [Fact]
    public void OnAnUprightScreenTheTenHeroLayoutIsAsWideAsItsWholeOffsetsLeave()
    {
        var hero = GameConfigManager.configHero.GetConfigRecordById(1)!;
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param { type = PopupShareFB.Type.Share10, configs = [.. Enumerable.Repeat(hero, 10)] }
        );
        Host.Step();

        var share10 = Scenes.Find("share10")!.GetComponent<RectTransform>()!;
        Assert.Equal((1080f + 2 * 1166, 1920f), (share10.Width, share10.Height));
    }

    // One hero at the screen's size, ten as a wide screen as high as the screen is wide.
    [Theory]
    [InlineData(PopupShareFB.Type.Share1, "ShareFbCam", 1080, 1920)]
    [InlineData(PopupShareFB.Type.Share10, "ShareFbCam10", 1920, 1080)]
    public void ACardLeavesTheInterfaceForItsCameraWhichTakesItsPicture(
        PopupShareFB.Type type,
        string place,
        int width,
        int height
    )
    {
        var hero = GameConfigManager.configHero.GetConfigRecordById(1)!;
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param { type = type, configs = [.. Enumerable.Repeat(hero, type == 0 ? 1 : 10)] }
        );
        Host.Step();
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupShareFB)!;
        var camera = Scenes.Find(place)!.GetComponent<Camera>()!;

        Assert.Null(dialog.SceneObject.Parent);
        Assert.Equal(
            (camera.Transform.Position.X, camera.Transform.Position.Y, 0f),
            (dialog.Transform.Position.X, dialog.Transform.Position.Y, dialog.Transform.Position.Z)
        );
        var models = dialog.GetComponentsInChildren<CharacterAnimatorController>(includeInactive: true);
        Assert.Equal(type == PopupShareFB.Type.Share1, models.Count > 0);
        Assert.All(models, model => Assert.Equal(PopupShareFB.ModelLayer, model.SceneObject.Layer));

        Host.Wait(1.2f);
        using var picture = SKBitmap.Decode(PopupShareFB.PicturePath);
        Assert.Equal((width, height), (picture.Width, picture.Height));
        // The camera saw the card: the middle of the picture is not the empty black around it.
        Assert.NotEqual(SKColors.Black, picture.GetPixel(width / 2, height / 2));
        Assert.False(dialog.SceneObject.ActiveSelf);
        Assert.Equal(UIManager.Instance.rtViewRect.SceneObject, dialog.SceneObject.Parent);
    }

    // Past the middle a card's order counts back from the last card the row holds: a fan of three after one of five
    // puts its third card over the middle one. The cards draw in the band over the whole interface.
    [Theory]
    [InlineData(3, new[] { 0, 1, 0 })]
    [InlineData(5, new[] { 0, 1, 2 })]
    public void TheMiddleCardsDrawInOrderCountedFromTheCardsTheRowHolds(int before, int[] orders)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param
            {
                type = PopupShareFB.Type.Share10,
                configs = [.. Enumerable.Range(0, before).Select(i => Hero($"e{i}", ItemRarity.Epic))],
            }
        );
        Host.Step();
        UIManager.HideDialog(UIDialogName.PopupShareFB);
        Host.Wait(0.5f);
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param
            {
                type = PopupShareFB.Type.Share10,
                configs = [.. Enumerable.Range(0, 3).Select(i => Hero($"e{i}", ItemRarity.Epic))],
            }
        );
        Host.Step();

        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupShareFB)!;
        var middle = dialog.GetComponentsInChildren<CurvedLayout>()[0];
        var sorts = middle
            .GetComponentsInChildren<UICardShare>()
            .Select(card => card.GetComponent<Canvas>()!.SortOrder)
            .ToList();
        Assert.Equal(orders, sorts.Select(order => order - sorts[0]));
        Assert.Equal(GameSortingLayerName.OrderIn(GameSortingLayerName.UIOnTop, 0), sorts[0]);
    }
}
