/*
 * Asks GameResourceManager for map prefabs in response to campaign messages. A chapter change
 * finds its map through the chapter and arena tables, while a completed stage uses a fixed choice
 * by stage number. Both handlers need an int as the message's data and load nothing for other
 * data.
 */
using System.Globalization;

namespace Ombrelis.Assets;

/// <summary>Loads maps just before the campaign opens the way to them, for whoever hands it the campaign's messages.</summary>
public sealed class PlayerAssetBundleHelper : Component
{
    static string[] MapsOpenedBy(int stage) =>
        stage switch
        {
            1501 =>
            [
                "m15_towerhuman",
                "m16_towerundead",
                "m19_beasttower",
                "m21_elftower",
                "m23_goblintower",
                "m33_towerdemon",
                "m34_towergod",
            ],
            1240 => ["m33_towerdemon"],
            221 => ["m17_amethias"],
            _ => [],
        };

    public void OnBeginChangeNextChapter(BusMessage message)
    {
        if (message.Data is not int number)
            return;
        // Chapter rows sit at number + 100: 3 looks up row 103, though the error below would name
        // 3.
        var chapter = GameConfigManager.configCampaignChapter.GetConfigById(number + 100);
        if (chapter is null)
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Conf Chapter {0} not found", number));
        // A chapter that is not in the table has no arena to look for.
        var arenaId = chapter?.arenaId ?? 0;
        var arena = chapter is null ? null : GameConfigManager.configArena.GetConfigById(arenaId);
        // Checking the chapter again keeps a missing one from being logged a second time as a
        // missing arena.
        if (chapter is not null && arena is null)
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Conf Arena {0} not found", arenaId));
        var path = arena?.pathModel.ToLowerInvariant() ?? "";
        if (!GameResourceManager.IsCachePrefab(path))
            GameResourceManager.LoadBundlePrefab(path);
    }

    public void OnCompletedCampaignStage(BusMessage message)
    {
        // Stage 1240 loads one map and 1501 seven, with m33_towerdemon in both; an unlisted stage
        // gives an empty list.
        foreach (var map in message.Data is int stage ? MapsOpenedBy(stage) : [])
            GameResourceManager.LoadBundlePrefab(map);
    }

    public void OnLoginPlayFabSuccess(LoginResult result, CreateParams? createParameters, NodeAccount account) =>
        StartRoutine(WaitAFrame());

    static IEnumerable<Wait> WaitAFrame()
    {
        yield return Wait.Frame;
    }
}
