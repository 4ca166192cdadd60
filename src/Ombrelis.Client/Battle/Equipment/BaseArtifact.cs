namespace Ombrelis.Battle;

/// <summary>An artifact's battle ability: it runs for the whole battle and can follow its owner into a new body.</summary>
public abstract class BaseArtifact : BaseAbility, IAbilitySwitchOwner
{
    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void TurnOffVFX() { }

    /// <summary>Moves the artifact's hooks and modifiers from its owner to the new one.</summary>
    public abstract void SwitchCaster(CCharacter newCaster);
}
