using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Offers;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>The premium purchase of a pass, through a store that the test drives.</summary>
public sealed class PassPurchaseTests : StoreMenuTest<PassPurchaseTests.TestStore>
{
    const string Pass = "com.ombrelis.game.heroicpass";

    // The dialog keeps the offer it was opened with, whatever its opener does with its own afterwards.
    [Fact]
    public void TheDialogBuysTheProductItWasOpenedWith()
    {
        PopupPurchaseHeroicPass.Param offer = new()
        {
            productId = Pass,
            priceInDollars = "9.99$",
            BPType = BattlePassType.HEROIC,
        };
        UIManager.ShowDialog(UIDialogName.PopupPurchaseHeroicPass, offer);
        Settle();
        var dialog = Assert.IsType<PopupPurchaseHeroicPass>(UIManager.Instance.GetTopDialogShowing());

        offer.productId = "com.ombrelis.game.gloriuspass";
        dialog.OnPurchaseClicked();
        Settle();

        Assert.Equal([Pass], store.Initiated);
    }

    public sealed class TestStore : IStore
    {
        public List<string> Initiated { get; } = [];

        public IReadOnlyList<Product> Products => [];

        public void Initialize(IEnumerable<ProductDefinition> catalogue, IStoreListener listener) =>
            listener.OnInitialized();

        public void InitiatePurchase(string productId) => Initiated.Add(productId);

        public void ConfirmPendingPurchase(Product product) { }

        public void RestoreTransactions(Action<bool> answered) => answered(true);
    }
}
