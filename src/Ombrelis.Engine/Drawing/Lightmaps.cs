namespace Ombrelis.Engine;

public enum LightmapsMode
{
    NonDirectional,
    CombinedDirectional,
}

/// <summary>One entry of the scene's table of baked lighting.</summary>
public sealed class LightmapData
{
    public Sprite? lightmapColor;
}

/// <summary>
/// The running scene's table of baked lighting, which visuals and terrains name by index. The world is painted
/// without it: it is kept for what content lays out with it.
/// </summary>
public static class Lightmaps
{
    public static LightmapsMode Mode
    {
        get => Stage.Current.LightmapsMode;
        set => Stage.Current.LightmapsMode = value;
    }

    public static LightmapData[] Table
    {
        get => Stage.Current.Lightmaps;
        set => Stage.Current.Lightmaps = value;
    }
}
