namespace Ombrelis.Core;

/// <summary>How the game is known to a store.</summary>
public static class AppInfo
{
    /// <summary>The package name, with which the store's product ids begin.</summary>
    public const string Identifier = "com.ombrelis.game";

    public const string Version = "1.0.0";

    /// <summary>The game's name as the application carries it, the same in every language.</summary>
    public const string ProductName = "Ombrelis";
}
