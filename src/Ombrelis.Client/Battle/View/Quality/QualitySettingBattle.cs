namespace Ombrelis.Battle;

/// <summary>The battle scene's graphics quality, as the player chose it, and the lights it may dim.</summary>
[Authored]
public sealed class QualitySettingBattle : Component
{
    const string Preference = "QualitySetting";

    public List<SceneObject> listLight = [];

    [Transient]
    public int currentQualitySetting;

    protected override void OnStart()
    {
        currentQualitySetting = Preferences.GetInt(Preference, 0);
        SetQualitySetting(currentQualitySetting);
    }

    /// <summary>The lights are drawn alike at every level, so only the choice is kept.</summary>
    public void SetQualitySetting(int level) => currentQualitySetting = level;
}
