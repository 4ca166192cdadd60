namespace KSkill;

/// <summary>
/// Follows which units stand in an area over its lifetime: who comes in, who goes out, everyone inside once each
/// interval, and the end. It never tests a position: its owner finds the units inside and hands them over.
/// </summary>
public class InsideShape
{
    public ZoneCompleted? _OnCompleted;

    // The owner wires these three; an unwired zone fails at its first update rather than falling silent.
    public InZone _InZone = null!;
    public IntoZone _InToZone = null!;
    public MoveOutZone _MoveOut = null!;
    public OutZone? _OutZone;
    public List<ICharacter> CharacterInPlace = [];
    public float currentOverTime;
    public float Interval = 1f;
    public int amount;
    public float TimeExists = 2f;
    public bool IsCompleted;

    /// <summary>
    /// One update with every unit inside now and the time since the last update. The list is kept as it is handed in,
    /// so owners hand in a fresh one each time.
    /// </summary>
    public virtual void DoUpdate(
        IAbilityExecuter? controller,
        List<ICharacter> targets,
        float interval,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        currentOverTime += interval;
        _InToZone(controller, CCharacterMoveToInSide(targets, CharacterInPlace), extra);
        _MoveOut(controller, CharacterMoveToOutSide(targets, CharacterInPlace), extra);
        CharacterInPlace = targets;
        // One tick per update at most: a long update does not catch up on the ticks it spans.
        if (currentOverTime >= Interval * amount && TimeExists > amount)
        {
            amount++;
            _InZone(controller, CharacterInPlace, extra);
        }
        if (currentOverTime < TimeExists)
            return;
        _OnCompleted?.Invoke(controller, CharacterInPlace, extra);
        IsCompleted = true;
    }

    /// <summary>The units of the new list that were not inside: the arrivals.</summary>
    public static List<ICharacter> CCharacterMoveToInSide(
        List<ICharacter>? newList,
        List<ICharacter>? CharacterInPlace
    ) => Difference(newList, CharacterInPlace);

    /// <summary>The units that were inside and that the new list lacks: the departures.</summary>
    public static List<ICharacter> CharacterMoveToOutSide(
        List<ICharacter>? newList,
        List<ICharacter>? CharacterInPlace
    ) => Difference(CharacterInPlace, newList);

    /// <summary>Restarts the zone's clock; the ticks already raised still count.</summary>
    public void Clear() => currentOverTime = 0f;

    /// <summary>Silences the zone without raising its completion.</summary>
    public void Completed() => IsCompleted = true;

    // The units of b that a lacks; b itself when a holds nobody.
    static List<ICharacter> Difference(List<ICharacter>? b, List<ICharacter>? a)
    {
        if (b is not { Count: > 0 })
            return [];
        if (a is not { Count: > 0 })
            return b;
        List<ICharacter> missing = [];
        foreach (var unit in b)
        {
            if (!a.Contains(unit))
                missing.Add(unit);
        }
        return missing;
    }
}
