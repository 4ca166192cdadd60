namespace KAudio;

/// <summary>A variation that a bus gives to each sound it admits.</summary>
public abstract class AudioSettings : DesignerAsset
{
    public abstract void Setting(AudioSource source);
}

[Authored]
public sealed class KPitch : AudioSettings
{
    public float Min { get; set; } = 1f;
    public float Max { get; set; } = 1f;

    public override void Setting(AudioSource source) => source.Pitch = RandomStream.Looks.Range(Min, Max);
}

[Authored]
public sealed class KVolume : AudioSettings
{
    public float Min { get; set; }
    public float Max { get; set; } = 1f;

    public override void Setting(AudioSource source) => source.Volume = RandomStream.Looks.Range(Min, Max);
}
