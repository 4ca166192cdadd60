namespace Ombrelis.Server.Tests;

public sealed class ChatTests
{
    [Fact]
    public void ALineReachesTheOthersAndTheHistoryButAClanRoomOnlyItsMembers()
    {
        using ServerFixture server = new();
        ScriptedClient speaker = server.Join("speaker"),
            listener = server.Join("listener");
        ScriptedLink speaking = speaker.JoinChat("English", out _),
            listening = listener.JoinChat("English", out _);
        server.Change(speaker, player => player.Blocks.Clan.info.id = "owls");

        speaking.Ask(new ChatPlayerSendChatRequest(1, ChatChanel.LANGUAGE, "English") { message = "hello" });
        speaking.Ask(new ChatPlayerSendChatRequest(1, ChatChanel.CLAN, "owls") { message = "hoot" });

        var heard = listening
            .Take<ChatServerSendBroadcastResponse>(NetChatCommand.CHAT_SERVER_SEND_BROADCAST)
            .Single()
            .msg!;
        Assert.Equal((speaker.PlayerId, "hello"), (heard.playerId, heard.textMessage));
        Assert.Equal(
            WRONG_REQUEST,
            listening.ErrorOf(new ChatPlayerSendChatRequest(1, ChatChanel.CLAN, "owls") { emote = 1 })
        );
        server.Join("late").JoinChat("English", out var login);
        Assert.Equal("hello", login.languageChanelHistory!.Single().textMessage);
    }

    [Fact]
    public void AWhisperBearsItsTrueSenderWaitsForItsReaderAndRespectsABlock()
    {
        using ServerFixture server = new();
        ScriptedClient sender = server.Join("sender"),
            reader = server.Join("reader");
        var chat = sender.JoinChat("English", out _);
        WhisperBroadcastRequest whisper = new(
            reader.PlayerId,
            "",
            0,
            0,
            new() { playerId = "forged", textMessage = "psst" }
        );
        chat.Ask(whisper);
        chat.Ask(new WhisperBroadcastRemoveChatRequest(reader.PlayerId));

        Assert.Single(reader.Api.Take<WhisperMessageFromServer>(NetAPICommand.WHISPER_MESSAGE_FROM_SERVER));
        reader.JoinChat("English", out var login);
        login.Unzip();
        Assert.Equal(sender.PlayerId, login.roomChats.Single().listChat.Single().playerId);
        server.Change(reader, player => player.Friends[sender.PlayerId] = FriendStatus.BLOCKED);
        Assert.Equal(BLOCKED_BY_PLAYER, chat.ErrorOf(whisper));
    }
}
