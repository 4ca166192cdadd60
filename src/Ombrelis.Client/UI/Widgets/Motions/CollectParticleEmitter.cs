namespace Ombrelis.UI;

/// <summary>A coin or gem in flight, in screen units.</summary>
public readonly record struct CollectParticle(
    Vector2 Position,
    Vector2 Velocity,
    float RemainingLifetime,
    float StartLifetime
)
{
    public float Age => StartLifetime - RemainingLifetime;
}

/// <summary>The live particles of a collect burst: born in bursts, moved along their velocities, gone when spent.</summary>
public sealed class CollectParticleEmitter(float lifetime)
{
    public const int MaxParticles = 64;

    readonly List<CollectParticle> live = [];

    public IReadOnlyList<CollectParticle> Live => live;

    /// <summary>Particles in random directions at the given speed; none beyond the most it holds.</summary>
    public void Emit(Vector2 position, int count, float speed)
    {
        for (var i = 0; i < count && live.Count < MaxParticles; i++)
        {
            var (sin, cos) = MathF.SinCos(RandomStream.Looks.Range(0f, 360f) * Maths.DegreesToRadians);
            live.Add(new(position, new Vector2(cos, sin) * speed, lifetime, lifetime));
        }
    }

    public void Step(float seconds)
    {
        for (var i = 0; i < live.Count; i++)
        {
            var particle = live[i];
            live[i] = particle with
            {
                Position = particle.Position + particle.Velocity * seconds,
                RemainingLifetime = particle.RemainingLifetime - seconds,
            };
        }
        live.RemoveAll(static particle => particle.RemainingLifetime <= 0f);
    }

    /// <summary>Copies the live particles into the buffer and answers how many.</summary>
    public int GetParticles(CollectParticle[] buffer)
    {
        var count = Math.Min(buffer.Length, live.Count);
        live.CopyTo(0, buffer, 0, count);
        return count;
    }

    /// <summary>Takes the first <paramref name="count"/> back; those whose life was ended are removed.</summary>
    public void SetParticles(CollectParticle[] buffer, int count)
    {
        live.Clear();
        for (var i = 0; i < count; i++)
            if (buffer[i].RemainingLifetime > 0f)
                live.Add(buffer[i]);
    }
}
