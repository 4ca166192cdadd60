/*
 * Keeps two sets of values: Fetch reads the file into fetched, and only Activate lays those over
 * inForce, which Find and Keys read.
 */
using Newtonsoft.Json;

namespace Ombrelis.Platform;

/// <summary>Remote settings read from a file in the data folder, if there is one.</summary>
public sealed class LocalRemoteConfig : LocalService, IRemoteConfig
{
    public const string FileName = "remote-config.json";

    Dictionary<string, string> inForce = [];
    Dictionary<string, string> fetched = [];

    public IEnumerable<string> Keys => inForce.Keys;

    public void Configure(TimeSpan minimumFetchInterval, Dictionary<string, string> defaults, Action done)
    {
        // A copy, so Activate does not write into the caller's defaults. Configuring again drops
        // the values activated before.
        inForce = new(defaults);
        Later(done);
    }

    public void Fetch(Action<DateTime?> done) => Later(() => done(!Fails && TryReadFile() ? Time.UtcNow : null));

    public void Activate(Action done)
    {
        // Keys that were not fetched keep their value in force.
        foreach (var (key, value) in fetched)
            inForce[key] = value;
        Later(done);
    }

    public string? Find(string key) => inForce.GetValueOrDefault(key);

    bool TryReadFile()
    {
        // No folder or no file still counts as a successful fetch, and leaves fetched as it was.
        if (
            Journal.Folder is not { } folder
            || new FileInfo(Path.Combine(folder, FileName)) is not { Exists: true } file
        )
            return true;
        try
        {
            fetched = Json.Read<Dictionary<string, string>>(File.ReadAllText(file.FullName)) ?? [];
            return true;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // After a failed read the values fetched earlier remain.
            Log.Warning($"{FileName} was not read: {exception.Message}");
            return false;
        }
    }
}
