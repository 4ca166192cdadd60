namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class IdleTeamTests : TeamSetupTest
{
    // The campaign team comes onto the map in the gear the player put on each hero; a trial hero's own kit is not worn.
    [Fact]
    public void TheCampaignTeamStandsOnTheMapInTheGearPutOnIt()
    {
        Player.Inventory.Set(
            new()
            {
                ItemId = "hero_" + Heroes[4],
                ItemInstanceId = "TRIAL1",
                ItemClass = PFConstants.CLASS_HERO_TRIAL,
                CustomData = new() { [PFHero.KEY_LEVEL] = "10", [PFHeroTrial.KEY_GEAR_INFO] = "3_1_1" },
            }
        );
        Player.Data.KeyFormation.camp.l = new() { [0] = "TRIAL1", [1] = InstanceOf(1) };

        var idle = new SceneObject("Idle").AddComponent<IdleBattleManager>();
        Host.Step();

        Assert.Equal(2, idle.listPlayer.Count);
        Assert.All(idle.listPlayer, hero => Assert.Empty(hero.Character.listGearEquipped));
    }
}
