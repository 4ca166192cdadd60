namespace Ombrelis.Dev.Play.Conditions;

sealed class TextCondition : Condition
{
    public override (string, string) Usage => ("\"TEXT\"", "A visible text contains it.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var wanted = words.Take("a text");
        return _ => Screen.Texts().Any(shown => shown.Text.Contains(wanted, StringComparison.Ordinal));
    }
}
