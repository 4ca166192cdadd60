/*
 * Carries a backend error code and message as an exception, so that a check at any depth can end
 * the call without handing a failure back through its callers. Unless and IfBanned throw it when a
 * rule does not hold, and ToReply turns it into the JSON reply.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ombrelis.Server;

/// <summary>Ends a backend call with an error and undoes all that it changed.</summary>
sealed class BackendRefusal(PlayFabErrorCode code, string message) : Exception(message)
{
    public Dictionary<string, List<string>>? Details { get; init; }

    public PlayFabErrorCode Code => code;

    public static void Unless([DoesNotReturnIf(false)] bool holds, PlayFabErrorCode code, string message)
    {
        if (!holds)
            throw new BackendRefusal(code, message);
    }

    public static void IfBanned(Account account)
    {
        if (account is { IsBanned: true, Ban: { } ban })
        {
            // The ban's reason is the key and its end the value. The Z is only appended, so Until
            // must already be in UTC.
            throw new BackendRefusal(PlayFabErrorCode.AccountBanned, "The account is currently banned.")
            {
                Details = new() { [ban.Reason] = [$"{ban.Until:yyyy-MM-ddTHH:mm:ss}Z"] },
            };
        }
    }

    public HttpReply ToReply()
    {
        // A code without a case of its own, such as InvalidParams, becomes 400.
        var status = code switch
        {
            PlayFabErrorCode.NotAuthenticated => 401,
            PlayFabErrorCode.NotAuthorized or PlayFabErrorCode.AccountBanned => 403,
            PlayFabErrorCode.ServiceUnavailable => 503,
            _ => 400,
        };
        return HttpReply.OfJson(
            new PlayFabError
            {
                Error = code,
                ErrorMessage = Message,
                ErrorDetails = Details,
            },
            status
        );
    }
}
