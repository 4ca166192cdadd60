/*
 * Scans the current stage's colliders in turn and keeps the hits sorted as they are found, so the
 * single-hit query builds the whole list and takes its first entry.
 */
namespace Ombrelis.Engine;

/// <summary>Finds the enabled <see cref="BoxCollider"/>s along a ray.</summary>
public static class Picking
{
    public static RayHit? Raycast(Ray ray, int layers = LayerMask.All, float maxDistance = float.PositiveInfinity) =>
        RaycastAll(ray, layers, maxDistance) is [var nearest, ..] ? nearest : null;

    /// <summary>Nearest first.</summary>
    public static List<RayHit> RaycastAll(
        Ray ray,
        int layers = LayerMask.All,
        float maxDistance = float.PositiveInfinity
    )
    {
        List<RayHit> hits = [];
        foreach (var box in Stage.Current.Colliders)
        {
            // A box exactly at the maximum distance counts. With hits at 2 and 5, one at 3 goes in
            // at index 1; when none is as near, -1 + 1 puts it first. Ties keep the stage's order.
            if (
                LayerMask.Holds(layers, box.SceneObject.Layer)
                && box.DistanceAlong(ray) is { } distance
                && distance <= maxDistance
            )
                hits.Insert(
                    hits.FindLastIndex(hit => hit.Distance <= distance) + 1,
                    new(box, ray.PointAt(distance), distance)
                );
        }
        return hits;
    }
}

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}
