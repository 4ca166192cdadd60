namespace KSkill;

/// <summary>Units within a sight angle in front of the caster.</summary>
[Authored]
public class TuskSignatureUltTerm : TargetBehaviour
{
    public enum ETuskSignatureUltTermType
    {
        Nearest = 0,
        Farthest = 1,
        MinAngle = 3,
    }

    /// <summary>A unit and how far it lies off the caster's facing.</summary>
    public sealed class TargetInSight(ICharacter character, float angleToTarget)
    {
        public ICharacter character = character;
        public float angleToTarget = angleToTarget;
    }

    public ETuskSignatureUltTermType typeFinder;
    public float Range = 9999f;
    public RelationShip relationShip;
    public int Amount = 1;

    /// <summary>Full sight, in degrees.</summary>
    public float SightAngle = 360f;

    public TuskSignatureUltTerm() { }

    public TuskSignatureUltTerm(ETuskSignatureUltTermType typeFinder, float range, RelationShip relationShip, int amount) =>
        (this.typeFinder, Range, this.relationShip, Amount) = (typeFinder, range, relationShip, amount);

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];
}
