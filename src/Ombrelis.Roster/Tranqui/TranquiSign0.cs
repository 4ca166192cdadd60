/*
 * Adds up the health percent the owner loses and, when the sum reaches hpPercentForKnockup, raises
 * a totem under the nearest enemy. OnChangeHPPercent keeps the sum, Nearest picks the enemy and
 * Raise places the effect and applies the knock-up. Exit removes the effects, while Clear
 * unsubscribes and destroys the anchors gathered along the way.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Tranqui's signature: each time he has lost a set share of his health in all, a weathered totem rises under the
/// nearest enemy and throws it into the air.
/// </summary>
public class TranquiSign0 : BaseSignature
{
    // Nobody on the board is further than this.
    const int FarthestRing = 7;
    const float LiftSeconds = 0.5f;
    const float LiftHeight = 6f;

    [Authored]
    public float hpPercentForKnockup;

    [Authored]
    public float knockUpDuration;

    [Authored]
    public VFXSettings? weatheredTotemVfxSettings;

    public BaseCharacter? _Owner;
    public float currentTotalHpPercentLost;
    public List<SceneObject> dummyGameObjectCaching = [];

    Action<CCharacter, float, float>? onPercent;

    Action<CCharacter, float, float> Percent => onPercent ??= OnChangeHPPercent;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is not { } tranqui)
            return;
        tranqui.OnChangeHPPercent -= Percent;
        tranqui.OnChangeHPPercent += Percent;
    }

    public void OnChangeHPPercent(CCharacter unit, float previous, float current)
    {
        // Only drops count, and healing does not lower the sum. With a share of 20, losses of 12
        // and then 15 make 27, which raises one totem and starts again from 0.
        if (previous > current)
            currentTotalHpPercentLost += previous - current;
        if (currentTotalHpPercentLost < hpPercentForKnockup)
            return;
        // When no enemy is found the sum is still spent, and no totem rises.
        if (_Owner is { } tranqui && Nearest(tranqui) is CCharacter enemy)
            Raise(tranqui, enemy);
        // What was lost beyond the share does not count toward the next totem.
        currentTotalHpPercentLost = 0f;
    }

    static ICharacter? Nearest(BaseCharacter tranqui)
    {
        // Widening the search one ring at a time makes the first hit the nearest; within a ring,
        // the finder's own order decides.
        for (var ring = 1; ring <= FarthestRing; ring++)
            if (
                FinderCharacter.FindAOECharacter(tranqui, tranqui.Position, ring, RelationShip.Enemies)
                is [var first, ..]
            )
                return first;
        return null;
    }

    void Raise(BaseCharacter tranqui, CCharacter enemy)
    {
        // The anchor takes the enemy's position once and is not moved here afterwards, so it marks
        // where the enemy stood.
        var anchor = new SceneObject("TranquiTotem");
        dummyGameObjectCaching.Add(anchor);
        anchor.Transform.Position = enemy._Transform?.Position ?? enemy.Position;
        weatheredTotemVfxSettings?.Spawn(anchor.Transform, true, -1f);
        enemy.DoAirBone(new CCValueTimer(knockUpDuration), tranqui);
        // Checked after DoAirBone, so the lift plays only if the enemy really is airborne.
        if (enemy.IsAirBoned)
            AbilityManager.Run(AbilityManager.IEKnockUp(enemy.SceneObject, LiftSeconds, LiftHeight, 1));
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => weatheredTotemVfxSettings?.RemoveAll();

    public override void Clear()
    {
        _Owner?.OnChangeHPPercent -= Percent;
        foreach (var anchor in dummyGameObjectCaching)
            anchor.Destroy();
        dummyGameObjectCaching.Clear();
    }
}
