namespace Ombrelis.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/>. Undrawn it is only a start time: particles are born when they are seen.</summary>
[Authored]
public sealed class ParticleSystem : Visual
{
    double? startedAt;
    double stoppedAfter;
    ParticleSwarm[]? swarms;

    public ParticleSystem() => DepthBias = 0.5f;

    /// <summary>Call <see cref="Play"/> after changing it.</summary>
    public ParticleEffect? Effect { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether particles are still being born.</summary>
    public bool IsEmitting => Age < EmissionEnd;

    /// <summary>Whether any particle may still be alive. The same drawn or not.</summary>
    public bool IsPlaying
    {
        get
        {
            if (Effect is null || Age is not { } age)
                return false;
            foreach (var emitter in Effect.Emitters)
            {
                var lastBirth = Effect.Loop || emitter.Rate > 0f ? EmissionEnd : Math.Min(emitter.Delay, EmissionEnd);
                if (age < lastBirth + emitter.Life.Max)
                    return true;
            }
            return false;
        }
    }

    double? Age => Now - startedAt;
    double EmissionEnd => Effect is { Loop: true } ? stoppedAfter : Math.Min(stoppedAfter, Effect?.Duration ?? 0f);

    /// <summary>Starts from the beginning, together with the systems below it.</summary>
    public void Play() => GetComponentsInChildren<ParticleSystem>().ForEach(static system => system.Restart());

    /// <summary>Ends the births here and below; those alive live on.</summary>
    public void Stop()
    {
        foreach (var system in Below())
            system.stoppedAfter = Math.Min(system.stoppedAfter, system.Age ?? 0);
    }

    /// <summary>Stops and removes every particle at once, here and below.</summary>
    public void Clear()
    {
        foreach (var system in Below())
            system.startedAt = null;
    }

    // Every effect of a battle stops its particles as it ends, so the list is kept rather than made each time.
    [ThreadStatic]
    static List<ParticleSystem>? below;

    List<ParticleSystem> Below()
    {
        var found = below ??= [];
        found.Clear();
        SceneObject.GetComponentsInChildren(found);
        return found;
    }

    /// <summary>The swarms as they are now.</summary>
    internal ParticleSwarm[] CatchUp(Vector3 origin)
    {
        if (Effect is not { } effect || Age is not { } age)
            return [];
        swarms ??= [.. effect.Emitters.Select(emitter => new ParticleSwarm(effect, emitter))];
        foreach (var swarm in swarms)
            swarm.CatchUp(age, stoppedAfter, origin, Transform.Rotation);
        return swarms;
    }

    protected internal override bool DrawsIn(DrawPass pass) => (pass == Pass || pass == DrawPass.Marks) && IsPlaying;

    protected internal override void Draw(StagePainter painter, DrawPass pass)
    {
        var origin = OriginIn(painter);
        foreach (var swarm in CatchUp(origin))
        {
            if (pass == (swarm.Emitter.Facing == ParticleFacing.Ground ? DrawPass.Marks : Pass))
                Draw(painter, swarm, origin);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        startedAt = null;
    }

    void Restart() => (startedAt, stoppedAfter, swarms) = (Now, double.PositiveInfinity, null);

    void Draw(StagePainter painter, ParticleSwarm swarm, Vector3 origin)
    {
        var (emitter, now, scale, rotation) = (
            swarm.Emitter,
            Age!.Value,
            MathF.Abs(Transform.Scale.X),
            Transform.Rotation
        );
        // A widget's particles scroll and slide with it.
        var staysBehind = emitter.WorldSpace && !Transform.IsInWidget;
        var proportions = Vector2.Scale(
            emitter.Stretch,
            new(1f, emitter.Sprite is { Size: var (width, height) } ? height / width : 1f)
        );
        foreach (var particle in swarm.Particles)
        {
            var age = (float)(now - particle.Birth);
            var turn = staysBehind ? particle.Rotation : rotation;
            var offset = particle.OffsetAt(emitter, age, turn);
            var point = (staysBehind ? particle.Origin : origin) + offset * scale;
            var angle = particle.Angle + particle.Spin * age;
            var frame = emitter.Facing switch
            {
                ParticleFacing.Ground => painter.Ground(point, turn.EulerAngles.Y + angle),
                ParticleFacing.Velocity => painter.Billboard(
                    point,
                    angle + painter.AngleOf(point, particle.OffsetAt(emitter, age + Time.Step, turn) - offset)
                ),
                ParticleFacing.Forward => painter.Billboard(
                    point,
                    angle + painter.AngleOf(point, turn * Vector3.Forward)
                ),
                _ => painter.Billboard(point, angle),
            };
            var share = age / particle.Life;
            var size = proportions * (particle.Size * emitter.SizeOverLife.Evaluate(share) * scale);
            painter.Stamp(
                frame,
                painter.ScaleAt(point),
                emitter.Sprite,
                emitter.Shape,
                size,
                emitter.ColorAt(share) * Color,
                Glow || emitter.Glow
            );
        }
    }
}
