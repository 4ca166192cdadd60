/*
 * Opens the trail from the menu on a floor whose help call is already recorded, taps the call's
 * button and checks both the message shown and the requests sent.
 */
using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The trail's call to friends for help on the current floor.</summary>
public sealed class TrailAskHelpTests : MenuTest
{
    [Fact]
    public void AFloorAlreadyAskedAboutStillOffersTheCallAndSaysItWasMade()
    {
        var trail = Player.Data.KeyTrailAscension.info;
        trail.currentFloorUnlocked = 2;
        trail.timeEnd = UtcTime.Now.AddDays(10);
        // Holds the same floor as currentFloorUnlocked, which makes this a repeated call; the tap
        // must answer with text alone and send no request.
        trail.listSentHelp = [2];
        Player.Currency.Gem = 1000;
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);

        var ask = Scenes.All().First(shown => shown.Name == "btn_trail_ask_help");
        Assert.True(ask.ActiveInHierarchy);
        ask.GetComponent<Button>()!.Clicked.Raise();
        Host.Wait(0.3f);

        Assert.Contains(Localization.Get("UI_SENT_HELP_ALREADY"), VisibleTexts());
        Assert.Empty(Api.Received.OfType<TrailAscensionSendHelpRequest>());
    }
}
