namespace Ombrelis.Roster;

/// <summary>Names Dusk's ultimate; the ultimate itself is a plain state of designed actions.</summary>
public class DuskUltimate : BaseAbility
{
    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
