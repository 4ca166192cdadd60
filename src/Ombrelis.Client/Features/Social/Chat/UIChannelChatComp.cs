namespace Ombrelis.Features.Social;

/// <summary>One room in the chat's list: its name, its newest line and how long ago it was said, and a mark while a
/// whisper in it is unread.</summary>
public sealed partial class UIChannelChatComp : View
{
    const int LongestClanName = 15;

    ChannelName _channelName;
    ChatMessage? chatMes;

    /// <summary>The room the entry stands for; a new room writes its name.</summary>
    public ChannelName channelName
    {
        get => _channelName;
        set
        {
            _channelName = value;
            SetupChatName(value);
        }
    }

    protected override void OnEnable()
    {
        MessageBus.Subscribe(MessageType.OnReceiveNewMessage, OnNewMessage);
        MessageBus.Subscribe(MessageType.OnReceiverFlagGuestChangeInfo, OnPartnerChanged);
        if (chatMes is null)
            txt_current_chat.Value = txt_sent_time.Value = "";
    }

    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnReceiveNewMessage, OnNewMessage);
        MessageBus.Unsubscribe(MessageType.OnReceiverFlagGuestChangeInfo, OnPartnerChanged);
    }

    /// <summary>A partner who took a new name is called by it.</summary>
    void OnPartnerChanged() => SetupChatName(channelName);

    /// <summary>Writes the room's name only.</summary>
    public void SetupChatName(ChannelName room) => txt_channel_name.Value = NameOf(room) ?? txt_channel_name.Value;

    public void Setup(ChannelName room, bool isChosen, bool hasNewMessage)
    {
        channelName = room;
        IsOn = isChosen;
        HasNewMessage = hasNewMessage;
        btn_close.SetActive(room.channel == ChatChanel.WHISPER);
    }

    /// <summary>A language room as the player reads it; for a player who reads Chinese, the Chinese room's name.</summary>
    public static string LanguageRoomName(string? room) =>
        GameUtils.IsUsingChinese()
            ? Localization.Get("UI_CHINESE_CHANNEL")
            : Localization.Get($"UI_{(room ?? "").ToUpperInvariant()}_CHANNEL");

    /// <summary>
    /// What a room is called in the chat: the world, the player's language, the clan, or the partner; a room of no
    /// known kind has no name, so its entry keeps the one it shows.
    /// </summary>
    public static string? NameOf(ChannelName room) =>
        room.channel switch
        {
            ChatChanel.GLOBAL => Localization.Get("UI_GLOBAL_CHAT"),
            ChatChanel.LANGUAGE => LanguageRoomName(room.roomName),
            ChatChanel.CLAN => FormatLongText(room.roomName ?? "", LongestClanName),
            ChatChanel.WHISPER => room.displayName ?? "",
            _ => null,
        };

    /// <summary>Puts the whisper partner's avatar into the entry's picture.</summary>
    public void RenderAvatar(int avatar) => DVGameObjectUtils.SetHeroAvatarSprite(imgAvatar, avatar);

    /// <summary>Puts the whisper partner's frame, and the division badge beside it, into the entry's picture.</summary>
    public void RenderFrame(int frame)
    {
        if (imgFrame is { } image)
            DVGameObjectUtils.SetupUserFrame(image, frame, false);
        if (imgDivision is { } badge)
            DVGameObjectUtils.SetUserFrameDivison(badge, frame);
    }

    /// <summary>The room's newest line under its name, and how long ago it was said; none leaves the entry plain.</summary>
    public void LoadMessage(ChatMessage? message)
    {
        chatMes = message;
        txt_sent_time.SceneObject.SetActive(message is not null);
        var said = message is null ? "" : UIChatComp.TextOf(message);
        // An emote has no words, so its line closes up under the name rather than leave a gap.
        txt_current_chat.SceneObject.SetActive(said.Length > 0);
        // A line too long for the entry is cut by the text box itself, ending in an ellipsis.
        txt_current_chat.Value = said;
        if (message is not null)
            txt_sent_time.Value = UIChatComp.GetStringTimeSpan(message.createAt);
    }

    /// <summary>An emote said in this room shows at once as its newest line.</summary>
    void OnNewMessage(BusMessage bus)
    {
        if (
            bus.Data is ChatMessage { emote: not 0 } message
            && new ChannelName(message.chanel, message.roomName) == channelName
        )
            LoadMessage(message);
    }

    /// <summary>A long text cut to fit, its last kept character given up for an ellipsis.</summary>
    public static string FormatLongText(string text, int maxLength) =>
        text.Length <= maxLength ? text : text[..(maxLength - 1)] + "...";

    /// <summary>Whether the entry shows its unread mark.</summary>
    public bool HasNewMessage
    {
        get => noti.ActiveSelf;
        set => noti.SetActive(value);
    }

    /// <summary>Shows the entry chosen or not, quietly: its owner decides which room is shown.</summary>
    public bool IsOn
    {
        set => tlg.SetWithoutNotify(value);
    }

    /// <summary>Asks for this room, on every tap, the chosen entry's included.</summary>
    public void OnClick() => MessageBus.Send(MessageType.OnChangeChannelChat, this, channelName);

    void OnCloseWhisper() => MessageBus.Send(MessageType.OnCloseWhisper, this, channelName);

    /// <summary>The entry's toggle, which hears every tap; its list's group keeps the chosen one on.</summary>
    sealed class EntryToggle : Toggle
    {
        public Signal Tapped { get; } = new();

        public override void OnClick(Pointer pointer)
        {
            base.OnClick(pointer);
            if (IsInteractable)
                Tapped.Raise();
        }
    }
}
