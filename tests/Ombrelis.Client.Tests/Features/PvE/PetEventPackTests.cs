using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class PetEventPackTests : ConnectedTest
{
    public PetEventPackTests() => Connect();

    // The loading cover stands from the tap until the server has delivered the pack.
    [Fact]
    public void ThePackIsBoughtUnderTheLoadingCoverUntilDelivered()
    {
        Api.On<EventNewPetBuyPackRequest>(request => new EventNewPetRewardResponse(request));
        var delivered = 0;

        PetEventPacks.Buy(PetEventPacks.FreeId(0), () => delivered++);

        Assert.True(UIManager.IsShowingLoading());
        Host.Wait(0.5f);
        Assert.Equal((1, false), (delivered, UIManager.IsShowingLoading()));
    }
}
