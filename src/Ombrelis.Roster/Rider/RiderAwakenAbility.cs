namespace Ombrelis.Roster;

/// <summary>
/// The awakened Rider's first skill: the pig's ram and the mallet's mark as before, and a frost the kit keeps for his
/// rune skill to hand out.
/// </summary>
public class RiderAwakenAbility : PigriderAbility1
{
    public FrostAction? frostAction;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        frostAction = frostActionConfig?.DeepCopy() as FrostAction;
        HandOut(this, controller);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || _Owner.IsDied)
            _IsCompleted = true;
    }
}
