namespace KSkill;

public sealed partial class AbilityManager
{
    /// <summary>Starts a routine on the registry; none runs while there is no registry.</summary>
    public static Routine? Run(IEnumerable<Wait> routine)
    {
        if (Instance.OrNull() is not { } registry)
            return null;
        var running = registry.StartRoutine(routine);
        registry.routines.Add(running);
        return running;
    }

    public static void StopRoutine(Routine? routine)
    {
        if (routine is null)
            return;
        routine.Stop();
        Instance.OrNull()?.routines.Remove(routine);
    }

    /// <summary>Stops the routine, and says whether the registry ran it.</summary>
    public static bool StopPulled(Routine? routine)
    {
        if (routine is null)
            return false;
        routine.Stop();
        return Instance.OrNull()?.routines.Remove(routine) ?? false;
    }

    /// <summary>Stops nothing: the routine runs to its end.</summary>
    public static bool Stop(object? routine) => false;

    public void ClearAllRoutine()
    {
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Starts a routine on behalf of an object; whatever ran for objects that have gone is stopped.</summary>
    public static Routine? Run(IEnumerable<Wait> routine, SceneObject objSource)
    {
        if (Instance.OrNull() is not { } registry)
            return null;
        var running = registry.StartRoutine(routine);
        var bySource = registry.routinesBySource;
        if (bySource.GetValueOrDefault(objSource) is not { } list)
            bySource[objSource] = list = [];
        list.Add(running);
        foreach (var (source, handles) in bySource)
        {
            if (!source.IsAlive())
                StopListRoutines(handles);
        }
        return running;
    }

    public static void StopAll(SceneObject objSource) =>
        StopListRoutines(Instance.OrNull()?.routinesBySource.GetValueOrDefault(objSource));

    public static void StopAllRoutines(SceneObject objReq) =>
        StopListRoutines(Instance.OrNull()?.routinesBySource.GetValueOrDefault(objReq));

    public static void StopListRoutines(List<Routine>? list)
    {
        if (list is null)
            return;
        foreach (var routine in list)
            routine?.Stop();
    }
}
