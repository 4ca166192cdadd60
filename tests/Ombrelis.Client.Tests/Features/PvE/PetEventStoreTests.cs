using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The pet event's bought packs through a store that the test drives.</summary>
public sealed class PetEventStoreTests : MenuTest
{
    const string Pack = "com.ombrelis.game.petrearing";

    readonly TestStore store = new();

    public PetEventStoreTests()
    {
        Phone.Services.Store = store;
        OpenMenu();
    }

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

    sealed class TestStore : IStore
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
