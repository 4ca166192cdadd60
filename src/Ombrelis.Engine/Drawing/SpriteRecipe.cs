using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>A sprite made of other drawings, recoloured and stacked, so that a family needs one drawing and a palette.</summary>
[Authored]
public sealed class SpriteRecipe : DesignerAsset
{
    Sprite? sprite;

    /// <summary>Back to front. The first gives the size, the slices and the pivot.</summary>
    public List<Layer> Layers { get; set; } = [];

    protected internal override void OnLoaded(AuthoredNode source)
    {
        if (Layers.Count == 0 || Layers.Exists(layer => layer.Sprite is null))
            throw source.Error("a sprite recipe needs layers, each with a sprite");
    }

    protected internal override object? As(Type type) => type == typeof(Sprite) ? sprite ??= Compose() : base.As(type);

    Sprite Compose()
    {
        var drawings = Layers.ConvertAll(layer => layer.Sprite!.Recolored(layer.Colors));
        var first = drawings[0];
        return new(Name, first.Size, Paint)
        {
            Border = first.Border,
            Pivot = first.Pivot,
            SharesBakes = first.SharesBakes,
            Parts = drawings,
            PaintsOnAnyThread = drawings.TrueForAll(drawing => drawing.PaintsOnAnyThread),
        };

        void Paint(SKCanvas canvas)
        {
            foreach (var (layer, drawing) in Layers.Zip(drawings))
            {
                var (x, y, width, height) = layer.Box ?? new(Vector2.Zero, first.Size);
                drawing.Paint(canvas, SKRect.Create(x, y, width, height));
            }
        }
    }

    [Authored]
    public sealed class Layer
    {
        public Sprite? Sprite { get; set; }
        public Dictionary<Color, Color> Colors { get; set; } = [];

        /// <summary>Left, top, width and height within the first layer; all of it when left out.</summary>
        public Rect? Box { get; set; }
    }
}
