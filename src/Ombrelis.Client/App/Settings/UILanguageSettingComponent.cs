/*
 * Draws one language row and applies its language when the row is switched on. Show fills the row
 * for the list; a tap reaches ApplyLanguage, which either sends the language as a clan's choice
 * and closes the list, or makes it the game's own, stores it and announces the change.
 */
namespace Ombrelis.App;

/// <summary>One language to choose.</summary>
public sealed class UILanguageSettingComponent : View
{
    const string LanguagePreference = "language";

    Toggle _Toggle = null!;
    Text txtLanguage = null!;
    string _Language = "";
    UILanguageSetting.Type _type;

    /// <summary>Called once the game's language has changed. A screen that joins must also leave.</summary>
    public static Action? applyCallback { get; set; }

    /// <summary>Returns to the language that the player chose in an earlier run.</summary>
    public static void RestoreLanguage() =>
        Localization.Language = Preferences.GetString(LanguagePreference, Localization.DefaultLanguage);

    public void Show(string language, UILanguageSetting.Type type)
    {
        (_Language, _type) = (language, type);
        txtLanguage.Value = UILanguageSetting.ShownName(language);
        // The tick follows the game's language in both modes, so a clan's list opens with that one
        // on. Setting it without notice keeps the filling of the list from running ApplyLanguage.
        _Toggle.SetWithoutNotify(language == Localization.Language);
    }

    public void ApplyLanguage(bool isOn)
    {
        // Choosing a row in the group also switches the former one off; only the row that goes on
        // may act.
        if (!isOn)
            return;
        if (_type == UILanguageSetting.Type.Clan)
        {
            MessageBus.Send(MessageType.OnClanLanguageChanged, this, _Language);
            UIManager.HideDialog(UIDialogName.PopupLanguageSetting);
        }
        else if (_Language != Localization.Language)
        {
            Localization.Language = _Language;
            Preferences.Set(LanguagePreference, _Language);
            // The message goes out after a delay, while applyCallback runs at once; both come
            // after the new language is set.
            MessageBus.Send(MessageType.OnChangeLanguage, delay: 0.1f);
            applyCallback?.Invoke();
        }
    }

    protected override Node Layout() =>
        Ui.Toggle(
                "Language",
                Ui.Plate(Plates.Card),
                Ui.Plate(Plates.Violet with { Shadow = default }, Skin.Icon("check", 72f).At(Anchor.Right, -30f)),
                Skin.Label(out txtLanguage).Stretch(12f)
            )
            .Height(124f)
            .Bind(out _Toggle)
            .OnToggle(ApplyLanguage);
}
