namespace Ombrelis.Roster;

/// <summary>
/// The state a stasis bomb's skill enters: it does nothing itself and never ends on its own, so the skill holds until
/// the battle or its controller lets it go.
/// </summary>
public class StasisbombAbility : BaseAbility
{
    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
