using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class FrostyTabTests : ConnectedTest
{
    // Dealing a board waits on the server like any other request of the fair, behind the loader.
    [Fact]
    public void ExploringABoardShowsTheLoaderWhileTheServerDeals()
    {
        Connect();
        Ui.Canvas("Fair", 0, Ui.View(out TabEventFrosty tab)).Build();
        Host.Step();

        tab.OnClickedExplore();
        Host.Wait(1f);

        Assert.True(UIManager.IsShowingLoading());
        Assert.Contains(Api.Received, record => record is EventFrostyExploreRequest);
    }
}
