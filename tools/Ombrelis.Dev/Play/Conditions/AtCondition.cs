/*
 * Parses the point and the name once; each check then hit-tests the canvases anew and compares the
 * responder's exact name, so a tap that reaches no responder is false.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class AtCondition : Condition
{
    public override (string, string) Usage => ("X,Y NAME", "A tap at that point reaches the object of that name.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var point =
            Words.ParsePoint(words.Take("a point such as 540,960"))
            ?? throw new DevException("'at' takes a point such as 540,960 first.");
        var name = words.Take("the name of an object");
        return _ => Spot.ResponderOf(Canvases.HitTest(point))?.Name == name;
    }
}
