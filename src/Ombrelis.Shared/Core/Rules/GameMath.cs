namespace Share.Utils;

/// <summary>The arithmetic of the stat formulas, which client and server must round alike.</summary>
public static class GameMath
{
    // Unlike Math.Clamp these accept a minimum above the maximum, as a base rarity above the top tier would be.
    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Pow(float value, float exponent) => MathF.Pow(value, exponent);
}
