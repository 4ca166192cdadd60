/*
 * Does all its work in Initialize: HP_Ulti raises the caster's base maximum health, an effect is
 * spawned on her, and the signature marks itself completed, even when the caster is no
 * BaseCharacter.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Ava's signature at level 0: her maximum health rises once as the battle starts.</summary>
public sealed class NamaSign0 : BaseSignature, ISonataNothingTodo
{
    [Authored]
    public float PercentMaxHpIncrease;

    [Authored]
    public float FactorCurrentHPScaling;

    [Authored]
    public VFXSettings _VFx = new();

    public override void Initialize(AbilityController controller)
    {
        if (controller.Caster is BaseCharacter ava)
        {
            // Both numbers are factors: with 0.1 and 0.5, a maximum of 1000 rises by 100 and
            // current health by 50.
            HP_Ulti.IncreaseMaxHP(ava, PercentMaxHpIncrease, FactorCurrentHPScaling);
            _VFx.Spawn(ava.Transform, false, -1f);
        }
        _IsCompleted = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
