namespace Ombrelis.Platform;

/// <summary>The service that collects what players do.</summary>
public interface IAnalytics
{
    /// <summary>Checks, and if it can repairs, what analytics and remote settings need on this device.</summary>
    void CheckDependencies(Action<DependencyStatus> answered, Action<Exception> failed);

    void EnableCollection();

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, AnalyticsParameter[]? parameters);
}

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableUpdateRequired,
    UnavailableOther,
}

/// <summary>The value is a <see cref="long"/>, a <see cref="double"/> or a text.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);
