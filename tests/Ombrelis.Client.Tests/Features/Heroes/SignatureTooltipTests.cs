using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class SignatureTooltipTests : ClientTest
{
    // The name is the row's own value as it stands; the description and the picture are the bubble's, whatever
    // signature it names.
    [Fact]
    public void TheTooltipNamesTheSignatureAndKeepsItsOwnDescriptionAndPicture()
    {
        Ui.Canvas("Tooltip", 0, Ui.View(out SignatureItemTooltip tooltip)).Build();
        Host.Step();
        List<Sprite?> Pictures() =>
            tooltip.SceneObject.GetComponentsInChildren<Image>().ConvertAll(shown => shown.Sprite);
        var pictures = Pictures();
        var row = GameConfigManager.ConfigSignatureItem.Records.First();

        tooltip.Setup(row);
        Host.Step();

        var description = Localization.Get("UI_SIGNATURE_TOOLTIP_DESC");
        Assert.NotEqual(Localization.Get(row.signatureName), row.signatureName);
        Assert.Equal([row.signatureName, description], VisibleTexts());
        Assert.Equal(pictures, Pictures());
    }
}
