/*
 * Looks for a single visible text that has both the wanted words and the wanted colour. Line
 * breaks count as spaces, so a phrase is found even where it runs over two lines.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class TextCondition : Condition
{
    public override (string, string) Usage =>
        ("\"TEXT\" [red|green]", "A visible text contains it, written in that colour if asked.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var wanted = words.Take("a text");
        // Red 0.9 beside 0.5 and 0.2 leads, since 0.9 is above 0.8; beside 0.6 it would have to
        // pass 0.96.
        Func<Color, bool> coloured =
            words.TakeIf("red") ? colour => Leads(colour.R, colour.G, colour.B)
            : words.TakeIf("green") ? colour => Leads(colour.G, colour.R, colour.B)
            : _ => true;
        return _ =>
            Canvases
                .FindVisible<Text>()
                .Exists(shown =>
                    shown.Widget.PlainText.ReplaceLineEndings(" ").Contains(wanted, StringComparison.Ordinal)
                    && coloured(shown.Widget.Color)
                );
    }

    /// <summary>A colour whose one channel stands well above the other two.</summary>
    static bool Leads(float channel, float other, float third) =>
        channel > 0.5f && channel > 1.6f * Math.Max(other, third);
}
