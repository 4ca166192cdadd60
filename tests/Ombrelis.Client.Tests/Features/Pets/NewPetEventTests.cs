/*
 * Checks where the new-pet event dialog leads and how often it sets itself up. The constructor
 * connects first, then swaps the shared event table for one holding a single NewPet row that began
 * two days ago and ends in twelve, so the event is running whatever day the tests are run. One
 * test follows both buttons to the hidden-challenge dialog; the other empties the table again and
 * counts the error that each set-up then logs.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Pets;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.Pets;

public sealed class NewPetEventTests : ConnectedTest
{
    public NewPetEventTests()
    {
        Connect();
        var shipped = GameConfigManager.configEvent;
        // The event table is static and outlives the test, so the one held before the swap is put
        // back when the world ends.
        Host.World.Ended += () => GameConfigManager.configEvent = shipped;
        var (open, end) = (UtcTime.Now.AddDays(-2), UtcTime.Now.AddDays(12));
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":26,"eventType":"NewPet","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{end:yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{end:yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        GameManager.PlayerMe.Statistic.Stage = 2001;
    }

    // The map and the bundle lead to the event's own map, not to the one the player last looked at.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothWaysOpenTheEventsOwnMap(bool map)
    {
        var eventMap = GameConfigManager.ConfigHiddenChallenge.GetConfigByCatalogId(
            GameConfigManager.ConfigEventNewPet.GetConfig()!.hiddenMap
        );
        Assert.NotNull(eventMap);
        // Start from a row that is not the event's map; otherwise the index could match at the end
        // without the click having set it.
        PopupHiddenChallenge.mapIndex = GameConfigManager.ConfigHiddenChallenge.Records.Last(row => row != eventMap).id;
        // The events dialog is opened underneath so the test can check that the click closes both
        // it and the event's own dialog.
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        UIManager.ShowDialog(UIDialogName.PopupEventNewPet);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupEventNewPet>(UIManager.Instance.GetTopDialogShowing());

        if (map)
            dialog.OnClickedShowMap();
        else
            dialog.OnClickedShowBundle();
        Host.Wait(0.5f);

        Assert.Equal(eventMap.id, PopupHiddenChallenge.mapIndex);
        Assert.IsType<PopupHiddenChallenge>(UIManager.Instance.GetTopDialogShowing());
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupEvents));
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupEventNewPet));
    }

    // The first opening sets the dialog up twice, as it shows and again as it first starts; a later one once.
    [Fact]
    public void OnlyTheFirstOpeningSetsUpTwice()
    {
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson("[]");
        Host.ExpectsErrors = true;
        // Counting takes the errors gathered so far, so the second count covers the later opening
        // alone: 2 first, then 1 rather than 3.
        int SetUps() => Host.TakeErrors().Count(error => error == "Event NewPet not active ne");

        UIManager.ShowDialog(UIDialogName.PopupEventNewPet);
        Host.Wait(0.5f);
        Assert.Equal(2, SetUps());

        UIManager.HideDialog(UIDialogName.PopupEventNewPet);
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupEventNewPet);
        Host.Wait(0.5f);
        Assert.Equal(1, SetUps());
    }
}
