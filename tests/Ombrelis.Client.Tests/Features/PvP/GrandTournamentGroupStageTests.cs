using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The group stage as a contestant sees it: a group's standings, moved between groups by the arrows.</summary>
public sealed class GrandTournamentGroupStageTests : WidgetTest
{
    readonly UIGrandTournamentGroupStage stage;

    public GrandTournamentGroupStageTests() => Show(Ui.View(out stage).Size(1080f, 1400f));

    static PFGrandTournamentTopPlayerInfo Player(string id) => new() { playfabId = id, displayName = id };

    // The next group's standings replace the shown ones, and a group the player's tournament does not hold (or no
    // tournament held at all) shows none, rather than the group left behind.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheGroupArrowShowsTheNextGroupsStandingsOrNone(bool tournamentHeld, int shown)
    {
        List<PFGrandTournamentTopPlayerInfo> players = [Player("a1b2c3d4e5f60001"), Player("a1b2c3d4e5f60002")];
        PFDataManager.listTopPlayersInRegion[PFDataManager.playerRegion] = players;
        PFDataManager.listGTInfo = [];
        if (tournamentHeld)
            PFDataManager.listGTInfo[PFDataManager.playerRegion] = new()
            {
                listMatchGroupStage = new()
                {
                    [1] = new()
                    {
                        listPlayers = new() { ["a1b2c3d4e5f60002"] = 2 },
                        matchGroupStage = [],
                    },
                },
            };
        stage.LoadGroupPlayerJoinedLeague(
            players,
            new()
            {
                listPlayers = new() { ["a1b2c3d4e5f60001"] = 1, ["a1b2c3d4e5f60002"] = 3 },
                matchGroupStage = [],
            },
            0
        );
        Host.Step();

        stage.OnClickedChangeGroup(1);
        Host.Step();

        Assert.Equal((shown, 1), (stage.contentResults.Count, stage.currGroupStageSelected));
    }
}
