namespace Ombrelis.Battle;

/// <summary>A unit flying or dashing to a place, with the routine that carries it.</summary>
public sealed class DashData
{
    public ICharacter? Owner { get; set; }
    public ICharacter? Victim { get; set; }
    public Routine? _Tween { get; set; }

    public static DashData Setup(ICharacter? _Owner, ICharacter _Target, Routine _Tween) =>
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
            Stop(data._Tween);
    }

    /// <summary>Takes over a routine that the caller has started.</summary>
    public void Dash(DashData data)
    {
        if (data.Victim is not { } unit)
            return;
        if (_CurrentDash.TryGetValue(unit, out var earlier))
            Stop(earlier._Tween);
        _CurrentDash[unit] = data;
        if (data._Tween is { } running)
            _Dash.Add(running);
    }

    public Routine? Run(IEnumerable<Wait> routine)
    {
        var running = AbilityManager.Run(routine);
        if (running is not null)
            _Dash.Add(running);
        return running;
    }

    public void Stop(Routine? routine)
    {
        if (routine is null)
            return;
        foreach (var (unit, data) in _CurrentDash)
        {
            if (data._Tween != routine)
                continue;
            _CurrentDash.Remove(unit);
            break;
        }
        if (_Dash.Remove(routine))
            AbilityManager.StopRoutine(routine);
    }

    public void Clear()
    {
        foreach (var routine in _Dash)
            AbilityManager.StopRoutine(routine);
        _Dash.Clear();
        _CurrentDash.Clear();
        _AllThrowAction.Clear();
    }
}
