using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>
/// Closing the frame gallery brings back the tab that was open, the hall of fame only under its own, and every button it
/// covered, the team button included.
/// </summary>
public sealed class GrandTournamentFramesTests : MenuTest
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void ClosingTheGalleryShowsOnlyTheOpenTab(int tab, bool hallOfFame)
    {
        Player.Statistic.Stage = 2601;
        PFDataManager.playerRegion = 1;
        PFDataManager.listGTInfo[1] = new() { season = 2, phase = 1 };
        PFDataManager.listTopPlayersInRegion[1] = [];
        UIManager.ShowDialog(UIDialogName.PopupGrandTournament);
        Host.Wait(0.5f);
        var screen = (PopupGrandTournament)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupGrandTournament)!;
        screen.listToggles[tab].IsOn = true;
        Host.Wait(0.2f);

        screen.OnClickedShowFrameReward();
        Host.Step();
        Assert.False(screen.uiHallofFame.SceneObject.ActiveSelf);
        Assert.False(screen.btnTeam.ActiveSelf);
        screen.OnClickedClose();
        Host.Step();

        Assert.Equal(hallOfFame, screen.uiHallofFame.SceneObject.ActiveSelf);
        Assert.Equal(tab == 1, screen.uiGroupStage.SceneObject.ActiveSelf);
        Assert.Equal(tab == 2, screen.uiFinalRound.SceneObject.ActiveSelf);
        // Not a contestant, so the rules hid the team button before the gallery; closing it shows the button again.
        Assert.True(screen.btnTeam.ActiveSelf);
        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupGrandTournament));
    }
}
