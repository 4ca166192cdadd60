namespace Ombrelis.Engine;

/// <summary>A beam, a chain or a bolt of lightning through given points.</summary>
[Authored]
public sealed class LineRenderer : Ribbon
{
    const int StepsPerLeg = 10;
    const int CracklesPerSecond = 20;

    readonly int seed = RandomStream.Looks.Range(0, int.MaxValue);

    public List<Vector3> Points { get; set; } = [Vector3.Zero, Vector3.Zero];

    /// <summary>Otherwise the points are in the object's own space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>How far it crackles from the straight way, in world units.</summary>
    public float Jitter { get; set; }

    protected override void Trace(StagePainter painter, List<Vector3> points)
    {
        // Seeded by the clock, so that it holds still while the game is paused.
        var crackle = new RandomStream((ulong)(seed + (long)(Now * CracklesPerSecond)));
        for (var leg = 0; leg + 1 < Points.Count; leg++)
        {
            var (from, to) = (InWorld(Points[leg]), InWorld(Points[leg + 1]));
            if (leg == 0)
                points.Add(from);
            for (var step = 1; step < StepsPerLeg; step++)
                points.Add(Vector3.Lerp(from, to, step / (float)StepsPerLeg) + crackle.InsideUnitSphere() * Jitter);
            points.Add(to);
        }
    }

    Vector3 InWorld(Vector3 point) => UseWorldSpace ? point : Transform.TransformPoint(point);
}
