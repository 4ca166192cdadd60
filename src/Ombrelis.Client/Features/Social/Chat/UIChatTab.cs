namespace Ombrelis.Features.Social;

/// <summary>
/// The chat page of the social page. It keeps rooms of its own: the world room, the player's language room, the
/// clan's room, and one room for each conversation in the whisper store. A tap on a room shows it.
/// </summary>
public sealed partial class UIChatTab : View
{
    public float emoteDelayTime = 3f;

    readonly ChatPauses pauses = new();
    readonly List<UIChannelChatComp> channelChatComps = [];
    bool subscribed;
    bool isInitListView;

    /// <summary>While set, every frame holds the lines at their newest.</summary>
    bool flagMovetoBottom;
    Routine? crtScroll;
    float beforeSize;
    float afterSize;

    public ChatRoomStore Messages { get; } = new();

    public ChannelName currentChatRoom { get; private set; }

    /// <summary>How long the lines are held at their newest before their height is measured again.</summary>
    const float MeasureSeconds = 0.3f;

    /// <summary>Within this last part of its height the reader stands near the newest lines.</summary>
    const float NearTheEnd = 0.1f;

    static string? MyId => ServerAPINetwork.GetPlayerMe()?.PlayerId;

    static ChannelName GlobalRoom => new(ChatChanel.GLOBAL, "");

    protected override void OnCreate()
    {
        currentChatRoom = ChatManager.LanguageRoom;
        Messages.Clear();
        Messages[GlobalRoom] = [];
        Messages[ChatManager.LanguageRoom] = [];
        MessageBus.Subscribe(MessageType.OnClanLeaveSuccess, OnClanLeave);
        MessageBus.Subscribe(MessageType.OnChangeChannelChat, OnChangeChannel);
        FillEmotes();
        inputField.Changed.Add(OnEditInput);
        btn_chat.SetActive(false);
        (chatPnlOriginPos, maskOriginOffsetMin) = (pnl_chat.AnchoredPosition, mask.OffsetMin);
        RestChannelSlide();
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnClanLeaveSuccess, OnClanLeave);
        MessageBus.Unsubscribe(MessageType.OnChangeChannelChat, OnChangeChannel);
        Unsubscribe();
        base.OnDestroy();
    }

    protected override void OnEnable() => OnEnableTab();

    /// <summary>Every time the page comes into view: the rooms are brought up to date and the newest line shown.</summary>
    public void OnEnableTab()
    {
        toggle_emote.IsOn = false;
        CreateOrUpdateChannelChats();
        SetupChatName(currentChatRoom);
        Unsubscribe();
        if (ServerChatNetwork.IsInstanceValid)
        {
            ServerChatNetwork.Instance.OnReceiveBroadcastChat += OnReceiveBroadcast;
            ServerChatNetwork.Instance.OnLoginServerChatSuccess += OnLoginServerChatSuccess;
            subscribed = true;
        }
        // The room's waiting lines are filled in under a cover, which lifts a frame after the list has gone down.
        if (TakeBuffer(currentChatRoom) is { Count: > 0 } waiting)
        {
            cover.SetActive(true);
            InitListView();
            waiting.Foreach(message => AddMessage(message));
            CreateOrUpdateChannelChats();
            SetItemCount(refresh: true);
            AfterUnscaled(
                1f,
                () =>
                {
                    StartScrollToBot();
                    RunRoutine(Wait.Frame, () => cover.SetActive(false));
                }
            );
        }
        else
        {
            InitListView();
            cover.SetActive(false);
        }
        FillOtherRooms();
        SetItemCount(refresh: true);
        StartScrollToBot();
        UpdateNoti();
        PutChannelListAside();
    }

    /// <summary>A list of rooms left standing off to the right goes to wait as far off to the left.</summary>
    void PutChannelListAside()
    {
        if (pnl_channel.AnchoredPosition.X > 0f)
            pnl_channel.AnchoredPosition = pnl_channel.AnchoredPosition with { X = -pnl_channel.AnchoredPosition.X };
    }

    /// <summary>The list is set up once; until then no line is drawn into it.</summary>
    void InitListView() => isInitListView = true;

    List<ChatMessage> ShownLines => Messages.GetValueOrDefault(currentChatRoom) ?? [];

    /// <summary>
    /// As many rows as the shown room has lines: the room's new lines join below the others, or, to refresh, every
    /// row is drawn afresh.
    /// </summary>
    void SetItemCount(bool refresh = false)
    {
        if (!isInitListView)
            return;
        var lines = ShownLines;
        if (refresh || rows.Count > lines.Count)
        {
            rows.Show(lines);
            return;
        }
        for (var index = rows.Count; index < lines.Count; index++)
            rows.Add(lines[index], index);
    }

    protected override void OnUpdate()
    {
        // Return sends the typed line whenever the page shows, whether or not the input has the keyboard.
        if (Input.KeyPressed(Key.Enter))
            OnSubmitMessage();
        if (flagMovetoBottom)
            myScroll.NormalizedPosition = new(0f, 0f);
        if (isInitListView)
            rows.Follow(myScroll);
    }

    void Unsubscribe()
    {
        if (!subscribed || !ServerChatNetwork.IsInstanceValid)
            return;
        ServerChatNetwork.Instance.OnReceiveBroadcastChat -= OnReceiveBroadcast;
        ServerChatNetwork.Instance.OnLoginServerChatSuccess -= OnLoginServerChatSuccess;
        subscribed = false;
    }

    void OnClanLeave() => currentChatRoom = ChatManager.LanguageRoom;

    void OnChangeChannel(BusMessage bus)
    {
        if (
            bus.Data is not ChannelName room
            || bus.Sender is not UIChannelChatComp entry
            || !channelChatComps.Contains(entry)
        )
            return;
        currentChatRoom = room;
        CreateOrUpdateChannelChats();
        SetupChatName(room);
        SetItemCount(refresh: true);
        StartScrollToBot();
        if (tgl_channel.IsOn)
            tgl_channel.IsOn = false;
    }

    /// <summary>What was said in a room since it was last asked, handed over by the chat connection.</summary>
    static LinkedList<ChatMessage>? TakeBuffer(ChannelName room) =>
        ServerChatNetwork.IsInstanceValid
            ? ServerChatNetwork.Instance.GetNotShowMessages(room.channel, room.roomName)
            : null;

    void FillOtherRooms()
    {
        Messages
            .Keys.ToList()
            .Foreach(room =>
            {
                if (!IsShown(room) && TakeBuffer(room) is { } buffered)
                    (Messages[room] ??= []).AddRange(buffered);
            });
        CreateOrUpdateChannelChats();
    }

    bool IsShown(ChannelName room) =>
        room.channel == currentChatRoom.channel && room.roomName == currentChatRoom.roomName;

    void AddMessage(ChatMessage message)
    {
        if (ChatManager.IsShunned(message))
            return;
        ChannelName key = new(message.chanel, message.roomName ?? "");
        if (!Messages.ContainsKey(key))
        {
            Messages[key] = [];
            CreateOrUpdateChannelChats();
        }
        (Messages[key] ??= []).Add(message);
        SetItemCount();
    }

    void OnReceiveBroadcast(ChatMessage message)
    {
        if (ChatManager.IsShunned(message))
            return;
        InitListView();
        if (message.playerId == MyId)
            return;
        AddMessage(message);
        MessageBus.Send(MessageType.OnReceiveNewMessage, this, message);
        if (myScroll.VerticalPosition <= NearTheEnd)
            StartScrollToBot();
    }

    void OnLoginServerChatSuccess()
    {
        if (TakeBuffer(currentChatRoom) is { } buffered)
        {
            foreach (var room in Messages.Keys.Where(room => room.channel != ChatChanel.WHISPER).ToList())
                Messages[room] = [];
            InitListView();
            foreach (var message in buffered)
                AddMessage(message);
            CreateOrUpdateChannelChats();
            SetItemCount(refresh: true);
            AfterUnscaled(0.2f, StartScrollToBot);
        }
        FillOtherRooms();
    }

    /// <summary>Rebuilds the rooms (the clan's, the whispers') and the list of them.</summary>
    public void CreateOrUpdateChannelChats()
    {
        channelChatComps.Clear();
        var clanNamed = false;
        if (ServerAPINetwork.GetPlayerMe() is { IsJoinedClan: true } me)
        {
            if (ClientClanManager.myClan is { } clan)
            {
                SetClanRoom(ClanRoomOf(clan.sharedInfo.name));
                clanNamed = true;
            }
            else
                ClientClanManager.RequestGetClanInfo(
                    me.Data.KeyClan.info.id ?? "",
                    response =>
                    {
                        if (response is { isMyClan: true } && ClientClanManager.myClan is { } fetched)
                            AddFetchedClanRoom(fetched);
                    }
                );
        }
        if (!clanNamed)
            foreach (var old in Messages.Keys.Where(room => room.channel == ChatChanel.CLAN).Reverse().ToList())
                Messages.Remove(old);
        foreach (var list in Messages.Values)
            list?.RemoveAll(ChatManager.IsShunned);
        foreach (var partner in ClientWhisperManager.PartnerIds())
        {
            ChannelName room = new(ChatChanel.WHISPER, partner);
            if (PFFriendManager.IsBlocked(partner) || ClientWhisperManager.IsBlockedByReceiver(partner))
                Messages.Remove(room);
            else if (ClientWhisperManager.GetListMessages(partner) is { Count: > 0 } conversation)
                Messages[room] = conversation;
        }
        channels.Show(
            Messages.Keys.ToList(),
            (entry, room) =>
            {
                var unread = false;
                if (room.channel == ChatChanel.WHISPER)
                {
                    if (SceneObject.ActiveInHierarchy && room.roomName == currentChatRoom.roomName)
                        ClientWhisperManager.MarkAsReadMessage(room.roomName);
                    else
                        unread = !ClientWhisperManager.HasReadMessage(room.roomName);
                }
                entry.Setup(room, room == currentChatRoom, unread);
                entry.LoadMessage(Messages.GetValueOrDefault(room)?.LastOrDefault());
                channelChatComps.Add(entry);
            }
        );
        UpdateNoti();
    }

    static ChannelName ClanRoomOf(string? name) => new(ChatChanel.CLAN, name ?? "");

    static List<ChatMessage>? ClanHistory() => ClientClanManager.MessageHistory.ToListChatMessage();

    /// <summary>The clan's room holds the clan's history, in the place the first clan room had among the rooms.</summary>
    void SetClanRoom(ChannelName room)
    {
        if (Messages.Keys.FirstOrDefault(key => key.channel == ChatChanel.CLAN) is { channel: ChatChanel.CLAN } first)
            Messages.Remove(first);
        Messages[room] = ClanHistory();
    }

    /// <summary>The clan's room, once its info has come, joins the list below the rooms already there.</summary>
    void AddFetchedClanRoom(MasterClan clan)
    {
        ChannelName room = new(ChatChanel.CLAN, clan.sharedInfo.name ?? "", clanBadge: clan.sharedInfo.badge);
        var position = Messages.Count;
        Messages[room] = ClanHistory();
        var entry = position < channels.Count ? channels[position] : channels.Add();
        entry.SetActive(true);
        entry.Setup(room, room == currentChatRoom, false);
        entry.LoadMessage(Messages[room]?.LastOrDefault());
        channelChatComps.Add(entry);
    }

    void UpdateNoti() => noti.SetActive(channelChatComps.Any(entry => entry.HasNewMessage));

    /// <summary>The header over the room's lines.</summary>
    void SetupChatName(ChannelName key)
    {
        txt_channel.Value = key.channel switch
        {
            ChatChanel.GLOBAL => Localization.Get("UI_GLOBAL_CHAT"),
            ChatChanel.LANGUAGE => UIChannelChatComp.LanguageRoomName(key.roomName),
            ChatChanel.CLAN => key.roomName ?? "",
            _ => WhisperName(key.roomName),
        };
        if (key.channel != ChatChanel.WHISPER || txt_channel.Value.Length > 0 || key.roomName is not { } partner)
            return;
        PFDataManager.GetPlayerProfile(
            partner,
            key.server,
            profile =>
            {
                if (profile is null)
                    return;
                // The header belongs to the room shown now; the partner's name is kept whichever room that is.
                if (currentChatRoom == key)
                    txt_channel.Value = profile.Profile.DisplayName ?? "";
                if (ClientWhisperManager.GetWhisperData(partner) is { } data)
                {
                    (data.guestName, data.guestAvatar, data.guestFrame) = (
                        profile.Profile.DisplayName,
                        profile.Statistic.Avatar,
                        profile.Statistic.Frame
                    );
                    ClientWhisperManager.SaveDictMessageToPlayfab();
                }
                CreateOrUpdateChannelChats();
            }
        );
    }

    static string WhisperName(string? partner) =>
        ClientWhisperManager.GetWhisperData(partner) is { } data && data.guestName != data.guestId
            ? data.guestName ?? ""
            : "";

    /// <summary>
    /// Takes the lines to their newest and holds them there, measuring again every 0.3 s until the lines stop
    /// growing (pictures and bubbles settle over a few frames).
    /// </summary>
    void StartScrollToBot()
    {
        beforeSize = afterSize = 0f;
        crtScroll?.Stop();
        if (SceneObject.ActiveInHierarchy)
            crtScroll = RestartRoutine(crtScroll, ScrollToBottom());
    }

    IEnumerable<Wait> ScrollToBottom()
    {
        while (true)
        {
            contentSize.RebuildLayout();
            beforeSize = contentSize.Height;
            myScroll.NormalizedPosition = new(0f, 0f);
            flagMovetoBottom = true;
            yield return Wait.UnscaledSeconds(MeasureSeconds);
            afterSize = contentSize.Height;
            flagMovetoBottom = false;
            if (afterSize == beforeSize)
            {
                myScroll.NormalizedPosition = new(0f, 0f);
                yield break;
            }
        }
    }

    /// <summary>A line the player sent in a room of the page.</summary>
    public void AppendMessage(ChatMessage message)
    {
        // The clan's room is the page's own, kept under the clan's name; a line for a room the page has just let go of
        // (a clan left meanwhile) has nowhere to go.
        ChannelName key =
            message.chanel == ChatChanel.CLAN
                ? Messages.Keys.FirstOrDefault(room => room.channel == ChatChanel.CLAN, ClanRoomOf(message.roomName))
                : new(message.chanel, message.roomName ?? "");
        if (!Messages.ContainsKey(key))
        {
            Messages[key] = [];
            CreateOrUpdateChannelChats();
        }
        if (!Messages.TryGetValue(key, out var lines))
            return;
        (Messages[key] = lines ?? []).Add(message);
        SetItemCount(refresh: true);
        StartScrollToBot();
    }
}
