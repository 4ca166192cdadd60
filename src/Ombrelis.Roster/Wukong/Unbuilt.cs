namespace Ombrelis.Roster;

/// <summary>Wukong's first skill; only the event through which others follow his new bodies is here.</summary>
[Unbuilt]
public class WukongAbility1 : BaseAbility
{
    /// <summary>The new body, then the one it replaces.</summary>
    // Raised by his first skill once it is built; nothing raises it until then.
#pragma warning disable CS0067
    public event Action<BaseCharacter, BaseCharacter>? OnCreateNewWukong;
#pragma warning restore CS0067

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
