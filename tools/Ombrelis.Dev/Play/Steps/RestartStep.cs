/*
 * Restarts nothing itself: it leaves the time away and the change of device on the playthrough.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class RestartStep : Step
{
    public override (string, string) Usage =>
        ("[elsewhere] [after TIME]", "Closes the game and opens it again: on the same data, or on a new device.");

    protected override Action<Playthrough> Read(Words words)
    {
        // Must precede 'after', as the words are read in order.
        var elsewhere = words.TakeIf("elsewhere");
        var away = words.TakeIf("after") ? words.TakeDuration() : TimeSpan.Zero;
        return play => (play.RestartAfter, play.ChangesDevice) = (away, elsewhere);
    }
}
