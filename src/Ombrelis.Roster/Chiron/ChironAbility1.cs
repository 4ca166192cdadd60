namespace Ombrelis.Roster;

/// <summary>
/// Chiron's conquest: a stock of points, each worth some physical resistance, that every blow he takes wears down;
/// every few points lost hand out fresh shields to the units around him.
/// </summary>
public class ChironAbility1 : BaseAbility
{
    /// <summary>The signature may overwrite it.</summary>
    [Authored]
    public int MaxStack;

    [Authored]
    public int StackTrigger;

    [Authored]
    public TargetBehaviour? targetFinder;

    [Authored]
    public ChironShield? _Shield;

    public ChironShield? _ShieldIngame;

    [Authored]
    public int InitStackAmoumt;

    public int StackLost;
    public Dictionary<BaseCharacter, CreateShield> ShieldOwnerDictionary = [];
    public List<CreateShield> ShieldList = [];

    /// <summary>The signature may overwrite it, then call <see cref="AdjustPhysicRes"/>.</summary>
    public KType.StackValue _CurrentConquest = new();

    public BaseCharacter? _Chiron;
    public AbilityController? _AbilityController;
    public System.Action? OnIncreaseConquestPoint;
    public TimerValue _Timer = new();

    /// <summary>The signature may overwrite it.</summary>
    [Authored]
    public float PercentPhysicResPerStack = 100f;

    public __BuffConst? PhysicResTimer;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onStruck;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> OnStruck => onStruck ??= DecreaseConquestPoint;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Chiron = controller.Caster as BaseCharacter;
        if (_Chiron is null)
            return;
        _Chiron.OnTakeNormalAttackData += OnStruck;
        _AbilityController = controller;
        StackLost = 0;
        _CurrentConquest = InitStackAmoumt;
        if (PhysicResTimer is not null)
            return;
        PhysicResTimer = new __BuffConst(AbilityManager.TIME_BATTLE, PercentPhysicResPerStack * InitStackAmoumt, 0f);
        _Chiron.DoModifyPhysicResist(PhysicResTimer, this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (_Chiron is not null)
            _Chiron.OnTakeNormalAttackData -= OnStruck;
    }

    public override void TurnOffVFX() { }

    public void DecreaseConquestPoint(BaseCharacter Attacker, BaseCharacter Victim, BasicAttackData _Data) =>
        DoDecreaseConquestPoint();

    /// <summary>One blow taken: the shield check on the points lost before it, then one point lost.</summary>
    public void DoDecreaseConquestPoint()
    {
        OnIncreaseConquestPoint?.Invoke();
        if (StackLost != 0 && StackTrigger != 0 && (StackLost + 1) % StackTrigger == 0 && _Shield is not null)
            CreateShield();
        StackLost = Math.Clamp(StackLost + 1, 0, MaxStack);
        _CurrentConquest = Math.Clamp(_CurrentConquest - 1, 0, MaxStack);
        AdjustPhysicRes();
    }

    /// <summary>A new wave of shields, each unit its own; the last wave's shields go.</summary>
    public void CreateShield()
    {
        foreach (var shield in ShieldList)
            shield.Reset();
        ShieldList.Clear();
        if (_Shield is null || _Chiron is null || targetFinder is null)
            return;
        foreach (var unit in targetFinder.Func(_Chiron, _Chiron.Position).ToArray())
        {
            _ShieldIngame = (ChironShield)_Shield.DeepCopy();
            _ShieldIngame._Amount = StackTrigger == 0 ? 0 : (StackLost + 1) / StackTrigger;
            _ShieldIngame.Act(_Chiron, [unit], _AbilityController?.GetAllModifier());
            ShieldList.Add(_ShieldIngame);
        }
    }

    public void AdjustPhysicRes()
    {
        if (PhysicResTimer is not null)
            PhysicResTimer.percent = PercentPhysicResPerStack * _CurrentConquest;
    }

    protected override void OnDestroy()
    {
        if (_Chiron is not null)
            _Chiron.OnTakeNormalAttackData -= OnStruck;
    }
}
