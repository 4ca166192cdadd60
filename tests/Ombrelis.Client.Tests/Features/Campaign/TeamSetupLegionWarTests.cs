namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupLegionWarTests
{
    const string Me = "ME0001";

    static MasterClan Clan(params string[] candidates) =>
        new()
        {
            members = [new() { playFabId = Me }, new() { playFabId = "OTHER1" }],
            legionWar = new()
            {
                listPlayerSetup =
                [
                    .. candidates.Select(id => new ClanTowerLegionBasePlayerDef
                    {
                        memberAssigned = new ClanPlayer { playFabId = id },
                        listHeroes = [new() { id = 1 }],
                        power = 10,
                    }),
                ],
            },
        };

    // A saved legion team takes the member's place among the candidates, or a new place when the member had none.
    [Theory]
    [InlineData(new[] { "OTHER1", Me }, 2)]
    [InlineData(new[] { "OTHER1" }, 2)]
    [InlineData(new string[0], 1)]
    public void ASavedLegionTeamStandsAsTheMembersOneCandidacy(string[] candidates, int listed)
    {
        var clan = Clan(candidates);
        List<BattleHeroInfo> team = [new() { id = 7, idx = 0 }, new() { id = 8, idx = 2 }];

        PopupSetupTeam.KeepLegionCandidacy(clan, Me, team, 4200);

        var setups = clan.legionWar!.listPlayerSetup;
        var mine = Assert.Single(setups, entry => entry.IsHeldBy(Me));
        Assert.Equal((listed, team, 4200L), (setups.Count, mine.listHeroes, mine.power));
        Assert.All(setups.Where(entry => !entry.IsHeldBy(Me)), other => Assert.Equal(10L, other.power));
    }
}
