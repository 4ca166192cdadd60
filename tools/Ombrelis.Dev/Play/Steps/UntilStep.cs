/*
 * Steps the game until a parsed condition holds, and fails when the time runs out first.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class UntilStep : Step
{
    public override (string, string) Usage =>
        (
            "CONDITION [within TIME]",
            $"Plays on until it holds, for two minutes of game time at most, or TIME but never less than {Playthrough.LeastWait} s."
        );

    protected override Action<Playthrough> Read(Words words)
    {
        var holds = Condition.Parse(words);
        // 'within 3m' gives 180 s and no 'within' gives 120 s; a time below LeastWait is raised to
        // it.
        var seconds = Math.Max(Playthrough.LeastWait, words.TakeIf("within") ? words.TakeSeconds() : 120f);
        return play =>
        {
            if (!play.Host.StepUntil(() => holds(play), seconds))
                throw new DevException($"Still not so after {seconds} s.");
        };
    }
}
