/*
 * Looks the toggle up afresh at each check; a missing object or toggle component throws instead of
 * counting as off.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class OnCondition : Condition
{
    public override (string, string) Usage => ("NAME", "The toggle of that name or path is on.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var path = words.Take("the name of a toggle");
        return _ =>
            Scenes.Find(path)?.GetComponent<Toggle>()?.IsOn ?? throw new DevException($"There is no toggle '{path}'.");
    }
}
