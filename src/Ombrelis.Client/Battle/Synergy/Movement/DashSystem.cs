namespace Ombrelis.Battle;

/// <summary>A unit flying or dashing to a place, with the routine that carries it.</summary>
public sealed class DashData
{
    public ICharacter? Owner { get; set; }
    public ICharacter? Victim { get; set; }
    public IEnumerable<Wait>? _Tween { get; set; }

    /// <summary>The running routine, once the dash registry has started it.</summary>
    public Routine? Running { get; set; }

    public static DashData Setup(ICharacter? _Owner, ICharacter _Target, IEnumerable<Wait> _Tween) =>
        new()
        {
            Owner = _Owner,
            Victim = _Target,
            _Tween = _Tween,
        };
}

/// <summary>
/// At most one dash per unit: a new dash of a unit stops its old one. One stands in every scene a battle is fought in.
/// </summary>
public sealed class DashSystem : ManualSingletonMono<DashSystem>
{
    public readonly OrderedDictionary<ICharacter, DashData> _CurrentDash = [];
    public readonly List<Routine> _Dash = [];
    public readonly Dictionary<ICharacter, List<DashData>> _AllThrowAction = [];

    static DashSystem() => AbilityManager.SetResetHook(BattleClear.Dashes, static () => Instance.OrNull()?.Clear());

    /// <summary>A dash that ended by itself still counts until it is stopped or the battle is reset.</summary>
    public bool HasDashing(ICharacter unit) => _CurrentDash.ContainsKey(unit);

    public bool HasDashedBefore(DashData data) => data.Victim is { } unit && HasDashing(unit);

    public void Stop(ICharacter unit)
    {
        if (_CurrentDash.TryGetValue(unit, out var data))
            Stop(data.Running);
    }

    /// <summary>Ends the unit's earlier dash, then starts this one.</summary>
    public Routine? Dash(DashData data)
    {
        if (data.Victim is not { } unit)
            return null;
        if (_CurrentDash.TryGetValue(unit, out var earlier))
            Stop(earlier.Running);
        _CurrentDash[unit] = data;
        if (data._Tween is { } steps)
            data.Running = Run(steps);
        return data.Running;
    }

    /// <summary>The registry runs its dashes on its own object.</summary>
    public Routine? Run(IEnumerable<Wait> routine)
    {
        var running = StartRoutine(routine);
        _Dash.Add(running);
        return running;
    }

    public void Stop(Routine? routine)
    {
        if (routine is null)
            return;
        foreach (var (unit, data) in _CurrentDash)
        {
            if (data.Running != routine)
                continue;
            _CurrentDash.Remove(unit);
            break;
        }
        if (_Dash.Remove(routine))
            routine.Stop();
    }

    public void Clear()
    {
        foreach (var routine in _Dash)
            routine.Stop();
        _Dash.Clear();
        _CurrentDash.Clear();
        _AllThrowAction.Clear();
    }
}
