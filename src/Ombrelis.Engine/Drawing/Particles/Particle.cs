namespace Ombrelis.Engine;

/// <summary>What was decided at a particle's birth. Where it is at any age follows from that, with no stepping.</summary>
/// <param name="Birth">In seconds since the effect began.</param>
/// <param name="Origin">Where the effect was at the time.</param>
readonly record struct Particle(
    double Birth,
    float Life,
    Vector3 Origin,
    Quaternion Rotation,
    Vector3 Start,
    Vector3 Velocity,
    float Size,
    float Angle,
    float Spin
)
{
    public static Particle Born(ParticleEmitter emitter, double birth, Vector3 origin, Quaternion rotation)
    {
        var (start, outward) = emitter.PickStart();
        var velocity = outward * emitter.Speed.Pick() + emitter.Velocity;
        return new(
            birth,
            emitter.Life.Pick(),
            origin,
            rotation,
            start,
            velocity,
            emitter.Size.Pick(),
            emitter.Angle.Pick(),
            emitter.Spin.Pick()
        );
    }

    /// <summary>From the effect's origin, before its scale. Gravity pulls down however the effect is turned.</summary>
    public Vector3 OffsetAt(ParticleEmitter emitter, float age, Quaternion rotation)
    {
        var drag = emitter.Drag;
        var coasted = drag > 0f ? (1f - MathF.Exp(-drag * age)) / drag : age;
        var fallen = emitter.Gravity * (drag > 0f ? (age - coasted) / drag : age * age / 2f);
        var local = Start + Velocity * coasted;
        if (emitter.Orbit != 0f)
            local = Quaternion.AngleAxis(emitter.Orbit * age, Vector3.Up) * local;
        return rotation * local + Vector3.Down * fallen;
    }
}
