namespace Ombrelis.Battle;

/// <summary>The pale trail that eases down after a hit, and the marker of virtual health.</summary>
public class HealthBarFadeComponent : LostHealthBar
{
    public float HPVirtualOffsetX = 8f;
    public float HPVirtualOffsetY = 9f;
    public Image fillDamage = null!;
    public Image? HpVirtual;

    /// <summary>The width that shields take.</summary>
    public float OffsetShield;

    float HealthEdge => barImage.FillAmount * BAR_WIDTH - OffsetShield;

    public override void HealthSystem_OnDamaged(float previous, float current)
    {
        base.HealthSystem_OnDamaged(previous, current);
        ReUpdateVirtual(-1f);
    }

    /// <param name="x">At -1 or less, the end of the health.</param>
    public void ReUpdateVirtual(float x) =>
        HpVirtual?.RectTransform.AnchoredPosition = new(
            (x <= -1f ? HealthEdge : x) - HPVirtualOffsetX,
            HPVirtualOffsetY
        );

    public override void ResetGJ()
    {
        base.ResetGJ();
        HpVirtual?.FillAmount = 0f;
        HpVirtual?.SetActive(false);
    }

    protected override void OnFixedUpdate() =>
        fillDamage.FillAmount = Maths.Lerp(fillDamage.FillAmount, barImage.FillAmount, 0.1f);
}
