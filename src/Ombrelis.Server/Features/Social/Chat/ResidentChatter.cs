namespace Ombrelis.Server.Features;

/// <summary>
/// How residents talk: now and then one who is online says a line of the phrase table in the global or the English
/// room, one answers a player who speaks there within half a minute, and a resident answers a whisper within seconds.
/// </summary>
[Handlers]
static class ResidentChatter
{
    /// <summary>The one room that residents speak in besides the global one: their phrases are written in English.</summary>
    public const string Language = ChatRules.DefaultLanguage;

    /// <summary>The chance, each minute, that a resident says something unprompted in each room.</summary>
    const double ChanceOfALine = 0.25;

    /// <summary>How long a room goes before residents say a line in it again.</summary>
    public static readonly TimeSpan RepeatWindow = TimeSpan.FromMinutes(30);

    static readonly (int Least, int Most) RoomAnswerSeconds = (6, 25),
        WhisperAnswerSeconds = (4, 12);

    /// <summary>Answers owed, kept with the realm so that a restart does not drop them.</summary>
    public sealed class Owed
    {
        public List<Answer> answers = [];
    }

    public sealed class Answer
    {
        public string residentId = "";
        public string playerId = "";
        public ChatChanel channel;
        public string room = "";
        public DateTime due;
    }

    /// <summary>A player spoke in a room; a resident who is about will answer, once for each line not yet answered.</summary>
    public static void Heard(Player speaker, ChatMessage line)
    {
        if (speaker.IsResident || line.chanel is not (ChatChanel.GLOBAL or ChatChanel.LANGUAGE))
            return;
        if (line.chanel == ChatChanel.LANGUAGE && line.roomName != Language)
            return;
        var owed = speaker.Realm.Shared.Get<Owed>();
        if (owed.answers.Exists(answer => answer.channel == line.chanel && answer.playerId == speaker.Id))
            return;
        if (Talkers(speaker.Realm, UtcTime.Now) is not [_, ..] talkers)
            return;
        owed.answers.Add(
            new()
            {
                residentId = talkers[Dice.Ambient.Next(talkers.Count)],
                playerId = speaker.Id,
                channel = line.chanel,
                room = line.roomName ?? "",
                due = UtcTime.Now.AddSeconds(Dice.Ambient.Next(RoomAnswerSeconds.Least, RoomAnswerSeconds.Most + 1)),
            }
        );
    }

    /// <summary>A player whispered to a resident, who answers unless an answer is already on its way.</summary>
    public static void Whispered(Player sender, Player guest, ChatMessage line)
    {
        if (sender.IsResident || !guest.IsResident)
            return;
        var owed = sender.Realm.Shared.Get<Owed>();
        if (owed.answers.Exists(answer => answer.residentId == guest.Id && answer.playerId == sender.Id))
            return;
        owed.answers.Add(
            new()
            {
                residentId = guest.Id,
                playerId = sender.Id,
                channel = ChatChanel.WHISPER,
                room = sender.Id,
                due = UtcTime.Now.AddSeconds(
                    Dice.Ambient.Next(WhisperAnswerSeconds.Least, WhisperAnswerSeconds.Most + 1)
                ),
            }
        );
    }

    [RealmClock(EverySeconds = 3)]
    static void AnswerWhenDue(RealmTick tick)
    {
        var owed = tick.Realm.Shared.Get<Owed>();
        if (!owed.answers.Exists(answer => answer.due <= tick.Now))
            return;
        foreach (var answer in owed.answers.Where(answer => answer.due <= tick.Now).ToList())
        {
            owed.answers.Remove(answer);
            if (tick.Realm.FindPlayer(answer.residentId) is not { } resident)
                continue;
            if (tick.Realm.FindPlayer(answer.playerId) is not { } player)
                continue;
            if (answer.channel == ChatChanel.WHISPER)
                AnswerWhisper(resident, player);
            else
                Say(resident, answer.channel, answer.room, ConfigChatPhrase.Reply, player.Name);
        }
    }

    [RealmClock(EverySeconds = 60)]
    static void Chatter(RealmTick tick)
    {
        foreach (var (channel, room) in new[] { (ChatChanel.GLOBAL, ""), (ChatChanel.LANGUAGE, Language) })
        {
            if (Dice.Ambient.NextDouble() >= ChanceOfALine || Talkers(tick.Realm, tick.Now) is not [_, ..] talkers)
                continue;
            Say(
                tick.Realm.RequirePlayer(talkers[Dice.Ambient.Next(talkers.Count)]),
                channel,
                room,
                ConfigChatPhrase.Room,
                ""
            );
        }
    }

    static void AnswerWhisper(Player resident, Player player)
    {
        // A resident keeps to a player's own rules: nothing to one who blocked it, or whom it blocked.
        if (player.Friends[resident.Id] == FriendStatus.BLOCKED || resident.Friends[player.Id] == FriendStatus.BLOCKED)
            return;
        if (Phrase(ConfigChatPhrase.Whisper, player.Name) is not { } text)
            return;
        WhisperHandlers.Deliver(resident, player, ChatRoom.Line(resident, ChatChanel.WHISPER, player.Id, text, 0));
    }

    /// <summary>
    /// A line that no resident has said in the room within the window; when every line of the kind has been, nothing.
    /// </summary>
    static void Say(Player resident, ChatChanel channel, string room, string kind, string name)
    {
        var since = UtcTime.ConvertToUnixTimestamp(UtcTime.Now - RepeatWindow);
        var server = resident.Realm.Server;
        HashSet<string> said =
        [
            .. ChatRoom
                .Of(resident.Realm, channel, room)
                .Messages.Where(line => line.createAt >= since && server.IsResidentId(line.playerId ?? ""))
                .Select(line => line.textMessage ?? ""),
        ];
        if (Phrase(kind, name, said) is { } text)
            ChatRoom.Say(resident.Realm, ChatRoom.Line(resident, channel, room, text, 0));
    }

    static string? Phrase(string kind, string name, IReadOnlySet<string>? said = null)
    {
        List<string> phrases =
        [
            .. ServerTables
                .ConfigChatPhrase.OfKind(kind)
                .Select(phrase => phrase.text.Replace("{name}", name))
                .Where(text => said?.Contains(text) != true),
        ];
        return phrases.Count == 0 ? null : phrases[Dice.Ambient.Next(phrases.Count)];
    }

    /// <summary>The residents online now, from the list the server keeps rather than from every account.</summary>
    static List<string> Talkers(Realm realm, DateTime now)
    {
        var seed = realm.Shared.Get<ResidentSeeding.Plan>().Seed;
        return [.. realm.Server.ResidentIds().Where(id => ResidentPresence.IsWithinWindow(seed, id, now))];
    }
}
