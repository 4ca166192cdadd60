/*
 * Answers blows against the caster with an amount worked out from their size. Initialize and
 * Resurrects both subscribe through Hook, and her real death unsubscribes through Unhook, so a
 * revived owner needs Resurrects to get the effect back.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Ava's signature at level 30: small blows against her lose part of their force while she lives.</summary>
public sealed class NamaSign30 : BaseSignature, ISonata
{
    [Authored]
    public float PercentDamagedTrigger;

    [Authored]
    public float percentReduce;

    public BaseCharacter? _Owner;

    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? recalculate;
    Action<CCharacter>? unRecalculate;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        Hook();
    }

    void Hook()
    {
        if (_Owner is null)
            return;
        // Hook can run again on a unit that is still subscribed, so the old handlers go first;
        // otherwise each blow would be answered twice.
        Unhook(_Owner);
        _Owner.OnCharacterReceiveDamage += recalculate ??= _Recalculate;
        _Owner.OnRealDead += unRecalculate ??= _UnRecalculate;
    }

    void Unhook(CCharacter unit)
    {
        if (unit is not BaseCharacter owner)
            return;
        owner.OnCharacterReceiveDamage -= recalculate;
        owner.OnRealDead -= unRecalculate;
    }

    /// <summary>
    /// The limit is inclusive: with a trigger of 0.1, a reduction of 0.5 and 1000 maximum health, a
    /// blow of 100 answers 50 and one of 101 answers 0. Halves round to the even number, so 2.5
    /// becomes 2.
    /// </summary>
    public int _Recalculate(
        float damage,
        DamageType type,
        bool critical,
        BaseCharacter attacker,
        BaseCharacter victim
    ) =>
        damage <= PercentDamagedTrigger * victim.MaxHP
            ? (int)MathF.Round(percentReduce * damage, MidpointRounding.ToEven)
            : 0;

    public void _UnRecalculate(CCharacter unit) => Unhook(unit);

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        if (resurrected == _Owner)
            Hook();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
