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
        var reader = new RootReader(text);
        return TryScanPlainXml(text, ref reader) && reader.IsSvg && Root(text, reader.Given, out root);
    }

    /// <summary>What is told of each element as plain XML is gone through.</summary>
    internal interface IPlainXml
    {
        /// <summary>A start tag's name; false stops the reading.</summary>
        bool Start(Range name);

        /// <summary>One of the start tag's attributes, the value as written between its quotes; false stops the reading.</summary>
        bool Attribute(Range name, Range value);

        /// <summary>The start tag opens an element that an end tag closes.</summary>
        void Opened();

        /// <summary>The element last opened is closed.</summary>
        void Closed();
    }

    struct RootReader(string text) : IPlainXml
    {
        int elements;

        public bool IsSvg { get; private set; }

        public (int Start, int Length)[] Given { get; } = new (int, int)[rootAttributes.Length];

        public bool Start(Range name)
        {
            if (elements++ == 0)
                IsSvg = text.AsSpan()[name].SequenceEqual("svg");
            return true;
        }

        public readonly bool Attribute(Range name, Range value)
        {
            for (var index = 0; elements == 1 && index < rootAttributes.Length; index++)
            {
                if (text.AsSpan()[name].SequenceEqual(rootAttributes[index]))
                    Given[index] = (value.Start.Value, value.End.Value - value.Start.Value);
            }
            return true;
        }

        public void Opened() { }

        public void Closed() { }
    }

    /// <summary>
    /// Goes through a whole text of plain XML: one root element, elements with quoted attributes free of references,
    /// comments and blank text between them. False for anything else, or as soon as the reader says to stop.
    /// </summary>
    internal static bool TryScanPlainXml<T>(string text, ref T reader)
        where T : struct, IPlainXml
    {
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
                reader.Closed();
                while (at < text.Length && IsBlank(text[at]))
                    at++;
                if (at == text.Length || text[at++] != '>')
                    return false;
                continue;
            }
            if (rootSeen && depth == 0)
                return false;
            rootSeen = true;
            at++;
            var element = NameAt(text, ref at);
            if (
                element.Length == 0
                || !reader.Start(new(element.Start, element.Start + element.Length))
                || !Attributes(text, ref at, ref reader, out var closed)
            )
                return false;
            if (closed)
                continue;
            if (depth == MostNesting)
                return false;
            reader.Opened();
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

    /// <summary>Goes through a start tag's attributes to its end, telling the reader of each.</summary>
    static bool Attributes<T>(string text, ref int at, ref T reader, out bool closed)
        where T : struct, IPlainXml
    {
        closed = false;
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
            if (at == text.Length || !reader.Attribute(new(name.Start, name.Start + name.Length), new(start, at)))
                return false;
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
