using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The tower's floor list as the player climbs: where the list starts its scroll to the new floor.</summary>
public sealed class TowerFloorListTests : PlayerTest
{
    // Rows are reused, never destroyed, so the scroll to a newly reached floor counts every row the list has made:
    // climbing past the top after seven rows were shown starts at a quarter, not at the bottom.
    [Theory]
    [InlineData(-3, 0.25f)]
    [InlineData(0, 0f)]
    public void TheScrollToTheFloorPastTheTopCountsEveryRowMade(int firstFromTop, float start)
    {
        var top = TowerFloors.TableOf(TowerRace.Normal).Count;
        Player.Statistic.TowerLevel = top + firstFromTop;
        Ui.Canvas("Tower", 0, Ui.View(out UITower tower).Size(1080f, 900f).Hidden()).Build();
        tower.TowerRace = TowerRace.Normal;
        tower.Show();
        Host.Wait(0.5f);

        Player.Statistic.TowerLevel = top + 1;
        tower.Show();
        Host.Step();

        Assert.Equal(start, tower.SceneObject.GetComponentInChildren<ScrollView>()!.VerticalPosition, 3);
    }
}
