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
    /// <summary>Devices once meant to start in low power; nothing reads it.</summary>
    public List<string> listLowDevices = [];

    protected override void OnStart()
    {
        if (Preferences.GetInt(FrameRateSettings.LowPowerKey) == 1)
            FrameRateSettings.SetLowPowerMode(true);
    }

    // Nothing subscribes these yet: the frame rate follows the player's option alone.
    public void ForceLowSetting()
    {
        Preferences.Set(FrameRateSettings.LowPowerKey, 1);
        FrameRateSettings.SetLowPowerMode(true);
        Preferences.Save();
    }

    public void SetMaxFPS() => FrameRateSettings.SetMaxFps();

    public void SetFPS_30() => Device.TargetFrameRate = 30;

    public void OnShowOtherDialog(string dialogName)
    {
        switch (dialogName)
        {
            case "PopupMerchant" or "PopupHeroInfo" or "PopupSetupTeam" or "PopupNewHero" or "PopupDungeon":
                FrameRateSettings.SetMaxFps();
                break;
            case "PopupEvents":
                Device.TargetFrameRate = 30;
                break;
        }
    }

    public void OnCloseDialog(string dialogName)
    {
        if (dialogName == "PopupEvents")
            FrameRateSettings.SetMaxFps();
    }
}
