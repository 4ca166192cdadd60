namespace Ombrelis.Features.Matrix;

/// <summary>A floating text over a tile: the tile's object, the text's own template or none, and the words.</summary>
public readonly record struct TilePlayTextVFX(
    SceneObject? srcObj,
    string namePrefabFx,
    string text,
    bool targetOnPlayerStatus = false,
    float duration = 0f
);
