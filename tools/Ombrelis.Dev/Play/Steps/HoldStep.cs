/*
 * Reads a target and a time, then finds the target afresh when played and holds it; a bare 2 means
 * two seconds.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class HoldStep : Step
{
    public override (string, string) Usage => ("TARGET [TIME]", "Presses for that long, or for a second.");

    protected override Action<Playthrough> Read(Words words)
    {
        var target = Target.Read(words);
        var seconds = words.AtEnd ? 1f : words.TakeSeconds();
        return play => play.Host.Hold(play.Reach(target), seconds);
    }
}
