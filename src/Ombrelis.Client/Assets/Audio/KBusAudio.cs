namespace KAudio;

/// <summary>Limits how many sounds of one kind play at once, and varies each so that repeats do not grate.</summary>
public sealed class KBusAudio : DesignerAsset
{
    readonly List<KAudioComponent> audios = [];

    [Authored]
    public string BusName { get; set; } = "[Bus Name]";

    [Authored]
    public List<AudioSettings> Settings { get; set; } = [];

    /// <summary>The mixer's channel.</summary>
    [Authored]
    public string Mixer { get; set; } = MixerParameters.SFX;

    [Authored]
    public uint LimitAudio { get; set; } = 50;

    public IReadOnlyList<KAudioComponent> Audios => audios;

    /// <summary>An empty bus set up as content describes it.</summary>
    public static KBusAudio Load(string name) =>
        (KBusAudio?)Resources.Load<KBusAudio>($"Sounds/Buses/{name}")?.Clone() ?? new() { Name = name };

    /// <summary>False when the bus is full. A sound that is admitted leaves by itself when it is put away.</summary>
    public bool Add(KAudioComponent sound)
    {
        if (audios.Count >= LimitAudio)
            return false;
        audios.Add(sound);
        sound.Bus = this;
        sound.Source.Bus = Mixer;
        foreach (var setting in Settings)
            setting?.Setting(sound);
        return true;
    }

    public bool Remove(SoundComponent sound) => audios.Remove(sound);

    public void Pause() => audios.ForEach(static sound => sound.Pause());

    public void UnPause() => audios.ForEach(static sound => sound.UnPause());
}
