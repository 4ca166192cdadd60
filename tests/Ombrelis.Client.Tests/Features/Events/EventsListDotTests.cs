using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class EventsListDotTests : MenuTest
{
    // The welcome-back tile shows for the whole period and carries no dot of its own, a day's gift waiting or not.
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheWelcomeBackTileShowsThroughItsPeriodWithoutADot(int nextGiftInDays)
    {
        var comeback = Player.Data.KeyReward.ComebackLoginReward;
        comeback.activeAt = UtcTime.Now.AddDays(-1);
        comeback.canClaimAt = UtcTime.Now.AddDays(nextGiftInDays);
        comeback.EventConcludeAt = UtcTime.Now.AddDays(7);
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupEvents);
        Host.Wait(1f);

        var tile = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<PopupEventsComp>()
            .Single(tile => tile.EventId == EventID.ComebackLogin);
        Assert.True(tile.SceneObject.ActiveSelf);
        Assert.False(tile.ImageNotify!.ActiveSelf);
    }
}
