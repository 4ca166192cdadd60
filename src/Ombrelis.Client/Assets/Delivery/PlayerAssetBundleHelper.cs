using System.Globalization;

namespace Ombrelis.Assets;

/// <summary>Loads maps just before the campaign opens the way to them.</summary>
public sealed class PlayerAssetBundleHelper : Component
{
    protected override void OnCreate()
    {
        MessageBus.Subscribe(MessageType.OnBeginChangeNextChapter, OnBeginChangeNextChapter);
        MessageBus.Subscribe(MessageType.OnCompletedCampaignStage, OnCompletedCampaignStage);
    }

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

    static void OnBeginChangeNextChapter(BusMessage message)
    {
        if (message.Data is not int number)
            return;
        if (GameConfigManager.configCampaignChapter.GetConfigById(number + 100) is not { } chapter)
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Conf Chapter {0} not found", number));
        else if (GameConfigManager.configArena.GetConfigById(chapter.arenaId) is not { } arena)
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Conf Arena {0} not found", chapter.arenaId));
        else
            GameResourceManager.LoadBundlePrefab(arena.pathModel);
    }

    static void OnCompletedCampaignStage(BusMessage message)
    {
        foreach (var map in message.Data is int stage ? MapsOpenedBy(stage) : [])
            GameResourceManager.LoadBundlePrefab(map);
    }
}
