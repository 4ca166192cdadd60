namespace Ombrelis.Engine;

/// <summary>A hinge of a puppet. A part hangs on it by its pivot; without one it is a bare point to attach things to.</summary>
[Authored]
public sealed class PuppetJoint
{
    public string? Parent { get; set; }

    /// <summary>Where it rests, in the drawings' units from the point between the feet, y up.</summary>
    public Vector2 At { get; set; }

    /// <summary>Turns the joint's own part, not the joints that hang on it.</summary>
    public float Angle { get; set; }

    /// <summary>Of the joint's own part. A negative x mirrors it.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Draws it just behind that joint rather than in its listed place.</summary>
    public string? Behind { get; set; }
}
