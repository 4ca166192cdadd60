namespace Ombrelis.Battle;

// What the battle flow needs of a unit and its controller before they have it.
public partial class BaseCharacter
{
    [Unbuilt]
    public CharacterMovement? Movement => GetComponent<CharacterMovement>();

    [Unbuilt]
    public void ForceIdle() { }

    [Unbuilt]
    public void RemoveVFXOnObject() { }

    [Unbuilt]
    public void SetAnimatorSpeed(float speed) { }

    [Unbuilt]
    public void ForceDeadAnimation() { }

    [Unbuilt]
    public void PlayDeadAnimationIfNotYet() { }

    /// <summary>A forced state that ignores all damage and never runs out.</summary>
    [Unbuilt]
    public void ForceIgnoreAllDamage() { }

    [Unbuilt]
    public void SetMaxHP(long maxHP) => AttributeRef.baseAttr.maxHP = maxHP;

    /// <summary>Walks to a point and faces the given way on arrival.</summary>
    [Unbuilt]
    public void WalkTo(Vector3 point, Quaternion facing) => (Transform.Position, Transform.Rotation) = (point, facing);
}

/// <summary>Drives a unit's animator.</summary>
public partial class CharacterAnimatorController : Component;

/// <summary>A boss unit's data, made from the boss table.</summary>
public partial class BossData : CharacterData
{
    /// <summary>Takes the hero table's row until the boss table is read.</summary>
    [Unbuilt]
    public BossData(int heroId)
        : base(heroId) { }

    /// <summary>The boss table's row, or none.</summary>
    [Unbuilt]
    public static UnitInfoData? Row(int heroId) => null;
}

public sealed partial class ChessPrefabTransformInformation
{
    [Unbuilt]
    public void ResetHeroModelState(BaseCharacter character) { }
}
