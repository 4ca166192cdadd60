/*
 * Checks what the skin popup puts on stage for "heroSkin_1": the model, the backdrop behind it and
 * the shadow beneath it. Each test shows the popup, lets half a second of host time pass and takes
 * the top dialog as its subject. It then either reads what the opening produced, or moves the
 * model or calls one of the dialog's methods again and compares the outcome.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class SkinInfoTests : ConnectedTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, every InlineData row included, so Connect runs
    /// before each test body.
    /// </summary>
    public SkinInfoTests() => Connect();

    [Fact]
    public void TheSkinStandsOnTheInterfaceLayerWithItsOwnAnimator()
    {
        UIManager.ShowDialog(UIDialogName.PopupSkinInfo, new PopupSkinInfo.Param { skinCatalogId = "heroSkin_1" });
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupSkinInfo>(UIManager.Instance.GetTopDialogShowing());

        var model = Assert.IsType<SceneObject>(dialog.CurrentModel);

        Assert.All(model.GetComponentsInChildren<Transform>(true), part => Assert.Equal(5, part.SceneObject.Layer));
        Assert.NotNull(model.GetComponent<CharacterAnimatorController>());
    }

    // Frost Ava is an elf; a race without a backdrop of its own stands on the gods'.
    [Theory]
    [InlineData(ERace.Elf, "bg_elf_info")]
    [InlineData(ERace.Beast, "bg_beast_info")]
    [InlineData(ERace.All, "bg_god_info")]
    public void TheSkinStandsBeforeItsRacesBackdrop(ERace race, string backdrop)
    {
        UIManager.ShowDialog(UIDialogName.PopupSkinInfo, new PopupSkinInfo.Param { skinCatalogId = "heroSkin_1" });
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupSkinInfo>(UIManager.Instance.GetTopDialogShowing());
        // The elf backdrop is pinned first, so the Beast and All rows prove a change of sprite and
        // not just a starting value.
        Assert.Same(SpriteResource.Instance.GetSprite("bg_elf_info"), dialog.Backdrop.Sprite);

        dialog.RenderBackground(race);

        Assert.Same(SpriteResource.Instance.GetSprite(backdrop), dialog.Backdrop.Sprite);
        // Assert.Same also passes when both sides are null; this makes sure the backdrop's name
        // resolves to a real sprite.
        Assert.NotNull(dialog.Backdrop.Sprite);
    }

    // A shadow lies under the skin, at its size, and keeps under the body as the body moves.
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    [InlineData(-0.75f)]
    public void TheShadowKeepsUnderTheModelsBody(float sway)
    {
        UIManager.ShowDialog(UIDialogName.PopupSkinInfo, new PopupSkinInfo.Param { skinCatalogId = "heroSkin_1" });
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupSkinInfo>(UIManager.Instance.GetTopDialogShowing());
        // The body is the model's first child. It is moved while the model's root stays put, so a
        // shadow tied to the root would fail.
        var body = dialog.CurrentModel!.Children[0].Transform;
        var height = dialog.Shadow.Transform.Position.Y;

        body.Position = body.Position with { X = body.Position.X + sway };
        // The shadow is expected to catch up within a single step.
        Host.Step();

        Assert.Equal(body.Position.X, dialog.Shadow.Transform.Position.X, 3);
        Assert.Equal(height, dialog.Shadow.Transform.Position.Y, 3);
        Assert.Equal(
            dialog.CurrentModel!.GetComponent<ChessPrefabTransformInformation>()!.shadowScale,
            dialog.Shadow.Transform.LocalScale.X,
            3
        );
        Assert.NotNull(dialog.Shadow.GetComponent<Decal>());
    }

    // The shadow takes the size the skin's own placement gives it; the rarity label is the hero row's rarity.
    [Fact]
    public void TheShadowTakesThePlacementsSizeAndTheRarityIsTheRowsOwn()
    {
        UIManager.ShowDialog(UIDialogName.PopupSkinInfo, new PopupSkinInfo.Param { skinCatalogId = "heroSkin_1" });
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupSkinInfo>(UIManager.Instance.GetTopDialogShowing());
        // The scale is changed on the model already showing, so loading the same skin again must
        // carry this 1.6 over to the shadow.
        dialog.CurrentModel!.GetComponent<ChessPrefabTransformInformation>()!.shadowScale = 1.6f;

        dialog.LoadSkinModel(dialog.confSkin!.name);

        Assert.Equal(1.6f, dialog.Shadow.Transform.LocalScale.X, 3);
        Assert.Equal(dialog.confHero!.rarity, dialog.RarityLabel.Value);
    }
}
