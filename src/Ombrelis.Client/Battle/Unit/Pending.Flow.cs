namespace Ombrelis.Battle;

// What the battle flow needs of a unit and its controller before they have it.
public partial class AIController
{
    [Unbuilt]
    public Component? characterBTBaked;

    [Unbuilt]
    public int Id => Character.Data?.Id ?? 0;

    [Unbuilt]
    public bool IsPlayer => SceneObject.Tag == "Player";

    [Unbuilt]
    public bool IsBoss { get; set; }

    [Unbuilt]
    public BaseAIBehavior? Behaviour => null;

    /// <summary>Hands the unit its data and makes its decision and behaviour parts.</summary>
    [Unbuilt]
    public void Init(GameManager gameManager, CharacterData? data) => Character.Data = data ?? Character.Data;

    [Unbuilt]
    public void ManualUpdate(float deltaTime) { }

    [Unbuilt]
    public void OnPreparePlayback() { }

    [Unbuilt]
    public void Unsubscribe() { }

    [Unbuilt]
    public void SetReplayId(ushort id) => replayObjectId = id;

    [Unbuilt]
    public string GetConfigId() => Id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Unbuilt]
    public void AddBossComponent<T>()
        where T : BaseCharacter, new() { }
}

public partial class BaseCharacter
{
    [Unbuilt]
    public CharacterMovement? Movement => GetComponent<CharacterMovement>();

    [Unbuilt]
    public void ForceIdle() { }

    [Unbuilt]
    public void RemoveVFXOnObject() { }

    [Unbuilt]
    public void RemoveDeadTweenForIdle() { }

    [Unbuilt]
    public void SetAnimatorSpeed(float speed) { }

    [Unbuilt]
    public void ForceDeadAnimation() { }

    [Unbuilt]
    public void PlayDeadAnimationIfNotYet() { }

    [Unbuilt]
    public void PlayVictory() { }

    /// <summary>A forced state that ignores all damage and never runs out.</summary>
    [Unbuilt]
    public void ForceIgnoreAllDamage() { }

    [Unbuilt]
    public void SetMaxHP(long maxHP) => AttributeRef.baseAttr.maxHP = maxHP;

    /// <summary>Walks to a point and faces the given way on arrival.</summary>
    [Unbuilt]
    public void WalkTo(Vector3 point, Quaternion facing) => (Transform.Position, Transform.Rotation) = (point, facing);
}

/// <summary>A unit's behaviour tree in battle.</summary>
public partial class CharacterBehaviour : Component;

/// <summary>Drives a unit's animator.</summary>
public partial class CharacterAnimatorController : Component;

/// <summary>Marks a unit the player may touch.</summary>
public partial class BeUserControlled : Component;

/// <summary>What a unit goes for.</summary>
public partial class BaseAIBehavior
{
    [Unbuilt]
    public void SwitchTarget(AIController target) { }
}

/// <summary>Boss units made from the boss table.</summary>
public static partial class BossData
{
    [Unbuilt]
    public static CharacterData Of(int heroId) => new(heroId);

    [Unbuilt]
    public static UnitInfoData? Row(int heroId) => null;
}

/// <summary>Orders units by distance from an assassin, farthest first.</summary>
public sealed partial class IAssasinCompare(CCharacter assassin) : IComparer<AIController>
{
    [Unbuilt]
    public int Compare(AIController? x, AIController? y) =>
        Vector3
            .Distance(assassin.Position, y?.Character.Position ?? default)
            .CompareTo(Vector3.Distance(assassin.Position, x?.Character.Position ?? default));
}

public sealed partial class ChessPrefabTransformInformation
{
    [Unbuilt]
    public float LocalScaleInBoard => 1f;

    [Unbuilt]
    public void ResetTexture() { }

    [Unbuilt]
    public void ResetHeroModelState(BaseCharacter character) { }
}

public sealed partial class CharacterMovement
{
    /// <summary>Walks along the given path to the unit's cell before the battle.</summary>
    [Unbuilt]
    public void MoveToPositionOnPreparePhase(SceneObject[] path) { }
}
