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
    public Color Color { get; set; } = Color.White;
    public DrawPass Pass { get; set; } = DrawPass.Standing;

    /// <summary>Within a pass, higher is drawn later, whatever the depth.</summary>
    public int Order { get; set; }

    /// <summary>Sorts as if it stood this much nearer to the camera.</summary>
    public float DepthBias { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Glow { get; set; }

    /// <summary>Whether it has anything to draw in that pass.</summary>
    protected internal virtual bool DrawsIn(DrawPass pass) => pass == Pass;

    protected internal abstract void Draw(StagePainter painter, DrawPass pass);

    protected override void OnEnable() => Stage.Current.Visuals.Add(this);

    protected override void OnDisable() => Stage.Current.Visuals.Remove(this);
}
