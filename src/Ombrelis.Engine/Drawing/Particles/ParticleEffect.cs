namespace Ombrelis.Engine;

/// <summary>Emitters that play together. Loaded as a <see cref="SceneObject"/> it gives a template that plays it.</summary>
[Authored]
public sealed class ParticleEffect : DesignerAsset
{
    SceneObject? template;

    /// <summary>Seconds for which particles are born.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Back to front.</summary>
    public List<ParticleEmitter> Emitters { get; set; } = [];

    protected internal override void OnLoaded(AuthoredNode source)
    {
        if (Duration <= 0f)
            throw source.Error("an effect's duration must be above 0");
        if (
            Emitters.Exists(emitter =>
                emitter is not { Life.Min: > 0f, Colors.Count: > 0 } || (emitter.Burst <= 0 && emitter.Rate <= 0f)
            )
        )
            throw source.Error("every emitter needs a burst or a rate, a life above 0 and a colour");
        if (Emitters.Exists(emitter => emitter.Delay >= Duration))
            throw source.Error("an emitter's delay must be shorter than the effect's duration");
    }

    protected internal override object? As(Type type) =>
        type == typeof(SceneObject)
            ? template ??= SceneObject.Detached(Name).AddComponent(new ParticleSystem { Effect = this }).SceneObject
            : base.As(type);
}
