namespace KSkill;

/// <summary>The units of an area that touch a thick ray from the point toward <see cref="lineDirPoint"/>.</summary>
[Authored]
public class LineTerm_Ver2 : TargetBehaviour
{
    public bool DontIgnoreUntargetable = true;

    /// <summary>At most 7.</summary>
    public float Range;

    /// <summary>The ray's radius.</summary>
    public float LineRadius;
    public RelationShip relationShip;

    /// <summary>Where the ray heads; the holder sets it before each call.</summary>
    [Transient]
    public Vector3 lineDirPoint;

    /// <summary>Where the ray starts; set by each call.</summary>
    [Transient]
    public Vector3 lineStartPoint;

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];

    [Unbuilt]
    public virtual List<ICharacter> _FindAll(IAbilityExecuter Caster, Vector3 Position) => [];

    [Unbuilt]
    public bool CollidedWithLine(Vector3 entityPos, float entityRadius) => false;
}
