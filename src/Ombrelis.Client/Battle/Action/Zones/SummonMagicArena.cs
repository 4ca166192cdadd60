namespace KSkill;

/// <summary>
/// A zone that acts on the units that enter it, again on those inside at every interval, takes its buffs off those
/// that leave, and closes with its own actions.
/// </summary>
public class SummonMagicArena : BuffInsideShape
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
        var copy = (SummonMagicArena)base.DeepCopy();
        copy.BuffsWhenIntoPlace = CopyAll(BuffsWhenIntoPlace);
        copy.BuffsInplace = CopyAll(BuffsInplace);
        copy.BuffsWhenComplete = CopyAll(BuffsWhenComplete);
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
}
