/*
 * Finds a shot by name as the line is read and opens its dialog when played.
 */
using Ombrelis.Dev.Screens;
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Play.Steps;

sealed class OpenStep : Step
{
    public override (string, string) Usage => ("SHOT", "Opens the dialog of a shot over the running game.");

    protected override Action<Playthrough> Read(Words words)
    {
        var name = words.Take("a shot");
        // The cast yields null for a shot of another kind, which is refused here.
        var shot = Shot.Named(name) as DialogShot ?? throw new DevException($"The shot '{name}' is not of a dialog.");
        return _ => shot.Open();
    }
}
