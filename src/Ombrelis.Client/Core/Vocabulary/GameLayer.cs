namespace DRAV.GameDefine;

/// <summary>Layers for drawing and picking.</summary>
public static class GameLayer
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Character = 8;
    public const int Map = 10;
    public const int MatrixTile = 11;
    public const int MatrixDirection = 12;

    /// <summary>The models of a shared hero card, which only the share cameras draw.</summary>
    public const int ShareFB = 13;
    public const int Dungeon = 21;
}
