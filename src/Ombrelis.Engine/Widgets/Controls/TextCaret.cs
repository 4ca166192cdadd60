/*
 * Paints over the field's label while the field has the keyboard: a translucent box for each
 * selected character and a blinking bar at the caret, both placed by the label's fitted layout.
 */
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>The blinking caret and the selection of a <see cref="TextInput"/>. It sits on the field's label.</summary>
sealed class TextCaret : Graphic
{
    public const float Width = 4f;

    const int BlinkFrames = 32;

    public TextInput Field { get; set; } = null!;

    protected internal override void Paint(WidgetPainter painter)
    {
        if (!Field.IsFocused)
            return;
        var (label, (start, end)) = (Field.Label, Field.Selection);
        var (layout, height) = (label.Fitted, label.FontSize * label.Style.LineHeight);
        painter.Canvas.Translate(painter.Box.Location);
        for (var i = start; i < end; i++)
            Mark(i, 0f, layout.Glyphs[i].Advance, label.Color with { A = 0.3f });
        // Integer division makes the phases: a caret moved at frame 100 shows through frame 131,
        // hides from 132 to 163, then shows again.
        if ((Time.Frames - Field.CaretMovedAt) / BlinkFrames % 2 == 0)
            Mark(Field.Caret, -Width / 2f, Width, label.Color);

        void Mark(int glyph, float shift, float width, Color color)
        {
            var gap = layout.GapBefore(glyph);
            painter.FillRect(SKRect.Create(gap.X + shift, gap.Y, width, height), color);
        }
    }
}
