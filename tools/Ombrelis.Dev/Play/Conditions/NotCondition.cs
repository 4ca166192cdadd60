/*
 * Inverts whichever condition the remaining words spell, parsing it once and evaluating it at each
 * check.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class NotCondition : Condition
{
    public override (string, string) Usage => ("CONDITION", "It does not hold.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var holds = Parse(words);
        return play => !holds(play);
    }
}
