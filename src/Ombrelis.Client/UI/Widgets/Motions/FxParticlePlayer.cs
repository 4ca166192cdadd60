namespace Ombrelis.UI;

/// <summary>Sets several particle effects off at once.</summary>
public sealed class FxParticlePlayer : Component
{
    [Authored]
    public List<ParticleSystem?> particles = [];

    public void Play() => particles.ForEach(effect => effect.OrNull()?.Play());
}
