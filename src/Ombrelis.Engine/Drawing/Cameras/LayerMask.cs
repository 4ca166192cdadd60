namespace Ombrelis.Engine;

/// <summary>Sets of object layers, one bit each.</summary>
public static class LayerMask
{
    public const int All = -1;

    public static int Of(int layer) => 1 << layer;

    public static bool Holds(int mask, int layer) => (mask & Of(layer)) != 0;
}
