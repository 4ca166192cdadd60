/*
 * Holds the running wounds in one list and decides what happens when a new one meets one of the
 * same kind on the same unit. The Apply overloads all lead to the one taking a single wound, which
 * adds, replaces, restarts or drops. DoUpdate moves time on, and a finished wound stays listed,
 * without its hook, until it is replaced or removed.
 */
namespace KSkill;

/// <summary>The battle's healing cuts: at most one of each kind on a unit, the strongest.</summary>
public sealed class GrievousWoundsManager : ManualSingletonMono<GrievousWoundsManager>
{
    public List<__GrievousWounds> AllGriewounds { get; private set; } = [];

    public void Apply(IAbilityExecuter? caster, ICharacter victim, __GrievousWounds burning)
    {
        (burning.owner, burning.victim) = (caster, victim);
        Apply(burning);
    }

    /// <summary>
    /// Each target needs its own copy because a wound stores its victim and elapsed time.
    /// </summary>
    public void Apply(IAbilityExecuter? caster, List<ICharacter> targetBeHit, __GrievousWounds buring)
    {
        foreach (var target in targetBeHit)
            Apply(caster, target, (__GrievousWounds)buring.DeepCopy());
    }

    public void Apply(__GrievousWounds burned)
    {
        for (var i = 0; i < AllGriewounds.Count; i++)
        {
            var running = AllGriewounds[i];
            // The exact runtime type is the kind, so a subclass runs beside its base class.
            if (!ReferenceEquals(running.victim, burned.victim) || running.GetType() != burned.GetType())
                continue;
            if (ReferenceEquals(running, burned))
            {
                Restart(running);
                return;
            }
            // A stronger newcomer takes the old one's place, an equal one only restarts the old
            // one's time, and a weaker one is dropped without ever being applied.
            var order = running.CompareTo(burned);
            if (order < 0)
            {
                // The wound that gives way stops cutting at once; it would otherwise cut for the rest of the battle.
                running.Remove(running.owner, running.victim, null);
                AllGriewounds[i] = burned;
                burned.DoApply();
            }
            else if (order == 0)
                Restart(running);
            return;
        }
        burned.DoApply();
        AllGriewounds.Add(burned);
    }

    public bool Remove(ICharacter character)
    {
        var removed = false;
        for (var i = 0; i < AllGriewounds.Count; i++)
        {
            var wound = AllGriewounds[i];
            if (!ReferenceEquals(wound.victim, character))
                continue;
            wound.Remove(wound.owner, wound.victim, null);
            AllGriewounds.RemoveAt(i);
            i--;
            removed = true;
        }
        return removed;
    }

    public bool Remove(__GrievousWounds burned) => AllGriewounds.Remove(burned);

    /// <summary>
    /// Each wound is reset first, which takes its hook off the unit before the list is let go.
    /// </summary>
    public void Clear()
    {
        foreach (var wound in AllGriewounds)
            wound.Reset();
        AllGriewounds = [];
    }

    public void DoUpdate(float deltaTime)
    {
        // Time stands still for a dead victim. Nothing called from here may add or remove wounds,
        // since changing a list inside its foreach throws.
        foreach (var wound in AllGriewounds)
            if (wound.victim is { } victim && victim.IsAlive())
                wound.DoUpdate(deltaTime, wound.owner, victim, null);
    }

    // Its hook stays attached exactly once.
    static void Restart(__GrievousWounds wound)
    {
        // Reset takes the hook off and sets the time to zero, so the hook has to be put back
        // afterwards.
        wound.Reset();
        if (wound is GrievousWounds cut && wound.victim is CCharacter unit)
            unit.PreReceiveHp += cut.RecalculateHP;
    }
}
