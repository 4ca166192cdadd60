/*
 * Fixes layer numbers as compile-time constants, each distinct, with gaps, between 0 and 21.
 */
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
    public const int Dungeon = 21;
}
