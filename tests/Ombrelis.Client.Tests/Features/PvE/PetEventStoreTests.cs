using Ombrelis.Client.Tests.App;
using Ombrelis.Client.Tests.Features.Offers;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The pet event's bought packs through a store that the test drives.</summary>
public sealed class PetEventStoreTests : StoreMenuTest<PetEventStoreTests.TestStore>
{
    const string Pack = "com.ombrelis.game.petrearing";

    // The store answers a second purchase of the pack, while the first is still in its hands, with an error.
    [Fact]
    public void ABuyWhileThePackIsStillInTheStoresHandsIsToldAsAFailure()
    {
        PetEventPacks.Buy(Pack, () => { });
        PetEventPacks.Buy(Pack, () => { });
        Host.Wait(0.5f);

        Assert.Equal([Pack], store.Initiated);
        Assert.True(Shows("UI_PURCHASE_FAILED"));
        Assert.False(UIManager.IsShowingLoading());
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
