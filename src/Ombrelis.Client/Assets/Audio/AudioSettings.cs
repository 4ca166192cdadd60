/*
 * Variations that a bus carries in its Settings list. KBusAudio.Add hands each admitted sound to
 * the component overload, and pitch and volume pass it on to the source overload, which draws a
 * random value between Min and Max. A pooled sound has both reset to 1 when it is spawned, so
 * draws do not build up from one play to the next.
 */
namespace KAudio;

/// <summary>A variation that a bus gives to each sound it admits. The base varies nothing.</summary>
public abstract class AudioSettings : DesignerAsset
{
    public virtual void Setting(AudioSource source) { }

    public virtual void Setting(KAudioComponent sound) { }
}

[Authored]
public sealed class KPitch : AudioSettings
{
    public float Min { get; set; } = 1f;
    public float Max { get; set; } = 1f;

    public override void Setting(AudioSource source) => source.Pitch = RandomStream.Looks.Range(Min, Max);

    public override void Setting(KAudioComponent sound)
    {
        // Without a source nothing is varied; KBusAudio.Add has read Source by then, which makes
        // one.
        if (sound._Sound.source is { } source)
            Setting(source);
    }
}

[Authored]
public sealed class KVolume : AudioSettings
{
    public float Min { get; set; }
    public float Max { get; set; } = 1f;

    public override void Setting(AudioSource source) => source.Volume = RandomStream.Looks.Range(Min, Max);

    public override void Setting(KAudioComponent sound)
    {
        if (sound._Sound.source is { } source)
            Setting(source);
    }
}

/// <summary>A sound's span of life, which varies nothing.</summary>
[Authored]
public sealed class KLifeTime : AudioSettings
{
    public float StartTime { get; set; }
    public float EndTime { get; set; } = 10f;
}
