using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class EventsListDotTests : MenuTest
{
    // The welcome-back gifts do not open by themselves at sign-in: without a dot on their tile, a returning player had
    // no sign that a day's gift waited in the events list.
    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void TheWelcomeBackTileCarriesADotWhileADaysGiftWaits(int nextGiftInDays, bool dot)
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
        Assert.Equal(dot, tile.ImageNotify!.ActiveSelf);
    }
}
