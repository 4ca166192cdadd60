using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class SkinInfoTests : ConnectedTest
{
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
}
