namespace Ombrelis.Config;

public sealed class ConfigSplashScreenRecord
{
    public int id;
    public string image = "";
}

/// <summary>The pictures that a player may choose for the start screen.</summary>
public sealed class ConfigSplashScreen : IdTable<ConfigSplashScreenRecord>;
