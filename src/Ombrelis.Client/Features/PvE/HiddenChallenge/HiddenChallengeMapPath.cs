namespace Ombrelis.Features.PvE;

/// <summary>Where a map's stages stand: a path that winds up from the bottom, one stage a step.</summary>
public static class HiddenChallengeMapPath
{
    const float Step = 330f;
    const float Margin = 260f;
    const float Sway = 250f;

    public static float HeightOf(int stages) => Margin * 2f + Step * Math.Max(stages - 1, 0);

    /// <summary>A stage's place from the middle of the map's bottom edge.</summary>
    public static Vector2 PointOf(int index)
    {
        var x = Sway * MathF.Sin(index * 1.25f);
        return new(x, Margin + Step * index);
    }
}
