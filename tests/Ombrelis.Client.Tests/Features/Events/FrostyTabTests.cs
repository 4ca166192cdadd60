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

    // Switching boards lifts the chosen toggle's picture in white and sinks the one left in its own colour.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AChosenBoardToggleStandsTallAndWhite(int chosen)
    {
        Connect();
        Ui.Canvas("Fair", 0, Ui.View(out TabEventFrosty tab)).Build();
        Host.Step();

        Toggle(tab, chosen).IsOn = true;
        Host.Step();

        foreach (var index in new[] { 0, chosen })
        {
            var image = Toggle(tab, index).SceneObject.Children[0].GetComponent<Image>()!;
            Assert.Equal(
                index == chosen ? (Color.White, 300f) : (tab.colorNonSelect, 270f),
                (image.Color, image.RectTransform.Height)
            );
        }
    }

    static Toggle Toggle(TabEventFrosty tab, int index) =>
        tab
            .SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true)
            .Single(toggle => toggle.SceneObject.Name == "tab_board_" + (index + 1));
}
