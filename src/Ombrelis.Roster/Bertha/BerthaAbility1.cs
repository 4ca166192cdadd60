namespace Ombrelis.Roster;

/// <summary>
/// Bertha's first skill: after a delay she marks allies, who gain defense for the battle; every interval the units
/// around each marked ally are burned and damaged, and her hits stun the burned. Her rune skill may widen the marking.
/// </summary>
public class BerthaAbility1 : BaseAbility
{
    public BaseCharacter? _Owner;
    public List<BaseCharacter> _Teammates = [];

    [Authored]
    public TargetBehaviour? _Term;

    [Authored]
    public TargetBehaviour? _AOETerm;

    [Authored]
    public CreateDamage? _Damaged;

    [Authored]
    public float Interval = 0.5f;

    public float _CurrentTime;
    public int Amount;

    [Authored]
    public BerthaBurned? _Burned;

    [Authored]
    public VFXSettings? _VfxInTeammate;

    [Authored]
    public float PercentIncreaseDefense;

    [Authored]
    public bool ReMarked;

    [Authored]
    public float delayTimeActivate;

    [Authored]
    public float TimeStun;

    [Authored]
    public float CooldownTime;

    public bool FirstMark;
    public float timeBeforeActivation;
    public AbilityController? _AbilityController;
    public bool _Is;
    public event Action<BaseCharacter>? OnMarkTargetDead;
    public event Action<List<ICharacter>>? OnDetectTargetsToMark;

    const float FirstTick = 0.1f;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (BerthaAbility1)base.DeepCopy();
        copy._Damaged = _Damaged?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        _AbilityController = controller;
        (_CurrentTime, Amount, _Is) = (0f, 0, false);
        _Teammates.Clear();
        var cache = BerthaAbilityCaching.Instance;
        if (Timer.IsInstanceValid)
        {
            Timer.Instance.UpdateAction -= cache.UpdateHook;
            Timer.Instance.UpdateAction += cache.UpdateHook;
        }
        if (TimeStun <= 0f || _Owner is not { } bertha)
            return;
        bertha.OnNormalAttackHitted -= BasicAttackHit;
        bertha.OnNormalAttackHitted += BasicAttackHit;
        if (bertha.skillController is { } skills)
        {
            skills.OnAnotherAbility -= Stun;
            skills.OnAnotherAbility += Stun;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        timeBeforeActivation += deltaTime;
        if (timeBeforeActivation <= delayTimeActivate || _Owner is null)
            return;
        if (!FirstMark)
        {
            DoMarked();
            FirstMark = true;
        }
        if (_IsCompleted)
            return;
        _CurrentTime += deltaTime;
        if (_CurrentTime < Interval * Amount + FirstTick)
            return;
        Amount++;
        Tick();
    }

    void Tick()
    {
        List<ICharacter> targets = [];
        var bertha = _Owner!;
        foreach (var ally in _Teammates)
            targets.AddRange(_AOETerm?.Func(bertha, ally.Position) ?? []);
        if (_Burned is { } burned)
            AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(bertha, targets, burned);
        _Damaged?.Act(bertha, targets, _AbilityController?.GetAllModifier());
        _Is = true;
        bertha.skillController?.OnAnotherAbility?.Invoke(bertha, targets);
        _Is = false;
    }

    /// <summary>Marks the allies found, each once, with the defense buff and the mark's look.</summary>
    public void DoMarked()
    {
        (_CurrentTime, Amount) = (0f, 0);
        if (_Owner is not { } bertha)
            return;
        List<ICharacter> allies = [.. _Term?.Func(bertha, bertha.Position) ?? []];
        OnDetectTargetsToMark?.Invoke(allies);
        if (allies.Count == 0)
        {
            _IsCompleted = true;
            return;
        }
        foreach (var unit in allies)
        {
            if (unit is not BaseCharacter ally || _Teammates.Contains(ally))
                continue;
            _Teammates.Add(ally);
            _VfxInTeammate?.Spawn(ally.Transform, false, bertha.skinId);
            if (PercentIncreaseDefense > 0f)
            {
                var percent = new FlatValue(PercentIncreaseDefense).Accept(_AbilityController?.GetAllModifier());
                ally.DoModifyDefense(new __BuffTimer(AbilityManager.TIME_BATTLE, percent, 0f), this);
            }
            ally.OnRealDead += TeammateDeath;
        }
    }

    void TeammateDeath(CCharacter unit)
    {
        if (unit is BaseCharacter ally)
            OnMarkTargetDead?.Invoke(ally);
        if (ReMarked)
            DoMarked();
        else
            _IsCompleted = true;
    }

    void BasicAttackHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData hit, float damage) =>
        BerthaAbilityCaching.Instance.Stun(victim, CooldownTime, TimeStun, _AbilityController);

    void Stun(IAbilityExecuter caster, List<ICharacter> units)
    {
        if (_Is)
            return;
        foreach (var unit in units)
            BerthaAbilityCaching.Instance.Stun(unit, CooldownTime, TimeStun, _AbilityController);
    }

    public override void Exit(AbilityController controller)
    {
        FirstMark = false;
        CleanUp();
    }

    protected override void OnDestroy() => CleanUp();

    void CleanUp()
    {
        _VfxInTeammate?.RemoveAll();
        if (_Owner.OrNull() is not { } bertha)
            return;
        bertha.OnNormalAttackHitted -= BasicAttackHit;
        if (bertha.skillController is { } skills)
            skills.OnAnotherAbility -= Stun;
    }

    public override void TurnOffVFX() { }
}
