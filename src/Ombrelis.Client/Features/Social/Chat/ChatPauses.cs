namespace Ombrelis.Features.Social;

/// <summary>
/// How every chat bar paces what it sends: a line waits half a second after the last and an emote a few seconds after
/// the last, and one sent too soon says so.
/// </summary>
public sealed class ChatPauses
{
    const float LineSeconds = 0.5f;
    const string TooSoon = "UI_EMOTE_WAITING_FOR_NEXT_CHAT";

    readonly PreventSendMultiRequests preventer = new();
    bool isBlockEmote;

    public bool LineMayGo(Component bar)
    {
        if (preventer.IsLocked())
        {
            UIManager.Instance.AddFloatingText(TooSoon);
            return false;
        }
        preventer.Lock();
        bar.AfterUnscaled(LineSeconds, preventer.Unlock);
        return true;
    }

    public bool EmoteMayGo(Component bar, float seconds)
    {
        if (isBlockEmote)
        {
            UIManager.Instance.AddFloatingText(TooSoon);
            return false;
        }
        isBlockEmote = true;
        bar.AfterUnscaled(seconds, () => isBlockEmote = false);
        return true;
    }

    /// <summary>A line as it goes out: cut to its length, its bad words starred.</summary>
    public static string Outgoing(string text) =>
        ChatUtils.FilterWord(
            ConfigBadWord.GetListBadWordsByLanguage(Localization.Language),
            ChatUtils.Truncate(text)!,
            "*"
        );
}
