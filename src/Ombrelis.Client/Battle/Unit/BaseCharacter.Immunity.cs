namespace Ombrelis.Battle;

// Once a battle is decided nothing may hurt its units any more: shots still in the air land on nobody.
public partial class BaseCharacter
{
    /// <summary>A forced state that ignores all damage: with no time of its own, it never runs out.</summary>
    public void ForceIgnoreAllDamage() => DoIgnoreAllDamage(new CCValueTimer(0f, IsForce: true), this);
}
