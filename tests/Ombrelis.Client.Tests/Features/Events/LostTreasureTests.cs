using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class LostTreasureTests : MenuTest
{
    // The final reward tells what it is while the chest waits, and answers nothing once the chest is collected.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheFinalRewardAnswersOnlyUntilItsChestIsCollected(int claimedFinal, bool answers)
    {
        var board = Player.Data.KeyEvent.lostTreasure;
        board.Clear();
        board.listSlotClaimed!.AddRange([1, 2, 3]);
        board.claimedFinalTreasure = claimedFinal;
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupEventLostTreasure);
        Host.Wait(0.5f);

        var final = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .Single(cell => cell.Item?.itemID == ConfigLostTreasure.finalReward!.itemId);
        Assert.Equal(answers, final.button.Clicked.HasListeners);
    }
}
