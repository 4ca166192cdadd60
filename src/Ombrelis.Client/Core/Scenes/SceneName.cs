/*
 * Holds the scene names as constants and tells which kind of scene is active. Each test compares
 * Scenes.ActiveName with these constants anew on every read, so the answer changes as soon as the
 * active scene does. The match is exact, case included, so a constant has to equal the name the
 * scene is loaded under.
 */
namespace Ombrelis.Core;

/// <summary>The names of the scenes.</summary>
public static class SceneName
{
    public const string None = "none";
    public const string Policy = "scene_policy";
    public const string Startup = "scene_startup";
    public const string Login = "scene_login";
    public const string Main_Menu = "scene_menu";
    public const string Battle = "scene_battle";
    public const string ServerOnly = "scene_server_tournament";
    public const string ServerOnly_Arena = "scene_server_arena";
    public const string EditUI = "scene_edit_ui";
    public const string EditCampaign = "scene_edit_campaign";
    public const string EditTower = "scene_edit_tower";
    public const string EditSevenLords = "scene_edit_seven_lords";
    public const string Replay = "scene_replay";
    public const string TestMatrix = "scene_test_matrix";
    public const string TestDungeon = "scene_test_dungeon";
    public const string TestHeroesVFXs = "scene_test_heroes_vfxs";

    // The three tests can be assigned, which changes nothing.
    public static bool IsBattleScene
    {
        // Only the one battle scene counts here: the replay, server and test scenes answer false.
        get => Scenes.ActiveName == Battle;
        set { }
    }

    public static bool IsMenuScene
    {
        get => Scenes.ActiveName == Main_Menu;
        set { }
    }

    /// <summary>One of the two scenes in which the runner fights without a player.</summary>
    public static bool IsServerScene
    {
        get => Scenes.ActiveName is ServerOnly or ServerOnly_Arena;
        set { }
    }
}
