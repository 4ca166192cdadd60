/*
 * Opens the hero choice dialog with a parameter object, swaps that object's callback while the
 * dialog is up, and checks that saving still calls the first one.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Summon;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class HeroChoiceTests : ConnectedTest
{
    public HeroChoiceTests() => Connect();

    // The dialog keeps the choices it was opened with: the opener changing its record afterwards reaches nothing.
    [Fact]
    public void TheDialogSavesToTheCallbackItWasOpenedWith()
    {
        List<string>? saved = null;
        var replaced = false;
        var options = new PopupHeroChoice.Param
        {
            lastHeroEpicSelected = "hero_Bertha",
            OnHeroSaved = chosen => saved = chosen,
        };
        UIManager.ShowDialog(UIDialogName.PopupHeroChoice, options);
        Host.Wait(0.5f);
        options.OnHeroSaved = _ => replaced = true;

        Assert.IsType<PopupHeroChoice>(UIManager.Instance.GetTopDialogShowing()).OnClickedSave();

        // Nothing is picked in the dialog, so the saved list holds just the epic hero it was
        // opened with.
        Assert.Equal(["hero_Bertha"], saved);
        Assert.False(replaced);
    }
}
