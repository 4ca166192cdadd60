/*
 * A caller writes the new fill to `percent` and then reports the change: damage drops the front
 * bar at once and restarts the hold, while healing moves both bars together and so leaves no
 * trail.
 */
namespace Ombrelis.Battle;

/// <summary>A damage trail that holds for a moment, then drains at one bar a second.</summary>
public sealed class HealthBarShrink : Widget
{
    const float DAMAGED_HEALTH_SHRINK_TIMER_MAX = 0.6f;

    public Image barImage = null!;
    public Image damagedBarImage = null!;
    public float percent;

    float damagedHealthShrinkTimer;

    public void SetHealth(float fraction) => barImage.FillAmount = fraction;

    public void HealthSystem_OnHealed() => damagedBarImage.FillAmount = barImage.FillAmount = percent;

    public void HealthSystem_OnDamaged() =>
        (damagedHealthShrinkTimer, barImage.FillAmount) = (DAMAGED_HEALTH_SHRINK_TIMER_MAX, percent);

    protected override void OnUpdate()
    {
        damagedHealthShrinkTimer -= Time.Delta;
        // A hit from 0.9 to 0.4 holds for 0.6 seconds, then drains in about half a second.
        if (damagedHealthShrinkTimer < 0f && damagedBarImage.FillAmount > barImage.FillAmount)
            damagedBarImage.FillAmount -= Time.Delta;
    }
}
