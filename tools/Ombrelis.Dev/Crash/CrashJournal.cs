using System.Globalization;

namespace Ombrelis.Dev.Crash;

/// <summary>
/// What the server of a crashing game was about to commit, and what it did commit, in the order it happened: written
/// outside the data folder, line by line, so that a kill loses no line that the store could be ahead of.
/// </summary>
/// <remarks>
/// An "intent" line carries the hash of the store as the transaction will leave it, written before the commit; a
/// "done" line follows the commit and comes before anything is answered. So whatever a client was answered has a done
/// line, and the store after a kill is either the last done state or the one intent after it.
/// </remarks>
sealed class CrashJournal
{
    const string Intent = "intent";
    const string Done = "done";

    readonly List<Entry> entries = [];

    CrashJournal(string path) => Path = path;

    public string Path { get; }

    /// <summary>The store as the last answered change left it; null before any.</summary>
    public Entry? LastDone { get; private set; }

    /// <summary>A change written after <see cref="LastDone"/> whose commit the kill may or may not have let finish.</summary>
    public Entry? Pending { get; private set; }

    /// <summary>The virtual time of the last line, from which the next start goes on.</summary>
    public DateTimeOffset? LastTime => entries is [.., var last] ? last.Time : null;

    /// <summary>The request of the last answered change to a campaign fight.</summary>
    public string? LastCampaignFight { get; private set; }

    public static CrashJournal Read(string path)
    {
        CrashJournal journal = new(path);
        if (!File.Exists(path))
            return journal;
        foreach (var line in File.ReadLines(path))
        {
            var parts = line.Split(' ', 4);
            if (parts is [Intent, var ticks, var hash, var what])
                journal.Pending = new(new(long.Parse(ticks, CultureInfo.InvariantCulture), TimeSpan.Zero), hash, what);
            else if (parts is [Done] && journal.Pending is { } committed)
                journal.Commit(committed);
        }
        return journal;
    }

    /// <summary>How the store found at a start agrees with what was answered; null when it does not.</summary>
    public string? Judge(string fingerprint)
    {
        if (LastDone is null && Pending is null)
            return "fresh";
        if (Pending?.Hash == fingerprint)
            return "committed";
        if (LastDone?.Hash == fingerprint)
            return Pending is null ? "exact" : "rolled-back";
        // Before the first answered change there is nothing that could be lost.
        return LastDone is null ? "rolled-back" : null;
    }

    /// <summary>Lines go out at once, each in one write.</summary>
    /// <param name="fingerprint">The store as it stands at the start, which the judgement found good.</param>
    public Writer Append(string fingerprint)
    {
        Writer writer = new(Path, fingerprint);
        // A change found committed is now known to be so; a later intent must not hide it.
        if (Pending?.Hash == fingerprint)
            writer.WriteDone(force: true);
        return writer;
    }

    void Commit(Entry committed)
    {
        entries.Add(committed);
        LastDone = committed;
        if (committed.What.StartsWith("CampaignStage", StringComparison.Ordinal))
            LastCampaignFight = committed.What;
        Pending = null;
    }

    public sealed record Entry(DateTimeOffset Time, string Hash, string What);

    public sealed class Writer(string path, string lastHash) : IDisposable
    {
        readonly FileStream file = new(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        string? pendingHash;

        public void WriteIntent(DateTimeOffset time, string hash, string what)
        {
            // A change that left the store as it was needs no line.
            pendingHash = hash == lastHash ? null : hash;
            if (pendingHash is not null)
                Write($"{Intent} {time.UtcTicks.ToString(CultureInfo.InvariantCulture)} {hash} {what}\n");
        }

        public void WriteDone(bool force = false)
        {
            if (pendingHash is null && !force)
                return;
            (lastHash, pendingHash) = (pendingHash ?? lastHash, null);
            Write($"{Done}\n");
        }

        public void Dispose() => file.Dispose();

        void Write(string line)
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes(line));
            file.Flush();
        }
    }
}
