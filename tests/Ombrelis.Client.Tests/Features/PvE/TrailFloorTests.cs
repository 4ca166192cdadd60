using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>A floor of the trail, with its first enemy standing in the door.</summary>
public sealed class TrailFloorTests : WidgetTest
{
    // A condition whose words are missing reads as nothing, never as its text keys.
    [Fact]
    public void AConditionWithoutWordsShowsNoKey()
    {
        var shipped = GameConfigManager.ConfigTrailAscension;
        try
        {
            var trail = new ConfigTrailAscension();
            trail.LoadFromJson(
                Json.Write(
                    new[]
                    {
                        new
                        {
                            month = UtcTime.Now.Month,
                            reward = "[{f:7,r:[{t:2,c:{haveHeroes:{h:['hero_Nobody']}}}]}]",
                        },
                    }
                )
            );
            GameConfigManager.ConfigTrailAscension = trail;

            Assert.DoesNotContain("UI_", UITrailAscensionFloorComp.ConditionText(7, 2));
        }
        finally
        {
            GameConfigManager.ConfigTrailAscension = shipped;
        }
    }

    // Every floor from the one the player stands on up keeps its door shut, the one with a challenge too.
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(3, 4, true)]
    [InlineData(1, 1, true)]
    public void FloorsFromTheCurrentOneUpShowTheLockedDoor(int current, int floor, bool locked)
    {
        Show(Ui.View(out UITrailAscensionFloorComp row).Width(900f));
        var info = new TrailAscensionInfo { currentFloorUnlocked = current };

        row.LoadUI(null!, info, new() { floor = floor }, new() { floor = floor }, isJustUnlock: false);
        Host.Step();

        SceneObject Door(string name) =>
            row.SceneObject.SelfAndDescendants(includeInactive: true).Single(each => each.Name == name);
        Assert.Equal(locked, Door("door_locked").ActiveSelf);
        Assert.Equal(!locked, Door("door_open").ActiveSelf);
    }

    // The boss stands on the interface's layer, at the tower's scale of its placement.
    [Fact]
    public void TheBossStandsOnTheInterfaceAtTheTowersScale()
    {
        Show(Ui.View(out UITrailAscensionFloorComp row).Width(900f));
        var hero = GameConfigManager.configHero.Records.First(hero =>
            GameResourceManager.GetPrefab(hero.prefab)?.GetComponent<ChessPrefabTransformInformation>() is not null
        );

        row.LoadModel(hero);
        Host.Step();

        var holder = row.SceneObject.GetComponentsInChildren<StageView>().Single();
        var boss = Assert.Single(holder.SceneObject.Children, child => child.ActiveSelf);
        var placement = boss.GetComponent<ChessPrefabTransformInformation>()!;
        Assert.Equal(5, boss.Layer);
        Assert.Equal(placement.LocalScaleInTower * 128f, boss.Transform.LocalScale.X, 3);
    }

    // A floor whose gold quest names no two heroes must not keep showing the heroes the last floor asked for.
    [Theory]
    [InlineData("{allHeroesAlive:1}")]
    [InlineData("{haveHeroes:{h:[]}}")]
    [InlineData("{haveHeroes:{h:['hero_Ava','hero_Ava','hero_Ava']}}")]
    [InlineData(null)]
    public void TheGoldQuestDropsTheLastFloorsHeroes(string? condition)
    {
        Show(Ui.View(out UITrailAscensionBattleInfo panel));
        AscensionRewardInfo Floor(int floor, string? gold) =>
            new()
            {
                floor = floor,
                rewards =
                [
                    new(),
                    new(),
                    new() { condition = gold is null ? null : Json.Read<AscensionCondition>(gold) },
                ],
            };
        int HeroesShown() =>
            panel
                .SceneObject.GetComponentsInChildren<HeroTierComp>(includeInactive: true)
                .Count(cell => cell.SceneObject.ActiveInHierarchy);
        panel.LoadUI(new(), Floor(3, condition), new());
        var alone = HeroesShown();

        panel.LoadUI(new(), Floor(2, "{haveHeroes:{h:['hero_Ava','hero_Ava']}}"), new());
        Assert.Equal(alone + 2, HeroesShown());
        panel.LoadUI(new(), Floor(3, condition), new());

        Assert.Equal(alone, HeroesShown());
    }

    // Below one power a hero the formula gives level 0, and the floor's enemies show at that level.
    [Theory]
    [InlineData(0L, 1, 0)]
    [InlineData(4L, 1, 0)]
    [InlineData(0L, 30, 0)]
    [InlineData(5L, 1, 1)]
    public void TheEnemiesLevelIsTheFormulasEvenBelowOne(long own, int floor, int level)
    {
        Assert.Equal(level, UITrailAscensionBattleInfo.EnemyStrength(floor, 0, own, 1, 1).Level);
    }
}
