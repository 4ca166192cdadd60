namespace Ombrelis.Battle;

/// <summary>Lowest current HP first.</summary>
public sealed class ICompareHPSmaller : IComparer<ICharacter>
{
    public int Compare(ICharacter? x, ICharacter? y) => HpOf(x).CompareTo(HpOf(y));

    internal static float HpOf(ICharacter? unit) => unit is CCharacter live ? live.CurrentHp : float.NaN;
}

/// <summary>Highest current HP first.</summary>
public sealed class ICompareHPLarger : IComparer<ICharacter>
{
    public int Compare(ICharacter? x, ICharacter? y) => ICompareHPSmaller.HpOf(y).CompareTo(ICompareHPSmaller.HpOf(x));
}

/// <summary>Orders the heroes by their formation slot in the sequence in which they step onto the board.</summary>
public sealed class IQueueMovement : IComparer<AIController>
{
    static readonly int[] Sequence = [1, 3, 2, 4, 7, 5, 6];

    public int Compare(AIController? x, AIController? y) => PlaceOf(x).CompareTo(PlaceOf(y));

    // A slot outside the sequence goes before all others.
    static int PlaceOf(AIController? unit) => unit is null ? -1 : Array.IndexOf(Sequence, unit.idxFormation);
}

/// <summary>Shortest attack range first.</summary>
public sealed class IQueueAttackRange : IComparer<AIController>
{
    public int Compare(AIController? x, AIController? y) =>
        (x?.Character?.AttackRange ?? 0f).CompareTo(y?.Character?.AttackRange ?? 0f);
}

public sealed class IComparePlayer : IComparer<ICharacter>
{
    public int Compare(ICharacter? x, ICharacter? y) => (y?.IdTeam ?? 0).CompareTo(x?.IdTeam ?? 0);
}

public sealed class ICompareEnemies : IComparer<ICharacter>
{
    public int Compare(ICharacter? x, ICharacter? y) => (x?.IdTeam ?? 0).CompareTo(y?.IdTeam ?? 0);
}

/// <summary>Smallest attack first.</summary>
public sealed class ICompareATKLarger : IComparer<ICharacter>
{
    public int Compare(ICharacter? x, ICharacter? y) =>
        (x?.AttackDamage ?? float.NaN).CompareTo(y?.AttackDamage ?? float.NaN);
}

/// <summary>Largest attack first.</summary>
public sealed class ICompareATKSmaller : IComparer<ICharacter>
{
    public int Compare(ICharacter? x, ICharacter? y) =>
        (y?.AttackDamage ?? float.NaN).CompareTo(x?.AttackDamage ?? float.NaN);
}

/// <summary>Nearest to a cell first.</summary>
public sealed class ICompareFather(Vector2Int Position) : IComparer<ICharacter>
{
    public int Compare(ICharacter? x, ICharacter? y) => DistanceOf(x).CompareTo(DistanceOf(y));

    int DistanceOf(ICharacter? unit) => unit is null ? int.MaxValue : MathfAdapter.DistanceTo(unit, Position);
}

/// <summary>Farthest from a cell first.</summary>
public sealed class ICompareNearer(Vector2Int Position) : IComparer<ICharacter>
{
    public int Compare(ICharacter? x, ICharacter? y) => DistanceOf(y).CompareTo(DistanceOf(x));

    int DistanceOf(ICharacter? unit) => unit is null ? int.MinValue : MathfAdapter.DistanceTo(unit, Position);
}
