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

    // The buyer went away before it claimed: the purchase stays open until a restore has it delivered, once.
    [Fact]
    public void ARestoreDeliversAnUndeliveredPurchaseOnce()
    {
        PurchaseManager.Instance.BuyProductID(Gems, _ => { });
        Tap("UI_CONFIRM");
        Host.Wait(0.5f);
        Assert.Empty(Api.Received.OfType<HandlerPackConfirmRequest>());

        Restore();
        Assert.True(Shows("Restore Success"));
        Assert.True(Shows("Restore Purchase"));
        Tap("UI_OK");
        Restore();

        Assert.Equal(Gems, Assert.Single(Api.Received.OfType<HandlerPackConfirmRequest>()).prodId);
        Assert.DoesNotContain(store.Products, product => product.TransactionId is not null);
    }

    [Fact]
    public void AStoreOutOfOrderAnswersThatNothingWasRestored()
    {
        store.Fails = true;

        Restore();

        Assert.True(Shows("Restore Failed"));
        Assert.False(Shows("Restore Success"));
    }

    // Pressed in the settings: the loading indicator covers the wait and goes with the answer.
    void Restore()
    {
        List<bool> loading = [];
        void Shown() => loading.Add(true);
        void Hidden() => loading.Add(false);
        UIManager.OnShowLoading += Shown;
        UIManager.OnHideLoading += Hidden;
        try
        {
            Press("btn_restore");
        }
        finally
        {
            UIManager.OnShowLoading -= Shown;
            UIManager.OnHideLoading -= Hidden;
        }
        Assert.Equal([true, false], loading);
        Assert.False(UIManager.IsShowingLoading());
    }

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
