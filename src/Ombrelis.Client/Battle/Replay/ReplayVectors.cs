namespace Ombrelis.Battle;

/// <summary>The engine's vectors as a replay stores them, and back.</summary>
public static class ReplayVectors
{
    public static Float3 ToReplay(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector3 ToVector3(this Float3 stored) => new(stored.x, stored.y, stored.z);
}
