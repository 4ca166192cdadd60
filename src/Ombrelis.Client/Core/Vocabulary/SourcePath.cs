namespace DRAV.GameDefine;

/// <summary>Where the game's own resources sit.</summary>
public static class SourcePath
{
    public const string GAME_RESOURCES_PATH = "_AppGame/Resources/";
}
