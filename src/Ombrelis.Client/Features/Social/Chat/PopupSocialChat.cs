/*
 * Runs the chat window from showing to hiding. Shown draws the chosen room and then joins the
 * message bus and the server's broadcasts; Hidden leaves both again. A typed line goes through
 * OnSubmitMessage to CreateChatRequest, which picks the request by the room's channel. Sent lines
 * and broadcast lines both come back as OnReceiveNewMessage, and OnNewMessage turns that into a
 * row or an unread mark. Room changes travel the same way through OnChangeChannel, which sets
 * currentChatRoom, the field that sending, drawing and marking as seen all read.
 */
namespace Ombrelis.Features.Social;

/// <summary>
/// The chat window over the rooms that <see cref="ChatManager"/> keeps: the rooms along the top, the chosen room's
/// lines, and a line to type in. A line is cut to eighty characters and masked before it leaves; one may follow
/// another only after a short wait.
/// </summary>
public sealed partial class PopupSocialChat : UIDialog
{
    public const float TIME_LOCK_CHAT = 5f;
    /// <summary>
    /// Caps how many rows a room is drawn with: InitListChat takes this many from the end of the
    /// room's list.
    /// </summary>
    const int maxAmount = ChatManager.MaxHistory;

    readonly ChatPauses pauses = new();
    ChannelName currentChatRoom = ChatManager.LanguageRoom;
    /// <summary>
    /// A moment on the unscaled clock, not a duration. It starts at zero, so the first line has no
    /// wait.
    /// </summary>
    float lockedUntil;

    /// <summary>
    /// A line sent at 12 sets lockedUntil to 17; at 14.5 this gives 2.5, and from 17 on the Max
    /// holds it at 0 rather than going negative.
    /// </summary>
    float flow_lockTime => Math.Max(0f, lockedUntil - Time.Unscaled);

    bool isLockingChat => flow_lockTime > 0f;

    static string? MyId => ServerAPINetwork.GetPlayerMe()?.PlayerId;

    /// <summary>Pushes the window hears while shown and lets pass: the rooms it shows change only by the chat state.</summary>
    static readonly string[] Unanswered =
    [
        MessageType.OnReceiveClanMessageFromServer,
        MessageType.OnReceiveWhisperFromServer,
        MessageType.OnReceiveBlockMessageFromServer,
    ];

    /// <summary>
    /// A named method, so that Hidden can unsubscribe the same handler that Shown subscribed; a
    /// separate lambda in each place would not match.
    /// </summary>
    static void NoAnswer(BusMessage message) { }

    public override void Shown()
    {
        base.Shown();
        Setup();
        MessageBus.Subscribe(MessageType.OnChangeChannelChat, OnChangeChannel);
        MessageBus.Subscribe(MessageType.OnReceiveNewMessage, OnNewMessage);
        MessageBus.Subscribe(MessageType.OnCloseWhisper, OnCloseWhisper);
        MessageBus.Subscribe(MessageType.UpdateChannelChatMessage, InitChannelTabs);
        foreach (var unanswered in Unanswered)
            MessageBus.Subscribe(unanswered, NoAnswer);
        if (ServerChatNetwork.IsInstanceValid)
            ServerChatNetwork.Instance.OnReceiveBroadcastChat += OnReceiveBroadcastChatHandler;
        MainMenuUI.OnOpenChatPopup?.Invoke(true);
        ChatManager.instance?.ClearDot();
    }

    /// <summary>Each showing starts on the room the chat state has chosen, its lines at the end.</summary>
    void Setup()
    {
        RestInputArea();
        btn_Tab.SceneObject.SetActive(false);
        if (ChatManager.instance is { } manager && manager.currentChatRoom.roomName != currentChatRoom.roomName)
            currentChatRoom = manager.currentChatRoom;
        // The tabs are drawn from the keys of Messages, so a room without history needs an empty
        // list here, before InitChannelTabs, to get a tab at all.
        if (!ChatManager.Messages.ContainsKey(currentChatRoom))
            ChatManager.Messages[currentChatRoom] = [];
        InitChannelTabs();
        ShowRoom();
        // ShowRoom already asks for a scroll after one second; this earlier one brings a tall list
        // to its end sooner. Both do nothing while the content is no taller than TallList.
        AfterUnscaled(0.2f, ForceScrollToBot);
        OnSeenChatWhisper();
    }

    /// <summary>
    /// Mirrors Shown: every subscription made there needs its partner here, or a hidden window
    /// would go on handling messages and a second showing would handle them twice.
    /// </summary>
    public override void Hidden()
    {
        MessageBus.Unsubscribe(MessageType.OnChangeChannelChat, OnChangeChannel);
        MessageBus.Unsubscribe(MessageType.OnReceiveNewMessage, OnNewMessage);
        MessageBus.Unsubscribe(MessageType.OnCloseWhisper, OnCloseWhisper);
        MessageBus.Unsubscribe(MessageType.UpdateChannelChatMessage, InitChannelTabs);
        foreach (var unanswered in Unanswered)
            MessageBus.Unsubscribe(unanswered, NoAnswer);
        if (ServerChatNetwork.IsInstanceValid)
            ServerChatNetwork.Instance.OnReceiveBroadcastChat -= OnReceiveBroadcastChatHandler;
        MainMenuUI.OnOpenChatPopup?.Invoke(false);
        base.Hidden();
    }

    public void OnSubmitMessage()
    {
        if (!pauses.LineMayGo(this))
            return;
        // Trimming comes before the length test, so a line of spaces alone is dropped here and
        // does not start the wait.
        var text = input.Value.Trim();
        if (text.Length == 0)
            return;
        text = ChatPauses.Outgoing(text);
        CreateChatRequest(text, 0);
    }

    void CreateChatRequest(string text, int emote)
    {
        if (isLockingChat)
        {
            // The cast drops the fraction, so 2.5 left is shown as 2.
            UIManager.Instance.AddFloatingText(Localization.Format("UI_CAN_CHAT_AFTER", (int)flow_lockTime));
            return;
        }
        // The wait starts before the room's channel is looked at, so it runs whatever becomes of
        // the request.
        lockedUntil = Time.Unscaled + TIME_LOCK_CHAT;
        // The answer may arrive after the player has changed rooms; the callbacks use this local,
        // so the line stays with the room it was written in.
        var room = currentChatRoom;
        switch (room.channel)
        {
            case ChatChanel.WHISPER:
                RequestPrivateChat(text, emote, room);
                break;
            case ChatChanel.CLAN:
                UIChatTab.RequestClanChat(text, emote, room.roomName ?? "", OnClanAnswer);
                break;
            default:
                RequestChat(room, text, emote);
                break;
        }
    }

    void RequestChat(ChannelName room, string text, int emote)
    {
        if (UIChatTab.ChatConnectionDown)
            return;
        var request = ChatPlayerSendChatRequest.Line(room.channel, room.roomName ?? "", text, emote);
        ServerChatNetwork.Instance.SendRequest(
            request,
            (response, _) =>
            {
                input.Value = "";
                // The player's own line is shown from this answer, since
                // OnReceiveBroadcastChatHandler drops lines that carry the player's own id.
                if (response.msg is { } line)
                    MessageBus.Send(MessageType.OnReceiveNewMessage, this, line);
            },
            (_, _) => input.Value = ""
        );
    }

    void OnClanAnswer(bool sent, ChatMessage? line)
    {
        // The answer can come without a line; then nothing is shown and only the input is emptied.
        if (line is not null)
        {
            line.urlAvatar = ServerAPINetwork.GetPlayerMe()?.Profile.Avatar;
            MessageBus.Send(MessageType.OnReceiveNewMessage, this, line);
        }
        input.Value = "";
    }

    void RequestPrivateChat(string text, int emote, ChannelName room)
    {
        if (room.PFId is not { } partner)
            return;
        var message = OwnChatLine.Of(MyId, text, emote, room.roomName);
        message.urlAvatar = ServerAPINetwork.GetPlayerMe()?.Profile.Avatar;
        ServerChatNetwork.Instance.SendRequest(
            new WhisperBroadcastRequest(partner, room.displayName, room.avatar, room.frame, message),
            (response, _) =>
            {
                input.Value = "";
                if (response.chatMessage is not { } line)
                    return;
                // OnNewMessage matches whispers by room name, so the name must be set before the
                // line is sent on the bus.
                line.roomName = room.roomName;
                // Only a room still in Messages gets the line. A null list is replaced by a new
                // one, stored back under the room before the line is appended, so the history
                // keeps it.
                if (ChatManager.Messages.TryGetValue(room, out var list))
                    ChatManager.Append(ChatManager.Messages[room] = list ?? [], line);
                MessageBus.Send(MessageType.OnReceiveNewMessage, this, line);
            },
            (_, _) => input.Value = ""
        );
    }

    void OnReceiveBroadcastChatHandler(ChatMessage message)
    {
        if (ChatManager.IsShunned(message) || message.playerId == MyId)
            return;
        // A line of a room the player is not in (another language's) is not shown and does not move the popup.
        if (ChatManager.FirstOf(message.chanel) is null)
            return;
        MessageBus.Send(MessageType.OnReceiveNewMessage, this, message);
    }

    void OnChangeChannel(BusMessage bus)
    {
        if (bus.Data is not ChannelName room)
            return;
        // Must come first: OnSeenChatWhisper and ShowRoom below both read currentChatRoom.
        currentChatRoom = room;
        btn_remove.SetActive(room.channel == ChatChanel.WHISPER);
        OnSeenChatWhisper();
        ShowRoom();
        AfterUnscaled(0.5f, ForceScrollToBot);
        if (tgl_channel.IsOn)
            tgl_channel.IsOn = false;
    }

    void OnNewMessage(BusMessage bus)
    {
        if (bus.Data is not ChatMessage message)
            return;
        if (message.chanel == ChatChanel.WHISPER)
        {
            // A whisper for another room only marks that room's tab; one for the shown room is
            // reported as seen instead.
            if (message.roomName != currentChatRoom.roomName)
                foreach (var entry in channels.Shown)
                    if (entry.channelName.roomName == message.roomName)
                        entry.HasNewMessage = true;
            if (message.roomName == currentChatRoom.roomName)
                OnSeenChatWhisper();
        }
        // The shown room's new line joins the rows below the others; the room is not drawn afresh.
        if (message.chanel == currentChatRoom.channel && (message.roomName ?? "") == (currentChatRoom.roomName ?? ""))
        {
            ShowLine(rows.Add(), message, 0);
            AfterUnscaled(0.5f, ForceScrollToBot);
        }
    }

    /// <summary>
    /// Closing a conversation takes it off the strip and opens the first one still there, as a tap on it would; with
    /// none left the rows are emptied. The list of rooms keeps its entry until it is next drawn.
    /// </summary>
    void OnCloseWhisper(BusMessage bus)
    {
        if (bus.Data is not ChannelName closed)
            return;
        foreach (var entry in contentWhisper.Shown)
            if (entry.channelName.channel == closed.channel && entry.channelName.roomName == closed.roomName)
                entry.SceneObject.SetActive(false);
        // Closed entries are hidden but stay in Shown, hence the test for active ones. The click
        // sends OnChangeChannelChat, which comes back to OnChangeChannel and draws the room.
        if (contentWhisper.Shown.FirstOrDefault(entry => entry.SceneObject.ActiveSelf) is { } next)
            next.OnClick();
        else
            rows.Clear();
    }

    void InitChannelTabs()
    {
        channels.Show(
            ChatManager.Messages.Keys.ToList(),
            (entry, room) =>
            {
                entry.Setup(
                    room,
                    room == currentChatRoom,
                    room.channel == ChatChanel.WHISPER && ChatManager.listPrivateRoomNoti.Contains(room.roomName ?? "")
                );
                entry.LoadMessage(ChatManager.Messages.GetValueOrDefault(room)?.LastOrDefault());
            }
        );
        AfterUnscaled(0.2f, () => btn_Tab.AnchoredPosition = new(0f, buttonTabSize.Height + 20f));
        InitWhisperStrip();
    }

    void ShowRoom() => InitListChat(maxAmount, ChatManager.Messages.GetValueOrDefault(currentChatRoom));

    void OnSeenChatWhisper()
    {
        var room = currentChatRoom;
        // The list pattern fails for a missing room and for an empty list alike, so newest is
        // always a real line past this point.
        if (room.channel != ChatChanel.WHISPER || ChatManager.Messages.GetValueOrDefault(room) is not [.., var newest])
            return;
        // Nothing is sent when the newest line is the player's own, has no sender, or its sender
        // is not listed as unread, which keeps repeated calls from repeating the request.
        if (
            newest.playerId == MyId
            || newest.playerId is not { } sender
            || !ChatManager.listPrivateRoomNoti.Contains(sender)
        )
            return;
        ServerChatNetwork.Instance.SendRequest(
            new WhisperSeenChatRequest(sender),
            (_, _) =>
            {
                // The unread mark goes only once the server has answered, from the list first and
                // then from the tabs already drawn.
                ChatManager.listPrivateRoomNoti.Remove(room.roomName ?? "");
                foreach (var entry in channels.Shown)
                    if (entry.channelName.roomName == room.roomName)
                        entry.HasNewMessage = false;
            }
        );
    }

    public void OnClickedRemoveChat()
    {
        var room = currentChatRoom;
        if (room.PFId is not { } partner)
            return;
        ServerChatNetwork.Instance.SendRequest(
            new WhisperBroadcastRemoveChatRequest(partner),
            (_, _) =>
            {
                // The room is looked up again by partner, as Messages may have changed while the
                // request was under way; with no match the pattern fails and nothing is removed.
                if (
                    ChatManager.Messages.Keys.FirstOrDefault(key => key.PFId == partner) is not { PFId: not null } found
                )
                    return;
                ChatManager.Messages.Remove(found);
                currentChatRoom = ChatManager.LanguageRoom;
                // The room is removed before this, and the tabs are drawn after it, so they leave
                // out the removed room and show the language room as chosen.
                MessageBus.Send(MessageType.OnChangeChannelChat, this, currentChatRoom);
                InitChannelTabs();
            }
        );
    }
}
