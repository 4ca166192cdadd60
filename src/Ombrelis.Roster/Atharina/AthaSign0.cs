/*
 * Keeps a defense bonus in step with the owner's attack damage: Initialize hands the character one
 * modifier, and DoUpdate rewrites that modifier's value at intervals.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Atharina's signature: defense that follows her attack damage.</summary>
public class AthaSign0 : BaseSignature, ISonata
{
    [Authored]
    public float PercentRatio;

    [Authored]
    public float Interval = 1f / 6f;

    public SoftCCValueTimer? _Defense;
    public float _CurrentTime;
    public BaseCharacter? _Atha;

    public override void Initialize(AbilityController controller)
    {
        _Atha = controller._CharacterOwner as BaseCharacter;
        if (_Atha is null)
            return;
        // The ratio is a plain factor, not a percentage: 0.2 with 150 attack damage gives 30
        // defense.
        _Defense = new(AbilityManager.TIME_BATTLE, 0f, PercentRatio * _Atha.AttackDamage);
        _Atha.DoModifyDefense(_Defense, this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (_CurrentTime < Interval || _Atha is null || _Defense is null)
            return;
        // Time beyond the interval is dropped, so with frames of 0.1 seconds the default interval
        // refreshes every 0.2.
        _CurrentTime = 0f;
        _Defense.flatValue = _Atha.AttackDamage * PercentRatio;
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
