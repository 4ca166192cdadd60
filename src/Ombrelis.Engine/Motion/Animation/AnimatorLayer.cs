namespace Ombrelis.Engine;

/// <summary>A layer of an <see cref="AnimatorGraph"/> above its base one.</summary>
[Authored]
public sealed class AnimatorLayer
{
    public string Name { get; set; } = "";

    /// <summary>How far its state overrides the layers below, for the joints its clip moves: 0 not at all, 1 wholly.</summary>
    public float Weight { get; set; } = 1f;
}
