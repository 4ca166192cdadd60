using System.Diagnostics.CodeAnalysis;

namespace Ombrelis.Server;

/// <summary>Ends a request with a <see cref="NetAPIErrorCode"/> and undoes all that it changed.</summary>
sealed class Refusal(int errorCode) : Exception($"Refused with error {errorCode}.")
{
    public int ErrorCode => errorCode;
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
