/*
 * Reads a time, in seconds unless a unit follows, and has the host play on that long.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class WaitStep : Step
{
    public override (string, string) Usage => ("TIME", "Plays on for 2, 0.5s, 10m, ...");

    protected override Action<Playthrough> Read(Words words)
    {
        var seconds = words.TakeSeconds();
        return play => play.Host.Wait(seconds);
    }
}
