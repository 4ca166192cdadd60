namespace Ombrelis.Roster;

/// <summary>
/// Nayaya's ultimate: she slips out of reach and flings ripples of tide water from either hand in turn at the foe she
/// picks and those beside it; its fall fills her with fury.
/// </summary>
public class NayayaUltimate : BaseAbility, IAbilityTag
{
    [Authored]
    public UnitTerm? TargetFinder;

    /// <summary>How long she stays out of reach at most.</summary>
    [Authored]
    public CCValueTimer ForceCantBeChosen = new();

    /// <summary>This cast's own clock of the designer's timer, so that no cast starts with time another has spent.</summary>
    CCValueTimer outOfReach = new();

    public int _IndexRocket;
    public ICharacter? __TargetBeFinded;

    [Authored]
    public DingerParabolType? _ConfigRipple;

    /// <summary>How many ripples follow the first.</summary>
    [Authored]
    public int AmountRocket;

    [Authored]
    public float Interval = 0.25f;

    public List<DingerParabolType> _RippleInGame = [];
    public int _AmountBeCreated;
    public float currentTime;

    [Authored]
    public KSkill.Action? WhenHit;

    [Authored]
    public int ManaGainAfterKill;

    public bool _IsInterupt;
    public List<ICharacter> _TargetsCaching = [];
    public IAbilityExecuter? _Owner;
    public List<IVisitor> _CachingSpellPower = [];

    /// <summary>Raised after a ripple's hit action, with the units it touched.</summary>
    public System.Action<ICharacter, List<ICharacter>, Projectile, KSkill.Action, List<IVisitor>>? _Hitted;

    System.Action<CCharacter>? onDeath;
    System.Action<BaseCharacter>? onTargetDead;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onRippleHit;

    System.Action<CCharacter> OnDeath => onDeath ??= Death;
    System.Action<BaseCharacter> OnTargetDead => onTargetDead ??= UpdateTarget;
    System.Action<ICharacter, List<ICharacter>, Projectile> OnRippleHit => onRippleHit ??= OnHit;

    BaseCharacter? Nayaya => _Owner as BaseCharacter;

    /// <summary>Her ripples are counted with the rocket volleys.</summary>
    public int A_Tag => (int)AbilityTag.DingerUltimate;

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

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void TurnOffVFX() { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster;
        _IsInterupt = false;
        if (Nayaya is { } nayaya)
        {
            nayaya.OnRealDead += OnDeath;
            outOfReach = new(ForceCantBeChosen.TotalTime, ForceCantBeChosen.IsForce);
            nayaya.DoCantBeChosen(outOfReach, this);
        }
        (_AmountBeCreated, currentTime, _IndexRocket) = (0, 0f, 0);
        _CachingSpellPower = controller.GetAllModifier();
        var found = _Owner is null || TargetFinder is null ? [] : TargetFinder.Func(_Owner, _Owner.Position);
        if (found.Count == 0 || _Owner is null)
        {
            _IsCompleted = true;
            return;
        }
        // This cast's own hit action: an action keeps the units it touched, and the designer's would keep them past
        // their battle.
        WhenHit = WhenHit?.DeepCopy() as KSkill.Action;
        _TargetsCaching = [.. found];
        _TargetBeFinded = found[0];
        // Its fall pays her fury whenever it comes, in the cast or after it.
        if (found[0] is BaseCharacter first)
            first.OnDead += OnTargetDead;
        if (CreateRipple(_Owner, [found[0]]) is { } ripple)
            _RippleInGame.Add(ripple);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        currentTime += deltaTime;
        if (_Owner is ICharacter self && KRules.IsKataInterup(self))
            _IsInterupt = true;
        if (_TargetBeFinded is not null)
            LookAt(controller, _TargetBeFinded.Position);
        if (currentTime >= Interval && _AmountBeCreated < AmountRocket && !_IsInterupt && _Owner is not null)
        {
            _AmountBeCreated++;
            currentTime = 0f;
            if (CreateRipple(_Owner, _TargetsCaching) is { } ripple)
                _RippleInGame.Add(ripple);
        }
        var done = 0;
        foreach (var ripple in _RippleInGame)
        {
            if (ripple.IsCompletedWhenAllProjectileHit())
                done++;
            else
                ripple.DoUpdate(deltaTime);
        }
        var targetFell = _TargetBeFinded is { IsDied: true };
        if ((done == AmountRocket && _AmountBeCreated >= AmountRocket) || targetFell)
            Finish();
    }

    void Finish()
    {
        if (Nayaya is { } nayaya)
            nayaya.RemoveCantBeChosen(outOfReach, this);
        foreach (var ripple in _RippleInGame)
        {
            foreach (var shot in ripple.Projectiles ?? [])
                shot.Path?.ForceCompleted();
        }
        _RippleInGame.Clear();
        _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        ViewUltimate.Remove(this);
        if (Nayaya is { IsDestroyed: false } owner && _TargetBeFinded is BaseCharacter { IsDestroyed: false } target)
        {
            owner.RemoveCantBeChosen(outOfReach, this);
            owner.SkillRemove(target);
        }
    }

    public void LookAt(AbilityController controller, Vector3 position) =>
        HeroLooks.Face((controller.owner as Component)?.Transform, position);

    /// <summary>A copy of the ripple's make fired at the targets; none without one.</summary>
    public DingerParabolType? CreateRipple(IAbilityExecuter caster, List<ICharacter> targets)
    {
        if (_ConfigRipple?.DeepCopy() is not DingerParabolType ripple)
            return null;
        ripple.Fire(caster, targets, ++_IndexRocket, OnRippleHit, Hands(caster));
        return ripple;
    }

    // The model's named hand points; a point the model lacks stands at the model itself.
    static (SceneObject?, SceneObject?)? Hands(IAbilityExecuter caster) =>
        (caster as BaseCharacter)?.profileDummy is { } anchors
            ? (anchors.Get(ESpine.hand_left).SceneObject, anchors.Get(ESpine.hand_right).SceneObject)
            : null;

    public void Death(CCharacter unit)
    {
        unit.OnRealDead -= OnDeath;
        _IsInterupt = true;
    }

    public void UpdateTarget(BaseCharacter victim)
    {
        victim.OnDead -= OnTargetDead;
        if (ManaGainAfterKill > 0 && Nayaya is { } nayaya)
            nayaya.Fury += ManaGainAfterKill;
    }

    public int FindIndexProjectileHit(Projectile projectile) =>
        _RippleInGame.FindIndex(ripple => ripple.Projectiles?.Contains(projectile) == true);

    public void OnHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        ViewUltimate.Add(caster as BaseCharacter, this, hits);
        var index = FindIndexProjectileHit(projectile);
        if (index >= 0 && index < AmountRocket && WhenHit is { } action)
        {
            action.Act(caster, hits, _CachingSpellPower);
            _Hitted?.Invoke(caster, hits, projectile, action, _CachingSpellPower);
        }
        projectile.Path?.ForceCompleted();
    }
}
