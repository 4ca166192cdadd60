/*
 * Does all its work in Initialize and is complete when that returns. The targets found are struck
 * first; bearers of a live timed shield are then dropped from the list, and the rest are turned to
 * stone and made to take more damage.
 */
namespace Ombrelis.Roster;

/// <summary>The naga queen's gaze: it wounds whom it finds and turns to stone, softer while stone, all but the shielded.</summary>
public class PetrifyingGazeAbility : NagaQueenStrike
{
    [Authored]
    public float stoneDuration;

    [Authored]
    public float percentDameTakenIncrease;

    [Authored]
    public TargetBehaviour? targetFinder;

    [Authored]
    public VFXSettings? petrifyingGazeVfxSettings;

    public override void Initialize(AbilityController controller)
    {
        if (!Begin(controller))
            return;
        var targets = targetFinder?.Func(_Owner, _Owner.Position) ?? [];
        createDamage?.Act(_Owner, targets, controller.GetAllModifier());
        // Read after the strike, so a shield counts by what it holds at this point. Its bearer has
        // been struck already and is spared only the stone.
        foreach (var shield in ShieldManager.Instance.OrNull()?.ShieldSystem._ShieldsHasTimer ?? [])
        {
            if (shield.Shield.Amount > 0f && shield.Shield.Target is { } shielded)
                targets.Remove(shielded);
        }
        if (petrifyingGazeVfxSettings is { VfxName.Length: > 0 })
            petrifyingGazeVfxSettings.Spawn(_Owner._Transform, false);
        foreach (var target in targets)
        {
            if (target is not CCharacter unit)
                continue;
            unit.DoStone(new CCValueTimer(stoneDuration), _Owner);
            // Asked after DoStone, so a unit that did not turn to stone is not softened. The
            // modifier is a damage decrease, hence the flipped sign: 20 goes in as -20.
            if (unit.IsIntoStone)
                unit.DoModifyPercentDecreaseDamge(
                    new __DebuffTimer(stoneDuration, 0f, -percentDameTakenIncrease),
                    _Owner
                );
        }
        _IsCompleted = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => TurnOffVFX();

    public override void TurnOffVFX() { }
}
