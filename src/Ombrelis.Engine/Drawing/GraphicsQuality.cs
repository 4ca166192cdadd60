namespace Ombrelis.Engine;

/// <summary>The graphics quality level that the world is drawn at, which content may read to leave out costly looks.</summary>
public static class GraphicsQuality
{
    /// <summary>The level a world starts at.</summary>
    public const int DefaultLevel = 2;

    public static int Level
    {
        get => Stage.Current.QualityLevel;
        set => Stage.Current.QualityLevel = value;
    }
}
