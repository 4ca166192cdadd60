namespace KSkill;

/// <summary>The angles and facing tests that the shaped terms share.</summary>
public static class TermGeometry
{
    /// <summary>How far a flat direction turns off a facing, 0 to 180 degrees.</summary>
    public static float TurnOff(Vector3 facing, Vector3 toward) =>
        MathF.Abs(Vector3.SignedAngle(facing, toward, Vector3.Up)) % 181f;

    public static Vector3 Flat(Vector3 from, Vector3 to) => new(to.X - from.X, 0f, to.Z - from.Z);

    /// <summary>Whether the unit's model looks toward <paramref name="origin"/>, within about 37 degrees.</summary>
    public static bool Faces(ICharacter unit, Vector3 origin)
    {
        if (unit._Transform is not { } model)
            return false;
        var toward = NormalisedOrZero(origin - model.Position);
        return (double)Vector3.Dot(toward, model.Forward) >= 0.8;
    }

    public static Vector3 NormalisedOrZero(Vector3 v)
    {
        var length = v.Length;
        return length > 1e-5f ? v / length : Vector3.Zero;
    }
}
