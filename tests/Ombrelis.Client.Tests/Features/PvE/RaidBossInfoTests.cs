using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>A raid floor's panel, with its bosses standing over the floor's steps.</summary>
public sealed class RaidBossInfoTests : WidgetTest
{
    // Each enemy of the floor stands as its own model, animated, on the battle units' layer; a second showing makes
    // them afresh rather than piling more up.
    [Fact]
    public void EachEnemyStandsAsItsOwnAnimatedModel()
    {
        Show(Ui.View(out UIRaidBossInfoComp panel).Width(1000f));
        var floor = GameConfigManager.ConfigRaidBoss.Records.First(row => row.isActive);

        panel.LoadUI(floor);
        panel.LoadUI(floor);
        Host.Step();

        var names = floor.listEnemyInfo.Values.Select(enemy =>
            GameConfigManager.configHero.GetConfigRecordById(enemy.id)!.name
        );
        var alive = panel.cachedModels.Where(model => model.IsAlive()).ToList();
        Assert.Equal(names, alive.Select(model => model.Name.Replace("(Clone)", "")));
        Assert.All(
            alive,
            model =>
                Assert.Equal(
                    (GameManager.UnitLayer, true),
                    (model.Layer, model.GetComponent<CharacterAnimatorController>() is not null)
                )
        );
    }
}
