using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>The legion war's team set-up, registering the clan's defence or attacking a base.</summary>
public sealed class TeamSetupLegionWarTests : TeamSetupTest
{
    public TeamSetupLegionWarTests() => ClientClanManager.myClan = new() { sharedInfo = new() { id = "clan" } };

    public override void Dispose()
    {
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    // Save shows only for the registration; the Battle button stays as the set-up shows it in both.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SaveShowsOnlyForTheRegistrationAndBattleStaysInBoth(bool registering)
    {
        var screen = Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.LEGION_WAR,
                isDefTeam = registering,
                isDeployTeam = registering,
            }
        );

        Assert.IsType<STLegionWar>(screen.currentState);
        Assert.Equal(registering, screen.btnSave.SceneObject.ActiveSelf);
        Assert.True(screen.btnFight.SceneObject.ActiveSelf);
    }

    // The legion war fights without pets: the pet row hides, also for a player whose pets are open.
    [Fact]
    public void ThePetRowHides()
    {
        Player.Statistic.Stage = GameConfigManager
            .configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.Pet))!
            .stage;

        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.LEGION_WAR });

        Assert.False(screen.pnlUsedPet.ActiveSelf);
    }
}
