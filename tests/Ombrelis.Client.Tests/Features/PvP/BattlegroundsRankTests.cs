using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>
/// The battlegrounds show the player's arena place as the board holds it now, whether or not the arena screen was
/// opened before, and none for a player off the board.
/// </summary>
public sealed class BattlegroundsRankTests : MenuTest
{
    [Theory]
    [InlineData(103, "104")]
    [InlineData(0, "1")]
    [InlineData(-1, "N/A")]
    public void TheArenaPlaceIsAskedOfTheBoard(int rank, string shown)
    {
        // Far enough into the campaign for every battleground to be open.
        Player.Statistic.Stage = 2601;
        var arena = GameShareKeyLeaderboard.GetKeyGroupArena(ServerAPINetwork.HomeServer);
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request)
        {
            // Other boards hold the player elsewhere, so that asking the wrong one shows.
            rank = request.nameLeaderboard == arena ? rank : 7,
        });
        // A place kept from an earlier visit to the arena screen, since overtaken.
        PFDataManager.ArenaRank = 40;

        UIManager.ShowDialog(UIDialogName.PopupColosseum);
        Host.Wait(1f);

        var hub = (PopupColosseum)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupColosseum)!;
        Assert.Equal(shown, hub.txtRank.Value);
        Assert.Equal(rank, PFDataManager.ArenaRank);
    }
}
