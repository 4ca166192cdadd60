namespace Ombrelis.Core;

/// <summary>Scrolls a material's main picture steadily, in picture widths and heights a second.</summary>
[Authored]
public sealed class ScrollUVs : Component
{
    const string MainTexture = "_MainTex";

    public float USpeed;
    public float VSpeed;
    public Material? mat;
    public Vector2 offset;

    protected override void OnCreate() => offset = Vector2.Zero;

    protected override void OnUpdate()
    {
        // Each step is cut to under a whole picture; the sum is left to grow.
        offset = new(offset.X + USpeed * Time.Delta % 1f, offset.Y + VSpeed * Time.Delta % 1f);
        mat?.SetTextureOffset(MainTexture, offset);
    }

    protected override void OnDisable()
    {
        offset = Vector2.Zero;
        mat?.SetTextureOffset(MainTexture, offset);
    }
}
