namespace Ombrelis.Model;

/// <summary>The roundings of the stat formulas. Halves go to the even neighbour.</summary>
static class Rounding
{
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static long RoundToLong(float value) => (long)MathF.Round(value);

    public static float RoundToDecimals(float value, int decimals) => (float)Math.Round((double)value, decimals);
}
