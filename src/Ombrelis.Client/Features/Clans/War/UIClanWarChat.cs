namespace Ombrelis.Features.Clans;

/// <summary>
/// The clan's own talk during the war: its lines and emotes as the clan client keeps them, new ones as they are pushed,
/// and a line or an emote sent, a line at most every half second and an emote every three.
/// </summary>
public sealed partial class UIClanWarChat : View
{
    const float emoteDelayTime = 3f;

    readonly ChatPauses pauses = new();
    readonly List<ChatMessage> listChatMessage = [];
    bool emotesBuilt;

    public void Show()
    {
        SceneObject.Parent?.SetActive(true);
        BuildEmotes();
        toggle_emote.SetWithoutNotify(false);
        emotePanel.SetActive(false);
        listChatMessage.Clear();
        listChatMessage.AddRange(
            (ClientClanManager.listWarChat ?? []).Select(entry => entry.ToChatMessage()).OfType<ChatMessage>()
        );
        Redraw();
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
        List<(int Id, Sprite Picture)> found = [];
        for (var id = 1; SpriteResource.Instance.getChatEmoteById(id) is { } picture; id++)
            found.Add((id, picture));
        emotes.Show(found, (cell, emote) => cell.InitEmote(emote.Id, emote.Picture, OnEmoteClick));
        btn_emote.SetActive(true);
    }

    void Redraw()
    {
        // A system line shows only as its kind and detail, split at the one ';' between them.
        var shown = listChatMessage.FindAll(line => line.isPlayerSendChat || line.textMessage?.Split(';').Length == 2);
        rows.Show(
            shown,
            (row, line, index) =>
            {
                line.chanel = ChatChanel.CLAN;
                row.LoadContent(line, index);
            }
        );
        myScroll.NormalizedPosition = new(0f, 0f);
        if (listChatMessage.Count > 0 && listChatMessage.Max(line => line.createAt) is > 0 and var newest)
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
        emotePanel.SetActive(on);
        if (on)
            emoteScrollView.NormalizedPosition = new(0f, 1f);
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
    }

    void OnPlayerMeLeaveClan(BusMessage message)
    {
        Hide();
        UIManager.HideDialog(UIDialogName.PopupClanWar);
    }
}
