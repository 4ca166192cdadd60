namespace Ombrelis.Battle;

// Once a battle is decided nothing may hurt its units any more: shots still in the air land on nobody.
public partial class BaseCharacter
{
    const float ImmunityLength = 1f;

    /// <summary>A forced state that ignores all damage and never runs out.</summary>
    public void ForceIgnoreAllDamage() => DoIgnoreAllDamage(new CCValueTimer(ImmunityLength, IsForce: true), this);
}
