/*
 * Writes user properties and events to the journal, and can act out a failing service through
 * Fails.
 */
namespace Ombrelis.Platform;

/// <summary>Analytics that go no further than the journal.</summary>
public sealed class LocalAnalytics : LocalService, IAnalytics
{
    /// <summary>
    /// Gates events only: those logged before EnableCollection are dropped, while properties are
    /// written regardless.
    /// </summary>
    bool isCollecting;

    public void CheckDependencies(Action<DependencyStatus> answered, Action<Exception> failed) =>
        Later(() => answered(Fails ? DependencyStatus.UnavailableOther : DependencyStatus.Available));

    public void EnableCollection() => isCollecting = true;

    public void SetUserId(string id) => SetUserProperty("user_id", id);

    public void SetUserProperty(string name, string value)
    {
        ThrowIfFailing();
        Journal.Write("property", name, new() { ["value"] = value });
    }

    public void LogEvent(string name, AnalyticsParameter[]? parameters)
    {
        ThrowIfFailing();
        // Parameter names must be unique within an event, or ToDictionary throws; null parameters
        // stay null.
        if (isCollecting)
            Journal.Write("event", name, parameters?.ToDictionary(each => each.Name, each => each.Value));
    }
}
