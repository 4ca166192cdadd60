namespace Ombrelis.Server.Features;

/// <summary>What a line must be to be said, and what the chat does to it before anyone hears it.</summary>
static class ChatRules
{
    /// <summary>The languages that have a room of their own: those the word filter knows.</summary>
    public static readonly string[] Languages =
    [
        "English",
        "Vietnamese",
        "German",
        "Italian",
        "French",
        "Chinese Simplified",
        "Chinese Traditional",
        "Portuguese (Portugal)",
        "Portuguese (Brazil)",
        "Spanish (Mexico)",
        "Indonesian",
        "Korean",
        "Arabic",
        "Japanese",
        "Russian",
        "Turkish",
        "Thai",
    ];

    public const string DefaultLanguage = "English";

    /// <summary>A language the chat has a room for, or the default one.</summary>
    public static string RoomLanguage(string? language) => Languages.Contains(language) ? language! : DefaultLanguage;

    /// <summary>Refuses a line that is too long or says nothing, and masks the words of the table.</summary>
    public static string? Clean(string? text, int emote, string language)
    {
        Refuse.If(text?.Length > ChatUtils.MaxMessageLength, PARAM_INVALID);
        Refuse.If(string.IsNullOrWhiteSpace(text) && emote < 1, WRONG_REQUEST);
        Refuse.If(emote < 0, PARAM_INVALID);
        return string.IsNullOrEmpty(text)
            ? text
            : ChatUtils.FilterWord(ConfigBadWord.GetListBadWordsByLanguage(language), text, "*");
    }
}
