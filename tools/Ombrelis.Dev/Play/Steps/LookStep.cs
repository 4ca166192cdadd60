/*
 * Writes the screen's description, made at the moment the step plays, to the playthrough's output.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class LookStep : Step
{
    public override (string, string) Usage => ("", "Prints the visible texts and what can be tapped.");

    protected override Action<Playthrough> Read(Words words) =>
        play => play.Settings.Output.WriteLine(Screen.Describe());
}
