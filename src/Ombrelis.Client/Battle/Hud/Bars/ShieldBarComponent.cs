/*
 * Sizes one pooled marker over the stretch lost, reusing it while it is out so that further hits
 * widen it.
 */
namespace Ombrelis.Battle;

/// <summary>A bar that marks what it has lost since it was last whole.</summary>
public sealed class ShieldBarComponent : LostHealthBar
{
    public const string MarkerName = "img_hp_lost";

    public override void HealthSystem_OnDamaged(float previous, float current)
    {
        base.HealthSystem_OnDamaged(previous, current);
        var fill = barImage.FillAmount;
        // From 0.8 to 0.6 gives 0.2; a hit to 0.5 then makes delta 0.3, and with 0.1 already
        // shrunk the marker shows 0.2.
        delta = currentDamaged is null ? previous - fill : delta + previous - current;
        var lost = currentDamaged is null ? delta : Old - fill - Sed;
        currentDamaged ??= BattlePool.Current.Spawn(MarkerName, parent: SceneObject)?.GetComponent<Slider>();
        currentDamaged?.RectTransform.AnchoredPosition = new(fill * BAR_WIDTH, 2.5f);
        currentDamaged?.Value = lost;
    }
}
