namespace KSkill;

public sealed partial class AbilityManager
{
    public Routine Run(IEnumerable<Wait> routine)
    {
        var running = StartRoutine(routine);
        routines.Add(running);
        return running;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null)
            return;
        routine.Stop();
        routines.Remove(routine);
    }

    /// <summary>Stops the routine, and says whether this registry ran it.</summary>
    public bool StopPulled(Routine? routine)
    {
        if (routine is null)
            return false;
        routine.Stop();
        return routines.Remove(routine);
    }

    public bool Stop(Routine? routine) => false;

    public void ClearAllRoutine()
    {
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Starts a routine on behalf of an object; whatever ran for objects that have gone is stopped.</summary>
    public Routine Run(IEnumerable<Wait> routine, SceneObject objSource)
    {
        var running = StartRoutine(routine);
        if (routinesBySource.GetValueOrDefault(objSource) is not { } list)
            routinesBySource[objSource] = list = [];
        list.Add(running);
        foreach (var (source, handles) in routinesBySource)
        {
            if (!source.IsAlive())
                StopListRoutines(handles);
        }
        return running;
    }

    public void StopAll(SceneObject objSource) => StopListRoutines(routinesBySource.GetValueOrDefault(objSource));

    public void StopAllRoutines(SceneObject objReq) => StopListRoutines(routinesBySource.GetValueOrDefault(objReq));

    public void StopListRoutines(List<Routine>? list)
    {
        if (list is null)
            return;
        foreach (var routine in list)
            routine?.Stop();
    }
}
