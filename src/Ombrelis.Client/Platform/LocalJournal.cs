/*
 * Collects reports as JSON lines in memory and appends them to one file when a frame or the world
 * ends. Write also raises Written at once, so listeners hear of a report before it is on disk, and
 * even when no Folder is set.
 */
namespace Ombrelis.Platform;

/// <summary>Whatever a phone would report to an outside service is written here instead, one line of JSON for each report.</summary>
public sealed class LocalJournal : WorldSystem
{
    public const string FileName = "analytics.jsonl";
    const long MaxFileBytes = 1 << 20;

    readonly List<string> unwritten = [];

    public event Action<JournalEntry>? Written;

    public static LocalJournal Current => World.Current.Get<LocalJournal>();

    /// <summary>Where the stand-ins keep their files. Without one they keep none.</summary>
    public string? Folder { get; set; }

    public void Write(string service, string name, Dictionary<string, object>? values = null)
    {
        JournalEntry entry = new(Time.UtcNow, service, name, values);
        if (Folder is not null)
            unwritten.Add(Json.Write(entry));
        Written?.Invoke(entry);
    }

    protected override void OnFrameEnd() => Flush();

    protected override void OnWorldEnd() => Flush();

    void Flush()
    {
        if (unwritten is [] || Folder is null)
            return;
        try
        {
            var path = Path.Combine(Folder, FileName);
            // Past 1,048,576 bytes the file becomes the .old one, replacing the previous .old, so
            // older reports are dropped.
            if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes })
                File.Move(path, $"{path}.old", overwrite: true);
            // AppendAllLines would create the file itself, so PrivateFile must make it first.
            if (!File.Exists(path))
                PrivateFile.Write(path, []);
            File.AppendAllLines(path, unwritten);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} was not written: {exception.Message}");
        }
        // Also reached after a failed write: those lines are given up rather than piling up.
        unwritten.Clear();
    }
}

public sealed record JournalEntry(DateTime Time, string Service, string Name, Dictionary<string, object>? Values);
