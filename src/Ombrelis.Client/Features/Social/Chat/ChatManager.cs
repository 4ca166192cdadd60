namespace Ombrelis.Features.Social;

/// <summary>
/// The chat's rooms for the menu and the chat popup: the global room, the player's language room, the clan room and
/// one room per whisper partner. It is also the menu's chat button, with the last line said and a dot.
/// </summary>
public sealed partial class ChatManager : View
{
    /// <summary>As many of a room's newest lines as the chat shows.</summary>
    public const int MaxHistory = 100;

    public static ChatManager? instance { get; private set; }

    /// <summary>The rooms in the order they are listed. A room let go of leaves its place to the next room added.</summary>
    public static ChatRoomStore Messages
    {
        get => World.Current.Get<Rooms>().Map;
        private set => World.Current.Get<Rooms>().Map = value;
    }

    public static bool RecieveNotiGlobal = true;
    public static bool RecieveNotiLocal = true;
    public static bool RecieveNotiClan = true;

    /// <summary>The partners whose latest whisper the player has not seen, once per unseen message.</summary>
    public static List<string> listPrivateRoomNoti => World.Current.Get<UnseenWhispers>().Partners;

    public ChannelName currentChatRoom;

    public static ChannelName LanguageRoom => new(ChatChanel.LANGUAGE, Localization.Language);

    static readonly ChannelName GlobalRoom = new(ChatChanel.GLOBAL, "");

    static string? MyId => ServerAPINetwork.GetPlayerMe()?.PlayerId;

    public static void OnClickOpenPopupChat() => UIManager.ShowDialog(UIDialogName.PopupSocialChat);

    protected override void OnCreate()
    {
        instance = this;
        currentChatRoom = LanguageRoom;
        if (Messages.Count == 0)
        {
            Messages[GlobalRoom] = [];
            Messages[LanguageRoom] = [];
        }
        CreateBaseMessage();
        MessageBus.Subscribe(MessageType.OnReceiveNewMessage, OnNewMessage);
        MessageBus.Subscribe(MessageType.OnChangeChannelChat, message => currentChatRoom = (ChannelName)message.Data!);
        MessageBus.Subscribe(MessageType.OnMoveToWhisperChat, OnMoveToWhisperChat);
        MessageBus.Subscribe(MessageType.OnCloseWhisper, OnCloseWhisper);
        MessageBus.Subscribe(MessageType.OnChangeLanguage, OnChangeLanguage);
        MessageBus.Subscribe(MessageType.OnClanLeaveSuccess, () => RemoveFirst(ChatChanel.CLAN));
        MessageBus.Subscribe(MessageType.OnGetHistoryChatLogin, OnHistoryAtLogin);
        if (ServerChatNetwork.IsInstanceValid)
        {
            var chat = ServerChatNetwork.Instance;
            chat.OnReceiveBroadcastChat += OnReceiveBroadcastChatHandler;
            chat.OnReceivePrivateChat += OnReceivePrivateChatHandler;
            chat.OnLoginServerChatSuccess += OnLoginServerChatSuccessHandler;
        }
    }

    protected override void OnDestroy()
    {
        if (ServerChatNetwork.IsInstanceValid)
        {
            var chat = ServerChatNetwork.Instance;
            chat.OnReceiveBroadcastChat -= OnReceiveBroadcastChatHandler;
            chat.OnReceivePrivateChat -= OnReceivePrivateChatHandler;
            chat.OnLoginServerChatSuccess -= OnLoginServerChatSuccessHandler;
        }
        if (instance == this)
        {
            instance = null;
            Messages = new();
        }
        base.OnDestroy();
    }

    /// <summary>
    /// The clan's room, while the player is in one, with the clan's history as it stands; the clan is fetched first
    /// when it is not known yet. The room is a copy of that moment: later lines of the clan reach it only as the
    /// player's own.
    /// </summary>
    public static void CreateBaseMessage()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { IsJoinedClan: true } player)
            return;
        if (ClientClanManager.myClan is null)
        {
            ClientClanManager.RequestGetClanInfo(
                player.Data.KeyClan.info.id ?? "",
                response =>
                {
                    if (response is { isMyClan: true })
                        FillClanRoom(withBadge: true);
                }
            );
            return;
        }
        FillClanRoom(withBadge: false);
    }

    /// <summary>A room made from the clan's fetched info carries its badge; one made from the clan already known, none.</summary>
    static void FillClanRoom(bool withBadge)
    {
        if (ClientClanManager.myClan is not { } clan)
            return;
        var room = new ChannelName(
            ChatChanel.CLAN,
            clan.sharedInfo.name,
            clanBadge: withBadge ? clan.sharedInfo.badge : 0
        );
        var history = ClientClanManager.MessageHistory.ToListChatMessage();
        ReplaceFirst(ChatChanel.CLAN, room, history);
    }

    /// <summary>Files a line in its room, once.</summary>
    public static void SaveChatMessage(ChatMessage? message)
    {
        if (message is null)
            return;
        ChannelName? key = message.chanel switch
        {
            ChatChanel.GLOBAL => FirstOf(ChatChanel.GLOBAL),
            ChatChanel.LANGUAGE => FirstOf(ChatChanel.LANGUAGE),
            ChatChanel.CLAN => FirstOf(ChatChanel.CLAN, room => !HasLanguage(room.roomName)),
            _ => FirstOf(ChatChanel.WHISPER, room => room.roomName == message.roomName),
        };
        // A line for a room the player is not in (a clan just left) has nowhere to go and is dropped.
        if (key is not { } room)
            return;
        var list = Messages[room] ??= [];
        if (!list.Contains(message))
            Append(list, message);
    }

    /// <summary>A room keeps every line filed in it; the chat shows the newest of them.</summary>
    public static void Append(List<ChatMessage> list, ChatMessage message) => list.Add(message);

    public static bool HasLanguage(string? name) => Localization.Languages.Contains(name);

    /// <summary>Whether the sender is blocked by the player, or has blocked the player.</summary>
    public static bool IsShunned(ChatMessage message) =>
        !string.IsNullOrEmpty(message.playerId)
        && (
            PFFriendManager.IsBlocked(message.playerId)
            || ClientWhisperManager.GetWhisperData(message.playerId)?.isBlockedByReceiver == true
        );

    public static ChannelName? FirstOf(ChatChanel channel, Func<ChannelName, bool>? also = null)
    {
        foreach (var key in Messages.Keys)
            if (key.channel == channel && (also?.Invoke(key) ?? true))
                return key;
        return null;
    }

    /// <summary>The new room takes the place of the first of its kind.</summary>
    static void ReplaceFirst(ChatChanel channel, ChannelName key, List<ChatMessage>? list)
    {
        RemoveFirst(channel);
        Messages[key] = list;
    }

    static void RemoveFirst(ChatChanel channel, Func<ChannelName, bool>? also = null)
    {
        if (FirstOf(channel, also) is { } key)
            Messages.Remove(key);
    }

    void OnNewMessage(BusMessage bus)
    {
        var message = bus.Data as ChatMessage;
        SaveChatMessage(message);
        CreateInMenu(message);
        CheckNotification(message);
    }

    void OnMoveToWhisperChat(BusMessage bus)
    {
        if (
            bus.Data is not ValueTuple<string?, string?, int, int>(var id, var name, var avatar, var frame)
            || id is null
        )
            return;
        var key = ChannelName.WhisperWith(
            new()
            {
                playerId = id,
                playerName = name,
                avatar = avatar,
                frame = frame,
            }
        );
        if (!Messages.ContainsKey(key))
            Messages[key] = [];
        currentChatRoom = key;
    }

    static void OnCloseWhisper(BusMessage bus)
    {
        if (bus.Data is ChannelName closed)
            RemoveFirst(ChatChanel.WHISPER, room => room.roomName == closed.roomName);
    }

    void OnChangeLanguage()
    {
        ReplaceFirst(ChatChanel.LANGUAGE, LanguageRoom, []);
        currentChatRoom = LanguageRoom;
    }

    void OnHistoryAtLogin(BusMessage bus)
    {
        if (bus.Data is ChatMessage message)
            WritePreview(message);
    }

    void OnReceiveBroadcastChatHandler(ChatMessage message)
    {
        if (IsShunned(message))
            return;
        if (message.playerId != MyId)
            SaveChatMessage(message);
        CheckNotification(message);
        CreateInMenu(message);
    }

    void OnReceivePrivateChatHandler(WhisperMessageFromServer whisper)
    {
        if (whisper.chatMessage is not { } message)
            return;
        var roomId = whisper.receiverId == MyId ? whisper.senderId : whisper.receiverId;
        message.roomName = roomId;
        var found = FirstOf(ChatChanel.WHISPER, room => room.roomName == roomId && room.PFId is not null);
        if (found is { } room)
        {
            listPrivateRoomNoti.Add(roomId!);
            Append(Messages[room] ??= [], message);
            MessageBus.Send(MessageType.OnReceiveNewMessage, this, message);
        }
        else
        {
            var key = new ChannelName(
                ChatChanel.WHISPER,
                roomId,
                PFId: message.playerId,
                displayName: message.playerName,
                avatar: message.avatar,
                frame: message.frame
            );
            Messages[key] = [message];
            listPrivateRoomNoti.Add(roomId!);
            MessageBus.Send(MessageType.UpdateChannelChatMessage, this, message);
        }
        EnableButton();
    }

    void OnLoginServerChatSuccessHandler()
    {
        var chat = ServerChatNetwork.Instance;
        FileAll(chat.GetNotShowMessages(currentChatRoom.channel, currentChatRoom.roomName));
        FileAll(chat.GetNotShowMessages(ChatChanel.GLOBAL, ""));
        if (ServerAPINetwork.GetPlayerMe() is { IsJoinedClan: true } && FirstOf(ChatChanel.CLAN) is { } clan)
            FileAll(chat.GetNotShowMessages(clan.channel, clan.roomName));
        chat.GetListWhisperMessage()
            .Foreach(whispers =>
            {
                var (key, messages) = whispers;
                if (
                    FirstOf(ChatChanel.WHISPER, room => room.roomName == key.roomName && room.PFId is not null) is
                    { } room
                )
                    Messages[room] = [.. messages];
                else
                    Messages[key] = [.. messages];
            });
        EnableButton();
    }

    void EnableButton()
    {
        if (activeButton.GetComponent<Button>() is { } button)
            button.Interactable = true;
    }

    static void FileAll(LinkedList<ChatMessage>? messages) => messages.Foreach(message => SaveChatMessage(message));

    /// <summary>The menu's preview shows the latest line of the language room.</summary>
    void CreateInMenu(ChatMessage? message)
    {
        if (message is { chanel: ChatChanel.LANGUAGE, emote: 0 })
            WritePreview(message);
    }

    void WritePreview(ChatMessage message) =>
        currentText.Value =
            $"{(string.IsNullOrEmpty(message.playerName) ? "New Player" : message.playerName)}: {message.textMessage}";

    void CheckNotification(ChatMessage? message)
    {
        if (message is null || UIDialogManager.Instance.HasActiveDialog([UIDialogName.PopupSocialChat]))
            return;
        var lights = message.chanel switch
        {
            ChatChanel.GLOBAL => RecieveNotiGlobal && currentChatRoom.channel != ChatChanel.GLOBAL,
            ChatChanel.CLAN => RecieveNotiClan && currentChatRoom.channel != ChatChanel.CLAN,
            ChatChanel.LANGUAGE => RecieveNotiLocal && currentChatRoom.channel != ChatChanel.LANGUAGE,
            _ => false,
        };
        if (lights)
            notification.SetActive(true);
    }

    /// <summary>The popup opened: the player is looking at the chat, so the dot goes.</summary>
    public void ClearDot() => notification.SetActive(false);

    sealed class UnseenWhispers : WorldSystem
    {
        public List<string> Partners { get; } = [];
    }

    sealed class Rooms : WorldSystem
    {
        public ChatRoomStore Map { get; set; } = new();
    }
}
