namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class IdleTeamTests : TeamSetupTest
{
    const string Trial = "TRIAL1";

    // The campaign team comes onto the map in the gear the player put on each hero, however the team is made: as the
    // map opens, trimmed after a battle, or rebuilt as the campaign tab shows. A trial hero's own kit is not worn.
    [Theory]
    [InlineData("opening")]
    [InlineData("trim")]
    [InlineData("tab")]
    public void TheCampaignTeamStandsOnTheMapInTheGearPutOnIt(string made)
    {
        Player.Inventory.Set(
            new()
            {
                ItemId = "hero_" + Heroes[4],
                ItemInstanceId = Trial,
                ItemClass = PFConstants.CLASS_HERO_TRIAL,
                CustomData = new() { [PFHero.KEY_LEVEL] = "10", [PFHeroTrial.KEY_GEAR_INFO] = "3_1_1" },
            }
        );
        Player.Data.KeyFormation.camp.l = made == "opening" ? new() { [0] = Trial, [1] = InstanceOf(1) } : [];
        var idle = new SceneObject("Idle").AddComponent<IdleBattleManager>();
        Host.Step();
        Battle.listPlayerCampaignMode = new()
        {
            [0] = new() { id = Hero(Trial), instanceId = Trial },
            [1] = new() { id = Hero(InstanceOf(1)), instanceId = InstanceOf(1) },
        };

        if (made == "trim")
            idle.Trim();
        else if (made == "tab")
            MessageBus.Send(MessageType.OnEnableUIBattleTab);

        Assert.Equal(2, idle.listPlayer.Count);
        Assert.All(idle.listPlayer, hero => Assert.Empty(hero.Character.listGearEquipped));
    }

    // Rebuilt as the campaign tab shows, a hero still standing moves to the cell its formation now gives it.
    [Fact]
    public void AHeroStillStandingMovesToItsNewCellWhenTheTabShows()
    {
        Player.Data.KeyFormation.camp.l = new() { [0] = InstanceOf(0), [1] = InstanceOf(1) };
        var idle = new SceneObject("Idle").AddComponent<IdleBattleManager>();
        Host.Step();
        var moved = idle.listPlayer.Single(hero => hero.Character.InstanceId == InstanceOf(1));
        idle.DestroyHeroByInstanceId(InstanceOf(0));
        Battle.listPlayerCampaignMode = new()
        {
            [3] = new() { id = moved.Character.Id, instanceId = InstanceOf(1) },
            [4] = new() { id = Hero(InstanceOf(0)), instanceId = InstanceOf(0) },
        };

        MessageBus.Send(MessageType.OnEnableUIBattleTab);

        Assert.Equal(idle.GetFormationPos(ChessBoardHexagon.PLAYER_FORMATION[3]), moved.Transform.Position);
    }

    static int Hero(string instanceId) =>
        GameConfigManager
            .configHero.GetConfigRecordByCatalogId(Player.Inventory.FindFromInstanceId(instanceId)!.ItemId)!
            .id;
}
