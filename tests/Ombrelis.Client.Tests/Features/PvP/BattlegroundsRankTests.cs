using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>
/// The battlegrounds show the arena place the arena screen last learnt, and ask the board only for the seven-hero
/// arena's, so that no second place request is dropped as a repeat of the first.
/// </summary>
public sealed class BattlegroundsRankTests : MenuTest
{
    [Theory]
    [InlineData(40, 103, "41", "104")]
    [InlineData(0, 0, "1", "1")]
    [InlineData(5, -1, "6", "N/A")]
    [InlineData(-1, 2, "0", "3")]
    public void TheSevenHeroPlaceIsAskedOfTheBoardAndTheArenaPlaceIsTheKeptOne(
        int kept,
        int sevenRank,
        string arenaShown,
        string sevenShown
    )
    {
        // Far enough into the campaign for every battleground to be open.
        Player.Statistic.Stage = 2601;
        var seven = GameShareKeyLeaderboard.GetKeyGroupArenaSeven(ServerAPINetwork.HomeServer);
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request)
        {
            // Other boards hold the player elsewhere, so that asking the wrong one shows.
            rank = request.nameLeaderboard == seven ? sevenRank : 7,
        });
        PFDataManager.ArenaRank = kept;

        UIManager.ShowDialog(UIDialogName.PopupColosseum);
        Host.Wait(1f);

        var hub = (PopupColosseum)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupColosseum)!;
        Assert.Equal(arenaShown, hub.txtRank.Value);
        Assert.Equal(sevenShown, hub.txtRankSeven.Value);
        Assert.Equal(
            [seven],
            Api.Received.OfType<GetPlayerLeaderboardPositionRequest>().Select(request => request.nameLeaderboard)
        );
    }

    // Whatever the title data holds under the key is shown, a figure that does not parse as none more.
    [Theory]
    [InlineData("3", true, 3)]
    [InlineData("0", true, 0)]
    [InlineData("many", true, 0)]
    [InlineData(null, false, 0)]
    public void TheTeamIncreaseIsShownWheneverTheTitleDataHoldsIt(string? held, bool shown, int teams)
    {
        Player.Statistic.Stage = 2601;
        PFDataManager.playerRegion = 1;
        PFDataManager.listGTInfo[1] = new() { season = 2, phase = 0 };
        const string key = "zGRAND_TOURNAMENT_TEAM_INCREASE_AFTER_SEASON";
        Backend.On(
            BackendRoutes.GetTitleData,
            request => new GetTitleDataResult
            {
                Data = held is not null && request.Keys?.Contains(key) == true ? new() { [key] = held } : [],
            }
        );

        UIManager.ShowDialog(UIDialogName.PopupColosseum);
        Host.Wait(1f);

        var hub = (PopupColosseum)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupColosseum)!;
        Assert.Equal(shown, hub.pnlTeamIncrease.ActiveSelf);
        if (shown)
            Assert.Equal(Localization.Format("UI_TEAM_INCREASE_AFTER_SEASON", teams), hub.txtTeamIncrAfterSeason.Value);
    }

    // Points below the lowest league's row hold no league: the bare term stands with no division.
    [Theory]
    [InlineData(0, "Unranked")]
    [InlineData(999, "Unranked")]
    [InlineData(1100, "Bronze 3")]
    [InlineData(1450, "Bronze 1")]
    public void TheColosseumEntryNamesTheLeagueThePointsHold(int points, string shown)
    {
        var shipped = GameConfigManager.configEvent;
        var open = UtcTime.Now.AddDays(-1);
        GameConfigManager.configEvent = new();
        GameConfigManager.configEvent.LoadFromJson(
            $$"""[{"id":60,"eventType":"InfinityColosseum","active":true,"activeAt":"{{open:yyyy-MM-dd HH:mm:ss}}","concludedAt":"{{open.AddDays(9):yyyy-MM-dd HH:mm:ss}}","expiredAt":"{{open.AddDays(9):yyyy-MM-dd HH:mm:ss}}"}]"""
        );
        try
        {
            Player.Statistic.Stage = 2601;
            Player.Statistic.ColosseumPoint = points;

            UIManager.ShowDialog(UIDialogName.PopupColosseum);
            Host.Wait(1f);

            var hub = (PopupColosseum)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupColosseum)!;
            Assert.True(hub.pnlInfinityColosseum.ActiveSelf);
            Assert.Equal(shown, hub.txtColosseumLeague.Value);
        }
        finally
        {
            GameConfigManager.configEvent = shipped;
        }
    }

    // A step's title is its league's term with the division in its place; gold's term is also the currency's and has
    // no place for one, so a gold step reads as the league alone.
    [Theory]
    [InlineData(250, "Novice 3")]
    [InlineData(321, "Silver 1")]
    [InlineData(331, "Gold")]
    [InlineData(355, "Gold")]
    public void TheTournamentEntryNamesTheLeagueStep(int points, string shown)
    {
        Player.Statistic.Stage = 2601;
        Player.Statistic.TournamentPoint = points;

        UIManager.ShowDialog(UIDialogName.PopupColosseum);
        Host.Wait(1f);

        var hub = (PopupColosseum)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupColosseum)!;
        Assert.Equal(shown, hub.txtLeague.Value);
    }
}
