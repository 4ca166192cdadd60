namespace KSkill;

/// <summary>The units standing inside a lasting projectile, each with the time since its repeated effect last came.</summary>
static class Dwell
{
    /// <summary>Collects the units whose time has come round, then ages every unit by the tick.</summary>
    public static void Pass(
        OrderedDictionary<ICharacter, float> dwellers,
        List<ICharacter> keys,
        float interval,
        float dt,
        Action<List<ICharacter>>? action
    )
    {
        keys.Clear();
        keys.AddRange(dwellers.Keys);
        List<ICharacter>? due = null;
        foreach (var unit in keys)
        {
            if (!dwellers.TryGetValue(unit, out var time))
                continue;
            if (time >= interval)
            {
                time = 0f;
                (due ??= []).Add(unit);
            }
            dwellers[unit] = time + dt;
        }
        if (due is { Count: > 0 })
            action?.Invoke(due);
    }

    /// <summary>Newcomers are due on the next tick; those no longer found leave.</summary>
    public static void Refresh(OrderedDictionary<ICharacter, float> dwellers, List<ICharacter> found, float interval)
    {
        foreach (var unit in found)
            if (!dwellers.ContainsKey(unit))
                dwellers[unit] = interval;
        for (var i = dwellers.Count - 1; i >= 0; i--)
            if (!found.Contains(dwellers.GetAt(i).Key))
                dwellers.RemoveAt(i);
    }

    public static bool HasBarricade(List<ICharacter> units)
    {
        foreach (var unit in units)
            if (unit is BaseCharacter { _Type: CharacterType.Barricade })
                return true;
        return false;
    }
}
