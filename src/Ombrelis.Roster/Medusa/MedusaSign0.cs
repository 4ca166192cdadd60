/*
 * Gives the units found around Medusa a handler that writes IgnoreEvasion into each of their basic
 * attacks. Initialize hooks the first set, and DoUpdate repeats the search at an interval while
 * she lives. _Bonused records who has been given the handler, and both the search and the cleanup
 * rely on it. Her death, Exit and Clear all end in __End, which takes the handlers back.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Medusa's signature: the units her rule finds around her see through their victims' dodges with their basic attacks
/// for as long as she lives.
/// </summary>
public class MedusaSign0 : BaseSignature, ISonata
{
    [Authored]
    public float IgnoreEvasion;

    [Authored]
    public float intervalChecking = 5f / 3f;

    [Authored]
    public TargetBehaviour? _Term;

    public List<ICharacter> _Bonused = [];
    public float _CurrentTimeInterval;
    public BaseCharacter? _Medusa;

    Action<CCharacter>? onEnd;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;

    /// <summary>
    /// Built on first use and then kept, so adding and removing pass one delegate object and
    /// allocate nothing more.
    /// </summary>
    Action<CCharacter> End => onEnd ??= _End;
    Action<BaseCharacter, BaseCharacter, BasicAttackData> Attack => onAttack ??= UpdateIgnoreEvasion;

    public override void Initialize(AbilityController controller)
    {
        _Medusa = controller._CharacterOwner as BaseCharacter;
        if (_Medusa is null)
            return;
        _Medusa.OnRealDead += End;
        _CurrentTimeInterval = 0f;
        _Bonused.Clear();
        foreach (var unit in Find(controller))
        {
            Set(unit);
            _Bonused.Add(unit);
        }
    }

    /// <summary>
    /// Gives an empty list when the caster, the marker or the rule is missing, so callers can loop
    /// without a null check.
    /// </summary>
    List<ICharacter> Find(AbilityController controller) =>
        controller.Caster is { } caster && controller.Marker is { } marker
            ? _Term?.Func(caster, marker.Position) ?? []
            : [];

    public void Set(ICharacter unit)
    {
        if (unit is BaseCharacter hero)
            hero.OnNormalAttackWhenDo += Attack;
    }

    public void UnSet(ICharacter unit)
    {
        if (unit is BaseCharacter hero)
            hero.OnNormalAttackWhenDo -= Attack;
    }

    public void UpdateIgnoreEvasion(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data) =>
        data.PercentIgnoreDodge = IgnoreEvasion;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        _CurrentTimeInterval += deltaTime;
        // The time must pass the interval, not just reach it, and the surplus is dropped. At 5/3
        // seconds with ticks of 0.5, the fourth tick (2.0) searches and the count restarts from 0.
        if (_CurrentTimeInterval <= intervalChecking || _Medusa is not { IsDied: false })
            return;
        _CurrentTimeInterval = 0f;
        Checking(controller);
    }

    public void Checking(AbilityController controller)
    {
        if (_Medusa is null)
            return;
        foreach (var unit in Find(controller))
        {
            // The list check stops a unit found again from being hooked twice.
            if (!_Bonused.Contains(unit))
            {
                Set(unit);
                _Bonused.Add(unit);
            }
            else if (KRulesFind.IsNotFriend(unit, _Medusa))
            {
                UnSet(unit);
                _Bonused.Remove(unit);
            }
        }
    }

    public void _End(CCharacter dead) => __End();

    public void __End()
    {
        // UnSet leaves the list alone, so it can be walked here and emptied afterwards. A second
        // call finds an empty list and removes a handler that is already gone, so death, Exit and
        // Clear may follow one another.
        foreach (var unit in _Bonused)
            UnSet(unit);
        _Bonused.Clear();
        if (_Medusa is not null)
            _Medusa.OnRealDead -= End;
    }

    public override void Exit(AbilityController controller) => __End();

    public override void Clear() => __End();

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
