/*
 * Moves a unit to a free cell by running a jump routine, and reports the teleport as done only
 * when the unit lands. Teleport claims the cell and starts the flight, Land sets the flag at its
 * end, and ConditionCompleted decides whether another flight follows. Reset stops the flights
 * collected in the routines list.
 */
namespace KSkill;

/// <summary>A teleport that flies the unit through the air to its cell and turns it to face a point.</summary>
public class FlyAction : TeleportAction
{
    const float FlightHeight = 0.1f;
    const float TurnSeconds = 0.3f;

    public List<Routine> routines = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (FlyAction)base.DeepCopy();
        // The clone would otherwise share this list, and resetting one copy would stop the flights
        // of another.
        copy.routines = [];
        return copy;
    }

    public override void Teleport(IAbilityExecuter caster, ICharacter target, Vector3 Position, Vector3 PositionLookAt)
    {
        if (target._Transform is not { } body)
            return;
        var destination = Position;
        if (target is BaseCharacter unit && Landing.HasBattle)
        {
            BoardSet.Release(unit.GridPoint);
            var cell = Landing.FreeCellAt(destination);
            destination = BoardGeometryHexagon.PointFromGrid(cell);
            // The cell is taken before the flight starts, so it is already held while the unit is
            // in the air.
            BoardSet._Board.SetPiece(unit.SceneObject, cell);
            if (caster is BaseCharacter mover && mover.GetComponent<CharacterMovement>() is { } movement)
                movement.desPos = destination;
        }
        var steps = AbilityManager.IEJumpTo(
            body,
            target.Position,
            destination,
            FlightHeight,
            Duration,
            destination,
            () => Land(body, PositionLookAt),
            isTeleport: true
        );
        var flight = DashSystem.Instance.OrNull() is { } dashes
            ? dashes.Dash(DashData.Setup(caster as ICharacter, target, steps))
            : AbilityManager.Run(steps);
        if (flight is null)
            return;
        routines.Add(flight);
    }

    public override bool ConditionCompleted(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (_TargetMoveTo.Count > 0)
        {
            // The next unit found gets a flight of its own.
            ReInit(caster, targets, extra);
            ResetElement();
            State = StateTransform.Init;
            IsCompleted = false;
            return false;
        }
        // Counts finished rounds: with AmountDoingTeleport at 2, the first call reaches 1 and acts
        // again, and the second reaches 2 and completes.
        currentAmountDoingTeleport++;
        if (currentAmountDoingTeleport >= AmountDoingTeleport)
            return true;
        Act(caster, targets, null);
        return false;
    }

    public override void Reset()
    {
        foreach (var flight in routines)
            DashSystem.Instance.OrNull()?.Stop(flight);
        base.Reset();
    }

    void Land(Transform body, Vector3 lookAt)
    {
        // The turn is started but not waited for; the teleport counts as done at touchdown.
        AbilityManager.Run(Landing.TurnToward(body, lookAt, TurnSeconds));
        IsTeleported = true;
    }
}
