namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>A saved team that still names a hero the player has since given up (retired or consumed).</summary>
public sealed class TeamSetupLostHeroTests : TeamSetupTest
{
    // The server refuses a team with a hero the player no longer holds, which would leave the trail's floor unbegun.
    [Fact]
    public void AHeroGivenUpLeavesTheTrailTeamAndIsNeverSent()
    {
        Api.On<SetupFormationRequest>(request => new SetupFormationResponse(request));
        Api.On<TrailAscensionStartBattleRequest>(request => new TrailAscensionStartBattleResponse(request));
        Player.Data.KeyFormation.evtLostSigilFormation.formation = new() { [0] = InstanceOf(0), [1] = InstanceOf(1) };
        Battle.SaveListFormationPlayerData(GameMode.TRAIL_ASCENSION, 0, false, TowerRace.Normal);
        Player.Inventory.Revoke([InstanceOf(1)]);
        PopupSetupTeam.param = new() { gameMode = GameMode.TRAIL_ASCENSION, listEnemies = [] };

        Battle.LoadPlayerHeroes(true);

        Assert.Equal([InstanceOf(0)], Battle.listPlayerBattle.Values.Select(entry => entry.instanceId));
        Assert.Equal([InstanceOf(0)], Placed().Values);
    }
}
