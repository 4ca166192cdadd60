namespace Ombrelis.Features.Social;

/// <summary>One room in the chat's list: its name, and a mark while a whisper in it is unread.</summary>
public sealed partial class UIChannelChatComp : View
{
    const int LongestClanName = 15;
    const int LongestPreview = 16;

    public ChannelName channelName;
    ChatMessage? chatMes;

    public void Setup(ChannelName room, bool isChosen, bool hasNewMessage)
    {
        channelName = room;
        txt_channel_name.Value = NameOf(room);
        toggle.SetWithoutNotify(isChosen);
        HasNewMessage(hasNewMessage);
        btn_close.SetActive(room.channel == ChatChanel.WHISPER);
    }

    /// <summary>What a room is called in the chat: the world, the player's language, the clan, or the partner.</summary>
    public static string NameOf(ChannelName room) =>
        room.channel switch
        {
            ChatChanel.GLOBAL => Localization.Get("UI_CHAT_GLOBAL"),
            ChatChanel.LANGUAGE => Localization.Get("UI_CHAT_LANGUAGE_ROOM"),
            ChatChanel.CLAN => string.IsNullOrEmpty(room.roomName)
                ? Localization.Get("UI_CHAT_CLAN")
                : FormatLongText(room.roomName, LongestClanName),
            _ => room.displayName
                ?? ClientWhisperManager.GetWhisperData(room.roomName)?.guestName
                ?? Localization.Get("UI_NEW_PLAYER"),
        };

    /// <summary>The room's newest line under its name, and how long ago it was said; none leaves the entry plain.</summary>
    public void LoadMessage(ChatMessage? message)
    {
        chatMes = message;
        txt_current_chat.SceneObject.SetActive(message is not null);
        if (message is null)
            return;
        var said = message.emote > 0 ? Localization.Get("UI_CHAT_EMOTE") : UIChatComp.TextOf(message);
        txt_current_chat.Value = FormatLongText(said, LongestPreview);
    }

    /// <summary>A long text cut to fit, its last kept character given up for an ellipsis.</summary>
    public static string FormatLongText(string text, int maxLength) =>
        text.Length <= maxLength ? text : text[..(maxLength - 1)] + "...";

    public bool hasNewMessageShown => hasNewMessage.ActiveSelf;

    public void HasNewMessage(bool hasNew) => hasNewMessage.SetActive(hasNew);

    void OnChosen(bool on)
    {
        if (on)
            MessageBus.Send(MessageType.OnChangeChannelChat, this, channelName);
    }

    void OnCloseClicked() => MessageBus.Send(MessageType.OnCloseWhisper, this, channelName);
}
