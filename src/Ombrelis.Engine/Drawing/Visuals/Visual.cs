namespace Ombrelis.Engine;

/// <summary>The passes of a frame, in the order they are painted.</summary>
public enum DrawPass
{
    Backdrop,
    Ground,

    /// <summary>Shadows, rings and scorches on the ground.</summary>
    Marks,

    /// <summary>Everything upright, far to near.</summary>
    Standing,
    Overlay,
}

/// <summary>Something in the world that is drawn. It costs nothing until it is.</summary>
[Authored]
public abstract class Visual : Component
{
    StillScenery? scenery;

    public Color Color { get; set; } = Color.White;

    /// <summary>The look it shares with others drawn from the same asset.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>Its own look, copied from the shared one the first time it is asked for.</summary>
    public Material MaterialInstance
    {
        get => ownMaterial ??= SharedMaterial?.Instance() ?? new Material();
        set => ownMaterial = value;
    }

    Material? ownMaterial;

    /// <summary>The materials it draws with: its own once it has one, else the shared one; none unset.</summary>
    public virtual IEnumerable<Material> Materials => (ownMaterial ?? SharedMaterial) is { } worn ? [worn] : [];

    /// <summary>Its entry in the scene's <see cref="Lightmaps.Table"/>; -1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>The scale (x, y) and offset (z, w) of its part of that lightmap.</summary>
    public System.Numerics.Vector4 LightmapScaleOffset { get; set; } = new(1f, 1f, 0f, 0f);
    public DrawPass Pass { get; set; } = DrawPass.Standing;

    /// <summary>Within a pass, a higher layer is drawn later, whatever the order; the default layer is 0.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Within a pass and layer, higher is drawn later, whatever the depth.</summary>
    public int Order { get; set; }

    /// <summary>Whether the sprite masks of the view cut it.</summary>
    public SpriteMaskInteraction MaskInteraction { get; set; }

    /// <summary>Sorts as if it stood this much nearer to the camera.</summary>
    public float DepthBias { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Glow { get; set; }

    /// <summary>A joint of the puppet on or above this object at which it is drawn. The object itself does not move.</summary>
    public string? Joint { get; set; }

    /// <summary>Seconds on the clock that it moves by: scaled in the world, unscaled inside a widget.</summary>
    protected double Now => (Transform.IsInWidget ? Time.Frames : Time.Ticks) / (double)Time.StepsPerSecond;

    /// <summary>Whether it has anything to draw in that pass.</summary>
    protected internal virtual bool DrawsIn(DrawPass pass) => pass == Pass;

    protected internal abstract void Draw(StagePainter painter, DrawPass pass);

    protected Vector3 OriginIn(StagePainter painter) =>
        (Joint is null ? null : GetComponentInParent<Puppet>()?.PointOf(Joint, painter.Lens)) ?? Transform.Position;

    protected override void OnEnable()
    {
        scenery = SceneObject.Parent?.GetComponentInParent<StillScenery>();
        if (scenery is null)
            Stage.Current.Visuals.Add(this);
        else
            scenery.Add(this);
    }

    protected override void OnDisable()
    {
        if (scenery is null)
            Stage.Current.Visuals.Remove(this);
        else
            scenery.Remove(this);
    }
}
