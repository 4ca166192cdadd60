using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Eligos's signature: while he moves toward his master he takes no damage and cannot be chosen, and stays so for a
/// while after he stops beside it; his buffs come as he sets off and as he arrives. At level 30 a run to the master
/// makes his next ultimate cost no health, and the one after costs it again.
/// </summary>
public sealed class SpectuneSign0 : BaseSignature, ISonataNothingTodo
{
    /// <summary>Casts after a run to the master that make the next one cost health again.</summary>
    const int CastsUntilRearmed = 2;

    [Authored]
    public List<KSkill.Action?> BuffWhenMoveList = [];

    [Authored]
    public List<KSkill.Action?> BuffWhenArriveList = [];

    [Authored]
    public float stopDurationBuff;

    [Authored]
    public VFXSettings? VFXTrailWhenMove;

    /// <summary>The arrival heal, in percent of missing health, behind a switch that nothing turns on.</summary>
    [Authored]
    public float HealWhenGetOut;

    [Authored]
    public float Cooldown;

    [Authored]
    public bool isLevel30;

    public BaseCharacter? _Owner;
    public BaseCharacter? master;
    public CCValueTimer moveBuffTimer = new __CCConst(0f);
    public float _CurrentTime;
    public bool isReduceHPInUltimate = true;
    public int cachUltimateUsage;
    public bool isLevel20;

    List<KSkill.Action?> moveBuffs = [];
    List<KSkill.Action?> arriveBuffs = [];
    Action<float>? onMove;
    Action? onEndMove;
    Action<BaseCharacter>? onSwitch;
    Action<Skill>? onUse;
    Action<AbilityController, BaseAbility?>? onStart;

    Action<float> Moving => onMove ??= OnMove;

    Action Stopping => onEndMove ??= OnEndMove;

    Action<BaseCharacter> Switching => onSwitch ??= OnSwitchMaster;

    Action<Skill> Using => onUse ??= _Check;

    Action<AbilityController, BaseAbility?> Starting => onStart ??= CheckUseSkill;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        moveBuffs = HeroActions.Own(moveBuffs, BuffWhenMoveList);
        arriveBuffs = HeroActions.Own(arriveBuffs, BuffWhenArriveList);
        _CurrentTime = Cooldown;
        moveBuffTimer = new __CCConst(stopDurationBuff);
        if (_Owner is null)
            return;
        _Owner.OnStartMove -= Moving;
        _Owner.OnStartMove += Moving;
        _Owner.OnEndMove -= Stopping;
        _Owner.OnEndMove += Stopping;
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            if (skill._AbilityController?.CachingInit is SpectuneAbility1 bond)
            {
                master = bond.cachTarget;
                bond.OnSwitchMaster -= Switching;
                bond.OnSwitchMaster += Switching;
            }
            if (skill.ability is SpectuneUltimateAbility)
            {
                skill.OnUseSkill -= Using;
                skill.OnUseSkill += Using;
            }
        }
    }

    public void OnSwitchMaster(BaseCharacter unit) => master = unit;

    /// <summary>Whether he now heads for his master; with neither a master nor a target, he does.</summary>
    public bool IsTowardMaster() => BaseController.UnitOf(_Owner?.Controller?.target) == master.OrNull();

    public void ResetIgnoreTimer(float seconds)
    {
        if (_Owner is null)
            return;
        TakeProtectionOff();
        moveBuffTimer = new __CCConst(seconds);
        // The states are his own, so that whatever counts his sources sees him as their giver.
        _Owner.DoIgnoreAllDamage(moveBuffTimer, _Owner);
        _Owner.DoCantBeChosen(moveBuffTimer, _Owner);
    }

    void TakeProtectionOff()
    {
        _Owner?.RemoveIgnoreAllDamage(moveBuffTimer, _Owner);
        _Owner?.RemoveCantBeChosen(moveBuffTimer, _Owner);
    }

    public void OnMove(float clipSpeed)
    {
        if (_Owner is null)
            return;
        VFXTrailWhenMove?.Spawn(_Owner._Transform, false, -1f);
        Renew(moveBuffs);
        if (!IsTowardMaster())
        {
            TakeProtectionOff();
            return;
        }
        ResetIgnoreTimer(AbilityManager.TIME_BATTLE);
        if (isLevel30)
            isReduceHPInUltimate = false;
    }

    public void OnEndMove()
    {
        if (_Owner is null)
            return;
        VFXTrailWhenMove?.RemoveAll();
        if (IsTowardMaster())
            ResetIgnoreTimer(stopDurationBuff);
        else
            TakeProtectionOff();
        if (isLevel20 && _CurrentTime > Cooldown && _Owner.CurrentHp < _Owner.MaxHP)
        {
            var amount = (_Owner.MaxHP - _Owner.CurrentHp) * HealWhenGetOut / 100f;
            HealingSystem.Instance.Heal(_Owner, [_Owner], new HealingValue(amount), null, 0f);
            _CurrentTime = 0f;
        }
        Renew(arriveBuffs);
    }

    /// <summary>Each buff taken off and given again, at its own strength.</summary>
    void Renew(List<KSkill.Action?> buffs)
    {
        if (_Owner is null)
            return;
        foreach (var buff in buffs)
        {
            if (buff is not { IsDestroyed: false })
                continue;
            buff.Remove(_Owner, [_Owner], null);
            buff.Act(_Owner, [_Owner], null);
        }
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController is not { } controller || skill.ability is not SpectuneUltimateAbility)
            return;
        controller.OnAbilityBeforeStart -= Starting;
        controller.OnAbilityBeforeStart += Starting;
    }

    public void CheckUseSkill(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not SpectuneUltimateAbility ultimate)
            return;
        var costs = isReduceHPInUltimate;
        if (!costs && ++cachUltimateUsage >= CastsUntilRearmed)
        {
            cachUltimateUsage = 0;
            isReduceHPInUltimate = costs = true;
        }
        ultimate.isReduceHP = costs;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        _CurrentTime += deltaTime;
        if (_Owner is not { IsDied: false })
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
