namespace Ombrelis.Dev.Play.Conditions;

sealed class WholeCondition : Condition
{
    public override (string, string) Usage =>
        ("\"TEXT\"", "A text that contains it is on the screen with none of it cut off.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var wanted = words.Take("a text");
        return _ =>
            Canvases
                .FindVisible<Text>()
                .Exists(shown =>
                    shown.Widget.PlainText.Contains(wanted, StringComparison.Ordinal)
                    && (shown.Widget.RectTransform.ScreenRect.Size - shown.Area.Size).Length < 1f
                );
    }
}
