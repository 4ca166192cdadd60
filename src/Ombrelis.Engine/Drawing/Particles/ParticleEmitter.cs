using System.Runtime.InteropServices;

namespace Ombrelis.Engine;

public enum EmitterArea
{
    /// <summary>Inside a ball, flying outward.</summary>
    Sphere,

    /// <summary>Inside a level circle, flying outward.</summary>
    Disc,

    /// <summary>On the rim of a level circle, flying outward.</summary>
    Ring,

    /// <summary>Inside <see cref="ParticleEmitter.Box"/>, flying any way.</summary>
    Box,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level.</summary>
    Ground,

    /// <summary>Its right side points the way it flies.</summary>
    Velocity,

    /// <summary>Its right side points the way the object faces.</summary>
    Forward,
}

/// <summary>One kind of particle in a <see cref="ParticleEffect"/>: when it is born, how it flies and how it looks.</summary>
[Authored]
public sealed class ParticleEmitter
{
    const float HueSteps = 32f;

    /// <summary>Seconds into the effect at which it begins.</summary>
    public float Delay { get; set; }

    /// <summary>How many are born at once when it begins.</summary>
    public int Burst { get; set; }

    /// <summary>Births a second, from then to the end of the effect's duration.</summary>
    public float Rate { get; set; }

    public Spread Life { get; set; } = 0.5f;

    public EmitterArea Area { get; set; }
    public float Radius { get; set; }
    public Vector3 Box { get; set; }
    public Vector3 Offset { get; set; }

    /// <summary>Outward from the area's middle; negative gathers inward.</summary>
    public Spread Speed { get; set; }

    /// <summary>Added to every particle's own.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: at 1, about two thirds in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second about the effect's upright axis.</summary>
    public float Orbit { get; set; }

    /// <summary>Particles stay where they were born instead of moving with the object.</summary>
    public bool WorldSpace { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>Drawn when there is no sprite.</summary>
    public PlainShape Shape { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>The width, in world units.</summary>
    public Spread Size { get; set; } = 0.5f;

    /// <summary>Multiplies the width and the height.</summary>
    public Vector2 Stretch { get; set; } = Vector2.One;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public Curve SizeOverLife { get; set; } = Curve.Constant(1f);
    public Curve Alpha { get; set; } = Curve.Between(1f, 0f, Ease.InQuad);

    /// <summary>Spread evenly over a particle's life.</summary>
    public List<Color> Colors { get; set; } = [Color.White];

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Glow { get; set; }

    internal Color ColorAt(float share)
    {
        // The hue passes along the colours in small steps, which plain drawing colours its masks by and so can reuse;
        // the alpha moves smoothly.
        var colors = CollectionsMarshal.AsSpan(Colors);
        var color = Color.Along(colors, MathF.Round(share * HueSteps) / HueSteps);
        return color with { A = Color.Along(colors, share).A * Alpha.Evaluate(share) };
    }

    /// <summary>A place in the area, and the direction that is outward from there.</summary>
    internal (Vector3 Place, Vector3 Outward) PickStart()
    {
        var random = RandomStream.Looks;
        var point =
            Area is EmitterArea.Disc or EmitterArea.Ring && random.InsideUnitCircle() is var (x, z)
                ? new(x, 0f, z)
                : random.InsideUnitSphere();
        var place = Area switch
        {
            EmitterArea.Ring => point.Normalized * Radius,
            EmitterArea.Box => Vector3.Scale(
                Box,
                new(random.Value() - 0.5f, random.Value() - 0.5f, random.Value() - 0.5f)
            ),
            _ => point * Radius,
        };
        return (place + Offset, point.Normalized);
    }
}
