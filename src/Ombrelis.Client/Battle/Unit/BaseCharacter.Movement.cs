namespace Ombrelis.Battle;

// How the battle flow walks a unit: along the formation path, or straight to a point.
public partial class BaseCharacter
{
    /// <summary>The unit's mover, added when missing; none once the unit has lost its controller.</summary>
    public CharacterMovement? Movement => Controller.OrNull()?.CharacterMovement;

    /// <summary>Walks to a point and faces the given way on arrival.</summary>
    public void WalkTo(Vector3 point, Quaternion facing)
    {
        if (Movement is not { } movement)
            return;
        movement.desPos = point;
        movement.isMoving = true;
        movement.dirAtDesPos = facing;
        OnStartMove?.Invoke(1f);
        Transform.LookAt(point);
    }
}
