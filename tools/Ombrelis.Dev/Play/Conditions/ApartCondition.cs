/*
 * Reads two names once, and gives a test that looks both objects up again each time it is asked.
 */
namespace Ombrelis.Dev.Play.Conditions;

sealed class ApartCondition : Condition
{
    public override (string, string) Usage =>
        ("NAME NAME", "Objects of those names or paths both show, and neither lies over any part of the other.");

    protected override Func<Playthrough, bool> Read(Words words)
    {
        var (first, second) = (words.Take("an object"), words.Take("another object"));
        // An object that does not show has no area and makes the test false, so a missing object
        // never passes as being apart.
        return _ => Area(first) is { } one && Area(second) is { } other && one.Intersect(other) is { IsEmpty: true };
    }

    /// <summary>What shows of the object, or null when nothing of it does.</summary>
    static Rect? Area(string path) =>
        Canvases
            .FindVisible<Component>()
            .Where(shown => $"/{shown.Widget.SceneObject.Path}".EndsWith($"/{path}", StringComparison.Ordinal))
            .Select(shown => shown.Area)
            .FirstOrDefault(area => !area.IsEmpty)
            is { IsEmpty: false } area
            ? area
            : null;
}
