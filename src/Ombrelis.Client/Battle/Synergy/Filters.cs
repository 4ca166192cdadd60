namespace Ombrelis.Battle;

/// <summary>The units of one side filed under every single race or class they carry.</summary>
public class _Filter<T, U>
    where T : unmanaged, Enum
    where U : IChessInfo
{
    /// <summary>Shared with the side's other filter.</summary>
    public IReadOnlyList<U> listAIController = [];

    Dictionary<T, List<U>>? _Counter;

    public Dictionary<T, List<U>> Counter => _Counter ??= GetBasedOnFilter(listAIController);

    /// <summary>How many units are filed under exactly this value; -1 when none ever was.</summary>
    public int this[T genus] =>
        _Counter is { } map && map.TryGetValue(genus, out var units) && units is not null ? units.Count : -1;

    public virtual IEnumerable<U> Filter(IEnumerable<U> list, Func<U, bool> predicate) => list.Where(predicate);

    public virtual Dictionary<T, List<U>> GetBasedOnFilter(IReadOnlyList<U> list) => [];

    public void Recalculate() => _Counter = GetBasedOnFilter(listAIController);

    /// <summary>Files each unit under every declared value that shares a bit with its flags, in ascending order.</summary>
    protected static Dictionary<T, List<U>> FileBy(IReadOnlyList<U> list, Func<U, T> flagsOf)
    {
        var map = new Dictionary<T, List<U>>();
        var members = Enum.GetValues<T>();
        foreach (var unit in list)
        {
            var flags = flagsOf(unit);
            foreach (var member in members)
            {
                if (EnumExtension.ToUInt64(member) == 0 || !flags.IsSet(member))
                    continue;
                if (!map.TryGetValue(member, out var units))
                    map[member] = units = [];
                units.Add(unit);
            }
        }
        return map;
    }
}

public sealed class RaceFilter : _Filter<ERace, IChessInfo>
{
    public override Dictionary<ERace, List<IChessInfo>> GetBasedOnFilter(IReadOnlyList<IChessInfo> list) =>
        FileBy(list, static unit => unit.Races);
}

public sealed class ClassFilter : _Filter<EClass, IChessInfo>
{
    public override Dictionary<EClass, List<IChessInfo>> GetBasedOnFilter(IReadOnlyList<IChessInfo> list) =>
        FileBy(list, static unit => unit.Classes);
}
