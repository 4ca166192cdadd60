namespace Ombrelis.Core;

/// <summary>A flight path from its first point to its fourth, bent toward the two between.</summary>
public sealed class CubicBezierCurve
{
    readonly Vector3[] controlVerts;

    /// <summary>A curve whose four points all lie at the origin.</summary>
    public CubicBezierCurve() => controlVerts = new Vector3[4];

    /// <summary>Takes the first four points; fewer is an error.</summary>
    public CubicBezierCurve(params ReadOnlySpan<Vector3> points) => controlVerts = [.. points[..4]];

    public Vector3 GetPoint(float t)
    {
        var u = 1f - t;
        return u * u * u * controlVerts[0]
            + 3f * t * u * u * controlVerts[1]
            + 3f * t * t * u * controlVerts[2]
            + t * t * t * controlVerts[3];
    }
}
