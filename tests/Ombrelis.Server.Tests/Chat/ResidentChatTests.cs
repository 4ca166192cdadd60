/*
 * Checks how the server's residents talk: they answer whispers and language-room lines, chatter by
 * themselves, avoid repeats and respect a block. Each test sets a number of residents in the
 * server options and must call SeedResidents before it reads ResidentIds. The player then speaks
 * over a chat link, and Wait moves the fixture's clock while polling the host, which is when the
 * residents' delayed lines fall due. Nothing waits in real time, so hours of chatter can be played
 * through in one test.
 */
namespace Ombrelis.Server.Tests;

public sealed class ResidentChatTests
{
    /// <summary>
    /// Steps one second at a time, polling before each step, so that work due at different moments
    /// runs near its own time instead of all at the end. The last poll handles what falls due
    /// exactly at the end of the span: 30 seconds gives 31 polls, and a zero span still gives one.
    /// </summary>
    static void Wait(ServerFixture server, TimeSpan span)
    {
        for (var waited = TimeSpan.Zero; waited < span; waited += TimeSpan.FromSeconds(1))
        {
            server.Host.Poll();
            server.Clock.Advance(TimeSpan.FromSeconds(1));
        }
        server.Host.Poll();
    }

    [Fact]
    public void AResidentAnswersAWhisperOnBothConnectionsAndALineInTheEnglishRoom()
    {
        using ServerFixture server = new(options => options with { Residents = 40 });
        server.Host.SeedResidents();
        var player = server.Join("player");
        var chat = player.JoinChat("English", out _);
        var resident = server.Host.ResidentIds[0];

        chat.Ask(new WhisperBroadcastRequest(resident, "", 0, 0, new() { textMessage = "hello there" }));
        chat.Ask(new ChatPlayerSendChatRequest(1, ChatChanel.LANGUAGE, "English") { message = "anyone about?" });
        Wait(server, TimeSpan.FromSeconds(30));

        // Single also fails on a second answer, so one whisper gets exactly one reply within the
        // thirty seconds.
        var answer = chat.Take<WhisperMessageFromServer>(NetAPICommand.WHISPER_MESSAGE_FROM_SERVER).Single();
        Assert.Equal((resident, player.PlayerId), (answer.senderId, answer.receiverId));
        // The reply must contain the name the player joined under, in whatever case the resident
        // writes it.
        Assert.Contains("PLAYER", answer.chatMessage!.textMessage!, StringComparison.OrdinalIgnoreCase);
        Assert.Single(player.Api.Take<WhisperMessageFromServer>(NetAPICommand.WHISPER_MESSAGE_FROM_SERVER));
        var heard = chat.Take<ChatServerSendBroadcastResponse>(NetChatCommand.CHAT_SERVER_SEND_BROADCAST)
            .Select(push => push.msg!)
            .ToList();
        Assert.Contains(
            heard,
            line => line.chanel == ChatChanel.LANGUAGE && server.Host.ResidentIds.Contains(line.playerId!)
        );
    }

    [Fact]
    public void ResidentsSayNoLineTwiceInARoomWithinHalfAnHour()
    {
        using ServerFixture server = new(options => options with { Residents = 40 });
        server.Host.SeedResidents();
        var player = server.Join("player");
        var chat = player.JoinChat("English", out _);

        Wait(server, TimeSpan.FromHours(3));

        var lines = chat.Take<ChatServerSendBroadcastResponse>(NetChatCommand.CHAT_SERVER_SEND_BROADCAST)
            .Select(push => push.msg!)
            .Where(line => server.Host.ResidentIds.Contains(line.playerId!))
            .ToList();
        // Guards the loop below, which would pass without checking anything if the residents had
        // stayed silent.
        Assert.True(lines.Count > 40, $"{lines.Count} lines");
        // The channel is part of the key, so the same words in two channels do not count as a
        // repeat.
        foreach (var said in lines.GroupBy(line => (line.chanel, line.textMessage)))
        {
            var times = said.Select(line => line.createAt).Order().ToList();
            // Pairs each time with the next one: 0, 2000 and 4100 give gaps of 2000 and 2100
            // seconds, both over the 1800 required. The times are sorted, so neighbours hold the
            // smallest gap, and a line said once yields no pair.
            Assert.All(
                times.Zip(times.Skip(1)),
                pair =>
                    Assert.True(
                        pair.Second - pair.First >= 30 * 60,
                        $"{said.Key} again after {pair.Second - pair.First} s"
                    )
            );
        }
    }

    [Fact]
    public void WhatTheResidentsDoOnTheClockLeavesTheSeededDrawsWhereTheyWere()
    {
        using ServerFixture server = new(options => options with { Residents = 40 });
        server.Host.SeedResidents();
        var player = server.Join("player");
        var chat = player.JoinChat("English", out _);
        // Seeded only after the residents and the player are in place, so draws made during the
        // set-up do not count against the check at the end.
        Dice.Source = new(1);

        chat.Ask(new WhisperBroadcastRequest(server.Host.ResidentIds[0], "", 0, 0, new() { textMessage = "hello" }));
        chat.Ask(new ChatPlayerSendChatRequest(1, ChatChanel.LANGUAGE, "English") { message = "anyone about?" });
        Wait(server, TimeSpan.FromMinutes(5));

        Assert.NotEmpty(chat.Take<WhisperMessageFromServer>(NetAPICommand.WHISPER_MESSAGE_FROM_SERVER));
        // The next draw equals the first draw of a fresh generator with the same seed, so nothing
        // drew from the shared source in between. The check before it shows that the residents did
        // act in that time.
        Assert.Equal(new Random(1).NextInt64(), Dice.Source.NextInt64());
    }

    [Fact]
    public void AResidentWhomThePlayerBlockedDoesNotAnswer()
    {
        using ServerFixture server = new(options => options with { Residents = 2 });
        server.Host.SeedResidents();
        var player = server.Join("player");
        var chat = player.JoinChat("English", out _);
        var resident = server.Host.ResidentIds[0];

        chat.Ask(new WhisperBroadcastRequest(resident, "", 0, 0, new() { textMessage = "hello" }));
        // The block is set after the whisper has been accepted, so it has to hold at the time the
        // answer would be given, not just when the whisper arrives.
        server.Change(player, me => me.Friends[resident] = FriendStatus.BLOCKED);
        Wait(server, TimeSpan.FromSeconds(20));

        Assert.Empty(chat.Take<WhisperMessageFromServer>(NetAPICommand.WHISPER_MESSAGE_FROM_SERVER));
    }
}
