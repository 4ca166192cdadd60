namespace Ombrelis.Battle;

/// <summary>The scene's shake presets and settings.</summary>
[Authored]
public sealed class DataShakeManger : ManualSingletonMono<DataShakeManger>
{
    public const string Preference = "shake_option";

    public List<DataShake> AllValidShakers = [];
    public bool IsModelShake;

    /// <summary>What a model's shake loses each frame.</summary>
    public float Shake_Decay = 0.02f;
    public float Shake_Intensity = 0.1f;

    public static bool CanShake => Preferences.GetBool(Preference, fallback: true);

    public DataShake? Find(string name) => AllValidShakers.Find(preset => preset.Name == name);

    public DataShake? FindShake(TypeShake _TypeShake) => AllValidShakers.Find(preset => preset._Type == _TypeShake);

    protected override void OnCreate()
    {
        base.OnCreate();
        AllValidShakers = [.. AllValidShakers.Order(Comparer<DataShake>.Create(static (a, b) => a.CompareTo(b)))];
    }
}
