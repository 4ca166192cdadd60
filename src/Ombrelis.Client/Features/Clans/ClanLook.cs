namespace Ombrelis.Features.Clans;

/// <summary>What every clan screen shows alike: badges, levels, member counts.</summary>
public static class ClanLook
{
    public const string DefaultBadge = "img_badge_clan_1_level_1";

    /// <summary>The badge's drawing at the level that its id stands for.</summary>
    public static Sprite? Badge(int badgeId) =>
        SpriteResource.Instance.GetIconCommon(
            GameConfigManager.configClanBadge.GetConfigById(badgeId) is { } row
                ? $"{row.icon}_level_{GameUtils.GetBadgedLevel(badgeId)}"
                : DefaultBadge
        );

    /// <summary>
    /// A clan boss's skills from its battle data, at level 100, one to each widget; a widget without a skill hides.
    /// </summary>
    public static void LoadBossSkills(ReadOnlySpan<UIHeroSkillComp> skills, int bossId, bool isBoss)
    {
        var abilities = BossData.Row(bossId)?.abilities ?? [];
        for (var index = 0; index < skills.Length; index++)
        {
            var ability = abilities.ElementAtOrDefault(index);
            skills[index].SetActive(!string.IsNullOrEmpty(ability));
            if (!string.IsNullOrEmpty(ability))
                skills[index].LoadUIBossSkill(ability, bossId, BossSkillLevel, 0, isBoss);
        }
    }

    const int BossSkillLevel = 100;

    /// <summary>A clan's name above its level and its points, as its info and its own page head them.</summary>
    public static Node[] Heading(out Text name, out Text level, out Text points) =>
        [
            Ui.Text(out name, Lettering.Heading).Align(Anchor.Left).Verbatim(),
            Ui.Row(Skin.Label(out level), Ui.Spacer(), Skin.Icon("trophy", 48f), Skin.Label(out points)).Gap(10f),
        ];

    /// <summary>The languages that a clan may speak: the name, how it is written, its code.</summary>
    public static readonly (string Name, string Text, string LangCode)[] Languages =
    [
        ("English", "English", "en"),
        ("Vietnamese", "Tiếng Việt", "vi"),
        ("German", "Deutsch", "de"),
        ("Italian", "Italiano", "it"),
        ("French", "Français", "fr"),
        ("Chinese Simplified", "简体中文", "zh-CN"),
        ("Chinese Traditional", "繁體中文", "zh-TW"),
        ("Portuguese (Portugal)", "Português (Portugal)", "pt-PT"),
        ("Portuguese (Brazil)", "Português (Brasil)", "pt-BR"),
        ("Spanish", "Español", "es"),
        ("Spanish (Mexico)", "Español (México)", "es-MX"),
        ("Thai", "ภาษาไทย", "th"),
        ("Indonesian", "Indonesia", "id"),
        ("Korean", "한국어", "ko"),
        ("Arabic", "العَرَبِيَّة", "ar"),
        ("Japanese", "日本語", "ja"),
        ("Russian", "Русский язык", "ru"),
    ];

    /// <summary>The code of the interface's language, English when it has none of its own.</summary>
    public static string LanguageCode =>
        Array.Find(Languages, language => language.Name == Localization.Language).LangCode ?? "en";

    /// <summary>A ranked row's frame by place: the first three places, then every later one.</summary>
    public static readonly PlateStyle[] PlaceFrames =
    [
        Framed(Color.Rgb(0xffd36b)),
        Framed(Color.Rgb(0xd4dde8)),
        Framed(Color.Rgb(0xe0a064)),
        Plates.Card,
    ];

    static PlateStyle Framed(Color trim) => Plates.Card with { Outline = new Stroke(trim, 5f) };

    public static ConfigClanRecord LevelRow(int level) =>
        GameConfigManager.configClan.GetConfigByLevel(Math.Max(1, level));

    /// <summary>"12/20": the members against the level's places.</summary>
    public static string Members(int count, int level) => $"{count}/{LevelRow(level).maxMember}";
}
