namespace Ombrelis.Core;

/// <summary>Which baked lightmap of a template a visual or terrain of it wears, and which part of it.</summary>
[Authored]
public struct RendererInfo
{
    public Visual? renderer;
    public Terrain? terrain;
    public int lightmapIndex;
    public System.Numerics.Vector4 lightmapOffsetScale;
}
