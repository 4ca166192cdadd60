using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The mercenary hall's count of borrowed heroes last shown, which only the server keeps.</summary>
public sealed class MercenaryHallTests : ConnectedTest
{
    public MercenaryHallTests()
    {
        Api.On<FriendGetShareHeroesRequest>(request => new FriendGetShareHeroesResponse(request));
        Api.On<SaveCachesStatsRequest>(request => new SaveCachesStatsResponse(request));
        Connect();
    }

    [Fact]
    public void EveryRefreshReportsACountTheServerHasNotYetTaken()
    {
        GameManager.PlayerMe.Data.KeyFriend.rentMercenaries.lastSeemNumOfMercenary = 2;
        UIManager.ShowDialog(UIDialogName.PopupMercenary);
        Settle();

        Assert.Single(Scenes.FindAll<PopupMercenary>()).Refresh();
        Settle();

        var reports = Api.Received.OfType<SaveCachesStatsRequest>().ToList();
        Assert.Equal([0, 0], reports.Select(report => report.value));
        Assert.All(reports, report => Assert.Equal(SaveCachesStatsRequest.SEE_DIFF_NUM_OF_MERCENARY, report.type));
    }
}
