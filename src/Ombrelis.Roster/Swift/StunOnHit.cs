/*
 * Rolls a chance on each blow and, on success, stuns the struck targets; SwiftUltimateAbility sets
 * the chance and the stun's length and attaches it to her.
 */
namespace Ombrelis.Roster;

/// <summary>Carried by Swift's blows during her ultimate: each hit may stun the unit it strikes.</summary>
public sealed class StunOnHit : EffectOnNormalAttack.__Effect
{
    public float TimeStun;

    public override void Init()
    {
        _Amount = 0;
        current = 0;
        CanDoIncrease = true;
    }

    public override void DoAct(IAbilityExecuter controller, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (IsCompleted())
            return;
        // One roll decides for the whole list; at 100 it passes every time, since the roll stays
        // within 0 to 100.
        if (RandomStream.Rules.Range(0f, 100f) <= _PercentApplyEffect)
        {
            foreach (var target in targets)
                (target as CCharacter)?.DoStun(
                    new CCValueTimer(TimeStun),
                    (object?)(controller as BaseCharacter) ?? this
                );
        }
        _Amount++;
    }

    public override void Reset()
    {
        Init();
        _Vfx?.RemoveAll();
    }
}
