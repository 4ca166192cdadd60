using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>One hidden challenge map, as the player's stars stand on it.</summary>
public sealed class HiddenChallengeMapTests : ConnectedTest
{
    public HiddenChallengeMapTests() => Connect();

    // The map tells its stars twice: alone beside its rewards, and against its top tier in the header.
    [Fact]
    public void TheStarsShowAloneAndAgainstTheTopTier()
    {
        var map = GameConfigManager.ConfigHiddenChallenge.Records.First(row => row.isActive);
        GameManager.PlayerMe!.Data.KeyEvent.eventHiddenChallenge.dataMaps[map.id] = new()
        {
            // More stars than the map has stages, so that the figure is no stage's number.
            starGot = Enumerable.Range(0, 4).ToDictionary(stage => stage, _ => new List<int> { 0, 1, 2, 3 }),
            rewardClaimed = [],
        };
        PopupHiddenChallenge.mapIndex = map.id;
        UIManager.ShowDialog(UIDialogName.PopupHiddenChallenge);
        Host.Wait(0.5f);

        Assert.IsType<PopupHiddenChallenge>(UIManager.Instance.GetTopDialogShowing()).OnClickedShowRewards();
        Host.Step();

        Assert.True(map.ListStageEnemies.Count < 16);
        Assert.Contains("16", VisibleTexts());
        Assert.Contains($"16/{map.ListReward.Keys.Last()}", VisibleTexts());
    }
}
