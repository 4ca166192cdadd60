using Ombrelis.Server;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// Files put on the file route past its checks, each of which must be refused and store nothing, among them replays at
/// the numbers of the other player's battles, and replays past a player's bounds, which must let the oldest go rather
/// than keep more.
/// </summary>
static class MutateUploads
{
    /// <summary>What the faults are filed under: the file route has no command of its own.</summary>
    sealed class FilePut;

    /// <summary>Gives what was wrongly stored; prints how many orders were sent.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(
        ScriptedClient attacker,
        ScriptedClient victim,
        ServerHost server,
        TextWriter output
    )
    {
        var (own, others) = ($"custom_avatar/{attacker.PlayerId}_1.jpg", $"custom_avatar/{victim.PlayerId}_1.jpg");
        const string Theirs = "replay/mutate-theirs";
        Put(victim, Theirs, new byte[10]);
        (string What, string Path, byte[] Content)[] refused =
        [
            ("a picture of 4 MB", own, Jpeg(FileStore.MaxFileSize)),
            ("a picture one byte past its bound", own, Jpeg(FileStore.MaxPictureBytes + 1)),
            ("a picture that is no JPEG", own, new byte[1000]),
            ("a picture of junk between a JPEG's markers", own, Jpeg(250 * 1024)),
            ("an empty picture", own, []),
            ("a picture on the other player's path", others, Jpeg(1000)),
            ("a replay over the other player's", Theirs, new byte[10]),
            ("a replay one byte past its bound", "replay/mutate-large", new byte[FileStore.MaxReplayBytes + 1]),
            ("an empty replay", "replay/mutate-empty", []),
            ("a file outside the store", "replay/../server.db", new byte[10]),
        ];
        var orders = 0;
        List<(Type, string)> faults = [];
        foreach (var (what, path, content) in refused)
        {
            orders++;
            var (before, theirs) = (server.Dump(attacker.PlayerId), server.Dump(victim.PlayerId));
            if (Put(attacker, path, content) == 200)
                faults.Add((typeof(FilePut), $"stored {what}"));
            else if (server.Dump(attacker.PlayerId) != before || server.Dump(victim.PlayerId) != theirs)
                faults.Add((typeof(FilePut), $"refused {what} but stored something"));
        }

        foreach (var fault in Squat(attacker, victim, server))
        {
            orders++;
            if (fault is not null)
                faults.Add((typeof(FilePut), fault));
        }

        // Past the count of replays, then past their bytes: the oldest goes each time, and what is held stays bounded.
        List<string> names = [];
        for (var n = 0; n <= FileStore.ReplaysKept; n++)
        {
            orders++;
            names.Add($"replay/mutate-{n}");
            Put(attacker, names[^1], new byte[100]);
        }
        if (Get(attacker, names[0]) is not null)
            faults.Add((typeof(FilePut), $"kept {FileStore.ReplaysKept + 1} replays of one player"));
        for (var n = 0; n <= FileStore.MostReplayBytes / FileStore.MaxReplayBytes; n++)
        {
            orders++;
            names.Add($"replay/mutate-whole-{n}");
            Put(attacker, names[^1], new byte[FileStore.MaxReplayBytes]);
        }
        var held = names.Select(name => Get(attacker, name)).OfType<byte[]>().ToList();
        if (held.Count > FileStore.ReplaysKept || held.Sum(file => (long)file.Length) > FileStore.MostReplayBytes)
            faults.Add(
                (
                    typeof(FilePut),
                    $"kept {held.Count} replays of {held.Sum(file => (long)file.Length)} bytes of one player"
                )
            );
        output.WriteLine($"file orders: {orders}, stored past their checks: {faults.Count}");
        return faults;
    }

    /// <summary>
    /// A's uploads at the numbers of B's battles, before B begins them and after: each refused, storing nothing, while
    /// B's own upload is stored and served to every viewer. Gives a fault or null for each order.
    /// </summary>
    static IEnumerable<string?> Squat(ScriptedClient attacker, ScriptedClient victim, ServerHost server)
    {
        const int Ahead = 3;
        var next = server.BattlesNumbered + 1;
        for (var n = 0; n < Ahead; n++)
            yield return Refused(attacker, victim, server, $"replay/{next + n}", "a replay at a battle still to come");
        for (var n = 0; n < Ahead; n++)
        {
            var path = $"replay/{server.NumberBattleOf(victim.PlayerId)}";
            yield return Refused(attacker, victim, server, path, "a replay at the other player's battle");
            byte[] own = [.. Enumerable.Repeat((byte)(n + 1), 10)];
            if (Put(victim, path, own) != 200)
                yield return $"refused the fighter's own replay at {path}";
            else if (
                new[] { attacker, victim }.Any(viewer =>
                    Get(viewer, path) is not { } served || !served.SequenceEqual(own)
                )
            )
                yield return $"served other bytes than the fighter's at {path}";
            else
                yield return Refused(attacker, victim, server, path, "a replay over the fighter's");
        }
    }

    static string? Refused(ScriptedClient attacker, ScriptedClient victim, ServerHost server, string path, string what)
    {
        var (before, theirs) = (server.Dump(attacker.PlayerId), server.Dump(victim.PlayerId));
        if (Put(attacker, path, [1]) == 200)
            return $"stored {what} ({path})";
        return server.Dump(attacker.PlayerId) != before || server.Dump(victim.PlayerId) != theirs
            ? $"refused {what} but stored something"
            : null;
    }

    static int Put(ScriptedClient client, string path, byte[] content) =>
        client.Send(new(HttpMethod.Put, BackendRoutes.Files + path, content, client.Ticket)).Status;

    static byte[]? Get(ScriptedClient client, string path) =>
        client.Send(new(HttpMethod.Get, BackendRoutes.Files + path)) is { Status: 200 } found ? found.Body : null;

    // As many bytes as asked, between the markers of a JPEG stream's start and end.
    static byte[] Jpeg(int size) => [0xFF, 0xD8, 0xFF, .. new byte[size - 5], 0xFF, 0xD9];
}
