namespace Ombrelis.Battle;

/// <summary>Walks a unit to a point. So far it only takes the board's order to go.</summary>
[Unbuilt]
public sealed partial class CharacterMovement : Component
{
    public Vector3 desPos = new(-1000f, 0f, -1000f);
    public bool isMoving;
}
