/*
 * Orders units by straight-line distance from one fixed unit, measured anew at each comparison, so
 * none should move during a sort.
 */
namespace Ombrelis.Battle;

/// <summary>Units farther from the assassin first.</summary>
public sealed class IAssasinCompare(AIController cachedAssasin) : IComparer<AIController>
{
    public AIController cachedAssasin { get; } = cachedAssasin;

    public int Compare(AIController? x, AIController? y) => Distance(y).CompareTo(Distance(x));

    /// <summary>
    /// A missing unit counts as 0 away, so the descending order puts it last.
    /// </summary>
    float Distance(AIController? unit) =>
        unit.OrNull() is { } other ? Vector3.Distance(ModelPoint(cachedAssasin), ModelPoint(other)) : 0f;

    static Vector3 ModelPoint(AIController unit) => (unit.characterModel ?? unit.SceneObject).Transform.Position;
}
