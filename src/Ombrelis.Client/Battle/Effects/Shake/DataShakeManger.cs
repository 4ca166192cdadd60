namespace Ombrelis.Battle;

/// <summary>The scene's shake presets and settings.</summary>
[Authored]
public sealed class DataShakeManger : ManualSingletonMono<DataShakeManger>
{
    public const string Preference = "shake_option";

    /// <summary>Every preset the scene was given, playable or not.</summary>
    public List<DataShake> AllShakers = [];
    public List<DataShake> AllValidShakers = [];
    public bool IsModelShake;

    /// <summary>The player's choice as it stood when the scene last woke; a shake asks the preference itself.</summary>
    [Transient]
    public bool _CanShake;

    /// <summary>What a model's shake loses each frame.</summary>
    public float Shake_Decay = 0.02f;
    public float Shake_Intensity = 0.1f;

    public static bool CanShake => Preferences.GetBool(Preference, fallback: true);

    public DataShake? Find(string name) => AllValidShakers.Find(preset => preset.Name == name);

    public DataShake? FindShake(TypeShake _TypeShake) => AllValidShakers.Find(preset => preset._Type == _TypeShake);

    public override void Create()
    {
        base.Create();
        _CanShake = CanShake;
        AllValidShakers = [.. AllValidShakers.Order(Comparer<DataShake>.Create(static (a, b) => a.CompareTo(b)))];
    }

    protected override void OnEnable() => _CanShake = CanShake;
}
