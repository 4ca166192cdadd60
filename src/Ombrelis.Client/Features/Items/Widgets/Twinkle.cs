namespace Ombrelis.Features.Items;

/// <summary>Makes its widget swell and shrink for as long as it is shown.</summary>
public sealed class Twinkle : Widget
{
    public float Smallest { get; set; }
    public float Seconds { get; set; } = 1.2f;

    /// <summary>From 0 to 1, so that neighbours do not beat together.</summary>
    public float Phase { get; set; }

    protected override void OnUpdate()
    {
        var swell = 0.5f + 0.5f * MathF.Sin(((float)Time.Unscaled / Seconds + Phase) * MathF.Tau);
        Transform.LocalScale = Vector3.One * Maths.Lerp(Smallest, 1f, swell);
    }
}
