namespace Ombrelis.Battle;

/// <summary>An ability that is handed the units it works on before its first tick.</summary>
public interface IPieceMerge
{
    void TakePieces(IReadOnlyList<AIController> pieces);
}

/// <summary>
/// The tiny mechs' row of the class synergies. It counts the different tiny mechs on its side rather than a class, so
/// two of the same mech count once; in force, it hands one of each, in board order, to the ability it starts.
/// </summary>
public sealed class TinyMechActive(List<(int threshold, string ability)> tiers) : ClassActivate(EClass.None, tiers)
{
    /// <summary>The row's name in the class synergy table.</summary>
    public const string RowId = "TinyMechs";

    /// <summary>The first unit of each tiny mech on the side at the last count, in board order.</summary>
    public List<AIController> Pieces { get; } = [];

    public override bool Check<U>(_Filter<EClass, U> filter)
    {
        Pieces.Clear();
        HashSet<int> seen = [];
        foreach (var unit in filter.listAIController)
        {
            if (!IsTinyMech(unit.Id) || !seen.Add(unit.Id))
                continue;
            if (unit is BaseCharacter { Controller: { } controller })
                Pieces.Add(controller);
        }
        return Reached(seen.Count);
    }

    public static bool IsTinyMech(int heroId) => Array.IndexOf(RosterIds.TinyMechs, heroId) >= 0;

    public override void Prepare(AbilityController controller)
    {
        if (controller.CachingInit is IPieceMerge merge)
            merge.TakePieces(Pieces);
    }
}
