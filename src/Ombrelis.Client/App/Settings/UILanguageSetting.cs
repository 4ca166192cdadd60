namespace Ombrelis.App;

/// <summary>Lists the game's languages by their own names, to choose the game's or a clan's.</summary>
[Dialog(Name = UIDialogName.PopupLanguageSetting)]
public sealed class UILanguageSetting : UIDialog
{
    RowList<UILanguageSettingComponent> Grid = null!;
    ScrollView scroll = null!;

    public enum Type
    {
        MainGame,
        Clan,
    }

    public static IReadOnlyDictionary<string, string> TextLang { get; } =
        new Dictionary<string, string>
        {
            ["English"] = "English",
            ["Vietnamese"] = "Tiếng Việt",
            ["German"] = "Deutsch",
            ["Italian"] = "Italiano",
            ["French"] = "Français",
            ["Chinese Simplified"] = "简体中文",
            ["Chinese Traditional"] = "繁體中文",
            ["Portuguese (Portugal)"] = "Português (Portugal)",
            ["Portuguese (Brazil)"] = "Português (Brasil)",
            ["Spanish"] = "Español",
            ["Spanish (Mexico)"] = "Español (México)",
            ["Thai"] = "ภาษาไทย",
            ["Indonesian"] = "Indonesia",
            ["Korean"] = "한국어",
            ["Arabic"] = "العَرَبِيَّة",
            ["Japanese"] = "日本語",
            ["Russian"] = "Русский язык",
            ["Turkish"] = "Türkçe",
        };

    public override void Shown()
    {
        base.Shown();
        var type = (Parameter as Param?)?.type ?? Type.MainGame;
        Grid.Show(Choices(), (row, language) => row.Show(language, type));
        scroll.VerticalPosition = 1f;
    }

    /// <summary>A language by its own name, or by its English one where the game's font lacks its letters.</summary>
    public static string ShownName(string language) =>
        TextLang.GetValueOrDefault(language) is { } own && FontFace.Of(FontWeight.Bold).Draws(own) ? own : language;

    /// <summary>The languages the game is translated into, in the order of its texts, for the game and clans alike.</summary>
    public static IEnumerable<string> Choices() => Localization.Languages.Where(TextLang.ContainsKey);

    // The row that is on may be switched off and on again, so that a clan can pick the game's own language too.
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_LANGUAGE",
            CloseDialog,
            Skin.Well(
                Ui.Scroll(out scroll, Ui.Column().Gap(14f).ToggleGroup(allowSwitchOff: true).Rows(out Grid))
                    .MaxSize(height: 1000f)
            )
        );

    public readonly record struct Param(Type type);
}
