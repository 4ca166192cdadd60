namespace Ombrelis.Assets;

/// <summary>Eases the loading screen's bar toward the progress that was last reported.</summary>
public sealed class ProgressBar : Component
{
    const float SnapGap = 0.01f;
    const float SharePerFrame = 0.125f;

    public Slider slider { get; set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float PercentComplete { get; set; }

    public int TotalDownloadSizeInMB { get; set; }

    /// <summary>The bar already eases toward <see cref="PercentComplete"/> every frame.</summary>
    public void UpdatePercentDisplay() { }

    // The bar starts empty, whatever was reported before its first frame.
    protected override void OnStart() => (TotalDownloadSizeInMB, PercentComplete) = (0, 0f);

    protected override void OnUpdate() =>
        slider.Value =
            MathF.Abs(PercentComplete - slider.Value) < SnapGap
                ? PercentComplete
                : Maths.Lerp(slider.Value, PercentComplete, SharePerFrame);
}
