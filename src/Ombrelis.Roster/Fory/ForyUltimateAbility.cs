namespace Ombrelis.Roster;

/// <summary>
/// Fory's ultimate: she pays in health, or in fury when her health is low, and then pours a share of her fury into the
/// friends around her at every pulse, with more for them when she cast it nearly empty.
/// </summary>
public class ForyUltimateAbility : BaseAbility
{
    public BaseCharacter? _Owner;

    [Authored]
    public float Range;

    [Authored]
    public VFXSettings? VFX;

    [Authored]
    public float PercentHPLost;

    /// <summary>The relic may overwrite it at each use, before the cast starts.</summary>
    [Authored]
    public float PercentHPNotReduce;

    [Authored]
    public float PercentManaLostIfHPTrigger;

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    public List<KSkill.Action?> BuffListUsed = [];
    public bool isHealOvertime;
    public float AmountManaShare;

    [Authored]
    public bool isLevel2;

    [Authored]
    public float PercentManaCheckToKeep;

    [Authored]
    public float AllyBonusManaWhenForyKeepMana;

    public bool isActivateLevel2Buff;

    [Authored]
    public List<KSkill.Action?> BuffListWhenKeepMana = [];

    public List<KSkill.Action?> BuffListWhenKeepManaUsed = [];
    public float CachManaInit;
    public float currentOverTime;
    public float amount;

    [Authored]
    public float Interval;

    [Authored]
    public float ManaPercentSharedPerInterval;

    [Authored]
    public float TimeExists;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        // Each cast runs on its own clock and copies, also when a copy is entered again.
        (currentOverTime, amount, _IsCompleted, isHealOvertime, isActivateLevel2Buff) = (0f, 0f, false, false, false);
        HeroActions.Renew(BuffListUsed, BuffList);
        HeroActions.Renew(BuffListWhenKeepManaUsed, BuffListWhenKeepMana);
        if (_Owner is null)
            return;
        if (isLevel2 && _Owner.Fury < PercentManaCheckToKeep / 100f * _Owner.MaxFury)
            isActivateLevel2Buff = true;
        if (_Owner.CurrentHpPercent > PercentHPNotReduce)
            _Owner.CurrentHp -= MathF.Truncate(_Owner.CurrentHp * PercentHPLost / 100f);
        else
        {
            _Owner.Fury -= _Owner.Fury * PercentManaLostIfHPTrigger / 100f;
            isHealOvertime = true;
        }
        InitAOE();
        DoActions(controller, 0f);
    }

    public void InitAOE()
    {
        VFX?.RemoveAll();
        if (_Owner is not null)
            VFX?.Spawn(_Owner.Transform, false, -1f);
    }

    /// <summary>One pulse: her share leaves her even when nobody is there to take it.</summary>
    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (_Owner is null)
            return;
        amount++;
        var allies = FinderCharacter.FindAOECharacter(_Owner, _Owner.Position, Range, RelationShip.Teamate);
        allies.Remove(_Owner);
        _Owner.skillController?.OnAnotherAbility?.Invoke(_Owner, allies);
        CachManaInit = _Owner.Fury;
        if (isHealOvertime)
            ActAlone(BuffListUsed, _Owner);
        AmountManaShare = CachManaInit * ManaPercentSharedPerInterval / 100f;
        _Owner.Fury = MathF.Max(_Owner.Fury - AmountManaShare, 0f);
        if (allies.Count == 0)
            return;
        AmountManaShare /= allies.Count;
        foreach (var unit in allies)
        {
            if (unit is not CCharacter ally)
                continue;
            ally.Fury += AmountManaShare;
            if (!isActivateLevel2Buff)
                continue;
            ActAlone(BuffListWhenKeepManaUsed, ally);
            ally.Fury += AllyBonusManaWhenForyKeepMana;
        }
    }

    void ActAlone(List<KSkill.Action?> actions, ICharacter unit)
    {
        foreach (var action in actions)
        {
            if (action is { IsDestroyed: false })
                action.Act(_Owner!, [unit], null);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        currentOverTime += deltaTime;
        if (TimeExists <= currentOverTime)
            _IsCompleted = true;
        if (currentOverTime >= Interval * amount)
            DoActions(controller, deltaTime);
    }

    public override void Exit(AbilityController controller) => VFX?.RemoveAll();

    public override void TurnOffVFX() { }
}
