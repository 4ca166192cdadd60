/*
 * Buys a gem pack on the practice store, leaves the purchase unconfirmed, then presses the
 * settings' restore button and checks that it logs a refusal, shows no loading or result text and
 * confirms nothing. The constructor scripts the store, the API and the receipt check before it
 * opens the menu and then the settings. The logger is replaced and the loading event hooked only
 * after the purchase, so that what they record comes from the restore.
 */
using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Stores;

/// <summary>The settings' Restore button, on the practice store, against a scripted server.</summary>
public sealed class RestorePurchasesTests : MenuTest
{
    const string Gems = "com.ombrelis.game.gems80";

    readonly LocalStore store = new() { Issuer = IssueHere };

    public RestorePurchasesTests()
    {
        Phone.Services.Store = store;
        Api.On<HelloRequest>(request => new HelloResponse(request.Header));
        Api.On<HandlerPackConfirmRequest>(request => new HandlerPackConfirmResponse(request));
        Backend.On(BackendRoutes.ValidateGooglePlayPurchase, _ => new ValidateGooglePlayPurchaseResult());
        OpenMenu();
        MainMenuUI.OnClickSetting();
        Host.Wait(0.5f);
    }

    // The practice store stands in for the Google Play store, which restores nothing on request: the button only logs,
    // and an open purchase waits for the store's next start.
    [Fact]
    public void ARestoreIsOnlyLoggedAndLeavesAnOpenPurchaseOpen()
    {
        PurchaseManager.Instance.BuyProductID(Gems, _ => { });
        Tap("UI_CONFIRM");
        Host.Wait(0.5f);
        // The logger is global, so the old one goes back when the world ends; otherwise later code
        // would keep writing into this list.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        Host.World.Ended += () => Log.Logger = before;
        var loadings = 0;
        void Shown() => loadings++;
        UIManager.OnShowLoading += Shown;
        try
        {
            Press("btn_restore");
            Host.Wait(0.5f);
        }
        finally
        {
            UIManager.OnShowLoading -= Shown;
        }

        Assert.Contains("RestorePurchases FAIL. Not supported on this platform. Current = Android", lines.Written);
        Assert.Equal(0, loadings);
        Assert.False(Shows("Restore Success"));
        Assert.False(Shows("Restore Failed"));
        // No confirm request was sent and a product still holds its transaction id: together they
        // show the purchase stayed open.
        Assert.Empty(Api.Received.OfType<HandlerPackConfirmRequest>());
        Assert.Contains(store.Products, product => product.TransactionId is not null);
    }

    /// <summary>
    /// Answers at once with a fixed receipt and never calls failed, so issuing cannot stop the
    /// purchase.
    /// </summary>
    static void IssueHere(string _, Action<IssuePracticeReceiptResult> issued, Action failed) =>
        issued(
            new()
            {
                OrderId = "local.1",
                Json = "{}",
                Signature = "signed",
            }
        );
}
