/*
 * Reads the file name up front and leaves the saving to the playthrough when the step plays.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class ShotStep : Step
{
    public override (string, string) Usage => ("FILE.png", "Saves a picture.");

    protected override Action<Playthrough> Read(Words words)
    {
        var file = words.Take("a file name");
        return play => play.SavePicture(file);
    }
}
