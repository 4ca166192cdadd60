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
        var top = TowerFloors.TableOf(TowerRace.Normal).Records.Count;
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

    // Each floor above the top that the list asks for is logged as the error it is, which a run allows.
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    public void EveryFloorAboveTheTopIsLogged(int fromTop, int logged)
    {
        List<string> errors = [];
        void Heard(string line, Exception? _) => errors.Add(line);
        Log.ErrorLogged += Heard;
        var top = TowerFloors.TableOf(TowerRace.Normal).Records.Count;
        Player.Statistic.TowerLevel = top + fromTop;
        Ui.Canvas("Tower", 0, Ui.View(out UITower tower).Size(1080f, 900f).Hidden()).Build();
        tower.TowerRace = TowerRace.Normal;

        tower.Show();
        Host.Wait(0.5f);

        Log.ErrorLogged -= Heard;

        Assert.Equal(
            Enumerable.Range(top + 1, logged).Select(floor => $"Cannot load or max tower level {floor}"),
            errors
                .Where(error => error.StartsWith("Cannot load or max tower level ", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
        );
    }

    // A floor's rewards stand in the row's order, the account's experience after the shards, one cell each.
    [Theory]
    [InlineData(10, new[] { "GO", "GE", "HX", "HE", "RARE_SHARD", "exp" })]
    [InlineData(1, new[] { "GO", "HX", "exp" })]
    public void AFloorsRewardsStandInTheRowsOrder(int floor, string[] shown)
    {
        var row = TowerFloors.TableOf(TowerRace.Normal).GetConfigByLevel(floor)!;

        var cells = UITowerLevelComp.RewardsOf(row, TowerRace.Normal);

        Assert.Equal(shown, cells.Select(cell => cell.currencyType is { Length: > 0 } code ? code : cell.itemID));
    }

    [Fact]
    public void TheInfoButtonOpensTheTowersRules()
    {
        Ui.Canvas("Tower", 0, Ui.View(out UITower tower).Size(1080f, 900f).Hidden()).Build();

        tower.OnInforclick();
        Host.Wait(0.5f);

        var shown = Assert.IsType<PopupInformation>(UIManager.Instance.GetTopDialogShowing());
        var texts = shown.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value).ToList();
        Assert.Contains(Localization.Get("UI_TOWER"), texts);
        Assert.Contains(Localization.Get("UI_TOWER_INFO"), texts);
    }
}
