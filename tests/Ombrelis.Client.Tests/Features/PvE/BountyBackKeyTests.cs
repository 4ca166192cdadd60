using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The back key closes the bounty board as it closes any dialog, whatever panel is open on it.</summary>
public sealed class BountyBackKeyTests : ConnectedTest
{
    public BountyBackKeyTests() => Connect();

    static bool Showing(string name) =>
        Scenes.FindAll<Button>().Any(button => button.SceneObject.Name == name && button.SceneObject.ActiveInHierarchy);

    [Fact]
    public void TheBackKeyClosesTheBoardWithTheHeroPanelOpen()
    {
        BountyQuest quest = new()
        {
            id = 1,
            raceRequired = [ERace.Beast],
            expiredAt = UtcTime.Now.AddDays(2),
        };
        var board = BountyAssignPanel.Open(Host, quest);
        Assert.True(Showing("btn_bounty_depart"));

        board.OnEscapePress();
        Host.Wait(0.5f);

        Assert.NotSame(board, UIManager.Instance.GetTopDialogShowing());
    }
}
