namespace Ombrelis.Core;

/// <summary>
/// Error lines that the game writes by design on its ordinary paths and that carry a part of their own each time, such
/// as a name, a count or a code.
/// </summary>
public static class OrdinaryErrors
{
    /// <summary>Writes the line as an error, and lets a headless run allow this very line.</summary>
    public static void Write(string line)
    {
        Log.AllowOnOrdinaryPaths(line);
        Log.Error(line);
    }
}
