/*
 * Runs the chat popup against a scripted chat server and a scripted API, checking what it sends
 * and how its parts move. The constructor connects, registers the server's replies, starts
 * ServerChatNetwork and opens the popup; the tests then act through toggles, taps, popup methods
 * or MessageBus messages, and call Settle so that requests and replies can pass. Room lines arrive
 * at the chat peer and are read through Sent, while clan lines go to Api as ClanChatRequest. Rooms
 * come from ChatManager.Messages, shared state that a test fills before asking for a redraw.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;
using Share.APIServer.Request;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The chat window's input bar: emotes, the slide of the list of rooms, and what a send leaves in the line.</summary>
public sealed class ChatPopupTests : ConnectedTest
{
    readonly ScriptedPeer chat = new(RequestCatalog.Chat);
    readonly PopupSocialChat popup;

    public ChatPopupTests()
    {
        // The peer listens before StartService is called, because the service is given its port.
        chat.Listen(this, Key);
        // The peer is polled on each host step, so a test has to let the host step before a reply
        // can arrive.
        Host.Stepped += chat.Poll;
        Connect();
        chat.On<ChatPlayerLoginRequest>(request => new ChatLoginResponse(new ResponseHeader(request.Header, 0))
        {
            token = "token",
        });
        // The reply echoes the request as a message from the player, which is how a sent line or
        // emote comes back to the room.
        chat.On<ChatPlayerSendChatRequest>(request => new ChatPlayerSendChatResponse(request)
        {
            msg = new()
            {
                playerId = Me,
                chanel = request.chanel,
                emote = request.emote,
                textMessage = request.message,
            },
        });
        ServerChatNetwork.Instance.StartService(
            Me,
            Ticket,
            new() { Chat = [new() { ips = ["here"], port = chat.Port }] }
        );
        // The login exchange gets its time here, before the popup opens.
        Settle();
        UIManager.ShowDialog(UIDialogName.PopupSocialChat);
        Host.Wait(0.5f);
        popup = Assert.Single(Scenes.FindAll<PopupSocialChat>(includeInactive: true));
    }

    T Named<T>(string name)
        where T : Component =>
        popup
            .SceneObject.GetComponentsInChildren<T>(includeInactive: true)
            .First(each => each.SceneObject.Name == name);

    TextInput Line => popup.SceneObject.GetComponentInChildren<TextInput>(includeInactive: true)!;

    /// <summary>
    /// The list is rebuilt from the peer's record at each read, so it also shows requests that came
    /// after an earlier read.
    /// </summary>
    List<ChatPlayerSendChatRequest> Sent => [.. chat.Received.OfType<ChatPlayerSendChatRequest>()];

    // The tab button stays hidden; a fifth of a second after the rooms are drawn it stands under the header, which
    // names no room.
    [Fact]
    public void TheTabButtonIsHiddenAndPlacedUnderTheHeader()
    {
        var tab = Named<RectTransform>("btn_Tab");
        var header = Named<RectTransform>("buttonTabSize");
        // Starting from zero makes the placement visible: the button has not moved at 0.1 seconds
        // and has by 0.25, on either side of the delay.
        tab.AnchoredPosition = Vector2.Zero;

        MessageBus.Send(MessageType.UpdateChannelChatMessage);
        Host.Wait(0.1f);
        Assert.Equal(Vector2.Zero, tab.AnchoredPosition);
        Host.Wait(0.15f);

        Assert.False(tab.SceneObject.ActiveSelf);
        Assert.Equal(new Vector2(0f, header.Height + 20f), tab.AnchoredPosition);
        Assert.Empty(header.SceneObject.GetComponentsInChildren<Text>());
    }

    [Theory]
    // seconds between two emotes, and how many reach the room
    [InlineData(1f, 1)]
    [InlineData(4f, 1)]
    [InlineData(5.5f, 2)]
    public void AnEmoteGoesAloneAndClosesThePickerWithinItsCoolDownAndTheSendLock(float apart, int sent)
    {
        // The picker is opened first, so that finding it closed at the end is the work of the
        // emote clicks.
        Named<Toggle>("toggle_emote").IsOn = true;
        Assert.True(popup.IsEmotePickerOpen);

        popup.OnEmoteClick(2);
        Settle();
        // The second emote is dropped after 1 or 4 seconds and goes out after 5.5.
        Host.Wait(apart);
        popup.OnEmoteClick(3);
        Settle();

        Assert.False(popup.IsEmotePickerOpen);
        Assert.Equal(sent, Sent.Count);
        // An emote request carries no text, and the first one sent must be emote 2, not the later
        // 3.
        Assert.All(Sent, request => Assert.Null(request.message));
        Assert.Equal(2, Sent[0].emote);
    }

    [Fact]
    public void ThePickerReopensWhereThePlayerLeftIt()
    {
        var emote = Named<Toggle>("toggle_emote");
        emote.IsOn = true;
        Host.Wait(0.5f);
        var picker = popup
            .SceneObject.GetComponentsInChildren<ScrollView>()
            .Single(shown => shown.SceneObject.Name == "emote_picker");
        // One cell is copied thirty times under its own parent, since a picker whose rows all fit
        // could not hold a scroll position.
        var cell = picker.SceneObject.GetComponentInChildren<UIEmoteComp>()!.SceneObject;
        // Rows enough to scroll.
        for (var copy = 0; copy < 30; copy++)
            cell.Copy(cell.Parent!);
        // The copies need a moment to be laid out before the scroll position is set against the
        // new height.
        Host.Wait(0.2f);
        picker.NormalizedPosition = new(0f, 0.25f);
        emote.IsOn = false;
        Host.Wait(0.5f);
        emote.IsOn = true;
        Host.Wait(0.5f);

        Assert.Equal(0.25f, picker.NormalizedPosition.Y, 0.01f);
    }

    [Fact]
    public void ThePickerFillsWithEveryEmotePicture()
    {
        var cells = popup.SceneObject.GetComponentsInChildren<UIEmoteComp>(includeInactive: true);
        // Pictures are counted from id 1 up to the first gap, at most 99. If 1 to 4 existed and 5
        // did not, the count would be 4 even with a picture for 6.
        var pictures = Enumerable
            .Range(1, 99)
            .TakeWhile(id => SpriteResource.Instance.getChatEmoteById(id) is not null);

        Assert.Equal(pictures.Count(), cells.Count(cell => cell.SceneObject.ActiveSelf));
    }

    [Fact]
    public void TheListOfRoomsSlidesInTurningItsButtonAndSlidesAwayOnAChoice()
    {
        var list = Named<RectTransform>("pnl_channel");
        var lines = Named<RectTransform>("mask");
        var button = Named<Toggle>("tgl_channel");
        // Closed, the list stands one full width to the left, give or take one unit.
        Assert.True(list.AnchoredPosition.X < -list.Width + 1f);

        button.IsOn = true;
        Host.Wait(0.3f);

        // Open, the list is at 0, the lines are pushed right by their own width, the button has
        // made a quarter turn and the bottom bar is hidden.
        Assert.Equal(0f, list.AnchoredPosition.X, 0.5f);
        Assert.Equal(lines.Width, lines.AnchoredPosition.X, 0.5f);
        Assert.Equal(90f, button.Transform.LocalEulerAngles.Z, 0.5f);
        Assert.False(Named<RectTransform>("Bottom").SceneObject.ActiveSelf);

        // The choice comes as a message, not through the button, so the popup itself has to turn
        // the toggle off and slide everything back.
        MessageBus.Send(MessageType.OnChangeChannelChat, this, new ChannelName(ChatChanel.GLOBAL, ""));
        Host.Wait(0.3f);

        Assert.False(button.IsOn);
        Assert.Equal(-list.Width, list.AnchoredPosition.X, 0.5f);
        Assert.Equal(0f, lines.AnchoredPosition.X, 0.5f);
        Assert.Equal(0f, button.Transform.LocalEulerAngles.Z, 0.5f);
    }

    [Fact]
    public void EveryTapOnARoomAsksForItAndTheChosenRoomStaysLit()
    {
        // An empty list of messages is enough for a room to be listed; this gives the test a
        // second entry once the rooms are redrawn.
        ChatManager.Messages[new(ChatChanel.GLOBAL, "")] = [];
        MessageBus.Send(MessageType.UpdateChannelChatMessage);
        Named<Toggle>("tgl_channel").IsOn = true;
        Host.Wait(0.3f);
        var entries = Named<RectTransform>("pnl_channel")
            .SceneObject.GetComponentsInChildren<UIChannelChatComp>()
            .Select(entry => entry.SceneObject.GetComponentInChildren<Toggle>()!)
            .ToList();
        Assert.True(entries.Count >= 2);
        List<ChannelName> asked = [];
        MessageBus.Subscribe(MessageType.OnChangeChannelChat, bus => asked.Add((ChannelName)bus.Data!));
        // Exactly one entry may be lit at the start, and it is the one tapped first.
        var chosen = Assert.Single(entries, entry => entry.IsOn);
        var other = entries.First(entry => !entry.IsOn);

        // A tap would normally switch a lit toggle off. Here the entry must stay lit and still ask
        // for its room.
        Host.Tap(chosen.RectTransform.ScreenRect.Center);
        Settle();
        Assert.Single(asked);
        Assert.True(chosen.IsOn);

        // The first tap slid the list away, so it is opened again before the other entry can be
        // tapped.
        Named<Toggle>("tgl_channel").IsOn = true;
        Host.Wait(0.3f);
        Host.Tap(other.RectTransform.ScreenRect.Center);
        Settle();
        Assert.Equal(2, asked.Count);
        Assert.Equal([other], entries.Where(entry => entry.IsOn));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReturnSendsTheTypedLineOnceWhetherOrNotTheInputHasTheKeyboard(bool focused)
    {
        Line.Value = "Lanterns up!";
        // With the keyboard in the input, the key could be heard by both the input and the window;
        // the single request below rules out a double send.
        if (focused)
            Host.Tap(Line.RectTransform.ScreenRect.Center);
        Host.Step();

        // The full name is needed because Key alone is the inherited member passed to Listen in
        // the constructor.
        Host.Press(Ombrelis.Engine.Key.Enter);
        Settle();

        Assert.Equal("Lanterns up!", Assert.Single(Sent).message);
    }

    [Fact]
    public void ALineSentWhileTheChatConnectionIsDownGoesNowhereAndStaysInTheInput()
    {
        // The token is overwritten after the login while the peer keeps listening, so an empty
        // Sent means that the client itself held the line back.
        ServerChatNetwork.Instance.PlayerMe!.Token = "";
        Line.Value = "Lanterns up!";

        popup.OnSubmitMessage();
        Settle();

        Assert.Empty(Sent);
        Assert.Equal("Lanterns up!", Line.Value);
    }

    [Fact]
    public void ALineIsTrimmedBeforeItIsCutToItsLength()
    {
        // Trimming leaves 81 characters, and the cut to 80 drops the "c". Cutting first would keep
        // three spaces and 77 letters, and trimming would then leave only the 77.
        Line.Value = "   " + new string('a', 79) + "bc   ";

        popup.OnSubmitMessage();
        Settle();

        Assert.Equal(new string('a', 79) + "b", Assert.Single(Sent).message);
    }

    [Fact]
    public void AClanLineTheServerRefusesLeavesTheInputEmpty()
    {
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan";
        Api.On<ClanChatRequest>(request => new CommonErrorResponse(request, 1));
        MessageBus.Send(MessageType.OnChangeChannelChat, this, new ChannelName(ChatChanel.CLAN, "Lanterns"));
        Line.Value = "Lanterns up!";

        popup.OnSubmitMessage();
        Settle();

        // The request did go out, so the line is gone from the input even though it was refused,
        // unlike a line held back while the connection is down.
        Assert.Single(Api.Received.OfType<ClanChatRequest>());
        Assert.Equal("", Line.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClanLineTheClanTakesIsAnnouncedUnderItsRoomsNameAndARefusedOneIsNot(bool taken)
    {
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan";
        Api.On<ClanChatRequest>(request => taken ? new ClanChatResponse(request) : new CommonErrorResponse(request, 1));
        List<ChatMessage> announced = [];
        // The handler is kept in a variable so that Unsubscribe gets the same delegate. It takes
        // only lines sent by the popup itself, leaving out announcements from elsewhere.
        Action<BusMessage> hear = bus =>
        {
            if (bus.Sender == popup && bus.Data is ChatMessage line)
                announced.Add(line);
        };
        MessageBus.Subscribe(MessageType.OnReceiveNewMessage, hear);
        MessageBus.Send(MessageType.OnChangeChannelChat, this, new ChannelName(ChatChanel.CLAN, "Lanterns"));
        Line.Value = "Lanterns up!";

        popup.OnSubmitMessage();
        Settle();
        MessageBus.Unsubscribe(MessageType.OnReceiveNewMessage, hear);

        // The announced line must carry the name of the room chosen above, along with the player's
        // id, the clan channel and the typed text.
        Assert.Equal(
            taken ? [(Me, ChatChanel.CLAN, "Lanterns", "Lanterns up!")] : [],
            announced.Select(line => (line.playerId, line.chanel, line.roomName, line.textMessage))
        );
        Assert.Equal("", Line.Value);
    }

    [Fact]
    public void AClanLineReachesThePagesClanRoomWhileTheWindowNamesItsRoomWithTheBadge()
    {
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan";
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan", name = "Lanterns" },
        };
        // This room's name has badge 7, while the line and the lookup below give only channel and
        // room. The badge must not keep the line from its room.
        ChatManager.Messages[new ChannelName(ChatChanel.CLAN, "Lanterns", clanBadge: 7)] = [];
        Ui.Canvas("Screen", 0, Ui.View<UIChatTab>().Name("ChatTab")).Build();
        var page = Scenes.FindAll<UIChatTab>(includeInactive: true).Last();
        // The page draws up its rooms before the line is appended, so that the clan room exists to
        // take it.
        page.CreateOrUpdateChannelChats();
        var line = new ChatMessage
        {
            playerId = "friend",
            chanel = ChatChanel.CLAN,
            roomName = "Lanterns",
            textMessage = "Lanterns up!",
        };

        page.AppendMessage(line);

        Assert.Contains(line, page.Messages[new ChannelName(ChatChanel.CLAN, "Lanterns")]!);
        ClientClanManager.myClan = null;
    }

    // Each row of the window fits its bubble to its line once it is drawn: a short line keeps the shortest row, a long
    // one wraps and grows its row, both from the room's lines and as a new line arrives.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachRowFitsItsBubbleToItsLine(bool arriving)
    {
        ChatMessage Line(string text) =>
            new()
            {
                playerId = "friend",
                chanel = ChatManager.LanguageRoom.channel,
                roomName = ChatManager.LanguageRoom.roomName,
                isPlayerSendChat = true,
                textMessage = text,
            };
        var lines = new[] { Line("Hi"), Line(string.Join(' ', Enumerable.Repeat("a long line of chat", 8))) };
        // Lines either come with the room at once or, when arriving, are sent one by one over the
        // bus into a list that starts empty.
        popup.InitListChat(100, arriving ? [] : [.. lines]);
        if (arriving)
            foreach (var line in lines)
                MessageBus.Send(MessageType.OnReceiveNewMessage, data: line);
        Host.Wait(0.5f);

        var rows = popup
            .SceneObject.GetComponentsInChildren<UIChatComp>()
            .Where(row => row.SceneObject.ActiveInHierarchy)
            .ToList();
        Assert.Equal(2, rows.Count);
        // The rows are read in the order of the lines, so the first is the short "Hi" and the
        // second the wrapped one.
        Assert.Equal(140f, rows[0].RectTransform.Height);
        Assert.True(rows[1].RectTransform.Height > 140f);
    }

    [Fact]
    public void EachLineTakesItsOwnRowAndTheRowsStandInTheLinesOrder()
    {
        Ui.Canvas("Screen", 0, ChatRows.Column(out var rows).Name("Lines")).Build();
        ChatMessage[] lines =
        [
            new()
            {
                playerId = "friend",
                chanel = ChatChanel.CLAN,
                isPlayerSendChat = true,
                textMessage = "Hi",
            },
            new()
            {
                chanel = ChatChanel.CLAN,
                isPlayerSendChat = false,
                textMessage = "Promote;Oswin",
            },
            new()
            {
                playerId = Me,
                chanel = ChatChanel.CLAN,
                isPlayerSendChat = true,
                textMessage = "Hello",
            },
            // News that is not a kind and a detail is drawn as anyone else's line.
            new()
            {
                chanel = ChatChanel.CLAN,
                isPlayerSendChat = false,
                textMessage = "Promote;Oswin;again",
            },
            new()
            {
                playerId = Me,
                chanel = ChatChanel.GLOBAL,
                textMessage = "Mine",
            },
        ];

        // Show draws the five lines at once, and Add then puts one more after them, given index 5
        // as its place.
        rows.Show(lines);
        rows.Add(
            new()
            {
                playerId = "friend",
                chanel = ChatChanel.GLOBAL,
                textMessage = "Later",
            },
            lines.Length
        );

        // The friend's line goes left, and the player's own go right in either channel.
        // "Promote;Oswin" has two parts and is centred as news, while "Promote;Oswin;again" has
        // three and falls back to the left.
        Assert.Equal(
            ["item_left", "item_center", "item_right", "item_left", "item_right", "item_left"],
            rows.Shown.Select(row => row.Template)
        );
        var column = rows.Shown[0].SceneObject.Parent!;
        // Hidden children of the column are skipped, so only drawn rows are compared with the
        // order in Shown.
        var drawn = column.Children.Where(child => child.ActiveSelf).ToList();
        Assert.Equal(rows.Shown.Select(row => row.SceneObject), drawn);
        Assert.True(rows.Shown[1].Centred);
    }

    [Fact]
    public void ClosingAConversationOpensTheNextOneOnTheStripAndClosingTheLastEmptiesTheRows()
    {
        ChannelName first = new(ChatChanel.WHISPER, "ana", PFId: "ana");
        ChannelName second = new(ChatChanel.WHISPER, "bo", PFId: "bo");
        // A single line in each conversation is enough to tell an opened room from an emptied one
        // by its active rows.
        ChatManager.Messages[first] =
        [
            new()
            {
                playerId = "ana",
                chanel = ChatChanel.WHISPER,
                roomName = "ana",
            },
        ];
        ChatManager.Messages[second] =
        [
            new()
            {
                playerId = "bo",
                chanel = ChatChanel.WHISPER,
                roomName = "bo",
            },
        ];
        // The strip is shown before anything is closed, as the next conversation is taken from it.
        popup.OnChangeWhisperTab(true);
        List<ChannelName> chosen = [];
        void Chosen(BusMessage bus) => chosen.Add((ChannelName)bus.Data!);
        MessageBus.Subscribe(MessageType.OnChangeChannelChat, Chosen);
        MessageBus.Send(MessageType.OnChangeChannelChat, this, first);
        Settle();
        // Opening the first room was heard too, so the list is cleared to leave only what the
        // closings cause.
        chosen.Clear();

        MessageBus.Send(MessageType.OnCloseWhisper, this, first);
        Settle();

        // Closing "ana" makes the popup announce "bo" as the chosen room, and the line of "bo" is
        // then drawn.
        Assert.Equal([second], chosen);
        Assert.Contains(
            popup.SceneObject.GetComponentsInChildren<UIChatComp>(),
            row => row.SceneObject.ActiveInHierarchy
        );

        MessageBus.Send(MessageType.OnCloseWhisper, this, second);
        Settle();

        // With no conversation left, no further room is announced, so the list still holds just
        // "bo" while the rows are empty.
        Assert.Equal([second], chosen);
        Assert.DoesNotContain(
            popup.SceneObject.GetComponentsInChildren<UIChatComp>(),
            row => row.SceneObject.ActiveInHierarchy
        );
        MessageBus.Unsubscribe(MessageType.OnChangeChannelChat, Chosen);
    }
}
