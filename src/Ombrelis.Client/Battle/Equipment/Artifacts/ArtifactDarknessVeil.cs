/*
 * Compares a running counter with the interval to decide whether a crowd-control effect about to
 * land on the owner is cancelled. DoUpdate raises the counter, and the handler Before spends it by
 * setting it to zero. Hook and SwitchCaster move only the handler, so the counter carries over to
 * a new owner.
 */
namespace Ombrelis.Battle;

/// <summary>The first crowd-control effect of the battle misses its owner, then one every interval.</summary>
public sealed class ArtifactDarknessVeil : BaseArtifact
{
    [Authored]
    public float immuneNextCCReceiveInterval;

    public float currentImmuneNextCCSendInterval;
    public BaseCharacter? owner;

    public override void Initialize(AbilityController controller)
    {
        // Starting at the full interval makes the very first effect qualify without a wait.
        currentImmuneNextCCSendInterval = immuneNextCCReceiveInterval;
        Hook(controller.owner as BaseCharacter);
    }

    void Hook(BaseCharacter? unit)
    {
        owner = unit;
        if (unit is null)
            return;
        unit.OnBeforeReceiveCC -= Before;
        unit.OnBeforeReceiveCC += Before;
    }

    void Before(CCharacter victim, CCharacter? caster, CCValueTimer timer)
    {
        // With an interval of 10, an effect at counter 4 lands as usual and leaves the counter
        // running; one at 10 or more is cancelled.
        if (currentImmuneNextCCSendInterval < immuneNextCCReceiveInterval)
            return;
        currentImmuneNextCCSendInterval = 0f;
        timer.RemainTime = 0f;
        timer.IsForce = false;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) =>
        currentImmuneNextCCSendInterval += deltaTime;

    public override void Exit(AbilityController controller)
    {
        if (owner is not null)
            owner.OnBeforeReceiveCC -= Before;
    }

    public override void SwitchCaster(CCharacter newCaster)
    {
        if (owner is not null)
            owner.OnBeforeReceiveCC -= Before;
        Hook(newCaster as BaseCharacter);
    }
}
