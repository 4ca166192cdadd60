namespace Ombrelis.Roster;

/// <summary>
/// Runs the pulls of Clock Crank's hook, so that a unit is pulled by one hook at a time: a second pull of the same unit
/// completes the first at once.
/// </summary>
public sealed class PullAbilities : ManualSingletonMono<PullAbilities>
{
    public Dictionary<BaseCharacter, ClockCrankUltimateAbility> _AllAbilities { get; } = [];

    public List<IEnumerable<Wait>> _Pulled { get; } = [];

    readonly Dictionary<IEnumerable<Wait>, Routine> started = new(ReferenceEqualityComparer.Instance);

    static PullAbilities() =>
        AbilityManager.SetResetHook(BattleClear.Pulls, static () => Instance.OrNull()?.ClearAll());

    /// <summary>The battle's pull runner, made on first use.</summary>
    public static PullAbilities Current =>
        IsInstanceValid ? Instance : new SceneObject(nameof(PullAbilities)).AddComponent<PullAbilities>();

    public bool HasPulledBefore(ClockCrankUltimateAbility ability) =>
        ability.Target is { } target && _AllAbilities.ContainsKey(target);

    public void AddPulled(ClockCrankUltimateAbility ability)
    {
        if (ability.Target is not { } target)
            return;
        if (HasPulledBefore(ability) && _AllAbilities[target] is { TweenPulled: { } earlier } before)
        {
            before.ForceCompleted();
            StopPull(earlier);
        }
        _AllAbilities[target] = ability;
        if (DashSystem.Instance.OrNull() is { } dashes && dashes.HasDashing(target))
            dashes.Stop(target);
        if (ability.TweenPulled is { } pull)
            Run(pull);
    }

    public Routine Run(IEnumerable<Wait> routine)
    {
        _Pulled.Add(routine);
        var running = StartRoutine(routine);
        started[routine] = running;
        return running;
    }

    public void StopPull(IEnumerable<Wait> routine)
    {
        if (!_Pulled.Remove(routine))
            return;
        if (started.Remove(routine, out var running))
            running.Stop();
    }

    public void ClearAll()
    {
        StopAllRoutines();
        _Pulled.Clear();
        started.Clear();
        _AllAbilities.Clear();
    }
}
