namespace Ombrelis.App;

/// <summary>Whether the game is in maintenance, and the client version it asks for.</summary>
public sealed class PFGameStatus
{
    public int maintain;
    public string? clientVersion;
}
