/*
 * Fires volleys at intervals until the count is reached or the cast is interrupted. Initialize
 * resets the cast, counts the extra volleys, picks a target, fires the first volley and raises
 * OnInitRocketAmount, where DingerSign0 may add volleys and targets. DoUpdate times the rest
 * through NextVolley and advances the volleys in flight, whose hits return through OnHit.
 * UpdateTarget redirects them when the watched target dies. The volley list, the counters and the
 * current target are shared by all of these.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Dinger's ultimate: volleys of rockets at one target every interval, one more volley for every unit his two kin
/// filters find; later volleys may hit harder, and he takes less damage while he fires.
/// </summary>
public class DingerUltimateAbility : BaseAbility, IAbilityTag
{
    const int DingerUltimateTag = 8;

    [Authored]
    public UnitTerm? TargetFinder;

    public int _IndexRocket;
    public ICharacter? __TargetBeFinded;

    /// <summary>Raised once a cast, after the first volley.</summary>
    public System.Action? OnInitRocketAmount;

    [Authored]
    public DingerParabolType? _ConfigRipple;

    /// <summary>The volleys of a cast before the extra ones, the first among them.</summary>
    [Authored]
    public int AmountRocket;

    [Authored]
    public float Interval = 0.25f;

    /// <summary>
    /// Volleys in firing order, finished ones included, until the next cast clears it. OnHit and
    /// DingerSign0 read a volley's number from its position, so removing or reordering entries
    /// would change which hits are stronger and which burst.
    /// </summary>
    public List<DingerParabolType> _RippleInGame = [];
    public int _AmountBeCreated;
    public float currentTime;

    [Authored]
    public KSkill.Action? WhenHit;

    [Authored]
    public bool IsLevel2;

    [Authored]
    public float originalDuration;

    [Authored]
    public GenusTerm? _GenusBonus;

    [Authored]
    public GenusTerm? _GenusBonus2;

    /// <summary>
    /// Extra volleys of this cast: the kin counted in Initialize plus what an OnInitRocketAmount
    /// listener adds.
    /// </summary>
    public int AmountIncrease;

    [Authored]
    public KSkill.Action? _ActionLv2;

    [Authored]
    public bool isUltiLevel3;

    [Authored]
    public float PercentDamageDecreaseAmount;

    [Authored]
    public KSkill.Action? _ActionLv3;

    public int AmountTriggerChangeTarget;
    public List<ICharacter> cachExtraTarget = [];
    public int targetIndex;
    public int _AmountCompleted;
    /// <summary>
    /// Stops the volley clock and completes the cast at the next DoUpdate, even with rockets still
    /// in the air.
    /// </summary>
    public bool _IsInterupt;
    public List<ICharacter> _TargetsCaching = [];
    public IAbilityExecuter? _Owner;
    public List<IVisitor> _CachingSpellPower = [];

    /// <summary>Raised after a volley's hit action, with the units it touched.</summary>
    public System.Action<ICharacter, List<ICharacter>, Projectile, KSkill.Action, List<IVisitor>>? _Hitted;

    System.Action<CCharacter>? onDeath;
    System.Action<BaseCharacter>? onTargetDead;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onVolleyHit;

    System.Action<CCharacter> OnDeath => onDeath ??= Death;

    System.Action<BaseCharacter> OnTargetDead => onTargetDead ??= UpdateTarget;

    System.Action<ICharacter, List<ICharacter>, Projectile> OnVolleyHit => onVolleyHit ??= OnHit;

    BaseCharacter? Dinger => _Owner as BaseCharacter;

    int Total => AmountRocket + AmountIncrease;

    public int A_Tag => DingerUltimateTag;

    /// <summary>
    /// Set the target through here and not through the field, so that the owner's SkillTarget hears
    /// of it. _Owner must be assigned first, or that call is skipped.
    /// </summary>
    public ICharacter? _TargetBeFinded
    {
        get => __TargetBeFinded;
        set
        {
            if (_Owner is ICharacter owner && value is not null)
                owner.SkillTarget(value);
            __TargetBeFinded = value;
        }
    }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (DingerUltimateAbility)base.DeepCopy();
        copy.WhenHit = WhenHit?.DeepCopy() as KSkill.Action;
        copy._ActionLv2 = _ActionLv2?.DeepCopy() as KSkill.Action;
        copy._ActionLv3 = _ActionLv3?.DeepCopy() as KSkill.Action;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster;
        (_IsInterupt, AmountTriggerChangeTarget) = (false, 0);
        if (Dinger is { } dinger)
        {
            dinger.OnRealDead -= OnDeath;
            dinger.OnRealDead += OnDeath;
        }
        (_AmountBeCreated, currentTime, _IndexRocket) = (0, 0f, 0);
        _CachingSpellPower = controller.GetAllModifier();
        _RippleInGame.Clear();
        // An owner interrupted from the start still fires the first volley below; the first
        // DoUpdate then ends the cast.
        if (_Owner is ICharacter self && KRules.IsInterup(self))
            _IsInterupt = true;
        AmountIncrease = CountKin(_GenusBonus) + CountKin(_GenusBonus2);
        var found = _Owner is null || TargetFinder is null ? [] : TargetFinder.Func(_Owner, _Owner.Position);
        if (found.Count > 0 && _Owner is not null)
        {
            _TargetsCaching = [.. found];
            _TargetBeFinded = found[0];
            if (found[0] is BaseCharacter first)
            {
                first.OnDead -= OnTargetDead;
                first.OnDead += OnTargetDead;
            }
            if (CreateRipple(_Owner, [found[0]]) is { } volley)
                _RippleInGame.Add(volley);
            _AmountBeCreated++;
        }
        else
            _IsCompleted = true;
        // The place of this call matters: the target and kin count are ready for listeners to
        // read, and the perform time below is worked out afterwards, so volleys added here
        // lengthen it too.
        OnInitRocketAmount?.Invoke();
        var perform = (controller.SkillRef as ActiveSkill)?.Perform;
        // The perform belongs to the skill: only a cast with extra volleys lengthens it, and a later cast without them
        // keeps the length set last.
        if (perform is not null && AmountIncrease > 0)
            perform.TotalTime = originalDuration + Interval * AmountIncrease;
        if (isUltiLevel3 && Dinger is { } guarded)
            guarded.DoModifyPercentDecreaseDamge(
                new SoftCCValueTimer(perform?.TotalTime ?? originalDuration, 0f, PercentDamageDecreaseAmount),
                guarded
            );
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (!_IsInterupt)
            currentTime += deltaTime;
        if (_TargetBeFinded is not null)
            LookAt(controller, _TargetBeFinded.Position);
        // At most one volley leaves per update, and NextVolley sets the clock to zero instead of
        // subtracting Interval. With Interval 0.25 and steps of 0.1, volleys are therefore 0.3
        // apart.
        if (currentTime >= Interval && _AmountBeCreated < Total)
            NextVolley();
        // Recounted from zero at each update, because finished volleys stay in the list.
        var done = 0;
        foreach (var volley in _RippleInGame)
        {
            if (volley.IsCompletedWhenAllProjectileHit())
                done++;
            else
                volley.DoUpdate(deltaTime);
        }
        if ((done >= Total && _AmountBeCreated >= Total) || _IsInterupt)
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        ViewUltimate.Remove(this);
        foreach (var volley in _RippleInGame)
            volley.vfx?.RemoveAll();
        if (_Owner.OrNull() is ICharacter owner && _TargetBeFinded.OrNull() is { } target)
            owner.SkillRemove(target);
    }

    public override void TurnOffVFX() { }

    public void LookAt(AbilityController controller, Vector3 position) =>
        HeroLooks.Face((controller.owner as Component)?.Transform, position);

    /// <summary>A copy of the volley's make fired at the targets; none without one.</summary>
    public DingerParabolType? CreateRipple(IAbilityExecuter caster, List<ICharacter> targets)
    {
        if (_ConfigRipple?.DeepCopy() is not DingerParabolType volley)
            return null;
        volley.Fire(caster, targets, ++_IndexRocket, OnVolleyHit);
        return volley;
    }

    public void Death(CCharacter unit)
    {
        unit.OnRealDead -= OnDeath;
        _IsInterupt = true;
    }

    /// <summary>The target has died: the rockets in flight turn to the next one.</summary>
    public void UpdateTarget(BaseCharacter victim)
    {
        var found = _Owner is null || TargetFinder is null ? [] : TargetFinder.Func(_Owner, _Owner.Position);
        // Unhooked before the next target is chosen, as that can be the same unit; it is then
        // hooked once, and the new hook isn't called by the event now being raised.
        victim.OnDead -= OnTargetDead;
        if (found.Count > 0)
        {
            _TargetsCaching = [.. found];
            _TargetBeFinded = found[0];
        }
        // With no one else found the fallen target is kept, heard again and aimed at still.
        if (_TargetBeFinded.OrNull() is not BaseCharacter next)
            return;
        next.OnDead -= OnTargetDead;
        next.OnDead += OnTargetDead;
        foreach (var volley in _RippleInGame)
        {
            foreach (var shot in volley.Projectiles ?? [])
            {
                // The shot and its arc hold separate targets, so both are changed; otherwise the
                // rocket would still fly towards the fallen unit.
                shot.Target = next;
                if (shot.Path is ParabolTrajectory arc)
                    arc.Target = next.Transform;
            }
        }
    }

    /// <summary>
    /// Gives the volley's position from zero, one less than its IndexRocket, or -1 when no volley
    /// of this cast holds the projectile.
    /// </summary>
    public int FindIndexProjectileHit(Projectile Projectile) =>
        _RippleInGame.FindIndex(volley => volley.Projectiles?.Contains(Projectile) == true);

    public void OnHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        ViewUltimate.Add(caster as BaseCharacter, this, hits);
        var action = WhenHit;
        if (IsLevel2)
        {
            var index = FindIndexProjectileHit(projectile);
            // With AmountRocket 4, indexes 0 to 3 use WhenHit and 4 onwards use _ActionLv2. An
            // unknown projectile gets no action, so _Hitted isn't raised for it, though _ActionLv3
            // below still acts.
            action =
                index < 0 ? null
                : index < AmountRocket ? WhenHit
                : _ActionLv2;
        }
        // Acts through a new copy for each hit, and listeners receive that same copy, so the units
        // it touched are those of this hit alone.
        if (action?.DeepCopy() is KSkill.Action acted)
        {
            acted.Act(caster, hits, _CachingSpellPower);
            _Hitted?.Invoke(caster, hits, projectile, acted, _CachingSpellPower);
        }
        _ActionLv3?.Act(caster, hits, _CachingSpellPower);
        projectile.Path?.ForceCompleted();
    }

    /// <summary>
    /// Dead units and the owner don't count. Initialize adds the results of two filters, so a unit
    /// that passes both is worth two volleys.
    /// </summary>
    int CountKin(GenusTerm? term)
    {
        if (term is null || _Owner is null)
            return 0;
        var count = 0;
        foreach (var unit in term.Func(_Owner, _Owner.Position))
        {
            if (!unit.IsDied && !ReferenceEquals(unit, _Owner))
                count++;
        }
        return count;
    }

    void NextVolley()
    {
        // Checked just before firing, so an interruption during the wait costs this volley and
        // ends the cast in the same update.
        if (_Owner is ICharacter self && KRules.IsInterup(self))
        {
            _IsInterupt = true;
            return;
        }
        if (_IsInterupt || _Owner is null)
            return;
        _AmountBeCreated++;
        currentTime = 0f;
        if (CreateRipple(_Owner, _TargetsCaching) is { } volley)
            _RippleInGame.Add(volley);
        // Targets change after a volley, for the next one. With a trigger of 6, volley 5 is the
        // first to get past this line, so volleys 6, 7 and 8 go to the first three extra targets
        // when targetIndex starts at 0.
        if (_AmountBeCreated < AmountTriggerChangeTarget - 1)
            return;
        // Past the end of the list the last target is kept, so a ninth volley with three extra
        // targets goes to the third again. An empty list leaves the found target in place.
        if (targetIndex < cachExtraTarget.Count)
        {
            _TargetBeFinded = cachExtraTarget[targetIndex];
            _TargetsCaching = [cachExtraTarget[targetIndex]];
        }
        targetIndex++;
    }
}
