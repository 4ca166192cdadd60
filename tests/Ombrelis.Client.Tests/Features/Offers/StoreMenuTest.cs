using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>The menu, opened with a store of the test's own that it drives.</summary>
public abstract class StoreMenuTest<TStore> : MenuTest
    where TStore : IStore, new()
{
    protected readonly TStore store = new();

    protected StoreMenuTest()
    {
        Phone.Services.Store = store;
        OpenMenu();
    }
}
