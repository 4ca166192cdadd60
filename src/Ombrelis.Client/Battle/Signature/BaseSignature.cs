namespace KSignature;

/// <summary>A passive that a raised signature item gives its hero for the whole battle. It never changes state.</summary>
public abstract class BaseSignature : BaseAbility, IClearOnReset
{
    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void TurnOffVFX() { }

    /// <summary>Lets go of what the signature installed; the reset calls it once, after any exit.</summary>
    public abstract void Clear();

    /// <summary>The battle ended, whether or not this signature still runs.</summary>
    public virtual void OnEndBattle() { }
}
