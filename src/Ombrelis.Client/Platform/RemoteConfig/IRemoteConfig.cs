namespace Ombrelis.Platform;

/// <summary>Switches and numbers that the studio can change without a release. Values are texts.</summary>
public interface IRemoteConfig
{
    IEnumerable<string> Keys { get; }

    void Configure(TimeSpan minimumFetchInterval, Dictionary<string, string> defaults, Action done);

    /// <summary>Asks the service itself, never a cache. Answers with the time of the fetch, or null when it failed.</summary>
    void Fetch(Action<DateTime?> done);

    /// <summary>Puts the fetched values in force.</summary>
    void Activate(Action done);

    /// <summary>The value in force, else the default, else null.</summary>
    string? Find(string key);
}
