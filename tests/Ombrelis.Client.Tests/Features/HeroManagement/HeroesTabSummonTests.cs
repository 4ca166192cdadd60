/*
 * Builds the heroes tab on its own, taps its summon button by label and checks, one second later,
 * that the tavern dialog is active and the summon reveal is not.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class HeroesTabSummonTests : ConnectedTest
{
    public HeroesTabSummonTests() => Connect();

    [Fact]
    public void SummonLeadsToTheTavernAndNotToAnEmptyRevealThatCannotBeLeft()
    {
        Ui.Canvas("Tab", 0, Ui.View(out HeroesSubTab _)).Build();

        Tap("UI_SUMMON");
        Host.Wait(1f);

        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupTavern));
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSummonHero));
    }
}
