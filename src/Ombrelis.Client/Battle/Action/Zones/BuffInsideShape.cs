namespace KSkill;

/// <summary>A zone that knows which units are inside it, and tells when they enter, stay and leave.</summary>
public abstract class BuffInsideShape : ActionOverTime
{
    [Transient]
    public List<ICharacter> CharacterInPlace = [];

    [Transient]
    public float currentOverTime;

    [Authored]
    public float Interval = 1f;

    [Transient]
    public int amount;

    [Authored]
    public float TimeExists = 2f;

    /// <param name="targets">The units now inside the zone.</param>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        currentOverTime += delaTime;
        ExecuteCharacterIntoPlace(caster, CCharacterMoveToInSide(targets), extra);
        ExecuteCharacterMoveToOutSide(caster, CharacterMoveToOutSide(targets), extra);
        // Its own list: the units handed in are often the controller's cache, which the controller empties when its
        // skill ends, and the zone must still know who stood inside to take its buffs back from them.
        CharacterInPlace = [.. targets];
        if (currentOverTime >= Interval * (amount + 1))
        {
            amount++;
            ExecuteCharacterInPlace(caster, targets, extra);
        }
        if (currentOverTime < TimeExists)
            return;
        ExecuteWhenCompleted(caster, CharacterInPlace, extra);
        IsCompleted = true;
    }

    /// <summary>The units of the new list that were not inside.</summary>
    public List<ICharacter> CCharacterMoveToInSide(List<ICharacter> units) => CharacterInPlace.DontExsist(units);

    /// <summary>The units that were inside and are not in the new list.</summary>
    public List<ICharacter> CharacterMoveToOutSide(List<ICharacter> units) => units.DontExsist(CharacterInPlace);

    public abstract void ExecuteWhenCompleted(IAbilityExecuter caster, List<ICharacter> units, List<IVisitor>? extra);

    public abstract void ExecuteCharacterInPlace(
        IAbilityExecuter caster,
        List<ICharacter> charactersInSide,
        List<IVisitor>? extra
    );

    public abstract void ExecuteCharacterIntoPlace(
        IAbilityExecuter caster,
        List<ICharacter> charactersIntoPlace,
        List<IVisitor>? extra
    );

    public abstract void ExecuteCharacterMoveToOutSide(
        IAbilityExecuter caster,
        List<ICharacter> charactersOutSide,
        List<IVisitor>? extra
    );
}
