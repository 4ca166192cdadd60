namespace Ombrelis.Features.Social;

/// <summary>
/// The chat page's list of lines: rows only for the lines near the window, reused as it moves. A row further than
/// <see cref="RecycleBeyond"/> outside the window is let go of, and a line within <see cref="CreateWithin"/> of it gets
/// one, at both ends. A line not yet drawn counts at the height the drawn ones have on average, so the content grows
/// or shrinks a little as lines come into view, which the page's scroll to the bottom waits out.
/// </summary>
public sealed class RecyclingChatRows(ChatRows rows, RectTransform above, RectTransform below)
{
    public const float RecycleBeyond = 500f;
    public const float CreateWithin = 400f;
    const float Gap = 10f;
    const float Padding = 6f;

    // A line's row before any has been drawn: a name line over a one-line bubble.
    const float FirstGuess = 150f;

    IReadOnlyList<ChatMessage> lines = [];
    readonly List<float> heights = [];
    int count;
    float guess = FirstGuess;
    (int First, int Last) drawn = (0, -1);
    bool stale;

    /// <summary>How many lines the list holds, drawn or not.</summary>
    public int Count => count;

    /// <summary>The rows drawn now, in the order of their lines.</summary>
    public IReadOnlyList<UIChatComp> Shown => rows.Shown;

    /// <summary>The line the first drawn row shows.</summary>
    public int FirstDrawn => drawn.First;

    public static Node Column(out RecyclingChatRows rows)
    {
        var column = Ui.Column(Ui.Space(0f).Name("above").Bind(out RectTransform above).Hidden())
            .Gap(Gap)
            .Padding(Padding)
            .Rows(out RowList<UIChatComp> left, UIChatComp.Row(UIChatComp.ItemLeft))
            .Rows(out RowList<UIChatComp> right, UIChatComp.Row(UIChatComp.ItemRight))
            .Rows(out RowList<UIChatComp> center, UIChatComp.Row(UIChatComp.ItemCenter))
            .Add(Ui.Space(0f).Name("below").Bind(out RectTransform below).Hidden());
        rows = new(new(left, right, center), above, below);
        return column;
    }

    /// <summary>A fresh list of lines: every row is drawn afresh where the window next stands.</summary>
    public void Show(IReadOnlyList<ChatMessage> shownLines)
    {
        lines = shownLines;
        count = shownLines.Count;
        heights.Clear();
        heights.AddRange(Enumerable.Repeat(float.NaN, count));
        drawn = (0, -1);
        stale = true;
    }

    /// <summary>One more line, below the others.</summary>
    public void Add(ChatMessage _, int index)
    {
        count = Math.Max(count, index + 1);
        while (heights.Count < count)
            heights.Add(float.NaN);
        stale = true;
    }

    /// <summary>Draws the lines near the window and lets go of those far from it; the page calls it every frame.</summary>
    public void Follow(ScrollView scroll)
    {
        Measure();
        guess = Guess();
        var top = scroll.Offset.Y;
        var bottom = top + scroll.RectTransform.Height;
        var near = Within(top - CreateWithin, bottom + CreateWithin);
        var kept = Within(top - RecycleBeyond, bottom + RecycleBeyond);
        // Drawn rows stay while they are within the wider band; lines come in within the narrower one.
        var first = drawn.Last < drawn.First ? near.First : Math.Min(near.First, Math.Max(drawn.First, kept.First));
        var last = drawn.Last < drawn.First ? near.Last : Math.Max(near.Last, Math.Min(drawn.Last, kept.Last));
        if (!stale && (first, last) == drawn)
            return;
        Draw(first, last);
    }

    void Draw(int first, int last)
    {
        stale = false;
        drawn = (first, last);
        rows.Show(Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(index => lines[index]), Fill);
        Stand(above, Span(0, first));
        Stand(below, Span(last + 1, count));
        below.SceneObject.SetAsLastSibling();
    }

    void Fill(UIChatComp row, ChatMessage message, int at) => row.LoadContent(message, drawn.First + at);

    /// <summary>A spacer as tall as the lines it stands for, less the gap the column puts after it.</summary>
    static void Stand(RectTransform spacer, float span)
    {
        spacer.SceneObject.SetActive(span > 0f);
        if (span > 0f)
            spacer.Height = span - Gap;
    }

    /// <summary>The drawn rows' heights become their lines'.</summary>
    void Measure()
    {
        for (var at = 0; at < rows.Shown.Count; at++)
        {
            var index = drawn.First + at;
            if (index < heights.Count)
                heights[index] = rows.Shown[at].RectTransform.Height;
        }
    }

    float HeightOf(int index) => float.IsNaN(heights[index]) ? guess : heights[index];

    float Guess()
    {
        var (known, sum) = (0, 0f);
        foreach (var height in heights)
        {
            if (!float.IsNaN(height))
                (known, sum) = (known + 1, sum + height);
        }
        return known > 0 ? sum / known : FirstGuess;
    }

    /// <summary>The lines from <paramref name="from"/> up to <paramref name="to"/> with a gap after each.</summary>
    float Span(int from, int to)
    {
        var span = 0f;
        for (var index = from; index < to; index++)
            span += HeightOf(index) + Gap;
        return span;
    }

    /// <summary>The first and last lines that reach into the band from <paramref name="start"/> to <paramref name="end"/>.</summary>
    (int First, int Last) Within(float start, float end)
    {
        var (first, last) = (count, -1);
        var at = Padding;
        for (var index = 0; index < count; index++)
        {
            var next = at + HeightOf(index);
            if (next >= start && at <= end)
                (first, last) = (Math.Min(first, index), index);
            at = next + Gap;
        }
        return first > last ? (0, -1) : (first, last);
    }
}
