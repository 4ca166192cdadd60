using System.Runtime.InteropServices;

namespace Ombrelis.Engine;

/// <summary>The glyphs from Start up to End. Its lengths are at the text's full size, before any shrinking.</summary>
readonly record struct TextLine(int Start, int End, float Top, float Width, float Height, float Baseline);

/// <summary>A text's glyphs, broken into lines and shrunk to suit a box.</summary>
sealed partial class TextLayout
{
    const float Slack = 0.5f;
    const float ShrinkStep = 0.04f;

    // Where the baseline is below the middle of a line, in font sizes, for capitals and digits to look centred.
    const float BaselineDrop = 0.36f;

    const string Dots = "\u2026";

    readonly List<Glyph> glyphs = [];

    // The glyphs as shaped, for a layout that gave some of them up for an ellipsis and is measured or fitted again.
    readonly List<Glyph> whole = [];
    bool elided;
    readonly List<TextLine> lines = [];
    TextStyle style = TextStyle.Plain;
    Vector2? fittedBox;
    Vector2 block;
    bool splitsWord;

    /// <summary>How far it had to shrink in the last <see cref="Fit"/>.</summary>
    public float Scale { get; private set; } = 1f;

    public bool Overflows { get; private set; }

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public void Shape(string text, TextStyle textStyle, bool readsTags)
    {
        (style, fittedBox) = (textStyle, null);
        glyphs.Clear();
        new Markup(style, glyphs).Read(text, readsTags);
        whole.Clear();
        elided = false;
    }

    /// <summary>The room it takes at full size when given that width.</summary>
    public Vector2 Measure(float width)
    {
        fittedBox = null;
        Restore();
        BreakLines(width);
        return block;
    }

    public void Fit(Vector2 box)
    {
        if (fittedBox == box)
            return;
        Restore();
        for (Scale = 1f; ; Scale = MathF.Max(style.MinScale, Scale - ShrinkStep))
        {
            BreakLines(box.X / Scale);
            // The leading above the first line and below the last holds no ink.
            var inkHeight = block.Y - MathF.Max(0f, style.LineHeight - 1f) * style.Size;
            Overflows = glyphs.Count > 0 && (block.X * Scale > box.X + Slack || inkHeight * Scale > box.Y + Slack);
            if (!(Overflows || splitsWord) || Scale <= MathF.Max(style.MinScale, ShrinkStep * 2f))
                break;
        }
        if (style.Ellipsis && !style.Wraps && lines.Count == 1 && block.X * Scale > box.X + Slack)
            Elide(box);
        fittedBox = box;
    }

    /// <summary>Keeps the letters that fit before an ellipsis, and no space before it.</summary>
    void Elide(Vector2 box)
    {
        var width = box.X / Scale;
        List<Glyph> dots = [];
        new Markup(style, dots).Read(Dots, readsTags: false);
        if (whole.Count == 0)
            whole.AddRange(glyphs);
        var room = width - dots.Sum(dot => dot.Advance);
        var (kept, x) = (0, 0f);
        while (kept < glyphs.Count && x + glyphs[kept].Advance <= room)
            x += glyphs[kept++].Advance;
        while (kept > 0 && glyphs[kept - 1].IsSpace)
            kept--;
        glyphs.RemoveRange(kept, glyphs.Count - kept);
        glyphs.AddRange(dots);
        elided = true;
        BreakLines(width);
        var inkHeight = block.Y - MathF.Max(0f, style.LineHeight - 1f) * style.Size;
        Overflows = block.X * Scale > box.X + Slack || inkHeight * Scale > box.Y + Slack;
    }

    void Restore()
    {
        if (!elided)
            return;
        glyphs.Clear();
        glyphs.AddRange(whole);
        elided = false;
    }

    /// <summary>The top of the gap before a glyph, right and down from the corner of the fitted box.</summary>
    public Vector2 GapBefore(int glyph)
    {
        var row = 0;
        while (row + 1 < lines.Count && lines[row + 1].Start <= glyph)
            row++;
        var gap = Origin(lines[row]);
        for (var i = lines[row].Start; i < Math.Min(glyph, glyphs.Count); i++)
            gap.X += glyphs[i].Advance;
        return gap * Scale;
    }

    /// <summary>The glyph whose leading gap is nearest to a point, given as in <see cref="GapBefore"/>.</summary>
    public int GapNearest(Vector2 point)
    {
        point /= Scale;
        var row = 0;
        while (row + 1 < lines.Count && Origin(lines[row + 1]).Y <= point.Y)
            row++;
        var (glyph, x) = (lines[row].Start, Origin(lines[row]).X);
        while (glyph < lines[row].End && x + glyphs[glyph].Advance / 2f < point.X)
            x += glyphs[glyph++].Advance;
        return glyph;
    }

    /// <summary>The link of the glyph under a point, given as in <see cref="GapBefore"/>, or null.</summary>
    public string? LinkAt(Vector2 point)
    {
        point /= Scale;
        foreach (var line in lines)
        {
            var origin = Origin(line);
            if (point.Y < origin.Y || point.Y >= origin.Y + line.Height)
                continue;
            var x = origin.X;
            foreach (ref readonly var glyph in Glyphs[line.Start..line.End])
            {
                if (point.X >= x && point.X < x + glyph.Advance)
                    return glyph.Link;
                x += glyph.Advance;
            }
        }
        return null;
    }

    Vector2 Origin(TextLine line)
    {
        var spare = fittedBox.GetValueOrDefault() / Scale - new Vector2(line.Width, block.Y);
        return Vector2.Scale(spare, style.Alignment.Lead()) + new Vector2(0f, line.Top);
    }

    void BreakLines(float width)
    {
        lines.Clear();
        (block, splitsWord) = (default, false);
        var limit = style.Wraps ? width + Slack : float.PositiveInfinity;
        var (start, wordStart, x) = (0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            x += glyph.Advance;
            if (glyph.IsBreak)
            {
                AddLine(start, i);
                (start, x) = (i + 1, 0f);
            }
            else if (!glyph.IsSpace && x > limit && i > start)
            {
                splitsWord |= wordStart <= start;
                var end = wordStart > start ? wordStart : i;
                AddLine(start, end);
                (start, i, x) = (end, end - 1, 0f);
                continue;
            }
            if (glyph.IsSpace)
                wordStart = i + 1;
        }
        AddLine(start, glyphs.Count);
    }

    void AddLine(int start, int end)
    {
        var (x, width, size) = (0f, 0f, start == end ? style.Size : 0f);
        foreach (ref readonly var glyph in Glyphs[start..end])
        {
            x += glyph.Advance;
            width = glyph.IsSpace ? width : x;
            size = MathF.Max(size, glyph.Pen.Size);
        }
        var height = size * style.LineHeight;
        lines.Add(new(start, end, block.Y, width, height, height / 2f + size * BaselineDrop));
        block = new(MathF.Max(block.X, width), block.Y + height);
    }
}
