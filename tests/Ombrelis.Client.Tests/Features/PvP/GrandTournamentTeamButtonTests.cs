/*
 * Opens the grand tournament dialog under chosen conditions and checks whether its team button is
 * active. Clock, player, region and tournament data are all set first, and only then is the dialog
 * shown and given half a second to settle.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>
/// A contestant may change teams only before the day's battles at noon, the season over or not; nobody else may.
/// </summary>
public sealed class GrandTournamentTeamButtonTests : MenuTest
{
    [Theory]
    [InlineData(TournamentStatus.END, true, 0, true)]
    [InlineData(TournamentStatus.END, true, 4, false)]
    [InlineData(TournamentStatus.GET_TOP_PLAYER, true, 0, true)]
    [InlineData(TournamentStatus.GET_TOP_PLAYER, true, 4, false)]
    [InlineData(TournamentStatus.GET_TOP_PLAYER, false, 0, false)]
    [InlineData(TournamentStatus.END, false, 0, false)]
    public void TheTeamButtonShowsWhereItsRulesAllow(
        TournamentStatus status,
        bool contestant,
        int hoursAfterNine,
        bool shown
    )
    {
        // Counted from nine, 4 hours gives 13:00, past the noon limit, while 0 stays before it.
        // The advance comes before the current time is read for the season's dates.
        Host.Clock.Advance(TimeSpan.FromHours(hoursAfterNine));
        Player.Statistic.Stage = 2601;
        PFDataManager.playerRegion = 1;
        var now = UtcTime.Now;
        PFDataManager.listGTInfo[1] = new()
        {
            season = 2,
            phase = 0,
            status = status,
            timeStartSeason = now.AddHours(-1),
            timeStartGroupStage = now.AddDays(2),
        };
        // Being a contestant means having one's id in the region's top player list, under the same
        // key 1 as the tournament.
        PFDataManager.listTopPlayersInRegion[1] = contestant ? [new() { playfabId = Player.PlayerId }] : [];

        UIManager.ShowDialog(UIDialogName.PopupGrandTournament);
        Host.Wait(0.5f);
        var screen = (PopupGrandTournament)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupGrandTournament)!;

        Assert.Equal(shown, screen.btnTeam.ActiveSelf);
    }
}
