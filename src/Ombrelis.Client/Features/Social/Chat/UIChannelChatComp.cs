namespace Ombrelis.Features.Social;

/// <summary>One room in the chat's list: its name, and a mark while a whisper in it is unread.</summary>
public sealed partial class UIChannelChatComp : View
{
    public ChannelName channelName;

    public void Setup(ChannelName room, bool isChosen, bool hasNewMessage)
    {
        channelName = room;
        txt_channel_name.Value = room.channel switch
        {
            ChatChanel.GLOBAL => Localization.Get("UI_CHAT_GLOBAL"),
            ChatChanel.LANGUAGE => Localization.Get("UI_CHAT_LANGUAGE_ROOM"),
            ChatChanel.CLAN => Localization.Get("UI_CHAT_CLAN"),
            _ => room.displayName
                ?? ClientWhisperManager.GetWhisperData(room.roomName)?.guestName
                ?? Localization.Get("UI_NEW_PLAYER"),
        };
        toggle.SetWithoutNotify(isChosen);
        HasNewMessage(hasNewMessage);
        btn_close.SetActive(room.channel == ChatChanel.WHISPER);
    }

    public bool hasNewMessageShown => hasNewMessage.ActiveSelf;

    public void HasNewMessage(bool hasNew) => hasNewMessage.SetActive(hasNew);

    void OnChosen(bool on)
    {
        if (on)
            MessageBus.Send(MessageType.OnChangeChannelChat, this, channelName);
    }

    void OnCloseClicked() => MessageBus.Send(MessageType.OnCloseWhisper, this, channelName);
}
