namespace Ombrelis.Battle;

/// <summary>One running shake: it swells, then dies away.</summary>
public sealed class CameraShakeInstance(DataShake preset)
{
    readonly float phase = RandomStream.Looks.Range(0f, MathF.Tau);
    float age;

    public DataShake Preset => preset;

    public bool IsOver => age >= preset.fadeInDuration + preset.fadeOutDuration;

    float Strength =>
        IsOver ? 0f
        : age < preset.fadeInDuration ? age / preset.fadeInDuration
        : 1f - (age - preset.fadeInDuration) / preset.fadeOutDuration;

    /// <summary>The swing on each axis, before the preset's influences.</summary>
    public Vector3 Advance(float seconds)
    {
        age += seconds;
        var angle = phase + age * preset.Roughness * preset.roughMod * MathF.Tau;
        // Rates that share no beat keep the axes from tracing a line.
        var swing = new Vector3(MathF.Sin(angle), MathF.Sin(angle * 1.31f), MathF.Sin(angle * 0.77f));
        return swing * (preset.Magnitude * preset.magnMod * Strength);
    }
}
