namespace KSkill;

/// <summary>A zone that acts on units as they come in, while they stay and as they leave, until its ability ends.</summary>
public class BuffArea : BuffInsideShape
{
    [Authored]
    public List<Action?> BuffsWhenIntoPlace = [];

    [Authored]
    public List<Action?> BuffsInplace = [];

    /// <summary>Applied to the units inside when the zone ends; the zone never takes them back.</summary>
    [Authored]
    public List<Action?> BuffsWhenComplete = [];

    public IAbilityExecuter? casterCaching;

    /// <summary>The camera shake of the zone's end; empty for none.</summary>
    [Authored]
    public string CameraShakeWhenCompleted = "";

    public override object DeepCopy()
    {
        var copy = (BuffArea)base.DeepCopy();
        copy.BuffsWhenIntoPlace = CopyAll(BuffsWhenIntoPlace);
        copy.BuffsInplace = CopyAll(BuffsInplace);
        copy.BuffsWhenComplete = CopyAll(BuffsWhenComplete);
        copy.CharacterInPlace = [];
        return copy;
    }

    /// <summary>Nothing is applied until the zone's first tick.</summary>
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        casterCaching = caster;
        IsCompleted = false;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        ExecuteCharacterMoveToOutSide(caster, targets, extra);

    /// <summary>Ready to run again; the units inside and the count of applications stay.</summary>
    public override void Reset()
    {
        ExecuteCharacterMoveToOutSide(casterCaching, CharacterInPlace, null);
        currentOverTime = 0f;
        IsCompleted = false;
    }

    public override void ExecuteWhenCompleted(IAbilityExecuter caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        ZoneActions.Close(CameraShakeWhenCompleted, BuffsWhenComplete, caster, units, extra);
        ExecuteCharacterMoveToOutSide(caster, units, null);
    }

    public override void ExecuteCharacterInPlace(
        IAbilityExecuter caster,
        List<ICharacter> charactersInSide,
        List<IVisitor>? extra
    ) => ZoneActions.ActAll(BuffsInplace, caster, charactersInSide, extra);

    public override void ExecuteCharacterIntoPlace(
        IAbilityExecuter caster,
        List<ICharacter> charactersIntoPlace,
        List<IVisitor>? extra
    ) => ZoneActions.ActAll(BuffsWhenIntoPlace, caster, charactersIntoPlace, extra);

    public override void ExecuteCharacterMoveToOutSide(
        IAbilityExecuter? caster,
        List<ICharacter> charactersOutSide,
        List<IVisitor>? extra
    ) => ZoneActions.TakeOff(BuffsWhenIntoPlace, BuffsInplace, caster, charactersOutSide, extra);

    /// <summary>Lasts until its ability ends; it never completes by itself.</summary>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        currentOverTime += deltaTime;
        var inside = targets ?? [];
        ExecuteCharacterIntoPlace(caster, Missing(inside, CharacterInPlace), extra);
        ExecuteCharacterMoveToOutSide(caster, Missing(CharacterInPlace, inside), extra);
        // Its own list: the units handed in are often the controller's cache, which the controller empties before it
        // resets the zone, and the reset must still take the buffs back from those who stood inside.
        CharacterInPlace = [.. inside];
        if (currentOverTime < Interval * (amount + 1))
            return;
        amount++;
        ExecuteCharacterInPlace(caster, CharacterInPlace, extra);
    }

    /// <summary>The units of one list that the other lacks.</summary>
    static List<ICharacter> Missing(List<ICharacter> from, List<ICharacter> other)
    {
        List<ICharacter> missing = [];
        foreach (var unit in from)
        {
            if (!other.Contains(unit))
                missing.Add(unit);
        }
        return missing;
    }
}
