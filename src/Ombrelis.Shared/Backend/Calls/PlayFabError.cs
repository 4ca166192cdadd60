namespace Ombrelis.Backend;

/// <summary>Why a backend call failed.</summary>
public sealed class PlayFabError
{
    /// <summary>The message of a call that reached no server.</summary>
    public const string NoAnswerMessage = "Cannot resolve destination host";

    public PlayFabErrorCode Error;
    public string ErrorMessage = "";
    public string? ApiEndpoint;

    /// <summary>For a ban: the reason, with the time at which it ends as the first text.</summary>
    public Dictionary<string, List<string>>? ErrorDetails;

    public string GenerateErrorReport()
    {
        var details = (ErrorDetails ?? []).Select(detail => $"\n{detail.Key}: {string.Join(", ", detail.Value)}");
        return $"{ApiEndpoint}: {ErrorMessage}{string.Concat(details)}";
    }
}

/// <summary>The backend's error codes.</summary>
public enum PlayFabErrorCode
{
    Success = 0,
    Unknown = 1,
    InvalidParams = 1000,
    AccountNotFound = 1001,
    AccountBanned = 1002,
    EmailAddressNotAvailable = 1006,
    AccountAlreadyLinked = 1011,
    LinkedAccountAlreadyClaimed = 1012,
    InvalidReceipt = 1021,
    ReceiptAlreadyUsed = 1022,
    ReceiptCancelled = 1023,
    UnknownError = 1039,
    NameNotAvailable = 1058,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    ServiceUnavailable = 1123,
    InvalidEmailOrPassword = 1142,
    LinkedIdentifierAlreadyClaimed = 1184,
}
