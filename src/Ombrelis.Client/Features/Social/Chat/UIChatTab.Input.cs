namespace Ombrelis.Features.Social;

// Typing, emotes and sending, on the social page's chat.
public sealed partial class UIChatTab
{
    public void OnSubmitMessage()
    {
        if (!pauses.LineMayGo(this))
            return;
        var text = inputField.Value;
        if (string.IsNullOrWhiteSpace(text))
            return;
        text = ChatPauses.Outgoing(text);
        CreateChatRequest(text, 0);
    }

    public void OnEmoteClick(int emoteId)
    {
        if (!pauses.EmoteMayGo(this, emoteDelayTime))
            return;
        CreateChatRequest("", emoteId);
    }

    Vector2 chatPnlOriginPos;
    Vector2 maskOriginOffsetMin;

    /// <summary>
    /// Opening raises the input bar and the lines' lower edge over the picker and keeps the newest line in view;
    /// closing lowers them again, and keeps the newest line in view only for a player reading near the end.
    /// </summary>
    void OnEmoteToggleChange(bool on)
    {
        emoteBackground.SetActive(on);
        emotePanel.SetActive(on);
        var rise = new Vector2(0f, on ? popupEmoteSize : 0f);
        pnl_chat.AnchoredPosition = chatPnlOriginPos + rise;
        mask.OffsetMin = maskOriginOffsetMin + rise;
        if (on)
            emoteScroll.NormalizedPosition = new(0f, 1f);
        if (on || myScroll.VerticalPosition <= NearTheEnd)
            StartScrollToBot();
    }

    public void onBackgroundClick()
    {
        if (toggle_emote.IsOn)
            toggle_emote.IsOn = false;
    }

    /// <summary>Slides the list of rooms in over the room's lines, turning its button a quarter, or slides it away.</summary>
    public void OnClickedToggleChannelChats(bool show)
    {
        if (toggle_emote.IsOn)
            toggle_emote.IsOn = false;
        Rooms.Toggle(show);
    }

    RoomListSlide Rooms => new(tgl_channel, pnl_chat.SceneObject, mask, pnl_channel);

    /// <summary>The lines in place and the list of rooms waiting off to the left.</summary>
    void RestChannelSlide() => Rooms.Rest();

    void FillEmotes() => EmotePicker.Fill(emotes, OnEmoteClick);

    void CreateChatRequest(string text, int emote)
    {
        var room = currentChatRoom;
        switch (room.channel)
        {
            // The partner's name and pictures are read afresh before each whisper.
            case ChatChanel.WHISPER when room.roomName is { } partner:
                PFDataManager.GetPlayerProfile(
                    partner,
                    room.server,
                    profile =>
                    {
                        if (profile is not null && IsValidToWhipserToThisPlayer(partner))
                            RequestWhisper(
                                text,
                                partner,
                                profile.Profile.DisplayName,
                                profile.Statistic.Avatar,
                                profile.Statistic.Frame,
                                emote
                            );
                    }
                );
                break;
            case ChatChanel.WHISPER:
                break;
            case ChatChanel.CLAN:
                RequestClanChat(text, emote, "", OnClanAnswer);
                break;
            default:
                RequestChat(room, text, emote);
                break;
        }
    }

    public static bool IsValidToWhipserToThisPlayer(string playerId)
    {
        if (PFFriendManager.IsBlocked(playerId))
        {
            UIManager.Instance.AddFloatingText("UI_PLAYER_SENT_TO_BLOCKED_PLAYER");
            return false;
        }
        if (ClientWhisperManager.IsBlockedByReceiver(playerId))
        {
            UIManager.Instance.AddFloatingText("UI_BLOCKED_PLAYER_SENT_TO_PLAYER");
            return false;
        }
        return true;
    }

    /// <summary>A chat player whose connection is down sends nothing and hears nothing back.</summary>
    public static bool ChatConnectionDown =>
        !ServerChatNetwork.IsInstanceValid || ServerChatNetwork.Instance.PlayerMe is { IsValidConnection: false };

    void RequestChat(ChannelName room, string text, int emote)
    {
        if (ChatConnectionDown || emote <= 0 && text.Length == 0)
            return;
        var request = ChatPlayerSendChatRequest.Line(room.channel, room.roomName ?? "", text, emote);
        ServerChatNetwork.Instance.SendRequest(
            request,
            (response, _) =>
            {
                if (response.msg is { } line)
                {
                    AppendMessage(line);
                    MessageBus.Send(MessageType.OnReceiveNewMessage, this, line);
                }
                OnEditInput("");
            },
            (_, _) => OnEditInput("")
        );
    }

    /// <summary>
    /// Clan lines go through the clans' own service; once it takes one, the line is the player's as written, and
    /// nothing comes of a refusal or a silence.
    /// </summary>
    public static void RequestClanChat(string text, int emote, string roomName, Action<bool, ChatMessage?> callback)
    {
        if (ServerAPINetwork.GetPlayerMe() is not { IsJoinedClan: true })
            return;
        text = ChatUtils.Truncate(text) ?? "";
        ClientClanManager.RequestSendChat(
            text,
            emote,
            response =>
                callback(
                    response is not null,
                    response is null ? null : OwnChatLine.Of(MyId, text, emote, roomName, ChatChanel.CLAN)
                )
        );
    }

    void OnClanAnswer(bool sent, ChatMessage? line)
    {
        if (line is not null)
        {
            AppendMessage(line);
            MessageBus.Send(MessageType.OnReceiveNewMessage, this, line);
        }
        OnEditInput("");
    }

    /// <summary>
    /// A whisper goes to the chat server, which hands it to the partner; its echo is kept in the whisper store, so the
    /// conversation's room shows it at once.
    /// </summary>
    void RequestWhisper(string text, string partner, string? name, int avatar, int frame, int emote)
    {
        if (ClientWhisperManager.IsBlockedByReceiver(partner))
        {
            UIManager.Instance.AddFloatingText("UI_BLOCKED_PLAYER_SENT_TO_PLAYER");
            return;
        }
        if (!ServerChatNetwork.IsInstanceValid)
            return;
        var message = OwnChatLine.Of(MyId, ChatUtils.Truncate(text), emote, partner);
        ServerChatNetwork.Instance.SendRequest(
            new WhisperBroadcastRequest(partner, name, avatar, frame, message),
            (response, _) =>
            {
                OnEditInput("");
                if (response.chatMessage is not { } line)
                    return;
                line.roomName = partner;
                ClientWhisperManager.UpdateListMessage(partner, line, name, avatar, frame, true, null, true);
                CreateOrUpdateChannelChats();
                SetItemCount(refresh: true);
                StartScrollToBot();
            },
            (_, _) => OnEditInput("")
        );
    }

    /// <summary>The input takes the whole bar while it is empty; the send button shows once there is a line.</summary>
    public void OnEditInput(string text)
    {
        if (text.Length == 0 && inputField.Value.Length > 0)
            inputField.Value = "";
        btn_chat.SetActive(text.Length > 0);
    }
}
