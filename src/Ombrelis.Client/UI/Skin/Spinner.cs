namespace Ombrelis.UI;

/// <summary>Turns its widget clockwise, in real time.</summary>
public sealed class Spinner : Widget
{
    public float DegreesPerSecond { get; set; } = 360f;

    protected override void OnUpdate() =>
        Transform.LocalEulerAngles = new(0f, 0f, -Time.Unscaled * DegreesPerSecond % 360f);
}
