using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class FrostyTabTests : ConnectedTest
{
    // Dealing a board shows no loader; a refusal is shown once, by the network layer's own display.
    [Fact]
    public void ExploringABoardShowsNoLoaderAndARefusalOnce()
    {
        Api.On<EventFrostyExploreRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.NOT_ENOUGH_GEM));
        Connect();
        Ui.Canvas("Fair", 0, Ui.View(out TabEventFrosty tab)).Build();
        Host.Step();

        tab.OnClickedExplore();
        Host.Wait(1f);

        Assert.False(UIManager.IsShowingLoading());
        Assert.Contains(Api.Received, record => record is EventFrostyExploreRequest);
        var messages = UIManager.Instance.messageBox;
        Assert.True(messages.isShown);
        messages.OnBtnClick(0);
        Host.Wait(0.5f);
        Assert.False(messages.isShown);
    }
}
