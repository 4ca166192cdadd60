namespace Ombrelis.Battle;

/// <summary>A health bar that shows only a share of its unit's health, with a damage fill that eases after it.</summary>
public sealed class KeppyHpVirtual : HealthBarFadeComponent
{
    const float CatchUp = 0.25f;

    /// <summary>The share of the health that a full bar stands for.</summary>
    public float PercentCaching = 1f;

    public Slider? _slider;

    public override void HealthSystem_OnDamaged(float previous, float current)
    {
        if (currentDamaged is null)
            Old = previous;
        percent = PercentCaching * current;
        SetHealth(percent);
    }

    public void Shrink()
    {
        if (SceneObject.ActiveInHierarchy && _slider is { } slider)
            StartRoutine(ShrinkSlider(slider, Fade));
    }

    // Unlike the plain bar's, the trail moves by a quarter of the gap each step and leaves the marker alone.
    protected override void OnFixedUpdate()
    {
        if (fillDamage.FillAmount != barImage.FillAmount)
            fillDamage.FillAmount += (barImage.FillAmount - fillDamage.FillAmount) * CatchUp;
    }
}
