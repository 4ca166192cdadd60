namespace KAudio;

/// <summary>How a sound's volume follows its progress, which runs from 0 to 1.</summary>
[Authored]
public sealed class Sound
{
    public bool IsFadeIn { get; set; }
    public float VolumFadeInStart { get; set; } = 0.5f;
    public float VolumeFadeInTarget { get; set; } = 1f;
    public float TimePercentFadeIn { get; set; }
    public float TimePercentTargetFadeIn { get; set; } = 0.5f;

    public bool IsFadeOut { get; set; }
    public float VolumFadeOutTarget { get; set; } = 0.75f;
    public float TimePercentFadeOut { get; set; } = 0.75f;

    /// <summary>Null outside both fades.</summary>
    public float? VolumeAt(float progress)
    {
        if (IsFadeOut && progress >= TimePercentFadeOut)
            return Maths.Lerp(1f, VolumFadeOutTarget, Maths.InverseLerp(TimePercentFadeOut, 1f, progress));
        if (IsFadeIn && progress >= TimePercentFadeIn && progress <= TimePercentTargetFadeIn)
            return Maths.Lerp(
                VolumFadeInStart,
                VolumeFadeInTarget,
                progress / (TimePercentTargetFadeIn - TimePercentFadeIn)
            );
        return null;
    }
}
