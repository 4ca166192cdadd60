namespace Ombrelis.Engine;

/// <summary>Ground laid out in content, as far as its baked lighting goes: its entry in the scene's lightmaps.</summary>
[Authored]
public sealed class Terrain : Component
{
    /// <summary>Its entry in the scene's <see cref="Lightmaps.Table"/>; -1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>The scale (x, y) and offset (z, w) of its part of that lightmap.</summary>
    public System.Numerics.Vector4 LightmapScaleOffset { get; set; } = new(1f, 1f, 0f, 0f);
}
