namespace Ombrelis.Battle;

/// <summary>A piece cut off a bar, which lingers and then blinks out.</summary>
public sealed class HealthBarCutFallDown : Widget
{
    const float FadePerSecond = 25f;

    float fallDownTimer = 0.6f;
    float fadeTimer = 0.5f;

    protected override void OnUpdate()
    {
        if (
            (fallDownTimer -= Time.Delta) >= 0f
            || (fadeTimer -= Time.Delta) >= 0f
            || GetComponent<Image>() is not { } image
        )
            return;
        image.Alpha -= FadePerSecond * Time.Delta;
        if (image.Alpha <= 0f)
            SceneObject.Destroy();
    }
}
