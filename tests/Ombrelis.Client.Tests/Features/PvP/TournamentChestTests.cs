/*
 * Checks the tournament chest's glow on either side of its threshold and after a claim. The
 * constructor answers the requests with empty boards and an empty gift pack; the test sets the
 * waiting coins before the dialog opens, then claims through the screen.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class TournamentChestTests : MenuTest
{
    public TournamentChestTests()
    {
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request));
        Api.On<GetLeaderboardAPIRequest>(request => new GetLeaderboardAPIResponse(request) { data = [] });
        Api.On<GetCustomLeaderboardAroundPlayerRequest>(request => new GetCustomLeaderboardAroundPlayerResponse(request)
        {
            data = [],
        });
        Api.On<TournamentClaimCoinRequest>(request => new TournamentClaimCoinResponse(request) { giftPack = new() });
    }

    // The chest glows only above a thousand waiting coins, and a claim puts it out.
    [Theory]
    [InlineData(1000, false)]
    [InlineData(1001, true)]
    public void TheChestGlowsAboveAThousandCoinsUntilTheyAreClaimed(int waiting, bool glows)
    {
        // Already initialized, so the visit is no first entry. The last accumulation is set to now
        // because time must add nothing: a single coin more would turn 1000 into 1001 and light
        // the chest.
        var reward = Player.Data.KeyReward.TournamentReward;
        (reward.initialized, reward.cumulativeGladiatorCoin, reward.lastTimeCumulativeGladiatorCoin) = (
            true,
            waiting,
            UtcTime.Now
        );

        UIManager.ShowDialog(UIDialogName.PopupTournament);
        Host.Wait(1f);
        var screen = (PopupTournament)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTournament)!;
        var glow = screen.chestAnimator.SceneObject.Find("glow")!;
        Assert.Equal(glows, glow.ActiveSelf);
        Assert.Equal(glows, screen.chestAnimator.IsIn("Noti"));

        screen.OnClickedClaimGladiatorCoin();
        Host.Wait(1f);
        // At 1000 the glow was already off, and the claim must leave it so.
        Assert.False(glow.ActiveSelf);
    }
}
