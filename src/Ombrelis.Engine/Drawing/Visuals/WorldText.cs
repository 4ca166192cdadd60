using System.Text;

namespace Ombrelis.Engine;

/// <summary>A text that stands in the world and faces the camera, as a number floating over a board does.</summary>
public sealed class WorldText : Visual
{
    readonly TextLayout layout = new();
    (string Value, TextStyle Style)? shaped;

    /// <summary>The text, with the tags a label reads.</summary>
    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = TextStyle.Plain;

    /// <summary>World units for one unit of the style's size.</summary>
    public float CharacterSize { get; set; } = 0.01f;

    /// <summary>What a player reads: no tags and no icons.</summary>
    public string PlainText
    {
        get
        {
            Shape();
            var plain = new StringBuilder();
            foreach (var glyph in layout.Glyphs)
            {
                if (glyph.Icon is null)
                    plain.Append(glyph.Character.ToString());
            }
            return plain.ToString();
        }
    }

    protected internal override void Draw(StagePainter painter, DrawPass pass)
    {
        if (Value.Length == 0)
            return;
        var size = Shape();
        var origin = OriginIn(painter);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Concat(painter.Billboard(origin));
        canvas.Scale(CharacterSize * Transform.Scale.X);
        canvas.Translate(-size.X / 2f, -size.Y / 2f);
        layout.Draw(canvas, Color with { A = Color.A * painter.Alpha });
        canvas.Restore();
    }

    // Shaped again only when the words or the style change; laid out on one line, at full size.
    Vector2 Shape()
    {
        if (shaped != (Value, Style))
        {
            layout.Shape(Value, Style with { Wraps = false }, readsTags: true);
            shaped = (Value, Style);
        }
        var size = layout.Measure(float.MaxValue);
        layout.Fit(size);
        return size;
    }
}
