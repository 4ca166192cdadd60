using System.Globalization;

namespace Ombrelis.Engine;

public sealed partial class Sprite
{
    /// <summary>
    /// The root element's box, slice and pivot of a drawing written in the plain XML that the game's drawings use, read
    /// without an XML reader, which for a file of a kilobyte made some 12 KB of its own on the thread that finds the
    /// pictures. False for anything else, which the XML reader then reads, and whose faults it reports: a declaration,
    /// a doctype, a character reference, text that is not blank, a name or a nesting it does not know, a broken file.
    /// </summary>
    /// <remarks>The whole text is gone through, as the XML reader does, so that a broken file is still found here.</remarks>
    internal static bool TryReadPlainRoot(string text, out (float[] Box, float[] Slice, float[] Pivot) root)
    {
        root = default;
        Span<(int Start, int Length)> open = stackalloc (int, int)[MostNesting];
        var depth = 0;
        var rootSeen = false;
        var at = 0;
        while (true)
        {
            while (at < text.Length && IsBlank(text[at]))
                at++;
            if (at == text.Length)
                return rootSeen && depth == 0;
            if (text[at] != '<')
                return false;
            if (string.CompareOrdinal(text, at, "<!--", 0, 4) == 0)
            {
                var end = text.IndexOf("--", at + 4, StringComparison.Ordinal);
                if (end < 0 || end + 2 >= text.Length || text[end + 2] != '>')
                    return false;
                at = end + 3;
                continue;
            }
            if (at + 1 < text.Length && text[at + 1] == '/')
            {
                at += 2;
                var name = NameAt(text, ref at);
                if (depth == 0 || !text.AsSpan(name.Start, name.Length).SequenceEqual(Span(text, open[depth - 1])))
                    return false;
                depth--;
                while (at < text.Length && IsBlank(text[at]))
                    at++;
                if (at == text.Length || text[at++] != '>')
                    return false;
                continue;
            }
            if (rootSeen && depth == 0)
                return false;
            at++;
            var element = NameAt(text, ref at);
            if (element.Length == 0 || !Attributes(text, ref at, !rootSeen, out var closed, out var given))
                return false;
            if (!rootSeen)
            {
                rootSeen = true;
                if (!text.AsSpan(element.Start, element.Length).SequenceEqual("svg") || !Root(text, given, out root))
                    return false;
            }
            if (closed)
                continue;
            if (depth == MostNesting)
                return false;
            open[depth++] = element;
        }
    }

    const int MostNesting = 64;

    static readonly string[] rootAttributes = ["viewBox", "width", "height", "data-slice", "data-pivot"];

    static bool Root(string text, (int Start, int Length)[] given, out (float[] Box, float[] Slice, float[] Pivot) root)
    {
        root = default;
        if (
            !Numbers(text, given[0], out var viewBox)
            || !Numbers(text, given[1], out var width)
            || !Numbers(text, given[2], out var height)
            || !Numbers(text, given[3], out var slice)
            || !Numbers(text, given[4], out var pivot)
        )
            return false;
        float[] box = viewBox is { Length: 4 } ? viewBox : [0f, 0f, .. width, .. height];
        if (box is not [_, _, > 0f, > 0f])
            return false;
        root = (box, slice, pivot);
        return true;
    }

    /// <summary>An attribute's numbers as the XML reader's value split on spaces and commas gives them.</summary>
    static bool Numbers(string text, (int Start, int Length) value, out float[] numbers)
    {
        numbers = [];
        var span = Span(text, value);
        var count = 0;
        foreach (var part in span.SplitAny(" ,\t\n\r"))
            count += span[part].IsEmpty ? 0 : 1;
        var found = count == 0 ? [] : new float[count];
        var index = 0;
        foreach (var part in span.SplitAny(" ,\t\n\r"))
        {
            if (span[part].IsEmpty)
                continue;
            if (
                !float.TryParse(
                    span[part],
                    NumberStyles.Float | NumberStyles.AllowThousands,
                    CultureInfo.InvariantCulture,
                    out found[index++]
                )
            )
                return false;
        }
        numbers = found;
        return true;
    }

    /// <summary>
    /// Goes through a start tag's attributes to its end, each value quoted and free of references; for the root,
    /// <paramref name="given"/> gets where the values of the attributes that a sprite reads stand.
    /// </summary>
    static bool Attributes(string text, ref int at, bool isRoot, out bool closed, out (int Start, int Length)[] given)
    {
        closed = false;
        given = isRoot ? new (int, int)[rootAttributes.Length] : [];
        Span<(int Start, int Length)> names = stackalloc (int, int)[32];
        var count = 0;
        while (true)
        {
            var blank = at;
            while (at < text.Length && IsBlank(text[at]))
                at++;
            if (at == text.Length)
                return false;
            if (text[at] == '>')
            {
                at++;
                return true;
            }
            if (text[at] == '/')
            {
                closed = at + 1 < text.Length && text[at + 1] == '>';
                at += 2;
                return closed;
            }
            var name = NameAt(text, ref at);
            if (name.Length == 0 || blank == name.Start || count == names.Length)
                return false;
            foreach (var known in names[..count])
            {
                if (Span(text, known).SequenceEqual(Span(text, name)))
                    return false;
            }
            names[count++] = name;
            while (at < text.Length && IsBlank(text[at]))
                at++;
            if (at == text.Length || text[at++] != '=')
                return false;
            while (at < text.Length && IsBlank(text[at]))
                at++;
            if (at == text.Length || text[at] is not ('"' or '\''))
                return false;
            var quote = text[at++];
            var start = at;
            while (at < text.Length && text[at] != quote)
            {
                if (text[at] is '<' or '&' || (text[at] < ' ' && !IsBlank(text[at])))
                    return false;
                at++;
            }
            if (at == text.Length)
                return false;
            for (var index = 0; isRoot && index < rootAttributes.Length; index++)
            {
                if (Span(text, name).SequenceEqual(rootAttributes[index]))
                    given[index] = (start, at - start);
            }
            at++;
        }
    }

    /// <summary>A name of letters, digits and the few marks that the drawings' names use.</summary>
    static (int Start, int Length) NameAt(string text, ref int at)
    {
        var start = at;
        if (at < text.Length && (char.IsAsciiLetter(text[at]) || text[at] is '_' or ':'))
        {
            at++;
            while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is '_' or ':' or '-' or '.'))
                at++;
        }
        return (start, at - start);
    }

    static ReadOnlySpan<char> Span(string text, (int Start, int Length) range) =>
        text.AsSpan(range.Start, range.Length);

    static bool IsBlank(char character) => character is ' ' or '\t' or '\n' or '\r';
}
