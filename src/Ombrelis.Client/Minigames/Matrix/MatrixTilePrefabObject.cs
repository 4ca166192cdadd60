namespace QUV.MatrixGame;

/// <summary>A row of the board's list of tile looks: a kind and the look that draws it.</summary>
public sealed record MatrixTilePrefabObject(EMatrixTile tile, Sprite? prefab);
