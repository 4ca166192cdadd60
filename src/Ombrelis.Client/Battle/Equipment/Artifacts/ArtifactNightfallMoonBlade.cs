/*
 * Arms a bonus when the owner switches to a different target and spends it on the next normal
 * attack against that target. Switched and Attack share currentTarget and the flag
 * newTargetHittedFirstTime. Neither is reset when the caster changes.
 */
namespace Ombrelis.Battle;

/// <summary>The first normal attack on each new target hits harder, and may be sure to be critical.</summary>
public sealed class ArtifactNightfallMoonBlade : BaseArtifact
{
    [Authored]
    public bool criticalFirstHit;

    [Authored]
    public float percentDamageIncreaseForFirstHitOnNewTarget;

    /// <summary>
    /// True means that the bonus is spent. It starts true, so nothing is amplified until a target
    /// switch arms it.
    /// </summary>
    public bool newTargetHittedFirstTime = true;
    public BaseCharacter? owner;
    public CCharacter? currentTarget;

    public override void Initialize(AbilityController controller) => Hook(controller.Caster as BaseCharacter);

    void Hook(BaseCharacter? unit)
    {
        owner = unit;
        if (unit is null)
            return;
        unit.OnSwitchTarget -= Switched;
        unit.OnSwitchTarget += Switched;
        unit.OnNormalAttackWhenDo -= Attack;
        unit.OnNormalAttackWhenDo += Attack;
    }

    void Unhook()
    {
        if (owner is null)
            return;
        owner.OnSwitchTarget -= Switched;
        owner.OnNormalAttackWhenDo -= Attack;
    }

    void Switched(CCharacter unit, CCharacter target)
    {
        // Switching to the same target does not arm the bonus again. Only the latest target is
        // remembered, so going from A to B and back to A arms it each time.
        if (target == currentTarget)
            return;
        newTargetHittedFirstTime = false;
        currentTarget = target;
    }

    void Attack(BaseCharacter attacker, BaseCharacter target, BasicAttackData data)
    {
        // An attack on some other unit gets no bonus and does not use it up.
        if (newTargetHittedFirstTime || target != currentTarget)
            return;
        data.IncreaseAttackDamage(percentDamageIncreaseForFirstHitOnNewTarget);
        if (criticalFirstHit)
            data.isCritDmg = true;
        newTargetHittedFirstTime = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => Unhook();

    public override void SwitchCaster(CCharacter newCaster)
    {
        Unhook();
        Hook(newCaster as BaseCharacter);
    }
}
