/*
 * Holds while Scenes.Find gives an object for the path, looked up afresh at each check because
 * objects come and go.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class ObjectCondition : Condition
{
    public override (string, string) Usage => ("NAME", "An object of that name or path is active.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var path = words.Take("the name of an object");
        return _ => Scenes.Find(path) is not null;
    }
}
