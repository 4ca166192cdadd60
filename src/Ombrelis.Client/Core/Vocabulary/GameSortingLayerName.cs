namespace DRAV.GameDefine;

/// <summary>Bands of the draw order.</summary>
public static class GameSortingLayerName
{
    public const string Default = nameof(Default);
    public const string UISpriteAnim = nameof(UISpriteAnim);
    public const string UIParticle = nameof(UIParticle);
    public const string UIOnTop = nameof(UIOnTop);

    // Canvases are drawn by one order: a band above the default one starts above any order the interface uses.
    const int OnTopBand = 10_000;

    /// <summary>The draw order of a canvas given an order within a band.</summary>
    public static int OrderIn(string layer, int order) => layer == UIOnTop ? OnTopBand + order : order;
}
