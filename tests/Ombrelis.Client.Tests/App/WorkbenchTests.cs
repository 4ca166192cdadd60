/*
 * Presses the map bench's button twenty times and checks that the first path shown, the arena
 * model of campaign chapter 101, comes back on press twenty.
 */
using Ombrelis.App;

namespace Ombrelis.Client.Tests;

public sealed class WorkbenchTests : ClientTest
{
    [Fact]
    public void TheMapBenchComesBackToTheFirstChapterOnTheTwentiethPress()
    {
        var bench = new SceneObject("bench").AddComponent<TestLoadMap>();
        bench.txtMap = new SceneObject("map").AddComponent<Text>();
        var shown = new List<string>();
        for (var press = 0; press < 20; press++)
        {
            // Cleared first, so a press that writes nothing records an empty string instead of the
            // last path.
            bench.txtMap.Value = "";
            bench.OnClickChangeMap();
            shown.Add(bench.txtMap.Value);
        }

        var first = GameConfigManager.configCampaignChapter.GetConfigById(101)!;
        Assert.Equal(GameConfigManager.configArena.GetConfigById(first.arenaId)!.pathModel, shown[0]);
        Assert.NotEqual("", shown[0]);
        Assert.Equal(shown[0], shown[19]);
    }
}
