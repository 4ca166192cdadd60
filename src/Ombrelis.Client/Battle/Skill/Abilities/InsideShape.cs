/*
 * Compares the units passed in on each update with those of the update before, and reports the
 * differences through its handlers. An instance serves one lifetime, as its clock and tick count
 * are not reset here.
 */
namespace KSkill;

/// <summary>
/// Follows which units stand in an area over its lifetime: who comes in, who goes out, everyone inside once each
/// interval, and the end.
/// </summary>
public sealed class InsideShape
{
    public delegate void ZoneHandler(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra);

    public float Interval;
    public float TimeExists;
    public float currentOverTime;
    public List<ICharacter> CharacterInPlace = [];
    public bool IsCompleted;
    public ZoneHandler? IntoZone;
    public ZoneHandler? InZone;
    public ZoneHandler? MoveOutZone;
    public ZoneHandler? ZoneCompleted;

    int insideTicks;

    public void DoUpdate(IAbilityExecuter? caster, List<ICharacter> units, float deltaTime, List<IVisitor>? extra)
    {
        if (IsCompleted)
            return;
        currentOverTime += deltaTime;
        var entered = units.FindAll(unit => !CharacterInPlace.Contains(unit));
        var left = CharacterInPlace.FindAll(unit => !units.Contains(unit));
        if (entered.Count > 0)
            IntoZone?.Invoke(caster, entered, extra);
        if (left.Count > 0)
            MoveOutZone?.Invoke(caster, left, extra);
        // Copied after the enter and leave handlers, which therefore still see the previous
        // update's list in CharacterInPlace.
        CharacterInPlace = [.. units];
        // The count starts at 0, so the first tick comes on the first update. With Interval 1 and
        // TimeExists 3, ticks fall due at 0, 1 and 2, not at 3. One update gives at most one tick.
        if (currentOverTime >= Interval * insideTicks && Interval * insideTicks < TimeExists)
        {
            insideTicks++;
            InZone?.Invoke(caster, CharacterInPlace, extra);
        }
        if (currentOverTime < TimeExists)
            return;
        ZoneCompleted?.Invoke(caster, CharacterInPlace, extra);
        IsCompleted = true;
    }
}
