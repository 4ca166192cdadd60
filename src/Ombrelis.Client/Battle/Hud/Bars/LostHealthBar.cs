namespace Ombrelis.Battle;

/// <summary>A bar on which what was just lost can linger as a pooled marker that shrinks away.</summary>
public abstract class LostHealthBar : Widget
{
    public const float BAR_WIDTH = 96f;

    /// <summary>The seconds in which a marker shrinks.</summary>
    public float Fade = 1f;
    public Image barImage = null!;

    protected float percent = 1f;

    /// <summary>The fill before the marker came out.</summary>
    protected float Old;

    /// <summary>How much the marker stands for, and how much of that has shrunk.</summary>
    protected float delta,
        Sed;
    protected Slider? currentDamaged;

    public void SetHealth(float fraction) => barImage.FillAmount = fraction;

    public void HealthSystem_OnHealed() => SetHealth(percent);

    public virtual void HealthSystem_OnDamaged(float previous, float current)
    {
        if (currentDamaged is null)
            Old = previous;
        SetHealth(percent = current);
    }

    public IEnumerable<Wait> ShrinkSlider(Slider slider, float time)
    {
        Sed = 0f;
        while (slider.Value > 0f)
        {
            var step = MathF.Abs(delta) / time * Time.Step;
            slider.Value -= step;
            Sed += step;
            yield return Wait.FixedStep;
        }
        PutAway(slider);
    }

    public virtual void ResetGJ()
    {
        StopAllRoutines();
        Old = 0f;
        SetHealth(percent = 1f);
        PutAway(currentDamaged);
    }

    void PutAway(Slider? marker)
    {
        Pool.Find(POOL.KEY)?.Despawn(marker?.SceneObject);
        currentDamaged = null;
    }
}
