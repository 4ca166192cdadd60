/*
 * Reports button clicks, changed settings and answers to the rating prompt, and writes taps to the
 * debug log.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    public static void FirstClickedButton(string? clickedButton) =>
        Report(Event.first_clicked_button, ("clicked_button", clickedButton));

    public static void ClickMainUIButton(string? clickedButton) =>
        Report(Event.click_main_ui_button, ("clicked_button", clickedButton));

    /// <summary>The tags are handed over but not used.</summary>
    public static void UITap(SceneObject tapped, string[]? tags)
    {
        try
        {
            Log.Debug($"Tap:{tapped.Name}");
            // The battle button also logs the current and the chosen game mode; a missing manager
            // or parameter leaves its side of the colon empty.
            if (tapped.Name == "btn_Battle")
                Log.Debug($"{GameManager.instance?.gameMode}:{PopupSetupTeam.param?.gameModeBattleId}");
        }
        catch (Exception exception)
        {
            Log.Error($"UITap error: {exception.Message}");
        }
    }

    public static void SettingChange(string? settingName, string? oldValue, string? newValue) =>
        Report(
            Event.setting_change,
            ("setting_name", settingName),
            ("old_setting_value", oldValue),
            ("new_setting_value", newValue)
        );

    public static void RateGameInteraction(string? answer) =>
        Report(Event.rate_game_interaction, ("rate_options", answer));
}
