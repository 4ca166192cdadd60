/*
 * Reports player events and runs cloud scripts on the backend, all through PlayFabClientAPI.Call.
 * The event methods shape a body and hand it to Write, while the session check and the purchase
 * report go through RunScript, as do the team fetches elsewhere in this class. The methods that
 * need a sign-in return quietly without one and call neither callback, so a caller must not wait
 * for an answer then.
 */
using System.Globalization;

namespace Ombrelis.Net;

public static partial class PFDataManager
{
    /// <summary>
    /// Attempts count from 0, so 0, 1 and 2 reach the script and 3 only logs the final failure.
    /// </summary>
    const int PurchaseReportAttempts = 3;

    /// <summary>Adds an event to the player's history. Does nothing while signed out.</summary>
    public static void Write(
        string eventName,
        Dictionary<string, object?>? body,
        Action? onSuccess = null,
        Action<string>? onError = null
    )
    {
        if (!IsSignedIn)
            return;

        PlayFabClientAPI.Call(
            BackendRoutes.WritePlayerEvent,
            new() { EventName = eventName.ToLowerInvariant(), Body = body },
            _ => onSuccess?.Invoke(),
            error => onError?.Invoke(error.ErrorMessage)
        );
    }

    public static void TraceLog(
        string eventName,
        string key,
        object? value,
        Action? onSuccess = null,
        Action<string>? onError = null
    ) => Write(eventName, new() { [key] = value }, onSuccess, onError);

    /// <summary>
    /// Keys each line by its position, so [a, b] becomes 0: a, 1: b and repeated lines cannot
    /// collide.
    /// </summary>
    public static void TraceLog(
        string eventName,
        List<string> lines,
        Action? onSuccess = null,
        Action<string>? onError = null
    ) =>
        Write(
            eventName,
            lines
                .Index()
                .ToDictionary(line => line.Index.ToString(CultureInfo.InvariantCulture), object? (line) => line.Item),
            onSuccess,
            onError
        );

    /// <summary>
    /// Not a plain read: every call that finds a device while signed in also writes an event.
    /// </summary>
    public static string GatherUID()
    {
        if (!IsSignedIn || Utils.GetDeviceInfo() is not { } device)
            return "";

        TraceLog("custom_device_info", "uid", device.deviceUniqueIdentifier);
        return device.deviceUniqueIdentifier;
    }

    /// <summary>Asks whether this is still the player's latest sign-in.</summary>
    public static void CheckSessionTicket(Action<string>? onSuccess, Action<string>? onError)
    {
        if (!IsSignedIn)
            return;

        RunScript(
            "GetSessionTicket",
            null,
            answer =>
            {
                // Reads the kept ticket when the answer arrives, not when the question is sent.
                // The length test is needed because every string contains the empty one.
                if (answer is not null && LastSessionTicket is { Length: > 0 } ticket && answer.Contains(ticket))
                    onSuccess?.Invoke(answer);
                else
                    onError?.Invoke("WrongTicket");
            },
            report => onError?.Invoke(report)
        );
    }

    /// <summary>Has the backend record a completed purchase.</summary>
    public static void SendUpdateTransaction(string transactionId, int attempRetry = 0)
    {
        // Retries meet this too: signing out between attempts ends them without the final log.
        if (!IsSignedIn)
            return;
        if (attempRetry >= PurchaseReportAttempts)
        {
            PFLogEvent.Write(
                "SendUpdateTransactionRetryFailed",
                new() { ["playfabId"] = ServerAPINetwork.GetPlayerMe()?.PlayerId, ["transactionId"] = transactionId }
            );
            return;
        }

        RunScript(
            PFConstants.CS_UPDATE_TRANSACTION,
            transactionId,
            _ => ServerAPINetwork.GetPlayerMe()?.Data.KeyTransaction.Add(transactionId),
            report =>
            {
                PFLogEvent.Write(
                    "SendUpdateTransactionFailed",
                    new()
                    {
                        ["transactionId"] = transactionId,
                        ["err"] = report,
                        ["attempRetry"] = attempRetry,
                    }
                );
                // Retries at once, with no pause, after logging the failed attempt.
                SendUpdateTransaction(transactionId, attempRetry + 1);
            }
        );
    }

    /// <summary>The revision every cloud script call asks for: the one the backend runs live.</summary>
    public const string LiveRevision = "Live";

    static void RunScript(string name, string? parameter, Action<string?> onResult, Action<string> onError) =>
        PlayFabClientAPI.Call(
            BackendRoutes.ExecuteCloudScript,
            new()
            {
                FunctionName = name,
                FunctionParameter = parameter,
                RevisionSelection = LiveRevision,
            },
            result => onResult(result.FunctionResult),
            LogThen(onError)
        );
}
