namespace DRAV.GameDefine;

/// <summary>Bands of the draw order.</summary>
public static class GameSortingLayerName
{
    public const string Default = nameof(Default);
    public const string UISpriteAnim = nameof(UISpriteAnim);
    public const string UIParticle = nameof(UIParticle);
    public const string UIOnTop = nameof(UIOnTop);
}
