using System.Diagnostics.CodeAnalysis;
using System.Text;
using SkiaSharp;

namespace Ombrelis.Engine;

/// <summary>
/// A label or a paragraph. It knows the tags color, b, i, size, icon and link (<c>&lt;link=address&gt;</c>), the last
/// tapped through <see cref="TextLinks"/>.
/// </summary>
public sealed class Text : Graphic, ILayoutContent, IBakeable
{
    [Authored]
    string value = "";

    [Authored]
    string? term;

    TextLayout? layout;
    bool shaped;
    BakeSlot<(string, TextStyle, Color, bool)> slot;

    /// <summary>What it says. Setting it ends any binding to a <see cref="Term"/>.</summary>
    [AllowNull]
    public string Value
    {
        get => value;
        set
        {
            term = null;
            Reshape(ref this.value, value ?? "");
        }
    }

    /// <summary>Shows a localised text, and keeps it in the player's language.</summary>
    public string? Term
    {
        get => term;
        set
        {
            term = value;
            Translate();
        }
    }

    /// <summary>Setting a style of another colour sets <see cref="Graphic.Color"/> too.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            if (value.Color != field.Color)
                Color = value.Color;
            Reshape(ref field, value);
        }
    } = TextStyle.Plain;

    /// <summary>Switch it off for whatever players write, so that their tags show as typed.</summary>
    public bool RichText
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    public Anchor Alignment
    {
        get => Style.Alignment;
        set => Style = Style with { Alignment = value };
    }

    /// <summary>
    /// Words a player wrote, ready to be set among tags: each of their "&lt;" is shown as typed and never opens a tag.
    /// The mark put after it is a control character, which no tag starts with and which is never drawn.
    /// </summary>
    public static string Literal(string words) => words.Replace("<", "<\u0001", StringComparison.Ordinal);

    /// <summary>Asked for an inline icon that is neither in <c>Sprites/Icons</c> nor a path.</summary>
    public static Func<string, Sprite?>? FindIcon { get; set; }

    /// <summary>What a player reads: no tags and no icons.</summary>
    public string PlainText
    {
        get
        {
            var plain = new StringBuilder();
            foreach (var glyph in Layout.Glyphs)
            {
                if (glyph.Icon is null)
                    plain.Append(glyph.Character.ToString());
            }
            return plain.ToString();
        }
    }

    /// <summary>The address of the link drawn at a point of the screen, or null where none is.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        if (!HasLinks)
            return null;
        var (box, point) = (RectTransform.Rect, RectTransform.ScreenToLocal(screenPoint));
        return Fitted.LinkAt(new(point.X - box.X, box.Top - point.Y));
    }

    /// <summary>True when some of it is a link.</summary>
    public bool HasLinks
    {
        get
        {
            foreach (var glyph in Layout.Glyphs)
            {
                if (glyph.Link is not null)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Its width at full size with no wrapping.</summary>
    public float PreferredWidth => MeasureWidth();

    /// <summary>Its height at full size, wrapped to its present width.</summary>
    public float PreferredHeight => MeasureHeight(RectTransform.Width);

    /// <summary>True when it spills out of its rectangle although it has shrunk as far as it may.</summary>
    public bool Overflows => Fitted.Overflows;

    /// <summary>The part of the screen that its lines cover as they are laid out in its box, spilling or not.</summary>
    public Rect ScreenLines
    {
        get
        {
            var (box, lines) = (RectTransform.Rect, Fitted.Lines());
            var corner = new Vector2(box.X + lines.Left, box.Top - lines.Bottom);
            return RectTransform.ToScreen.Bounds(new(corner, new(lines.Width, lines.Height)));
        }
    }

    /// <summary>
    /// How far, on the screen, the spaces that lead its first line push the first letter along: a line padded to start
    /// past a picture is not under it.
    /// </summary>
    public float ScreenLeadingSpace
    {
        get
        {
            var (fitted, first) = (Fitted, 0);
            while (first < fitted.Glyphs.Length && fitted.Glyphs[first].Character == new Rune(' '))
                first++;
            if (first == 0 || first == fitted.Glyphs.Length)
                return 0f;
            var (from, to) = (fitted.GapBefore(0), fitted.GapBefore(first));
            return to.Y == from.Y ? (to.X - from.X) * MathF.Abs(RectTransform.ToScreen.M11) : 0f;
        }
    }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedSize => Fitted.Scale * Style.Size;

    protected internal override float Overhang => 256f;

    internal TextLayout Fitted
    {
        get
        {
            Layout.Fit(RectTransform.Size);
            return Layout;
        }
    }

    TextLayout Layout
    {
        get
        {
            layout ??= new();
            if (!shaped)
                layout.Shape(value, Style, RichText);
            shaped = true;
            return layout;
        }
    }

    public float MeasureWidth() => MathF.Ceiling(Layout.Measure(float.PositiveInfinity).X);

    public float MeasureHeight(float width) => MathF.Ceiling(Layout.Measure(width).Y);

    SKRect IBakeable.Extent(SKSize box)
    {
        Layout.Fit(new(box.Width, box.Height));
        return Layout.Extent();
    }

    void IBakeable.Draw(SKCanvas canvas, SKSize box)
    {
        Layout.Fit(new(box.Width, box.Height));
        Layout.Draw(canvas, Color with { A = 1f });
    }

    protected internal override void Paint(WidgetPainter painter)
    {
        if (value.Length > 0)
            slot.Paint(painter, this, (value, Style, Color with { A = 1f }, RichText), painter.Box.Size, Color.White);
    }

    protected override void OnEnable() => Translate();

    internal void Translate()
    {
        if (term is not null)
            Reshape(ref value, Localization.Get(term));
    }

    void Reshape<T>(ref T setting, T next) => shaped &= !ChangeLayout(ref setting, next);
}
