using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>The enabled cameras, visuals and colliders of the running world.</summary>
sealed class Stage : WorldSystem
{
    public static Stage Current => World.Current.Get<Stage>();

    /// <summary>In draw order.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<Visual> Visuals { get; } = [];
    public List<BoxCollider> Colliders { get; } = [];
    public StagePainter Painter { get; } = new();

    /// <summary>See <see cref="Renderer.ResolutionScale"/>.</summary>
    public float ResolutionScale { get; set; } = 1f;

    internal int QualityLevel { get; set; } = GraphicsQuality.DefaultLevel;
    internal LightmapsMode LightmapsMode { get; set; } = LightmapsMode.CombinedDirectional;
    internal LightmapData[] Lightmaps { get; set; } = [];

    /// <summary>The surface a reduced resolution is painted on, kept while the window's size stays.</summary>
    public SKSurface? Reduced { get; set; }

    protected internal override void OnWorldEnd() => Reduced?.Dispose();
}
