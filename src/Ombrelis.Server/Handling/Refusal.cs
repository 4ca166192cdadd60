using System.Diagnostics.CodeAnalysis;

namespace Ombrelis.Server;

/// <summary>Ends a request with a <see cref="NetAPIErrorCode"/> and undoes all that it changed.</summary>
class Refusal(int errorCode) : Exception($"Refused with error {errorCode}.")
{
    public int ErrorCode => errorCode;
}

/// <summary>
/// A completion that has just asked the judge for its fight's verdict: refused with <c>REQUEST_PROCESSING</c> like any
/// other, but the API holds it back rather than answering, and asks it again once the verdict is in (or a short while
/// has passed), so that a player waits for the fight and not for the client's next try.
/// </summary>
sealed class AwaitingVerdict(long fight) : Refusal(NetAPIErrorCode.REQUEST_PROCESSING)
{
    public long Fight => fight;
}

/// <summary>The guard clauses of handlers.</summary>
static class Refuse
{
    public static void If([DoesNotReturnIf(true)] bool broken, int errorCode) => Unless(!broken, errorCode);

    public static void Unless([DoesNotReturnIf(false)] bool holds, int errorCode)
    {
        if (!holds)
            throw new Refusal(errorCode);
    }
}
