namespace Ombrelis.Roster;

/// <summary>
/// What the ultimates that strike in two waves share: the first wave holds for its longest timed state, and the second
/// lands as one of its effects reaches its point on a unit.
/// </summary>
public static class HeroWaves
{
    /// <summary>The longer of the time so far and the longest state that the action lays on.</summary>
    public static float Longest(float longest, KSkill.Action? action)
    {
        switch (action)
        {
            case BuffHardCC hard:
                foreach (var state in hard.HardProperties)
                    longest = MathF.Max(longest, state.valueModify.TotalTime);
                break;
            case ModifierAttribute soft:
                foreach (var stat in soft.SoftProperties)
                    longest = MathF.Max(longest, stat.valueModify.TotalTime);
                break;
        }
        return longest;
    }

    /// <summary>The second wave's effect spawned on each unit's body, kept in the list, which is cleared first.</summary>
    public static void SpawnOnEach(VFXSettingsAffectPoint vfx, List<ICharacter> units, List<SceneObject> spawned)
    {
        spawned.Clear();
        foreach (var unit in units)
        {
            if (unit._Transform is { } body && vfx.Spawn(body, false, -1f) is { } effect)
                spawned.Add(effect);
        }
    }

    /// <summary>
    /// Whether one of the spawned effects is still on its way to its point. An effect rides on its unit, and a unit
    /// that leaves the board (a fallen or dismissed summon) takes it along: with none left on its way, the wave lands
    /// now, or the cast would hold its caster for the rest of the battle.
    /// </summary>
    public static bool AnyOnItsWay(List<SceneObject> spawned)
    {
        foreach (var effect in spawned)
        {
            if (effect.ActiveInHierarchy && effect.GetComponent<EffectBehaviour>() is { isCompleted: false })
                return true;
        }
        return false;
    }
}
