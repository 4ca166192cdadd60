/*
 * Compares the units inside the area on each step with those of the step before, and runs separate
 * action lists on entry, at intervals and at completion. Act only stores the caster and opens the
 * area; DoUpdate does the work and keeps the latest units in CharacterInPlace. Leaving, Remove,
 * Reset and completion all go through TakeBack, which undoes the entry and interval actions but
 * not the completion ones.
 */
namespace KSkill;

/// <summary>An area that acts on units as they come in, while they stay and as they leave.</summary>
public class BuffArea : BuffInsideShape
{
    [Authored]
    public List<Action> BuffsWhenIntoPlace = [];

    [Authored]
    public List<Action> BuffsInplace = [];

    [Authored]
    public List<Action> BuffsWhenComplete = [];

    [Authored]
    public string CameraShakeWhenCompleted = "";

    /// <summary>
    /// Kept from Act because Reset is given no caster, yet has to take the actions back.
    /// </summary>
    public IAbilityExecuter? casterCaching;

    public override KScriptableObject DeepCopy()
    {
        // Each copy needs its own action instances, because an action can hold the state of a
        // cast, such as the units it is hooked onto; with shared ones, one area could undo
        // another's work.
        var copy = (BuffArea)base.DeepCopy();
        copy.BuffsWhenIntoPlace = Copies(BuffsWhenIntoPlace);
        copy.BuffsInplace = Copies(BuffsInplace);
        copy.BuffsWhenComplete = Copies(BuffsWhenComplete);
        copy.CharacterInPlace = [];
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        casterCaching = caster;
        IsCompleted = false;
    }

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
        // With B and C inside before and A and B now, A gets the entry actions, C has its actions
        // taken back and B is left alone. Both comparisons need the old CharacterInPlace, so it is
        // replaced only afterwards.
        ExecuteCharacterIntoPlace(caster, Missing(inside, CharacterInPlace), extra);
        ExecuteCharacterMoveToOutSide(caster, Missing(CharacterInPlace, inside), extra);
        CharacterInPlace = inside;
        // With Interval 0.5 and amount 0, the first pass waits for 0.5 and the next for 1.0. A
        // step gives at most one pass, so one that jumps to 1.2 leaves the second pass to the
        // following step.
        if (currentOverTime < Interval * (amount + 1))
            return;
        amount++;
        ExecuteCharacterInPlace(caster, CharacterInPlace, extra);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        TakeBack(caster, targets ?? [], extra);

    public override void Reset()
    {
        TakeBack(casterCaching, CharacterInPlace, null);
        currentOverTime = 0f;
        IsCompleted = false;
    }

    public override void ExecuteWhenCompleted(
        IAbilityExecuter caster,
        List<ICharacter> characters,
        List<IVisitor>? extra
    )
    {
        SkillHits.Shake(CameraShakeWhenCompleted);
        // The completion actions run while the units still hold the entry and interval actions,
        // which are taken back only after this.
        ActAll(BuffsWhenComplete, caster, characters, extra);
        ExecuteCharacterMoveToOutSide(caster, characters, null);
    }

    public override void ExecuteCharacterInPlace(
        IAbilityExecuter caster,
        List<ICharacter> charactersInSide,
        List<IVisitor>? extra
    ) => ActAll(BuffsInplace, caster, charactersInSide, extra);

    public override void ExecuteCharacterIntoPlace(
        IAbilityExecuter caster,
        List<ICharacter> charactersIntoPlace,
        List<IVisitor>? extra
    ) => ActAll(BuffsWhenIntoPlace, caster, charactersIntoPlace, extra);

    public override void ExecuteCharacterMoveToOutSide(
        IAbilityExecuter caster,
        List<ICharacter> charactersOutSide,
        List<IVisitor>? extra
    ) => TakeBack(caster, charactersOutSide, extra);

    void TakeBack(IAbilityExecuter? caster, List<ICharacter> charactersOutSide, List<IVisitor>? extra)
    {
        if (charactersOutSide.Count == 0)
            return;
        foreach (var action in BuffsWhenIntoPlace)
            action.Remove(caster, charactersOutSide, extra);
        foreach (var action in BuffsInplace)
            action.Remove(caster, charactersOutSide, extra);
    }

    static void ActAll(List<Action> actions, IAbilityExecuter caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        // An empty list is passed on too, so entry actions are called even on steps when nobody
        // comes in.
        foreach (var action in actions)
            action.Act(caster, units, extra);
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

    static List<Action> Copies(List<Action> actions) => actions.ConvertAll(static action => (Action)action.DeepCopy());
}
