using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Junk Master's signature: whoever his skills strike catches a walking furnace that burns by his attack; a unit it has
/// burned before has its furnace stoked again, at another strength, and takes a burst of skill damage besides.
/// </summary>
public class TimbleSign0 : BaseSignature
{
    [Authored]
    public WalkingFurnace? _Burned;

    /// <summary>The burst; none switches it off.</summary>
    [Authored]
    public CreateDamage? BurstDamaged;

    public BaseCharacter? Owner;
    public AbilityController? _controller;

    /// <summary>Every unit it has burned, with its furnace, kept after the burn has run out.</summary>
    public Dictionary<ICharacter, WalkingFurnace> _CachingBurned = [];

    // The signature's own burst: the designer's would carry one owner's state into another's.
    CreateDamage? burst;

    Action<IAbilityExecuter, List<ICharacter>>? onTargets;

    Action<IAbilityExecuter, List<ICharacter>> Burned => onTargets ??= __Burned;

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        _controller = controller;
        _CachingBurned = [];
        burst?.DestroyNow();
        burst = (CreateDamage?)BurstDamaged?.DeepCopy();
        if (Owner?.skillController is not { } skills)
            return;
        skills.OnAnotherAbility -= Burned;
        skills.OnAnotherAbility += Burned;
    }

    /// <summary>After one of his skill actions has passed its targets on.</summary>
    public void __Burned(IAbilityExecuter _Owner, List<ICharacter> _Targets)
    {
        var modifiers = _controller.OrNull()?.GetAllModifier() ?? [];
        var burns = AbilityManager.Instance.OrNull()?.BurnedDamaged;
        List<ICharacter> struck = [];
        foreach (var unit in _Targets)
        {
            if (unit is null)
                continue;
            if (_CachingBurned.TryGetValue(unit, out var stoked))
            {
                struck.Add(unit);
                stoked.ReApply();
                burns?.Apply(_Owner, unit, stoked);
                continue;
            }
            if (_Burned?.DeepCopy() is not WalkingFurnace furnace)
                continue;
            (furnace.owner, furnace.victim) = (_Owner, unit);
            furnace.CalculateDamagedValue(_Owner, unit, modifiers);
            burns?.Apply(_Owner, unit, furnace);
            _CachingBurned[unit] = furnace;
        }
        burst?.Act(_Owner, struck, modifiers);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => Clear();

    public override void Clear()
    {
        if (Owner.OrNull()?.skillController is { } skills)
            skills.OnAnotherAbility -= Burned;
        _CachingBurned.Clear();
    }

    /// <summary>A burn by the owner's attack, fixed when it is lit; stoked again, by the owner's attack at that moment.</summary>
    [Authored]
    public class WalkingFurnace : IgniteBurned
    {
        /// <summary>Damage per tick after a restart, as a factor of the owner's attack damage.</summary>
        public FlatValue PercentDamagedWhenReApply = new();

        [Transient]
        public List<IVisitor> _CachingBuffing = [];

        public override object DeepCopy()
        {
            var copy = (WalkingFurnace)base.DeepCopy();
            copy._CachingBuffing = [];
            return copy;
        }

        public override float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra)
        {
            if (DamagedCalculated != 0f || caster is not ICharacter unit)
                return DamagedCalculated;
            DamagedCalculated = unit.AttackDamage * PercentBasedOnAttack.Accept(extra);
            _CachingBuffing = extra ?? [];
            return DamagedCalculated;
        }

        public override void ReApply()
        {
            base.ReApply();
            if (owner is ICharacter unit)
                DamagedCalculated = unit.AttackDamage * PercentDamagedWhenReApply.Accept(_CachingBuffing);
        }
    }
}
