namespace Ombrelis.Battle;

/// <summary>Holds the battle's shields and shield actions, and keeps each unit's shield totals for its bar.</summary>
public sealed partial class ShieldManager : ManualSingletonMono<ShieldManager>
{
    public static readonly List<DamageType> DAMAGE_TYPE_IN_GAME =
    [
        DamageType.All,
        DamageType.Physical,
        DamageType.Magical,
        DamageType.Pure,
    ];

    public ShieldActionManager ShieldAction { get; } = new();
    public ShieldSystem ShieldSystem { get; } = new();
    public OrderedDictionary<ICharacter, ShieldComp> __Shields { get; } = new(ReferenceEqualityComparer.Instance);

    public override void Create()
    {
        base.Create();
        if (Instance == this)
            _Init();
    }

    protected override void OnDestroy()
    {
        ShieldSystem._OnCalculated -= RecalculateShieldComp;
        ShieldSystem._OnListen -= OnListen;
        ShieldSystem._OnRemove -= OnRemove;
        base.OnDestroy();
    }

    void _Init()
    {
        ShieldSystem._OnCalculated += RecalculateShieldComp;
        ShieldSystem._OnListen += OnListen;
        ShieldSystem._OnRemove += OnRemove;
    }

    public void OnListen(ICharacter Target, ShieldSystem.ShieldFunc shield)
    {
        AddComp(Target);
        RecalculatedAll(false);
    }

    public void AddComp(ICharacter Character)
    {
        if (__Shields.ContainsKey(Character))
            return;
        var comp = new ShieldComp();
        __Shields[Character] = comp;
        if (Character is BaseCharacter unit && unit.Controller.OrNull()?.hudController.OrNull() is { } bar)
            bar.Init(unit, comp);
    }

    /// <summary>Sends a shield back to its pool, once it has left the system.</summary>
    public void OnRemove(ShieldSystem.ShieldFunc _Shield)
    {
        // The action that made it must not reach it once the pool hands it to another.
        _Shield.Shield.CreateShieldAction?.ForgetShield(_Shield);
        _Shield.Shield.CreateShieldAction = null;
        // An idle shield in the pool would otherwise keep its units and callbacks, and with them a past battle.
        (_Shield.Shield, _Shield._Func, _Shield._Break) = (default, null!, null);
        if (_Shield is ShieldSystem.ShieldTimer timed)
        {
            timed._Tick = null;
            ShieldCreator.Instance.Timers.Free(timed);
        }
        else if (_Shield is ShieldSystem.ShieldInstance instance)
            ShieldCreator.Instance.ShieldInstances.Free(instance);
        RecalculatedAll(false);
    }

    public void RecalculatedAll(bool ReUpdateUI)
    {
        var available = ShieldSystem._AllShields;
        foreach (var kind in DAMAGE_TYPE_IN_GAME)
        {
            foreach (var (unit, comp) in __Shields)
            {
                comp[kind] = SumOf(available, unit, kind);
                if (ReUpdateUI)
                    comp._OnShieldChagned?.Invoke(comp);
            }
        }
    }

    public void RecalculateShieldComp(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior DataAfterCalcuated) =>
        _Calculated(Victim, DataAfterCalcuated.TypeOfDamaged);

    public void _Calculated(ICharacter Victim, DamageType _Type)
    {
        if (!__Shields.TryGetValue(Victim, out var comp))
            return;
        var available = ShieldSystem._AllShields;
        if (!available.Exists(static shield => shield.IsValid()))
            return;
        foreach (var kind in DAMAGE_TYPE_IN_GAME)
            if (EDamageType.IsBlocked(kind, _Type))
                comp[kind] = SumOf(available, Victim, kind);
    }

    /// <summary>Ends every running use of the same shield asset that still shields someone.</summary>
    public void RemoveOwnerPreviousShield(CreateShield ShieldInGame)
    {
        foreach (var action in ShieldAction.AllShields.ToArray())
            if (action.Name == ShieldInGame.Name && action.CacheShieldWithObject.Count > 0)
                action.Reset();
    }

    /// <summary>
    /// Takes every shield off a unit that leaves the battle for good, before its object goes: a shield left behind
    /// would run out later and reach for a unit that is no longer there.
    /// </summary>
    public void Release(ICharacter unit)
    {
        foreach (var action in ShieldAction.AllShields.ToArray())
            action.Forget(unit);
        ShieldSystem.RemoveAllShieldOfCharacter(unit);
        __Shields.Remove(unit);
    }

    public void _InitCharacters(IReadOnlyList<AIController>? units) => __Shields.Clear();

    public void DoUpdate(float deltaTime) => ShieldSystem.DoUpdate(deltaTime);

    public void Clear()
    {
        ShieldAction.Clear();
        ShieldSystem.ClearAll();
    }

    // Counts only the shields that still hold something and have time left.
    static float SumOf(List<ShieldSystem.ShieldFunc> shields, ICharacter unit, DamageType kind)
    {
        var sum = 0f;
        foreach (var shield in shields)
            if (shield.IsValid() && ReferenceEquals(shield.Shield.Target, unit) && shield.Shield.TypeBlock == kind)
                sum += shield.Shield.Amount;
        return sum;
    }
}
