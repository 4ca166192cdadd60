namespace Ombrelis.Core;

/// <summary>How often the screen is drawn. The player's low-power option halves it.</summary>
public static class FrameRateSettings
{
    public const int MinTargetFrameRate = 30;
    public const string LowPowerKey = "low_power_mode";

    const int FullFrameRate = 60;

    public static int MaxTargetFrameRate { get; private set; } = FullFrameRate;

    public static bool IsMinFrameRate => Device.TargetFrameRate == MinTargetFrameRate;

    public static void SetLowPowerMode(bool active)
    {
        MaxTargetFrameRate = active ? MinTargetFrameRate : FullFrameRate;
        SetMaxFps();
    }

    public static void SetMaxFps() => Device.TargetFrameRate = MaxTargetFrameRate;
}

/// <summary>Applies the saved low-power option at start.</summary>
public sealed class GameTargetFrameRateController : Component
{
    protected override void OnStart() =>
        FrameRateSettings.SetLowPowerMode(Preferences.GetBool(FrameRateSettings.LowPowerKey));
}
