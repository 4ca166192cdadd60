namespace Share.ChatServer;

/// <summary>What chat texts go through before they are shown or passed on.</summary>
public static class ChatUtils
{
    public const int MaxMessageLength = 80;

    public static string? Truncate(string? message) =>
        message is { Length: > MaxMessageLength } ? message[..MaxMessageLength] : message;

    /// <summary>Masks the listed lower-case words. A text that holds one comes back wholly in lower case.</summary>
    public static string FilterWord(string[]? blacklist, string text, string replaceChar)
    {
        var lowered = text.ToLowerInvariant();
        foreach (var word in blacklist ?? [])
        {
            if (word.Length == 0 || !lowered.Contains(word, StringComparison.Ordinal))
                continue;
            var mask = string.Concat(Enumerable.Repeat(replaceChar, word.Length));
            text = lowered.Replace(word, mask, StringComparison.Ordinal);
            lowered = text.ToLowerInvariant();
        }
        return text;
    }
}
