/*
 * Reads a drag's start and its end, given as another target or as an offset, and performs it when
 * the step plays. Both targets are looked up only then.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class DragStep : Step
{
    public override (string, string) Usage => ("TARGET to TARGET | by X,Y", "Drags and lets go at rest. Y is up.");

    protected override Action<Playthrough> Read(Words words)
    {
        var source = Target.Read(words);
        var destination = words.TakeIf("to") ? Target.Read(words) : null;
        if (destination is null && !words.TakeIf("by"))
            throw new DevException("Expected 'to' or 'by'.");
        // A null destination marks the 'by' form, the only one that reads an offset: 'by 0,200'
        // from 540,960 ends at 540,1160.
        var offset = destination is null ? words.TakePoint() : default;
        return play =>
        {
            var from = play.Reach(source, mustRespond: false);
            play.Host.Drag(from, destination is null ? from + offset : play.Reach(destination, mustRespond: false));
        };
    }
}
