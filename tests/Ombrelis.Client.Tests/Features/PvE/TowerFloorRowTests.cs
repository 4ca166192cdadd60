using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>One floor of a tower, with its first enemy in the door.</summary>
public sealed class TowerFloorRowTests : WidgetTest
{
    // Every floor loads its first enemy, a passed floor too, but only a floor still to climb shows it.
    [Theory]
    [InlineData(UITowerLevelComp.Status.Locked, true)]
    [InlineData(UITowerLevelComp.Status.Current, true)]
    [InlineData(UITowerLevelComp.Status.Passed, false)]
    public void EveryFloorLoadsItsLordAndOnlyAFloorAheadShowsIt(UITowerLevelComp.Status status, bool shown)
    {
        var hero = GameConfigManager.configHero.Records.First(hero =>
            GameResourceManager.GetPrefab(hero.prefab) is not null
        );
        var floor = new ConfigTowerRecord { level = 3, listEnemyInfo = { [0] = new BattleHeroInfo { id = hero.id } } };
        Show(Ui.View(out UITowerLevelComp row).Width(900f));

        row.SetupByConfig(floor, TowerRace.Normal, status);
        Host.Step();

        var holder = row
            .SceneObject.GetComponentsInChildren<StageView>(includeInactive: true)
            .Single(view => view.SceneObject.Name == "boss");
        Assert.Equal(shown, holder.SceneObject.ActiveSelf);
        Assert.Single(holder.SceneObject.Children, model => model.ActiveSelf);
    }
}
