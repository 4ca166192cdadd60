/*
 * Parses a condition as the line is read and tests it once, without waiting, when the step plays;
 * UntilStep plays on instead.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class ExpectStep : Step
{
    public override (string, string) Usage => ("CONDITION", "Fails unless it holds now.");

    protected override Action<Playthrough> Read(Words words)
    {
        var holds = Condition.Parse(words);
        return play =>
        {
            if (!holds(play))
                throw new DevException("That is not so.");
        };
    }
}
