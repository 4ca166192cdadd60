using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Campaign;

namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class CampaignTabTests : MenuTest
{
    // Clearing stage 104 brings the chest out with every one of its fill stages; another stage leaves it as it was.
    [Theory]
    [InlineData(105, true)]
    [InlineData(106, false)]
    public void TheChestComesOutWithAllItsFillStagesAtStage105(int stage, bool allOn)
    {
        OpenMenu();
        var chest = Scenes.FindAll<IdleChest>().Single();
        var stages = chest.coin_stage.SceneObject.Children;
        foreach (var fill in stages)
            fill.SetActive(false);
        chest.SceneObject.SetActive(false);

        MessageBus.Send(MessageType.OnCompletedCampaignStage, data: stage);
        Host.Step();

        Assert.True(stages.Count > 1);
        Assert.Equal(allOn, chest.SceneObject.ActiveSelf);
        Assert.All(stages, fill => Assert.Equal(allOn, fill.ActiveSelf));
    }

    // The page's result hook opens the result dialog with no battle behind it.
    [Fact]
    public void TheResultHookOpensTheResultDialogWithNoBattle()
    {
        OpenMenu();

        Scenes.FindAll<UIBattleTab>().Single().OnClickedResult();
        Host.Wait(0.5f);

        Assert.IsType<PopupResult>(UIManager.Instance.GetTopDialogShowing());
    }
}
