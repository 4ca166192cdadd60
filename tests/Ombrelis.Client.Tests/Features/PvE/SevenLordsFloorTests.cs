using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>A floor of the Seven Lords' week, with its first lord stood in the row.</summary>
public sealed class SevenLordsFloorTests : WidgetTest
{
    // A floor ahead stands its first lord's own model on the interface's layer, made afresh at each showing.
    [Fact]
    public void AFloorAheadStandsItsFirstLordsModel()
    {
        Show(Ui.View(out UISevenLordsFloorComp row).Width(900f));
        var floor = GameConfigManager.ConfigSevenLords.GetConfigByLevel(1)!;
        var lord = GameConfigManager.configHero.GetConfigRecordById(floor.listEnemyInfo.Values.First().id)!;

        row.Show(floor, 1, null!);
        row.Show(floor, 1, null!);
        Host.Step();

        var holder = row.SceneObject.GetComponentsInChildren<StageView>().Single();
        var model = Assert.Single(holder.SceneObject.Children, child => !child.IsDestroyed);
        Assert.Equal((lord.prefab, 5), (model.Name.Replace("(Clone)", ""), model.Layer));
    }
}
