using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;
using Share.APIServer.Request;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>A fetch of the friends' shared heroes asked without the time-out waits for its answer however long it takes.</summary>
public sealed class MercenaryFetchTests : ConnectedTest
{
    public MercenaryFetchTests() => Connect();

    public override void Dispose()
    {
        MercenaryManager.Hold([]);
        base.Dispose();
    }

    [Fact]
    public void AFetchWithoutTheTimeOutStaysInFlightAndTheNextCallsWaitForIt()
    {
        MercenaryManager.ClearAll();
        var answered = 0;
        MercenaryManager.FetchShareHeroes(() => answered++, showLoading: false, showTimeOut: false);
        Host.Wait(60f);

        MercenaryManager.FetchShareHeroes(() => answered++, showLoading: false, showTimeOut: false);
        Host.Wait(1f);

        Assert.Single(Api.Received.OfType<FriendGetShareHeroesRequest>());
        Assert.Equal(0, answered);
    }
}
