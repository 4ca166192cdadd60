namespace Ombrelis.Battle;

/// <summary>Loads the map on which a battle is fought, and plays its music.</summary>
public sealed partial class ArenaManager
{
    [Unbuilt]
    public static void LoadMapByCampaignStage(int stage, bool changeMusic) { }

    [Unbuilt]
    public static void ChangeMusic(ConfigCampaignChapterRecord? chapter) { }
}
