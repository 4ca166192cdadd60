/*
 * Checks that UIChatTab fills its own Messages from the history a chat sign-in returns, apart from
 * the menu's static ChatManager.Messages. The constructor connects and scripts a chat peer whose
 * login answer carries two histories, one for the language room and one for the world.
 * SignInToChat sets those histories and starts the chat service, and the page is built afterwards.
 * The page shows its lines only once a cover has gone, so the tests wait about 1.2 seconds before
 * they read or press anything.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The social page's chat rooms fill from what the chat connection kept for them, and from nothing else.</summary>
public sealed class ChatTabBufferTests : ConnectedTest
{
    readonly ScriptedPeer chat = new(RequestCatalog.Chat);
    /// <summary>
    /// The login handler reads both arrays when a request comes in, not when it is registered, so
    /// changing them changes the answer to the next sign-in.
    /// </summary>
    ChatMessage[] inMyLanguage = [];
    ChatMessage[] inTheWorld = [];

    public ChatTabBufferTests()
    {
        chat.Listen(this, Key);
        // The peer is polled on the host's steps, so a request gets its answer only while the host
        // is being stepped.
        Host.Stepped += chat.Poll;
        chat.On<ChatPlayerLoginRequest>(request => new ChatLoginResponse(new ResponseHeader(request.Header, 0))
        {
            token = "token",
            languageChanelHistory = inMyLanguage,
            history = inTheWorld,
        });
        Connect();
    }

    /// <summary>
    /// The sender's id doubles as its name, and channel and room name both come from the room, so
    /// the line is addressed to the room it is meant for.
    /// </summary>
    static ChatMessage Line(ChannelName room, string sender, string text) =>
        new()
        {
            playerId = sender,
            playerName = sender,
            textMessage = text,
            chanel = room.channel,
            roomName = room.roomName,
        };

    static ChannelName World => new(ChatChanel.GLOBAL, "");

    /// <summary>
    /// The histories are set before the service starts, since the login answer carries them. A
    /// second call signs in again with new ones.
    /// </summary>
    void SignInToChat(ChatMessage[] language, ChatMessage[] world)
    {
        (inMyLanguage, inTheWorld) = (language, world);
        ServerChatNetwork.Instance.StartService(
            Me,
            Ticket,
            new() { Chat = [new() { ips = ["here"], port = chat.Port }] }
        );
        Settle();
    }

    static IEnumerable<string?> Said(UIChatTab page, ChannelName room) =>
        page.Messages[room]!.Select(line => line.textMessage);

    [Fact]
    public void ThePageOpensOnTheLinesTheConnectionKeptUnderACoverAndNotOnTheMenuChatsOwn()
    {
        var room = ChatManager.LanguageRoom;
        // These lines sit in the menu's rooms under the same keys, so a page that read from there
        // would show dee's words.
        ChatManager.Messages[room] = [Line(room, "dee", "Heard by the menu")];
        ChatManager.Messages[World] = [Line(World, "dee", "Heard in the world by the menu")];
        SignInToChat(
            [Line(room, "bo", "Evening all"), Line(room, Me, "Hello"), Line(room, "cy", "Welcome")],
            [Line(World, "ed", "Hail")]
        );

        Ui.Canvas("Screen", 0, Ui.View<UIChatTab>().Name("ChatTab")).Build();
        var page = Scenes.FindAll<UIChatTab>(includeInactive: true).Last();
        var cover = page
            .SceneObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .Single(rect => rect.SceneObject.Name == "cover");
        // The cover is still up after 0.5 seconds and gone after 1.2 in all, which brackets the
        // moment it lifts.
        Host.Wait(0.5f);
        Assert.True(cover.SceneObject.ActiveSelf);
        Host.Wait(0.7f);

        Assert.False(cover.SceneObject.ActiveSelf);
        Assert.Equal(["Evening all", "Hello", "Welcome"], Said(page, room));
        Assert.Equal(["Hail"], Said(page, World));
        // Three rows mean that the language room is the one shown, without the world's line. The
        // player's own line takes the right-hand template and the others the left.
        var rows = page.SceneObject.GetComponentsInChildren<UIChatComp>().ToList();
        Assert.Equal(["item_left", "item_right", "item_left"], rows.Select(row => row.Template));
    }

    [Fact]
    public void SigningInToTheChatAgainEmptiesThePublicRoomsAndFillsThemFromTheNewSignIn()
    {
        var room = ChatManager.LanguageRoom;
        SignInToChat([Line(room, "bo", "Evening all")], [Line(World, "ed", "Hail")]);
        ChatManager.Messages[room] = [Line(room, "dee", "Heard by the menu")];
        Ui.Canvas("Screen", 0, Ui.View<UIChatTab>().Name("ChatTab")).Build();
        var page = Scenes.FindAll<UIChatTab>(includeInactive: true).Last();
        Host.Wait(1.2f);

        // The page is already open and filled here, so lines added to the old ones instead of
        // replacing them would leave two in each room.
        SignInToChat([Line(room, "cy", "Good morning")], [Line(World, "fi", "Well met")]);

        Assert.Equal(["Good morning"], Said(page, room));
        Assert.Equal(["Well met"], Said(page, World));
    }

    [Fact]
    public void APressBesideTheOpenEmotePickerClosesIt()
    {
        SignInToChat([], []);
        Ui.Canvas("Screen", 0, Ui.View<UIChatTab>().Name("ChatTab")).Build();
        var page = Scenes.FindAll<UIChatTab>(includeInactive: true).Last();
        Host.Wait(1.2f);
        var emotes = page
            .SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true)
            .First(each => each.SceneObject.Name == "toggle_emote");
        emotes.IsOn = true;
        Host.Step();

        // The middle of the lines, above the picker.
        Host.Tap(
            page.SceneObject.GetComponentsInChildren<RectTransform>()
                .First(each => each.SceneObject.Name == "mask")
                .ScreenRect.Center
        );
        // The tap is followed by a step so that the page can act on it before the toggle is read.
        Host.Step();

        Assert.False(emotes.IsOn);
    }
}
