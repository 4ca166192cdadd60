/*
 * Compares a widget's whole screen rectangle with the part of it that is visible, and holds once
 * one match is practically complete. Quoted words are sought inside texts, bare ones at the end of
 * object paths.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class WholeCondition : Condition
{
    public override (string, string) Usage =>
        (
            "\"TEXT\" | NAME",
            "A text that contains it, or an object of that name or path, is on the screen with none of it cut off."
        );

    protected override Func<Playthrough, bool> Read(Words words)
    {
        if (!words.NextIsQuoted)
        {
            var path = words.Take("a \"text\" or an object");
            return _ => Canvases.FindVisible<Graphic>().Exists(shown => Names(shown.Widget, path) && Uncut(shown));
        }
        var wanted = words.Take("a text");
        return _ =>
            Canvases
                .FindVisible<Text>()
                .Exists(shown => shown.Widget.PlainText.Contains(wanted, StringComparison.Ordinal) && Uncut(shown));
    }

    /// <summary>
    /// The slashes let only whole segments match: 'b/c' fits 'a/b/c', but 'c' does not fit 'a/bc'.
    /// </summary>
    static bool Names(Graphic graphic, string path) =>
        $"/{graphic.SceneObject.Path}".EndsWith($"/{path}", StringComparison.Ordinal);

    /// <summary>
    /// Lost width and height count together: 0.6 and 0.6 make about 0.85 and pass, 0.8 and 0.8 make
    /// about 1.13 and fail.
    /// </summary>
    static bool Uncut<T>(Visible<T> shown)
        where T : Graphic => (shown.Widget.RectTransform.ScreenRect.Size - shown.Area.Size).Length < 1f;
}
