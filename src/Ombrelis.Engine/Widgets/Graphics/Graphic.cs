namespace Ombrelis.Engine;

/// <summary>Something painted in widget order, under the masks and groups above it. Subclass it to paint your own.</summary>
public abstract class Graphic : Widget
{
    float fadeFrom;
    long fadeStart;
    long fadeFrames;

    /// <summary>The tint of a picture, the ink of a text.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public bool Grey { get; set; }

    /// <summary>A look put on it; a widget takes the material's grey.</summary>
    public Material? Material { get; set; }

    /// <summary>Adds its light to what is behind it instead of covering it, as a glow does.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether the pointer stops here instead of reaching what is behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A second alpha, which <see cref="CrossFade"/> moves, so that a control can fade it and keep its colour.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>How far it may paint outside its rectangle. Farther than that from a mask's window, it is skipped.</summary>
    protected internal virtual float Overhang => float.PositiveInfinity;

    internal float ShownAlpha => Maths.Clamp01(Color.A * ShownOpacity);

    float ShownOpacity =>
        fadeFrames == 0 ? Opacity : Maths.Lerp(fadeFrom, Opacity, (Time.Frames - fadeStart) / (float)fadeFrames);

    /// <summary>Moves <see cref="Opacity"/> over unscaled seconds.</summary>
    public void CrossFade(float opacity, float seconds)
    {
        (fadeFrom, fadeStart, fadeFrames) = (ShownOpacity, Time.Frames, seconds > 0f ? Time.StepsIn(seconds) : 0);
        Opacity = opacity;
    }

    /// <summary>The canvas is restored afterwards, so this may clip and transform it freely.</summary>
    protected internal abstract void Paint(WidgetPainter painter);
}
