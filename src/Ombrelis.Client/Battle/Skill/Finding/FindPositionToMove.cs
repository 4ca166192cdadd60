namespace KSkill;

/// <summary>Which cell around the target is wanted.</summary>
public enum TypeFindPositinToMove
{
    Nearby = 1,
    Behind = 2,
    Front = 3,
    Same = 4,
}

/// <summary>A free cell next to, behind or in front of a target.</summary>
[Authored]
public class FindPositionToMove : FindPointToMove
{
    /// <summary>Radius in cells of the neighbourhood searched around the target.</summary>
    public int Range = 1;
    public TypeFindPositinToMove type = TypeFindPositinToMove.Behind;
    public bool foundGridNeedToBeFree = true;

    /// <summary>With no neighbouring cell, a random empty cell instead of staying.</summary>
    public bool findRandomPosOnBoardWhenTheresNoSuitablePosFound;

    /// <summary>Keep the first cell that passes the comparison.</summary>
    public bool StopSearchingPosAfterFoundPos;

    public static bool EqualOrSmaller(float best, float candidate) => best <= candidate;

    public static bool EqualOrLarger(float best, float candidate) => best >= candidate;

    public static bool Equal(float best, float candidate) => best == candidate;

    [Unbuilt]
    public override Vector3 Func(IEntity caster, IEntity target) => caster.Position;
}
