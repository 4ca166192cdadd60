/*
 * Constant names of music tracks, one for each screen or setting. Casing and word order differ
 * between them, so a name cannot be built from a pattern: ARENA, for one, holds Music_Tower_Menu.
 */
namespace KAudio;

/// <summary>The names of the music tracks.</summary>
public static class GameMusicLibrary
{
    public const string LOGIN = "Music_Login";
    public const string MENU = "music_menu";
    public const string COUNTRYSIDE = "theme_countryside";
    public const string SHOP = "Music_Shop_Menu";
    public const string BATTLE = "music_battle";
    public const string BOSS = "boss_theme";
    public const string TOWER = "theme_tower";
    public const string DUNGEON = "theme_dungeon";
    public const string MATRIX = "theme_matrix";
    public const string ARENA = "Music_Tower_Menu";
    public const string PET = "music_pet";
}
