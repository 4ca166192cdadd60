/*
 * Finds the target afresh when played and taps it, leaving Reach's mustRespond at its default,
 * unlike a drag.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class TapStep : Step
{
    public override (string, string) Usage => ("TARGET", "Fails when the target is covered or disabled.");

    protected override Action<Playthrough> Read(Words words)
    {
        var target = Target.Read(words);
        return play => play.Host.Tap(play.Reach(target));
    }
}
