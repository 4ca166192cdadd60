namespace Ombrelis.Features.Clans;

/// <summary>
/// The clan's own talk during the war: its lines and emotes as the clan client keeps them, new ones as they are pushed,
/// and a line or an emote sent, a line at most every half second and an emote every three.
/// </summary>
public sealed partial class UIClanWarChat : View
{
    const float emoteDelayTime = 3f;

    /// <summary>How far the input bar and the list's lower edge rise while the emote tab is open.</summary>
    const float popupEmoteSize = 300f;

    const float BottomHold = 0.8f;
    const float ShortBottomHold = 0.2f;

    /// <summary>Below this the reader stands near the newest lines, and closing the emote tab keeps them in view.</summary>
    const float NearTheEnd = 0.1f;

    readonly ChatPauses pauses = new();
    readonly List<ChatMessage> listChatMessage = [];
    bool emotesBuilt;
    Vector2 chatAt;
    Vector2 maskFrom;

    /// <summary>While set, the list is held at its newest line.</summary>
    bool flagMovetoBottom;

    public void Show()
    {
        SceneObject.Parent?.SetActive(true);
        BuildEmotes();
        toggle_emote.SetWithoutNotify(false);
        CloseEmotes();
        listChatMessage.Clear();
        listChatMessage.AddRange(
            (ClientClanManager.listWarChat ?? []).Select(entry => entry.ToChatMessage()).OfType<ChatMessage>()
        );
        Redraw(onlyWhenDated: true);
        ForceScrollToBottom();
        MessageBus.Subscribe(MessageType.OnClanPlayerMeBeKicked, OnPlayerMeLeaveClan, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanWarChatReceived, OnReceiveClanMessageFromServer, immediate: true);
    }

    public void Hide()
    {
        MessageBus.Unsubscribe(MessageType.OnClanPlayerMeBeKicked, OnPlayerMeLeaveClan);
        MessageBus.Unsubscribe(MessageType.OnClanWarChatReceived, OnReceiveClanMessageFromServer);
        SceneObject.Parent?.SetActive(false);
    }

    void BuildEmotes()
    {
        if (emotesBuilt)
            return;
        emotesBuilt = true;
        (chatAt, maskFrom) = (pnl_chat.AnchoredPosition, mask.OffsetMin);
        List<(int Id, Sprite Picture)> found = [];
        for (var id = 1; SpriteResource.Instance.getChatEmoteById(id) is { } picture; id++)
            found.Add((id, picture));
        emotes.Show(found, (cell, emote) => cell.InitEmote(emote.Id, emote.Picture, OnEmoteClick));
        btn_emote.SetActive(true);
    }

    /// <param name="onlyWhenDated">The newest line's time is kept only when it is above 0, as on showing.</param>
    void Redraw(bool onlyWhenDated = false)
    {
        // Nobody signed in owns a line: each stands left or right as it falls, the clan's news too.
        var signedIn = ServerAPINetwork.GetPlayerMe() is not null;
        // A system line shows, centred, only as its kind and detail, split at the one ';' between them.
        var shown = listChatMessage.FindAll(line =>
            !signedIn || line.isPlayerSendChat || line.textMessage?.Split(';').Length == 2
        );
        shown.ForEach(line => line.chanel = ChatChanel.CLAN);
        rows.Show(
            shown,
            template: signedIn ? null : _ => Random.Shared.Next(2) == 0 ? UIChatComp.ItemLeft : UIChatComp.ItemRight
        );
        if (listChatMessage.Count == 0)
            return;
        var newest = listChatMessage.Max(line => line.createAt);
        if (newest > 0 || !onlyWhenDated)
            Preferences.Set(PlayerPrefKeys.ClanWarNotiChat, (int)newest);
    }

    public void OnSubmitMessage()
    {
        if (!pauses.LineMayGo(this))
            return;
        var text = inputField.Value;
        if (string.IsNullOrEmpty(text))
            return;
        text = ChatPauses.Outgoing(text);
        Send(text, 0);
    }

    public void OnEmoteClick(int emoteId)
    {
        if (!pauses.EmoteMayGo(this, emoteDelayTime))
            return;
        Send("", emoteId);
    }

    void Send(string text, int emote) =>
        ClientClanManager.RequestSendChatClanWar(
            text,
            emote,
            _ =>
            {
                if (!this.IsAlive())
                    return;
                inputField.Value = "";
                OnEditInput("");
            }
        );

    public void OnEditInput(string text) => btn_chat.SetActive(text.Length > 0);

    void OnEmoteToggleChange(bool on)
    {
        if (on)
        {
            emotePanel.SetActive(true);
            emoteScrollView.NormalizedPosition = new(0f, 1f);
            pnl_chat.AnchoredPosition = chatAt + new Vector2(0f, popupEmoteSize);
            mask.OffsetMin = maskFrom + new Vector2(0f, popupEmoteSize);
            ForceScrollToBottom();
            return;
        }
        CloseEmotes();
        if (myScroll.VerticalPosition < NearTheEnd)
            ForceScrollToBottom();
    }

    void CloseEmotes()
    {
        emotePanel.SetActive(false);
        if (!emotesBuilt)
            return;
        pnl_chat.AnchoredPosition = chatAt;
        mask.OffsetMin = maskFrom;
    }

    /// <summary>A tap beside the chat's controls closes the emote tab.</summary>
    public void onBackgroundClick()
    {
        if (toggle_emote.IsOn)
            toggle_emote.IsOn = false;
    }

    public void ForceScrollToBottom() => HoldAtBottom(BottomHold);

    public void ForceScrollToBottomShort() => HoldAtBottom(ShortBottomHold);

    void HoldAtBottom(float seconds)
    {
        // Each call ends its own hold: a later one does not stretch an earlier one.
        flagMovetoBottom = true;
        myScroll.NormalizedPosition = new(0f, 0f);
        AfterUnscaled(seconds, () => flagMovetoBottom = false);
    }

    protected override void OnUpdate()
    {
        if (flagMovetoBottom)
            myScroll.NormalizedPosition = new(0f, 0f);
    }

    void OnReceiveClanMessageFromServer(BusMessage message)
    {
        if (message.Data is not List<ClanCommonMessage> pushed)
            return;
        foreach (var entry in pushed)
        {
            if (!PFFriendManager.IsBlocked(entry.senderId) && entry.ToChatMessage() is { } line)
                listChatMessage.Add(line);
        }
        Redraw();
        ForceScrollToBottom();
    }

    void OnPlayerMeLeaveClan(BusMessage message)
    {
        Hide();
        UIManager.HideDialog(UIDialogName.PopupClanWar);
    }
}
