namespace Ombrelis.Dev;

/// <summary>A failure whose message says all there is to say.</summary>
sealed class DevException(string message) : Exception(message)
{
    /// <summary>The message of a foreseen failure; the whole stack trace of any other.</summary>
    public static string Describe(Exception exception) =>
        exception is DevException or ContentException or LoggedErrorException or Desktop.NoDisplayException
            ? exception.Message
            : exception.ToString();
}
