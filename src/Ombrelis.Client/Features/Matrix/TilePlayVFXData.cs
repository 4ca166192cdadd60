using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>What a tile's interaction asks the board to play: the kind taken, its object, and what it was aimed at.</summary>
public readonly record struct TilePlayVFXData(
    EMatrixTile srcETile,
    SceneObject? srcObj,
    SceneObject? targetObj = null,
    bool targetOnPlayerStatus = false
);
