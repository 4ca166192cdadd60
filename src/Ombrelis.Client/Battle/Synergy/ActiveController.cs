namespace Ombrelis.Battle;

/// <summary>Every synergy of one kind for one side, and which of them its units put in force.</summary>
public abstract class ActiveController<T, U>
    where T : GenusActivationCondition<U>
    where U : unmanaged, Enum
{
    public List<T> _Condition;
    public List<T> _Actived;
    public List<T> _CanBeActive;

    /// <summary>For each synergy in force, the very list of units that the counter files under its genus.</summary>
    public Dictionary<T, List<IChessInfo>> BuffsActive;

    /// <summary>Reads the synergy table once, here.</summary>
    protected ActiveController()
    {
        _Condition = [];
        _Actived = [];
        _CanBeActive = [];
        BuffsActive = [];
        ClearAll();
        SetUp();
    }

    public abstract void SetUp();

    public virtual void ClearAll()
    {
        _Condition.Clear();
        _Actived.Clear();
        _CanBeActive.Clear();
        BuffsActive.Clear();
    }

    public virtual int InteractiveHandling() => 0;

    public int PreCalculate(_Filter<U, IChessInfo> filter)
    {
        _Actived.Clear();
        _CanBeActive.Clear();
        BuffsActive.Clear();
        var count = 0;
        foreach (var condition in _Condition)
        {
            condition.Refresh();
            if (condition.IsActive(filter))
            {
                _Actived.Add(condition);
                count++;
            }
            else
                _CanBeActive.Add(condition);
        }
        return count;
    }

    public void MapBuffWithChess(_Filter<U, IChessInfo> filter)
    {
        BuffsActive.Clear();
        foreach (var condition in _Actived)
            if (filter.Counter.TryGetValue(condition._Genus, out var units))
                BuffsActive[condition] = units;
    }

    public int Recalculate(_Filter<U, IChessInfo> filter)
    {
        var active = PreCalculate(filter);
        var handled = InteractiveHandling();
        MapBuffWithChess(filter);
        return active - handled;
    }

    /// <summary>
    /// One record per row: the genus from the names in <c>id</c> joined by "&amp;", one tier per <c>amounts</c> entry.
    /// A row that <paramref name="named"/> makes a record of counts something other than a genus. A malformed row throws,
    /// so that no side is built from a broken table.
    /// </summary>
    protected void ReadRows<TRecord>(
        DVConfigDataTable<TRecord>? table,
        Func<U, List<(int, string)>, T> make,
        Func<string, List<(int, string)>, T?>? named = null
    )
        where TRecord : class, ISynergyRecord, new()
    {
        _Condition.Clear();
        if (table?.Records is not { Count: > 0 } rows)
            return;
        foreach (var row in rows)
        {
            if (named?.Invoke(row.id, Tiers(row)) is { } record)
            {
                _Condition.Add(record);
                continue;
            }
            var genus = row.id.Parse<U>('&');
            if (EnumExtension.ToUInt64(genus) == 0)
                continue;
            _Condition.Add(make(genus, Tiers(row)));
        }
    }

    static List<(int, string)> Tiers(ISynergyRecord row)
    {
        var amounts = row.amounts.Split(';');
        var buffs = row.buffs.Split(';');
        var tiers = new List<(int, string)>(amounts.Length);
        for (var i = 0; i < amounts.Length; i++)
            tiers.Add((int.Parse(amounts[i], System.Globalization.CultureInfo.InvariantCulture), buffs[i]));
        return tiers;
    }
}

public sealed class RaceActiveContronller : ActiveController<RaceActivate, ERace>
{
    public override void SetUp() =>
        ReadRows(GameConfigManager.configBuffRaceNew, static (race, tiers) => new RaceActivate(race, tiers));
}

public sealed class ClassActiveController : ActiveController<ClassActivate, EClass>
{
    public override void SetUp() =>
        ReadRows(
            GameConfigManager.configBuffClassNew,
            static (clazz, tiers) => new ClassActivate(clazz, tiers),
            static (id, tiers) => id == TinyMechActive.RowId ? new TinyMechActive(tiers) : null
        );
}
