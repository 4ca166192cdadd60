namespace Ombrelis.Engine;

/// <summary>A streak through the places where its object was lately seen. It starts at the object.</summary>
[Authored]
public sealed class TrailRenderer : Ribbon
{
    readonly List<(Vector3 Point, double Time)> wake = [];

    public TrailRenderer() => Width = Curve.Between(0.3f, 0f);

    /// <summary>Seconds that a place stays in the trail.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>For an object that is about to jump.</summary>
    public void Clear() => wake.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void Trace(StagePainter painter, List<Vector3> points)
    {
        var (head, now) = (OriginIn(painter), Now);
        while (wake is [.., var oldest] && now - oldest.Time > Lifetime)
            wake.RemoveAt(wake.Count - 1);
        if (wake is [] || !wake[0].Point.IsNear(head))
            wake.Insert(0, (head, now));
        foreach (var (point, _) in wake)
            points.Add(point);
    }
}
