namespace Ombrelis.Core;

/// <summary>Holds a material's main picture shifted by <see cref="offset"/>, which an animation may move.</summary>
[Authored]
public sealed class OffsetUVs : Component
{
    const string MainTexture = "_MainTex";

    public Material? mat;
    public Vector2 offset;

    protected override void OnCreate() => offset = Vector2.Zero;

    protected override void OnUpdate() => mat?.SetTextureOffset(MainTexture, offset);

    protected override void OnDisable()
    {
        offset = Vector2.Zero;
        mat?.SetTextureOffset(MainTexture, offset);
    }
}
