namespace Ombrelis.Dev.Play.Steps;

sealed class RestartStep : Step
{
    public override (string, string) Usage => ("[after TIME]", "Closes the game and opens it again on the same data.");

    protected override Action<Playthrough> Read(Words words)
    {
        var away = words.TakeIf("after") ? words.TakeDuration() : TimeSpan.Zero;
        return play => play.RestartAfter = away;
    }
}
