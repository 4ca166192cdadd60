/*
 * Checks who hears, stores and may send chat lines and whispers. Each test builds its own
 * ServerFixture, joins named clients and opens a chat link for each with JoinChat, whose out value
 * is the login answer carrying stored history. Lines then go out through Ask, or through ErrorOf
 * when the error code itself is wanted, and Take collects the pushes a link has received.
 * Histories are checked by joining again or as a latecomer, so a refused line is seen to leave
 * nothing behind as well as to return an error.
 */
namespace Ombrelis.Server.Tests;

public sealed class ChatTests
{
    [Fact]
    public void ALanguageLineReachesOnlyThatLanguageAndTheGlobalOneEveryone()
    {
        using ServerFixture server = new();
        ScriptedClient speaker = server.Join("speaker"),
            listener = server.Join("listener"),
            stranger = server.Join("stranger");
        ScriptedLink speaking = speaker.JoinChat("English", out _),
            listening = listener.JoinChat("English", out _),
            elsewhere = stranger.JoinChat("French", out _);

        speaking.Ask(new ChatPlayerSendChatRequest(1, ChatChanel.LANGUAGE, "English") { message = "hello" });
        speaking.Ask(new ChatPlayerSendChatRequest(1, ChatChanel.GLOBAL, "") { message = "hi all" });

        // Returns the broadcast texts in the order of arrival, so the comparisons below check
        // order as well as content.
        static string[] Heard(ScriptedLink link) =>
            [
                .. link.Take<ChatServerSendBroadcastResponse>(NetChatCommand.CHAT_SERVER_SEND_BROADCAST)
                    .Select(push => push.msg!.textMessage ?? ""),
            ];
        Assert.Equal(["hello", "hi all"], Heard(listening));
        Assert.Equal(["hi all"], Heard(elsewhere));
        // Another language's room, and a clan room of one who has no clan, are not the speaker's to talk in.
        Assert.Equal(
            WRONG_REQUEST,
            speaking.ErrorOf(new ChatPlayerSendChatRequest(1, ChatChanel.LANGUAGE, "French") { message = "salut" })
        );
        Assert.Equal(
            WRONG_REQUEST,
            speaking.ErrorOf(new ChatPlayerSendChatRequest(1, ChatChanel.CLAN, "owls") { emote = 1 })
        );
        // Someone who joins after the talking gets the two histories apart: the language room
        // holds only "hello" and the global one only "hi all".
        server.Join("late").JoinChat("English", out var login);
        Assert.Equal("hello", login.languageChanelHistory!.Single().textMessage);
        Assert.Equal("hi all", login.history!.Single().textMessage);
    }

    /// <summary>
    /// Eighty characters is the last accepted length and 81 the first refused. The same limit is
    /// tried on a room line and on a whisper, since each has its own request.
    /// </summary>
    [Theory]
    [InlineData(80, SUCCESSFUL)]
    [InlineData(81, PARAM_INVALID)]
    public void ALineOfMoreThanEightyCharactersIsRefusedAndLeavesTheRoomAsItWas(int length, int error)
    {
        using ServerFixture server = new();
        var chat = server.Join("speaker").JoinChat("English", out _);
        var text = new string('a', length);

        var reader = server.Join("reader");
        Assert.Equal(
            error,
            chat.ErrorOf(new ChatPlayerSendChatRequest(1, ChatChanel.LANGUAGE, "English") { message = text })
        );
        Assert.Equal(
            error,
            chat.ErrorOf(new WhisperBroadcastRequest(reader.PlayerId, "", 0, 0, new() { textMessage = text }))
        );
        // An accepted whisper opens one conversation in the reader's stored data; a refused one
        // must not leave even an empty room.
        Assert.Equal(
            error == SUCCESSFUL ? 1 : 0,
            server.Read(reader, player => player.Private.Get<Conversations>().Rooms.Count)
        );

        server.Join("late").JoinChat("English", out var login);
        // A room without lines may come as a null history, which counts as zero here.
        Assert.Equal(error == SUCCESSFUL ? 1 : 0, login.languageChanelHistory?.Count() ?? 0);
    }

    [Fact]
    public void WordsOfTheTableAreMaskedBeforeAnyoneHearsThem()
    {
        using ServerFixture server = new();
        var chat = server.Join("speaker").JoinChat("English", out _);

        // The answer to the speaker already carries the changed text. The whole line comes back in
        // lower case and the four letters of the listed word become four stars.
        var said = chat.Ask(new ChatPlayerSendChatRequest(1, ChatChanel.GLOBAL, "") { message = "You NOOB" }).msg!;

        Assert.Equal("you ****", said.textMessage);
    }

    [Fact]
    public void AWhisperBearsItsTrueSenderReachesBothConnectionsAndRespectsABlock()
    {
        using ServerFixture server = new();
        ScriptedClient sender = server.Join("sender"),
            reader = server.Join("reader");
        var chat = sender.JoinChat("English", out _);
        var readerChat = reader.JoinChat("English", out _);
        // The message claims a false playerId; the checks below expect the id of the connected
        // sender in its place, both in the push and in the stored copy.
        WhisperBroadcastRequest whisper = new(
            reader.PlayerId,
            "",
            0,
            0,
            new() { playerId = "forged", textMessage = "psst" }
        );
        chat.Ask(whisper);
        // The sender deletes the conversation on their own side; the reader's copy must outlive
        // that, as the second login shows.
        chat.Ask(new WhisperBroadcastRemoveChatRequest(reader.PlayerId));

        Assert.Single(reader.Api.Take<WhisperMessageFromServer>(NetAPICommand.WHISPER_MESSAGE_FROM_SERVER));
        Assert.Equal(
            sender.PlayerId,
            readerChat
                .Take<WhisperMessageFromServer>(NetAPICommand.WHISPER_MESSAGE_FROM_SERVER)
                .Single()
                .chatMessage!.playerId
        );
        reader.JoinChat("English", out var login);
        // The room chats can be read only after Unzip has unpacked the login answer.
        login.Unzip();
        Assert.Equal(sender.PlayerId, login.roomChats.Single().listChat.Single().playerId);

        server.Change(reader, player => player.Friends[sender.PlayerId] = FriendStatus.BLOCKED);
        Assert.Equal(BLOCKED_BY_PLAYER, chat.ErrorOf(whisper));
        // Still the one line from before the block, so the refused whisper was not stored. The
        // earlier Take on this connection had already removed the first push, so an empty result
        // next means that no second one came.
        Assert.Single(server.Read(reader, player => player.Private.Get<Conversations>().Rooms.Single().listChat));
        Assert.Empty(reader.Api.Take<WhisperMessageFromServer>(NetAPICommand.WHISPER_MESSAGE_FROM_SERVER));
    }
}
