namespace KAudio;

/// <summary>The library of clips by name. It restores the player's volumes at start-up.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    public AudioClip? this[string? name] => GetClip(name);

    public override void Init() => GetCachingSetting();

    public AudioClip? GetClip(string? name) =>
        Catalogs.Sounds.Find(name)
        ?? (
            name is null || GameAssetManager.Current is not { } packs ? null
            : packs.AudioClipAssets.TryGetValue(name, out var filed) ? filed
            : packs.LoadAsset(name) as AudioClip
        );

    public void GetCachingSetting()
    {
        MixerLevel.Restore(MixerLevel.Music, MixerLevel.MusicPreference, MixerLevel.MusicSwitch);
        MixerLevel.Restore(MixerLevel.SFX, MixerLevel.SfxPreference, MixerLevel.SfxSwitch);
    }
}
