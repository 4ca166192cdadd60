/*
 * Drives the heroes tab on a bare canvas and checks which page it ends on, what it refreshes and
 * how the commander page hides. A frame is stepped after building, before the tab is used.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class HeroesTabTests : ConnectedTest
{
    public HeroesTabTests() => Connect();

    [Theory]
    [InlineData(MessageType.OnMoveToFormationTab, null, UIHeroesTab.FormationIndex)]
    [InlineData(MessageType.OnMoveToHeroesTab, null, UIHeroesTab.HeroesIndex)]
    [InlineData(MessageType.OnClosePopupSetupTeam, GameMode.NONE, UIHeroesTab.FormationIndex)]
    [InlineData(MessageType.OnClosePopupSetupTeam, GameMode.CAMPAIGN, UIHeroesTab.PortraitIndex)]
    public void MessagesFromOtherScreensChooseTheirPage(string message, GameMode? mode, int page)
    {
        Ui.Canvas("Tab", 0, Ui.View(out UIHeroesTab tab)).Build();
        Host.Step();
        // Starting from the portrait page makes a move visible. Closing the team setup with NONE
        // leads to the formation page, while CAMPAIGN must leave the portrait page where it is.
        tab.OnPortraitTabClick();

        MessageBus.Send(message, this, mode);
        Host.Step();

        Assert.Equal(page, tab.CurrentIndex);
    }

    [Fact]
    public void ShowingTheTabRefreshesTheHeroListEvenWhileItsPageIsOff()
    {
        Ui.Canvas("Tab", 0, Ui.View(out UIHeroesTab tab)).Build();
        Host.Step();
        // With the page off and its slot text blanked, only a refresh made by OnTabEnable can fill
        // the text again.
        tab.heroesSubTab.SceneObject.SetActive(false);
        tab.heroesSubTab.heroSlotTxt.Value = "";

        tab.OnTabEnable();

        Assert.NotEqual("", tab.heroesSubTab.heroSlotTxt.Value);
    }

    [Fact]
    public void HidingTheCommanderPageLeavesItsObjectAsItIs()
    {
        Ui.Canvas("Tab", 0, Ui.View(out UIHeroesTab tab)).Build();
        Host.Step();
        var commander = tab.commanderTab;
        Assert.True(commander.SceneObject.ActiveSelf);
        // The object is switched off by hand first, so the call below must not switch it on; the
        // hiding itself shows as a canvas group alpha of 0.
        commander.SceneObject.SetActive(false);

        commander.SetActive(false);

        Assert.False(commander.SceneObject.ActiveSelf);
        Assert.Equal(0f, commander.canvasGroup.Alpha);
    }
}
