/*
 * Runs the events list against a table holding only a magic trick that ends in two days, then
 * follows its tile to the popup it opens.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class EventsListMagicTrickTests : MenuTest
{
    // While the magic trick runs, the events list shows its tile and no banner of its own; the tile opens the hat.
    [Fact]
    public void TheMagicTrickOpensFromItsTileAndTheListHoldsNoBanner()
    {
        var shipped = GameConfigManager.configEvent;
        // Puts the static table back when the test's world ends, so other tests don't inherit this
        // single row.
        Host.World.Ended += () => GameConfigManager.configEvent = shipped;
        var expiry = UtcTime.Now.AddDays(2);
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":24,"eventType":"MagicTrick","active":true,"activeAt":"{{expiry.AddDays(-9):yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{expiry:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{expiry:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupEvents);
        Host.Wait(1f);

        var list = UIManager.Instance.GetTopDialogShowing()!.SceneObject;
        // The search takes in inactive objects, so null means the banner is absent and not merely
        // hidden.
        Assert.Null(list.GetComponentInChildren<CompEventMagicTrick>(true));
        // Single also fails if the trick has two tiles.
        var tile = list.GetComponentsInChildren<PopupEventsComp>().Single(tile => tile.EventId == EventID.MagicTrick);
        Assert.True(tile.SceneObject.ActiveInHierarchy);
        tile.OnClick();
        Host.Wait(1f);
        Assert.IsType<PopupMagicianHat>(UIManager.Instance.GetTopDialogShowing());
    }
}
