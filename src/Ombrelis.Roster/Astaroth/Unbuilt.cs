namespace Ombrelis.Roster;

/// <summary>The striking passive that Astaroth wears under his other name; only what his rune skill reaches is here.</summary>
[Unbuilt]
public class QQTroxAbility1 : BaseAbility
{
    /// <summary>The damage this start deals to its hit target.</summary>
    public DamagedAction? DamageUsed;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
