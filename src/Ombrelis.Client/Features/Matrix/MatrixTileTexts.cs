namespace Ombrelis.Features.Matrix;

/// <summary>The texts of a matrix tile, in the player's language.</summary>
public static class MatrixTileTexts
{
    public static string GetTileTitle(this ConfigMatrixTileInfo info) => Localization.Get($"UI_{info.tile}");

    public static string GetTileInfo(this ConfigMatrixTileInfo info) => Localization.Get($"UI_{info.tile}_INFO");
}
