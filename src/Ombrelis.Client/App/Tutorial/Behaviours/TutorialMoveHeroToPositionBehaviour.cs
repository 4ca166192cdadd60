/*
 * Init finds the hero, its character and its animator, turns it towards the end point and, after a
 * short timer, starts the walk. OnUpdate then moves it each frame until it is close, settles its
 * final place and pose, and completes the step. If any of the three is missing, init logs and
 * returns, so the step stays open.
 */
using System.Globalization;

namespace Ombrelis.App;

/// <summary>Walks a hero to a point, as a hero comes forward to be introduced.</summary>
public sealed class TutorialMoveHeroToPositionBehaviour : TutorialBaseBehaviour
{
    const float Close = 0.25f;
    const float Tiny = 0.00001f;

    [Authored]
    public string nameObject = "";

    [Authored]
    public Vector3 endPosition;

    [Authored]
    public float moveSpeed = 10f;

    [Authored]
    public float animMoveSpeed = 1.5f;

    public SceneObject? objectToMove;
    public BaseCharacter? character;
    public CharacterAnimatorController? animCtrl;
    public bool runUpdate;

    public override void OnInit()
    {
        objectToMove = Find(nameObject);
        if (objectToMove is null)
        {
            LogMissing(nameObject);
            return;
        }
        character = objectToMove.GetComponent<BaseCharacter>();
        if (character is null)
        {
            Log.Warning(
                string.Format(CultureInfo.InvariantCulture, "Hero {0} missing BaseCharacter Component", nameObject)
            );
            return;
        }
        animCtrl = objectToMove.GetComponentInChildren<CharacterAnimatorController>();
        if (animCtrl is null)
        {
            Log.Warning(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Hero {0} missing CharacterAnimatorController Component",
                    nameObject
                )
            );
            return;
        }
        var way = endPosition - objectToMove.Transform.Position;
        // A hero already at the end point has no direction, so zero is passed instead of
        // normalising a vector without length.
        objectToMove.Transform.Rotation = Quaternion.LookRotation(way.Length <= Tiny ? Vector3.Zero : way.Normalized);
        After(
            0.1f,
            () =>
            {
                runUpdate = true;
                character.IsMoving = true;
                animCtrl.OnStartMove(animMoveSpeed);
            }
        );
    }

    public override void OnUpdate()
    {
        if (!runUpdate || !objectToMove.IsAlive())
            return;
        var position = objectToMove!.Transform.Position;
        // The walk is flat: this vector's Y holds the world Z, and the hero's height is untouched.
        var flat = new Vector2(endPosition.X - position.X, endPosition.Z - position.Z);
        // At speed 10 and a frame of 0.02 seconds the step is 0.2 units.
        var step = flat.Length <= Tiny ? Vector2.Zero : flat.Normalized * moveSpeed * Time.Delta;
        objectToMove.Transform.Position = position with { X = position.X + step.X, Z = position.Z + step.Y };
        // This distance includes height, which the walk never changes, so endPosition must lie
        // within 0.25 of the hero's height.
        if (Vector3.Distance(objectToMove.Transform.Position, endPosition) > Close)
            return;
        // A hero with a TutorialHeroBehaviour settles on its holdPosition instead of endPosition.
        objectToMove.Transform.Position =
            objectToMove.GetComponent<TutorialHeroBehaviour>()?.holdPosition ?? endPosition;
        objectToMove.Transform.Rotation = BoardGeometryHexagon.DIR_UP;
        animCtrl?.OnForceIdle();
        runUpdate = false;
        Complete();
    }
}
