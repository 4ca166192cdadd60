/*
 * Opens the tournament dialog, goes on to its rewards and compares the league table with the
 * tournament configuration. Expected values are read from the configuration's records, so the test
 * follows changes to titles and rates, but the plate check needs at least five steps.
 */
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class TournamentLeagueTableTests : MenuTest
{
    // The league table reads each step by its title and its coins an hour, highest step first, with the first three
    // on their own plates; the player's own step always on the first.
    [Fact]
    public void TheTableListsStepsHighestFirstByTitleAndRate()
    {
        Api.On<TournamentActiveRequest>(request => new TournamentActiveResponse(request));
        Api.On<GetPlayerLeaderboardPositionRequest>(request => new GetPlayerLeaderboardPositionResponse(request));
        Api.On<GetLeaderboardAPIRequest>(request => new GetLeaderboardAPIResponse(request));
        Api.On<GetCustomLeaderboardAroundPlayerRequest>(request => new GetCustomLeaderboardAroundPlayerResponse(
            request
        ));
        UIManager.ShowDialog(UIDialogName.PopupTournament);
        Host.Wait(1f);
        var screen = (PopupTournament)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTournament)!;
        screen.OnClickedRewards();
        Host.Wait(0.5f);

        var table = screen.SceneObject.GetComponentInChildren<UITournamentReward>()!;
        var rows = GameConfigManager.configTournament.Records;
        var shown = table.content.Shown.Where(row => row.SceneObject.ActiveSelf).ToList();
        Assert.Equal(rows.Count, shown.Count);
        // The records run from the lowest step to the highest, so the last record must be the
        // table's first row.
        var top = rows[^1];
        Assert.Equal(TournamentLeague.Title(top), shown[0].txtRank.Value);
        Assert.Equal(top.gladiatorCoinReward + "/h", shown[0].txtGladitorPoint.Value);
        // FindIndex gives the first active plate, or -1 for none: rows one to three use plates 0
        // to 2, and the fourth and fifth share plate 3.
        Assert.Equal(
            [0, 1, 2, 3, 3],
            shown.Take(5).Select(row => Array.FindIndex(row.img_bg, plate => plate.ActiveSelf))
        );
        Assert.Equal(0, Array.FindIndex(table.myReward.img_bg, plate => plate.ActiveSelf));
    }
}
