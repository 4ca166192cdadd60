using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;
using Share.APIServer.Request;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The chat window as it is shown: the room it starts on, its lists, and the list of lines as it scrolls.</summary>
public sealed class ChatPopupShowingTests : ConnectedTest
{
    readonly ScriptedPeer chat = new(RequestCatalog.Chat);
    static readonly ChannelName Ana = new(ChatChanel.WHISPER, "ana", PFId: "ana", displayName: "Ana");

    public ChatPopupShowingTests()
    {
        chat.Listen(this, Key);
        Host.Stepped += chat.Poll;
        Connect();
        chat.On<ChatPlayerLoginRequest>(request => new ChatLoginResponse(new ResponseHeader(request.Header, 0))
        {
            token = "token",
        });
        ServerChatNetwork.Instance.StartService(
            Me,
            Ticket,
            new() { Chat = [new() { ips = ["here"], port = chat.Port }] }
        );
        Settle();
        ChatManager.Messages[Ana] = [.. Enumerable.Range(0, 40).Select(n => Line("ana", $"line {n}"))];
    }

    static ChatMessage Line(string from, string text) =>
        new()
        {
            playerId = from,
            chanel = ChatChanel.WHISPER,
            roomName = "ana",
            textMessage = text,
        };

    /// <summary>Opened on a partner's room, as a profile's whisper button does.</summary>
    PopupSocialChat OpenOnAna()
    {
        Ui.Canvas("Screen", 0, Ui.View(out ChatManager manager).Name("ChatBar")).Build();
        Host.Step();
        manager.currentChatRoom = Ana;
        UIManager.ShowDialog(UIDialogName.PopupSocialChat);
        Host.Wait(1.5f);
        return Assert.Single(Scenes.FindAll<PopupSocialChat>(includeInactive: true));
    }

    static T Named<T>(PopupSocialChat popup, string name)
        where T : Component =>
        popup
            .SceneObject.GetComponentsInChildren<T>(includeInactive: true)
            .First(each => each.SceneObject.Name == name);

    // The remove button comes with the first switch into a conversation, not with the opening; leaving for another
    // room takes it away.
    [Fact]
    public void TheRemoveButtonComesWithTheFirstSwitchIntoAConversation()
    {
        var popup = OpenOnAna();
        var remove = Named<Button>(popup, "btn_remove_chat").SceneObject;
        List<bool> seen = [remove.ActiveSelf];

        MessageBus.Send(MessageType.OnChangeChannelChat, this, Ana);
        seen.Add(remove.ActiveSelf);
        MessageBus.Send(MessageType.OnChangeChannelChat, this, ChatManager.LanguageRoom);
        seen.Add(remove.ActiveSelf);

        Assert.Equal([false, true, false], seen);
    }

    // The rooms are listed before the window tells the menu it is open, and before it hears the chat.
    [Fact]
    public void TheRoomsAreListedBeforeTheMenuHearsTheWindowOpen()
    {
        List<int> listed = [];
        void Opened(bool open)
        {
            if (open)
                listed.Add(
                    Scenes
                        .FindAll<PopupSocialChat>(includeInactive: true)
                        .Sum(popup =>
                            popup
                                .SceneObject.GetComponentsInChildren<UIChannelChatComp>()
                                .Count(entry => entry.channelName == Ana)
                        )
                );
        }
        MainMenuUI.OnOpenChatPopup += Opened;
        try
        {
            OpenOnAna();
        }
        finally
        {
            MainMenuUI.OnOpenChatPopup -= Opened;
        }

        Assert.Equal([1], listed);
    }

    // A partner's entry on the strip of conversations takes the partner's room alone: no unread mark, not chosen.
    [Fact]
    public void TheStripOfConversationsNamesEachPartnerAlone()
    {
        ChatManager.listPrivateRoomNoti.Add("ana");
        var popup = OpenOnAna();

        popup.OnChangeWhisperTab(true);
        Host.Step();

        var entry = Assert.Single(
            Named<RectTransform>(popup, "pnl_whisper").SceneObject.GetComponentsInChildren<UIChannelChatComp>()
        );
        Assert.Equal(Ana, entry.channelName);
        Assert.False(entry.HasNewMessage);
        Assert.False(entry.SceneObject.GetComponentInChildren<Toggle>()!.IsOn);
    }

    // Showing the window again turns off its emote picker and hides the tab button, and leaves the notice settings
    // and the strip of conversations as the player left them.
    [Fact]
    public void ShowingTheWindowAgainLeavesTheSettingsAndTheStripAsTheyWere()
    {
        var popup = OpenOnAna();
        popup.OnClickedSetting();
        Named<Toggle>(popup, "tgl_whisper").IsOn = true;
        Host.Step();

        popup.CloseDialog();
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupSocialChat);
        Host.Wait(0.5f);

        Assert.Same(popup, Assert.Single(Scenes.FindAll<PopupSocialChat>(includeInactive: true)));
        Assert.Equal(
            (true, true, true),
            (
                Named<RectTransform>(popup, "pnl_Setting").SceneObject.ActiveSelf,
                Named<RectTransform>(popup, "pnl_whisper").SceneObject.ActiveSelf,
                Named<Toggle>(popup, "tgl_whisper").IsOn
            )
        );
    }

    // The list settles at its end when pulled to within 400 of its own height; anywhere inside it is left alone.
    [Theory]
    [InlineData(100f, true)]
    [InlineData(-300f, false)]
    public void TheListSettlesAtItsEndOnlyWhenPulledNearItsHeight(float fromHeight, bool settles)
    {
        var popup = OpenOnAna();
        var scroll = popup
            .SceneObject.GetComponentsInChildren<ScrollView>()
            .First(view => view.Content.SceneObject.GetComponentInChildren<UIChatComp>() is not null);
        var height = scroll.Content.Height;
        var place = fromHeight > 0f ? height - fromHeight : scroll.MaxOffset.Y + fromHeight;
        Assert.True(scroll.MaxOffset.Y > 600f);

        scroll.Offset = new(0f, place);
        scroll.Scrolled.Raise(scroll.NormalizedPosition);

        Assert.Equal(settles ? scroll.MaxOffset.Y : place, scroll.Offset.Y, 1f);
    }

    // A whisper sent from the window joins the room's lines; the saved conversations are the server's to fill.
    [Fact]
    public void AWhisperSentFromTheWindowJoinsTheRoomAndLeavesTheSavedConversationsAlone()
    {
        ClientWhisperManager.ClearCacheMessages();
        chat.On<WhisperBroadcastRequest>(request => new WhisperBroadcastResponse(
            request,
            new()
            {
                playerId = Me,
                chanel = ChatChanel.WHISPER,
                textMessage = request.chatMessage?.textMessage,
            }
        ));
        var popup = OpenOnAna();
        MessageBus.Send(MessageType.OnChangeChannelChat, this, Ana);
        Host.Step();

        popup.SceneObject.GetComponentInChildren<TextInput>(includeInactive: true)!.Value = "evening";
        popup.OnSubmitMessage();
        Settle();

        Assert.Equal("evening", ChatManager.Messages[Ana]![^1].textMessage);
        Assert.Null(ClientWhisperManager.GetListMessages("ana"));
    }
}
