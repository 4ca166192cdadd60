/*
 * Checks that the labels containing a text do not crowd one another, by taking the screen
 * rectangle of each match and testing each pair once. With no match, or just one, there is no pair
 * and the condition holds.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class SpacedCondition : Condition
{
    public override (string, string) Usage =>
        (
            "\"TEXT\"",
            "The labels that contain it stand apart: between any two lies at least the height of the taller. A label is the text with what stands beside it in its row."
        );

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var wanted = words.Take("a text");
        return _ =>
        {
            var labels = Canvases
                .FindVisible<Text>()
                .Where(shown => shown.Widget.PlainText.Contains(wanted, StringComparison.Ordinal))
                .Select(shown => LabelOf(shown.Widget).ScreenRect)
                .ToList();
            for (var i = 0; i < labels.Count; i++)
            for (var j = i + 1; j < labels.Count; j++)
                if (Crowded(labels[i], labels[j]))
                    return false;
            return true;
        };
    }

    // Closer than a line's height, two labels read as one.
    static bool Crowded(Rect a, Rect b)
    {
        var gap = MathF.Max(a.Height, b.Height);
        // A gap is negative where the two overlap on that axis, and one wide enough axis sets them
        // apart. Heights 40 and 30 ask for 40: gaps of 10 and 50 pass, 10 and 35 do not.
        var gapX = MathF.Max(b.X - a.Right, a.X - b.Right);
        var gapY = MathF.Max(b.Y - a.Top, a.Y - b.Top);
        return gapX < gap && gapY < gap;
    }

    // A text laid out in a row with a picture beside it reads as one label with it.
    static RectTransform LabelOf(Text text) =>
        text.SceneObject.Parent?.GetComponent<LinearLayout>() is { } row
        && row.SceneObject.GetComponent<RectTransform>() is { } box
            ? box
            : text.RectTransform;
}
