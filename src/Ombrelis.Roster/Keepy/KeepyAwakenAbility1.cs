namespace Ombrelis.Roster;

/// <summary>
/// The awakened Keepy's store: part of every loss of health is kept as virtual health, drawn at the end of her bar,
/// and she gets it all back by walking a few cells or at once when she kills, once a cooldown has passed; each use
/// empties it and restarts her buffs, and the skill ends with her.
/// </summary>
public class KeepyAwakenAbility1 : BaseAbility, IAbilityTag, ISonata
{
    const float TallyInterval = 1f / 6f;

    /// <summary>The relic may overwrite it at the start of the battle; it is read at each loss.</summary>
    [Authored]
    public float PercentCached;

    [Authored]
    public int Hex;

    [Authored]
    public bool IsHealWhenKill;

    [Authored]
    public List<KSkill.Action?> BuffWhenComsume = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> consumeBuffsUsed = [];

    public HPBarController? HPBar;
    public BaseCharacter? _Keppy;
    public CharacterMovement? _MovementKeppy;
    public Vector2Int _OldGrid;
    public int _DistanceMoved;
    public float _HpCached;
    public float _currentTime;

    [Authored]
    public float Cooldown;

    public bool isOnCooldown;
    public float currentCooldown;
    public float _percentCached;

    /// <summary>Told after each use of the store, with the health it gave back.</summary>
    public event KeepyHeal? _Healed;

    System.Action<CCharacter, long, float>? onHp;
    System.Action? onCheck;
    System.Action? onEndMove;
    System.Action<float>? onStartMove;
    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<CCharacter, long, float> Hp => onHp ??= HpChanged;
    System.Action Tally => onCheck ??= Check;
    System.Action EndMove => onEndMove ??= __EndMove;
    System.Action<float> StartMove => onStartMove ??= __Move;
    System.Action<CCharacter, CCharacter> Kill => onKill ??= KillCheck;

    public int A_Tag => (int)AbilityTag.KeppyAbility1;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Keppy = controller.Caster as BaseCharacter;
        _Healed = null;
        consumeBuffsUsed = HeroActions.Own(consumeBuffsUsed, BuffWhenComsume);
        (isOnCooldown, currentCooldown, _IsCompleted) = (false, 0f, false);
        if (_Keppy is null)
            return;
        (_currentTime, _DistanceMoved, _HpCached, _percentCached) = (0f, 0, 0f, 0f);
        (HPBar, _MovementKeppy) = KeepyMoves.Hook(_Keppy, StartMove, EndMove, Hp, Tally, IsHealWhenKill ? Kill : null);
        _OldGrid = _Keppy.GridPoint;
    }

    public void HpChanged(CCharacter owner, long previous, float current)
    {
        if (_Keppy is null)
            return;
        (_HpCached, _percentCached) = KeepyMoves.Stored(_HpCached, _Keppy.MaxHP, previous, current, PercentCached);
        HPBar?.HealthBarFade.HpVirtual?.FillAmount = _percentCached;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Keppy is null || _Keppy.IsDied)
        {
            _IsCompleted = true;
            return;
        }
        if (isOnCooldown)
            currentCooldown += deltaTime;
        _currentTime += deltaTime;
        if (_currentTime < TallyInterval)
            return;
        _currentTime = 0f;
        Check();
    }

    public void Check()
    {
        if (_Keppy is null)
            return;
        var cell = BoardGeometryHexagon.KGridFromPoint(_Keppy.Position);
        if (cell.GridValid())
        {
            _DistanceMoved += KMathf.HexRange(_OldGrid, cell);
            _OldGrid = cell;
        }
        HealCheck();
    }

    bool CanUse => !isOnCooldown || currentCooldown > Cooldown;

    /// <summary>One use per tally, however far she went.</summary>
    public void HealCheck()
    {
        if (_DistanceMoved < Hex || !CanUse)
            return;
        _DistanceMoved -= Hex;
        UseStore();
    }

    public void KillCheck(CCharacter killer, CCharacter victim)
    {
        if (!CanUse)
            return;
        _DistanceMoved = 0;
        UseStore();
    }

    /// <summary>The store is given back whole and emptied.</summary>
    void UseStore()
    {
        if (_Keppy is null)
            return;
        _HpCached = MathF.Min(_Keppy.MaxHP - _Keppy.CurrentHp, _HpCached);
        var healed = HealingSystem.Instance.Heal(
            _Keppy,
            [_Keppy],
            new HealingValue(_HpCached),
            _Keppy.GetPowerSpellFactor(),
            0f
        );
        if (healed.Length > 0)
            _Healed?.Invoke(_Keppy, healed[0]);
        _HpCached = 0f;
        HPBar?.HealthBarFade.HpVirtual?.FillAmount = 0f;
        GainBuffWhenConsume();
    }

    /// <summary>Each buff is taken off and put on again, so that it restarts rather than stacks.</summary>
    public void GainBuffWhenConsume()
    {
        if (_Keppy is not null)
        {
            foreach (var buff in consumeBuffsUsed)
            {
                if (buff is not { IsDestroyed: false })
                    continue;
                buff.Remove(_Keppy, [_Keppy], null);
                buff.Act(_Keppy, [_Keppy], null);
            }
        }
        (currentCooldown, isOnCooldown) = (0f, true);
    }

    public void __Move(float speed) { }

    public void __EndMove() => Check();

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        if (_Keppy is null || resurrected != _Keppy || _Keppy.Controller?.hudController.OrNull() is not { } bar)
            return;
        HPBar = bar;
        var fade = bar.HealthBarFade;
        fade.HpVirtual?.SetActive(true);
        _HpCached = Math.Clamp(_HpCached, 0f, MathF.Max(_Keppy.MaxHP - _Keppy.CurrentHp, 0f));
        fade.HpVirtual?.FillAmount = _percentCached;
        fade.ReUpdateVirtual(-1f);
    }

    public override void Exit(AbilityController controller) => Unhook();

    protected override void OnDestroy() => Unhook();

    void Unhook()
    {
        if (_Keppy.OrNull() is not { } keepy)
            return;
        keepy.OnHPChange -= Hp;
        if (_MovementKeppy is not null)
            _MovementKeppy.OnMovedToDesPos -= Tally;
    }

    public override void TurnOffVFX() { }
}
