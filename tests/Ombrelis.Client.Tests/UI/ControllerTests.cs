namespace Ombrelis.Client.Tests.UI;

public sealed class ControllerTests : WidgetTest
{
    // The show is told of once its state has played to the end, the hide once its own has, and the hidden panel goes
    // off; a show asked for again starts the count afresh.
    [Fact]
    public void APanelTellsOfItsShowAndHideAsTheirStatesEnd()
    {
        Show(Ui.Stack().Size(100f).PopsInAndOut(out UIController controller));
        controller.showOnAwake = false;
        List<string> told = [];
        controller.onShow.Add(() => told.Add("shown"));
        controller.onHide.Add(() => told.Add("hidden"));

        controller.Show();
        Host.Wait(0.1f);
        Assert.Empty(told);
        Host.Wait(0.5f);
        Assert.Equal(["shown"], told);

        controller.Hide();
        Host.Wait(0.5f);
        Assert.Equal(["shown", "hidden"], told);
        Assert.False(controller.SceneObject.ActiveSelf);

        controller.Show();
        Host.Wait(0.5f);
        Assert.Equal(["shown", "hidden", "shown"], told);
    }
}
