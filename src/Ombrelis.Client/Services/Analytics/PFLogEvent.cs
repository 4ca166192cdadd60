/*
 * Writes player events to the backend through PlayFab. The named helpers build a body and pass an
 * AnalyticEvent to the first Write, which lower-cases its name and calls the second; that one
 * sends only while a player is signed in. Debug calls the second directly, so its name goes out as
 * given.
 */
namespace DRAV.PFLog;

/// <summary>Events that the backend keeps with the player's account. They are lost silently when refused, or while nobody is signed in.</summary>
public static class PFLogEvent
{
    public enum AnalyticEvent
    {
        TUTORIAL_COMPLETE,
        TRACE_IOS_CONNECTION_ERROR,
    }

    public static void Write(AnalyticEvent name, Dictionary<string, object?> body) =>
        Write($"{name}".ToLowerInvariant(), body);

    public static void Write(string name, Dictionary<string, object?> body)
    {
        if (PlayFabClientAPI.IsClientLoggedIn())
            PlayFabClientAPI.Call(
                BackendRoutes.WritePlayerEvent,
                new() { EventName = name, Body = body },
                onError: static _ => { }
            );
    }

    public static void TutorialComplete(string stepId, string tutorialId, string description) =>
        Write(
            AnalyticEvent.TUTORIAL_COMPLETE,
            new()
            {
                ["step_id"] = stepId,
                ["tutorial_id"] = tutorialId,
                ["description"] = description,
            }
        );

    /// <summary>
    /// The keys are positions counted from 0: the lines "a" and "b" give "0" = "a" and "1" = "b".
    /// No lines give an empty body, which is still written.
    /// </summary>
    public static void TraceConnectionError(IEnumerable<string> lines) =>
        Write(
            AnalyticEvent.TRACE_IOS_CONNECTION_ERROR,
            lines.Index().ToDictionary(line => $"{line.Index}", object? (line) => line.Item)
        );

    public static void Debug(string context, string line) => Write(context, new() { ["data"] = line });
}
