namespace Ombrelis.Dev.Play.Steps;

sealed class BackStep : Step
{
    public override (string, string) Usage => ("", "Presses the back key.");

    protected override Action<Playthrough> Read(Words words) => play => play.Host.Press(Key.Back);
}
