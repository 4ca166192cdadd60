namespace Ombrelis.Core;

public static partial class GameUtils
{
    public static bool IsUsingChinese() => Localization.Language is "Chinese Simplified" or "Chinese Traditional";

    public static bool IsUsingKorean() => Localization.Language == "Korean";

    public static bool IsUsingJapanese() => Localization.Language == "Japanese";

    /// <summary>What the name of a picture with words in it ends with.</summary>
    public static string GetImageLocalizeLangCodeSurfix(string? languageCode) =>
        languageCode switch
        {
            "zh-CN" => "_ZH-HANS",
            "zh-TW" => "_ZH-HANT",
            "vi" => "_VN",
            "es" or "es-MX" => "_ES",
            "pt-BR" or "pt-PT" => "_PT",
            "id" or "th" or "ko" or "it" or "ru" or "fr" or "de" or "ar" or "ja" =>
                $"_{languageCode.ToUpperInvariant()}",
            _ => "",
        };
}
