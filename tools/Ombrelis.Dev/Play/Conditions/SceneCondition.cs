/*
 * Compares the active scene's name with the given one exactly, case included, at each check.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class SceneCondition : Condition
{
    public override (string, string) Usage => ("NAME", "That scene is loaded.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var name = words.Take("the name of a scene");
        return _ => Scenes.ActiveName == name;
    }
}
