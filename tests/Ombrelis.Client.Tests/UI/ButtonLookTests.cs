namespace Ombrelis.Client.Tests.UI;

public sealed class ButtonLookTests : WidgetTest
{
    // The material goes on the button's images that are shown, and off again once it can be used; the flag that
    // answers presses is only changed when asked for.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AButtonsImagesWearTheGreyMaterialOnlyWhileItCannotBeUsed(bool interact, bool alsoInteractable)
    {
        Show(
            Ui.Plate(Plates.Clear, Ui.Image().Bind(out Image icon), Ui.Image().Bind(out Image spare).Hidden())
                .Size(100f)
                .With(out Button button)
        );
        var grey = new Material { Grey = 1f };
        spare.Material = null;

        button.SetImageMaterial(false, grey);
        if (alsoInteractable)
            button.SetInteractWithImageMaterial(interact, grey);
        else
            button.SetImageMaterial(interact, grey);

        var plate = button.GetComponent<Plate>()!;
        var expected = interact ? null : grey;
        Assert.Equal((expected, expected, null), (plate.Material, icon.Material, spare.Material));
        Assert.Equal(!alsoInteractable || interact, button.Interactable);
    }
}
