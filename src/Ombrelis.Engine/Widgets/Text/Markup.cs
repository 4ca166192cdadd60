/*
 * Reads a string into a flat list of glyphs that each carry their own advance, pen and link. Read
 * walks the text and offers what stands between angle brackets to TryApply, which changes the open
 * colours, sizes, links and bold and italic counts, adds an icon, or refuses. Add gives each
 * character the Pen worked out from that state. Read does not reset it, so a tag left open still
 * holds in a later Read on the same instance.
 */
using System.Globalization;
using System.Text;

namespace Ombrelis.Engine;

/// <summary>How a stretch of text is written. With no colour it takes the text's own.</summary>
readonly record struct Pen(float Size, FontWeight Weight, bool Italic = false, Color? Color = null);

/// <summary>A character, or an icon in the place of one, and the address of the link it belongs to, if any.</summary>
readonly record struct Glyph(
    Rune Character,
    ushort Id,
    float Advance,
    Pen Pen,
    Sprite? Icon = null,
    string? Link = null
)
{
    public bool IsBreak => Character.Value == '\n';
    public bool IsSpace => Character.Value is ' ' or '\n';
}

/// <summary>Turns a text into glyphs. A tag that is unknown or malformed is shown as it stands.</summary>
sealed class Markup(TextStyle style, List<Glyph> glyphs)
{
    public const float IconSize = 1.15f;

    const int ObjectMark = 0xfffc;

    // The inks are light enough to read on the game's dark panels.
    static readonly Dictionary<string, Color> inks = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Rgb(0x9a96ad),
        ["gray"] = Color.Rgb(0x9a96ad),
        ["red"] = Color.Red,
        ["green"] = Color.Rgb(0x43c455),
        ["lime"] = Color.Rgb(0x8dff6a),
        ["blue"] = Color.Rgb(0x4a9bff),
        ["cyan"] = Color.Rgb(0x5fe3e8),
        ["yellow"] = Color.Rgb(0xffdc55),
        ["orange"] = Color.Rgb(0xffa132),
        ["purple"] = Color.Rgb(0xb673ff),
        ["brown"] = Color.Rgb(0xa5683a),
    };

    /// <summary>
    /// The innermost open tag is on top, so closing it brings back the one around it. An empty
    /// stack falls back to the text's own colour, the style's size or no link.
    /// </summary>
    readonly Stack<Color> colors = [];
    readonly Stack<float> sizes = [];
    readonly Stack<string> links = [];
    int bold;
    int italic;

    Pen Pen =>
        new(
            sizes.TryPeek(out var size) ? size : style.Size,
            bold > 0 ? FontWeight.ExtraBold : style.Weight,
            italic > 0,
            colors.TryPeek(out var color) ? color : null
        );

    public void Read(ReadOnlySpan<char> text, bool readsTags)
    {
        while (!text.IsEmpty)
        {
            // An index above 1 means that empty brackets are plain text. When a tag is refused,
            // only its '<' is added and reading goes on from the next character.
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 1 and var end && TryApply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var character, out var length);
            // Add would drop a tab as a control character, so it becomes a space.
            Add(character.Value == '\t' ? new(' ') : character);
            text = text[length..];
        }
    }

    static bool TryParseInk(ReadOnlySpan<char> value, out Color color) =>
        inks.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color) || Color.TryParse(value, out color);

    void Add(Rune character)
    {
        // This also drops the mark that Literal puts after a '<', and the carriage return before a
        // line feed.
        if (Rune.IsControl(character) && character.Value != '\n')
            return;
        var pen = Pen;
        // A line break gets id 0 and no width. Other advances are in font sizes: 0.5 at size 40
        // makes 20.
        var (id, advance) = character.Value == '\n' ? default : FontFace.Of(pen.Weight).Glyph(character.Value);
        glyphs.Add(new(character, id, advance * pen.Size, pen, Link: links.TryPeek(out var link) ? link : null));
    }

    bool TryApply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\"' ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "/b":
                // Nested openings need as many closings. The floor of 0 keeps a stray closing tag
                // from cancelling the next opening one.
                bold = Math.Max(0, bold + (tag[0] == '/' ? -1 : 1));
                return true;
            case "i" or "/i":
                italic = Math.Max(0, italic + (tag[0] == '/' ? -1 : 1));
                return true;
            case "color" when TryParseInk(value, out var color):
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size" when TryParseSize(value, out var size):
                sizes.Push(size);
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            case "icon" when IconNamed(value.ToString()) is { } icon:
                var pen = Pen;
                // The width keeps the sprite's proportions: at size 40 a 64 by 32 sprite is 46
                // high and 92 wide.
                var width = pen.Size * IconSize * icon.Size.X / icon.Size.Y;
                glyphs.Add(new(new(ObjectMark), 0, width, pen, icon, links.TryPeek(out var link) ? link : null));
                return true;
            case "link" when value.Length > 0:
                links.Push(value.ToString());
                return true;
            case "/link":
                links.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    static Sprite? IconNamed(string name) =>
        Resources.LoadNear(typeof(Sprite), name, "Sprites/Icons") as Sprite ?? Engine.Text.FindIcon?.Invoke(name);

    /// <summary>"40", "+6", "-6" or "120%".</summary>
    bool TryParseSize(ReadOnlySpan<char> value, out float size)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out size))
            return false;
        // Relative sizes start from the style, not the enclosing tag: with a style of 40, "120%"
        // gives 48 and "-6" gives 34.
        if (value[^1] == '%')
            size *= style.Size / 100f;
        else if (value[0] is '+' or '-')
            size += style.Size;
        return size is > 0f and <= 500f;
    }
}
