namespace KSkill;

/// <summary>
/// How the counting actions hook onto their units: each unit of a list gets the action's handler and is listed with
/// it, and lets go of it again, units that are no unit of the board passed over.
/// </summary>
internal static class CountedHooks
{
    /// <summary>Unhooks every listed unit; the list stays as it is.</summary>
    internal static void UnhookListed<T>(T action, List<ICharacter> listed, Action<T, BaseCharacter> unhook)
    {
        foreach (var target in listed)
        {
            if (target is BaseCharacter unit)
                unhook(action, unit);
        }
    }

    /// <summary>Runs the handler on each unit of the list, and lists it while hooking or takes it off the list.</summary>
    internal static void Pass<T>(
        T action,
        List<ICharacter>? targets,
        List<ICharacter> listed,
        Action<T, BaseCharacter> handler,
        bool hooking
    )
    {
        foreach (var target in targets ?? [])
        {
            if (target is not BaseCharacter unit)
                continue;
            handler(action, unit);
            if (hooking)
                listed.Add(unit);
            else
                listed.Remove(unit);
        }
    }
}
