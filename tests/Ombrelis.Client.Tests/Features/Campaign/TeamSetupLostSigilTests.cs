namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupLostSigilTests : TeamSetupTest
{
    // The sigils that the team on the board earns show beside the tools, by race.
    [Fact]
    public void TheSigilsTheTeamEarnsShowByRace()
    {
        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.EVENT_LOST_SIGIL });
        Card(0).OnClicked();
        Card(1).OnClicked();
        Host.Wait(0.2f);

        var shown = screen.pnlSigil.Children.Count(row => row.ActiveInHierarchy);
        Assert.True(screen.pnlSigil.ActiveInHierarchy);
        Assert.Equal(2, shown);
    }
}
