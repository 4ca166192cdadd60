namespace Ombrelis.Core;

/// <summary>A flight path from its first point to its fourth, bent toward the two between.</summary>
public sealed class CubicBezierCurve(params ReadOnlySpan<Vector3> points)
{
    readonly Vector3[] controlVerts = points.IsEmpty ? new Vector3[4] : [.. points[..4]];

    public Vector3 GetPoint(float t)
    {
        var u = 1f - t;
        return u * u * u * controlVerts[0]
            + 3f * t * u * u * controlVerts[1]
            + 3f * t * t * u * controlVerts[2]
            + t * t * t * controlVerts[3];
    }
}
