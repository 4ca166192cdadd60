namespace Ombrelis.Engine;

/// <summary>A visual that is one sprite or shape.</summary>
[Authored]
public abstract class Pictured : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn when there is no sprite.</summary>
    public PlainShape? Shape { get; set; }

    /// <summary>In world units, before the object's scale.</summary>
    public float Width { get; set; } = 1f;

    /// <summary>Follows the picture's proportions when left out.</summary>
    public float? Height { get; set; }

    protected Vector2 Size => new(Width, Height ?? (Sprite is null ? Width : Width * Sprite.Size.Y / Sprite.Size.X));

    protected internal override bool DrawsIn(DrawPass pass) =>
        pass == Pass && (Sprite is not null || Shape is not null);
}
