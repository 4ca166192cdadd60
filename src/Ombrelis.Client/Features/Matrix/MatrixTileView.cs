namespace Ombrelis.Features.Matrix;

/// <summary>The measures every tile of the board is drawn to.</summary>
public static class MatrixTileView
{
    /// <summary>A tile's side on the screen, in the reference layout's units.</summary>
    public const float Side = 168f;

    /// <summary>The shade of a tile out of reach, of one the aimed item cannot hit, and of a floor passed.</summary>
    public static readonly Color colorDim = Color.Rgb(0x8a85a8);
}
