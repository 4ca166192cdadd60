namespace Ombrelis.Engine;

/// <summary>The living particles of one emitter. It catches up on births when asked, however long ago it last was.</summary>
sealed class ParticleSwarm(ParticleEffect effect, ParticleEmitter emitter)
{
    double seenAt = -1e-6;
    Vector3? seenOrigin;

    public ParticleEmitter Emitter => emitter;

    /// <summary>Oldest first.</summary>
    public List<Particle> Particles { get; } = [];

    /// <param name="now">Seconds since the effect began.</param>
    /// <param name="stoppedAt">After this nothing is born.</param>
    public void CatchUp(double now, double stoppedAt, Vector3 origin, Quaternion rotation)
    {
        var (from, to) = (Math.Max(seenAt, now - emitter.Life.Max), Math.Min(now, stoppedAt));
        var lastLap = effect.Loop ? (int)(to / effect.Duration) : 0;
        for (var lap = (int)(from / effect.Duration); lap <= lastLap; lap++)
        {
            var (begin, end) = (lap * (double)effect.Duration + emitter.Delay, (lap + 1.0) * effect.Duration);
            for (var i = 0; i < emitter.Burst && begin > from && begin <= to; i++)
                Bear(begin);
            if (emitter.Rate <= 0f)
                continue;
            for (
                var n = Math.Max(0, Math.Floor((from - begin) * emitter.Rate));
                begin + n / emitter.Rate is var birth && birth <= to && birth < end;
                n++
            )
            {
                if (birth > from)
                    Bear(birth);
            }
        }
        (seenAt, seenOrigin) = (now, origin);
        DropDead(now);

        // Spread along the way that the object came, so that a fast one leaves an even trail.
        void Bear(double birth) =>
            Particles.Add(
                Particle.Born(
                    emitter,
                    birth,
                    Vector3.Lerp(seenOrigin ?? origin, origin, (float)((birth - seenAt) / (now - seenAt))),
                    rotation
                )
            );
    }

    void DropDead(double now)
    {
        var kept = 0;
        for (var i = 0; i < Particles.Count; i++)
        {
            if (now - Particles[i].Birth < Particles[i].Life)
                Particles[kept++] = Particles[i];
        }
        Particles.RemoveRange(kept, Particles.Count - kept);
    }
}
