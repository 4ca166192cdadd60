namespace KSkill;

/// <summary>A unit thrown by another, with the routine that carries it.</summary>
public sealed class ThrowData(
    ICharacter? owner,
    ICharacter victim,
    IEnumerable<Wait> tween,
    IEnumerable<Wait>? interrupt
)
{
    public ICharacter? Owner { get; set; } = owner;
    public ICharacter Victim { get; set; } = victim;
    public IEnumerable<Wait> _Tween { get; set; } = tween;

    /// <summary>Kept for the throw's interruption; the registry does not run it.</summary>
    public IEnumerable<Wait>? _Interup { get; set; } = interrupt;

    /// <summary>The running routine, once the registry has started it.</summary>
    public Routine? Running { get; set; }

    public ThrowData Setup(
        ICharacter? _Owner,
        ICharacter _Target,
        IEnumerable<Wait> tween,
        IEnumerable<Wait>? interrupt
    )
    {
        (Owner, Victim, _Tween, _Interup) = (_Owner, _Target, tween, interrupt);
        return this;
    }
}

/// <summary>At most one throw per unit: a new throw of a unit stops its old one, and ends any dash it was in.</summary>
public sealed class ThrowSystem : MonoSingleton<ThrowSystem>
{
    public readonly OrderedDictionary<ICharacter, ThrowData> _CurrentThrow = [];
    public readonly List<Routine> _Throw = [];
    public readonly Dictionary<ICharacter, List<ThrowData>> _AllThrowAction = [];

    static ThrowSystem() =>
        AbilityManager.SetResetHook(
            BattleClear.Throws,
            static () =>
            {
                if (HasInstance)
                    Instance.Clear();
            }
        );

    public bool HasThrowedBefore(ThrowData data) => _CurrentThrow.ContainsKey(data.Victim);

    /// <summary>Starts the throw's routine on this registry.</summary>
    public Routine? Throw(ThrowData data)
    {
        if (_CurrentThrow.TryGetValue(data.Victim, out var earlier))
            StopPull(earlier.Running);
        _CurrentThrow[data.Victim] = data;
        if (DashSystem.Instance.OrNull() is { } dashes && dashes.HasDashing(data.Victim))
            dashes.Stop(data.Victim);
        data.Running = Run(data._Tween);
        return data.Running;
    }

    /// <summary>The registry runs its movements on its own object.</summary>
    public Routine? Run(IEnumerable<Wait> routine)
    {
        var running = StartRoutine(routine);
        _Throw.Add(running);
        return running;
    }

    public void StopPull(Routine? routine)
    {
        if (routine is null)
            return;
        foreach (var (unit, data) in _CurrentThrow)
        {
            if (data.Running != routine)
                continue;
            _CurrentThrow.Remove(unit);
            break;
        }
        if (_Throw.Remove(routine))
            routine.Stop();
    }

    public void Clear()
    {
        foreach (var routine in _Throw)
            routine.Stop();
        _Throw.Clear();
        _CurrentThrow.Clear();
        _AllThrowAction.Clear();
    }
}
