using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The board's refreshes: the line with the time left, and what a paid refresh leaves open.</summary>
public sealed class BountyRefreshTests : ConnectedTest
{
    public BountyRefreshTests() => Connect();

    // A board already past its refresh moment, before the server renews it, shows the words with no time after them.
    [Theory]
    [InlineData(3_600, true)]
    [InlineData(-90, false)]
    public void TheRefreshLineIsTheWordsThenTheTimeLeft(int secondsToRefresh, bool timeShown)
    {
        GameManager.PlayerMe.Data.KeyActivity.bounty = new()
        {
            level = 2,
            refreshAt = UtcTime.Now.AddSeconds(secondsToRefresh),
        };
        UIManager.ShowDialog(UIDialogName.PopupBountyHunter);
        Host.Wait(0.5f);
        Assert.IsType<PopupBountyHunter>(UIManager.Instance.GetTopDialogShowing());

        var words = Localization.Get("UI_REFRESH_IN") + " ";
        var line = Assert.Single(
            Scenes.FindAll<Text>(),
            text => text.SceneObject.ActiveInHierarchy && text.Value.StartsWith(words, StringComparison.Ordinal)
        );

        Assert.DoesNotContain("{0}", line.Value);
        if (timeShown)
            Assert.Matches(@"\d", line.Value[words.Length..]);
        else
            Assert.Equal(words, line.Value);
    }

    // Only the free refresh puts the offer away; after paying, the offer stands with its next price.
    [Fact]
    public void APaidRefreshLeavesTheOfferOpen()
    {
        Api.On<BountyRefreshRequest>(request => new BountyRefreshResponse(request));
        GameManager.PlayerMe.Currency.Gem = 500;
        GameManager.PlayerMe.Data.KeyActivity.bounty = new()
        {
            level = 2,
            normalQuests =
            [
                new()
                {
                    id = 1,
                    raceRequired = [ERace.Beast],
                    expiredAt = UtcTime.Now.AddDays(2),
                },
            ],
        };
        UIManager.ShowDialog(UIDialogName.PopupBountyHunter);
        Host.Wait(0.5f);
        var board = Assert.IsType<PopupBountyHunter>(UIManager.Instance.GetTopDialogShowing());
        board.OnButtonRefreshClicked();

        board.OnRefreshClicked();
        Settle();

        Assert.Contains(
            Scenes.FindAll<Button>(),
            button => button.SceneObject.Name == "btn_bounty_pay_refresh" && button.SceneObject.ActiveInHierarchy
        );
    }
}
