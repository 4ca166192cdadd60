namespace Ombrelis.Core;

/// <summary>Keeps a reused effect from showing what was left of its last outing.</summary>
public sealed class ParticleClearOnEnable : Component
{
    protected override void OnEnable()
    {
        if (GetComponent<ParticleSystem>() is not { } par)
            return;
        par.Clear();
        if (par.PlayOnEnable)
            par.Play();
    }
}
