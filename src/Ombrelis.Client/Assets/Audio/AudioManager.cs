namespace KAudio;

/// <summary>The library of clips by name. It restores the player's volumes at start-up.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    /// <summary>Where character sounds once lay; no look-up reads it.</summary>
    public const string PATH_AUDIO = "Audio/SoundFXs/Characters/";

    // Names already resolved, misses included, so that a missing sound is not searched for again.
    Dictionary<string, AudioClip?> _Audioes = [];

    // Paths of the clips packed with the program, from "Text/sound"; a path leaves once its clip is loaded.
    static List<string>? listSoundName;

    public AudioClip? this[string? name] => GetClip(name);

    public override void Init()
    {
        // The run is the world's: its end is the end of the list read in it.
        World.Current.Ended += static () => listSoundName = null;
        GetCachingSetting();
        _Audioes = [];
        if (listSoundName is not { Count: > 0 } && Resources.Load<string>("Text/sound") is { } text)
            listSoundName = Json.Read<List<string>>(text);
    }

    public AudioClip? GetClip(string? name) => name is null ? null : Load(name, "");

    /// <param name="RootPath">Not used.</param>
    public AudioClip? GetClip(string fileName, string RootPath) => Load(fileName, RootPath);

    /// <param name="RootPath">Not used.</param>
    public AudioClip? Load(string fileName, string RootPath)
    {
        if (_Audioes.TryGetValue(fileName, out var resolved))
            return resolved;
        if (GameResourceManager.IsInstanceValid)
        {
            // What the store's packs deliver is asked for afresh each time.
            if (GameResourceManager.Instance.gameAssetDelivery is not { } packs)
                return null;
            if (packs.AudioClipAssets.TryGetValue(fileName, out var filed))
                return filed;
            if (packs.LoadAsset(fileName) is { } asset)
                return asset as AudioClip;
        }
        if (_Audioes.TryGetValue(fileName, out resolved))
            return resolved;
        if (listSoundName is not { Count: > 0 })
            return null;
        if (
            listSoundName.Find(path => path.EndsWith("/" + fileName, StringComparison.Ordinal)) is { } path
            && Resources.Load<AudioClip>(path) is { } clip
        )
        {
            _Audioes.TryAdd(fileName, clip);
            listSoundName.Remove(path);
            return clip;
        }
        _Audioes.TryAdd(fileName, null);
        return null;
    }

    public void GetCachingSetting()
    {
        MixerParameters.Restore(MixerParameters.Music, MixerParameters.MusicPreference, MixerParameters.MusicSwitch);
        MixerParameters.Restore(MixerParameters.SFX, MixerParameters.SfxPreference, MixerParameters.SfxSwitch);
    }

    /// <param name="volume">The level of everything together, in decibels.</param>
    public void SetVolume(float volume) => MixerParameters.Of(Mixer.Current, MixerParameters.Master).Decibels = volume;

    public void Off() => MixerParameters.Of(Mixer.Current, MixerParameters.Master).Decibels = 0f;

    /// <summary>Files the clips that the bundle's audio tables list; a name already resolved, a miss too, keeps its entry.</summary>
    public void LoadAudiosFromAssetBundle(AssetBundle bundle)
    {
        // Its files are opened where content is read.
        BundleMounts.Mount(bundle);
        foreach (var file in bundle.Files)
        foreach (var path in file.Extension == ".yaml" ? Resources.AssetPathsIn(file) : [file.Key])
        {
            if (Resources.Load<SceneObject>(path)?.GetComponent<AudioBundleDelivery>() is not { } table)
                continue;
            foreach (var clip in table.listAudios)
                if (clip is not null)
                    _Audioes.TryAdd(clip.Name, clip);
        }
    }

    /// <summary>Lets go of the samples of every clip resolved; a clip let go leaves the library, and the misses stay.</summary>
    public void ClearAll()
    {
        foreach (var (name, clip) in _Audioes.ToList())
            if (clip is not null && clip.UnloadAudioData())
                _Audioes.Remove(name);
    }

    /// <summary>Does nothing: sounds are played by the effect and music managers.</summary>
    public void Play(string fileName, string RootPath) { }
}
