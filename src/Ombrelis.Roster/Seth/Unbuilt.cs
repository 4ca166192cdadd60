namespace Ombrelis.Roster;

/// <summary>Seth's ultimate; only the record of an enemy Akyla's immunity, which her signature hands it, is here.</summary>
[Unbuilt]
public class SethUltimateAbility : BaseAbility
{
    /// <summary>The immunity of the enemy Akyla this ultimate may spare.</summary>
    public AkylaImmuneData? akylaImmuneData;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
