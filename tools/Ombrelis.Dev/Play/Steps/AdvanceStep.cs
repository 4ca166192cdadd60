/*
 * Jumps the host's clock by the whole span at once; Perform then takes the single step that
 * follows.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class AdvanceStep : Step
{
    public override (string, string) Usage => ("TIME", "Moves the date on by 8h, 3d, ... without playing.");

    protected override Action<Playthrough> Read(Words words)
    {
        var span = words.TakeDuration();
        return play => play.Host.Clock.Advance(span);
    }
}
