namespace Ombrelis.Roster;

/// <summary>
/// The Pharmacist's tonic: above a share of his health he doses himself with one list of buffs every interval, below
/// it with another; each state shows its own bubble, and every change of state shakes up his switch buffs afresh.
/// </summary>
public class PharmacistAbility1 : BaseAbility, ISonataNothingTodo
{
    [Authored]
    public float HealthTriggered = 50f;

    [Authored]
    public float HealthLostBuffTriggered;

    [Authored]
    public List<KSkill.Action?> BuffMoreThan50List = [];

    [Authored]
    public List<KSkill.Action?> BuffLessThan50List = [];

    [Authored]
    public float Interval = 1f;

    [Authored]
    public List<KSkill.Action?> BuffWhenSwitchState = [];

    [Authored]
    public VfxChangeInfo? bubbleVfxChangeInfoHealthHigh;

    [Authored]
    public VfxChangeInfo? bubbleVfxChangeInfoHealthLow;

    public float _CurrentInterval;
    public BaseCharacter? _Owner;
    public List<KSkill.Action?> BuffWhenSwitchStateUsed = [];
    public bool isUsingHighBuff;

    // This copy's own state buffs: an action remembers who cast it last, so two Pharmacists sharing the designer's
    // would take each other's tonic off in place of their own.
    List<KSkill.Action?> highBuffs = [];
    List<KSkill.Action?> lowBuffs = [];

    /// <summary>The bubble shown: 0 low, 1 high. It starts at 0 under the high bubble, so the first update switches.</summary>
    public int vfxIndex;

    public EffectBehaviour? bubbleVfx;

    System.Action<CCharacter, float, float>? onHp;

    System.Action<CCharacter, float, float> LostHp => onHp ??= OnLostHPGainBuff;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        BuffWhenSwitchStateUsed.AddRange(KScriptableObject.CopyAll(BuffWhenSwitchState));
        highBuffs = HeroActions.Own(highBuffs, BuffMoreThan50List);
        lowBuffs = HeroActions.Own(lowBuffs, BuffLessThan50List);
        _CurrentInterval = Interval;
        bubbleVfx = _Owner is null
            ? null
            : HeroLooks.Keep(this, bubbleVfxChangeInfoHealthHigh?.InitChange(_Owner.Transform));
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is null)
            return;
        if (_Owner.CurrentHpPercent < HealthTriggered)
        {
            if (vfxIndex != 0)
            {
                vfxIndex = 0;
                ChangeVFXBubble(bubbleVfxChangeInfoHealthLow);
            }
            if (_CurrentInterval > Interval)
            {
                _CurrentInterval = 0f;
                BuffWhenHealthLow();
            }
        }
        else
        {
            if (vfxIndex != 1)
            {
                vfxIndex = 1;
                ChangeVFXBubble(bubbleVfxChangeInfoHealthHigh);
            }
            if (_CurrentInterval > Interval)
            {
                _CurrentInterval = 0f;
                isUsingHighBuff = true;
                BuffWhenHealthHigh();
            }
        }
        if (_Owner.CurrentHpPercent < HealthLostBuffTriggered && isUsingHighBuff)
        {
            isUsingHighBuff = false;
            HeroActions.Remove(highBuffs, _Owner, [_Owner]);
        }
        _CurrentInterval += deltaTime;
        if (_Owner.IsDied)
            _IsCompleted = true;
    }

    /// <summary>The new state's bubble, its switch buffs shaken up again, and its first dose at the next update.</summary>
    public void ChangeVFXBubble(VfxChangeInfo? bubble)
    {
        _CurrentInterval = Interval;
        if (_Owner is null)
            return;
        var power = _Owner.GetPowerSpellFactor();
        foreach (var action in BuffWhenSwitchStateUsed)
        {
            if (action is not { IsDestroyed: false })
                continue;
            action.Remove(_Owner, [_Owner], power);
            action.Act(_Owner, [_Owner], power);
        }
        HeroLooks.Drop(this, bubbleVfx);
        bubbleVfx = HeroLooks.Keep(this, bubble?.InitChange(_Owner.Transform));
    }

    public void BuffWhenHealthLow() => HeroActions.Apply(lowBuffs, _Owner, [_Owner!]);

    public void BuffWhenHealthHigh() => HeroActions.Apply(highBuffs, _Owner, [_Owner!]);

    /// <summary>A health watch for a designer who hooks it; it lets go of itself once he falls into the low state.</summary>
    public void OnLostHPGainBuff(CCharacter unit, float previous, float current)
    {
        if (current < HealthTriggered && _Owner is not null)
            _Owner.OnChangeHPPercent -= LostHp;
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }

    public override void Exit(AbilityController controller)
    {
        HeroLooks.Drop(this, bubbleVfx);
        bubbleVfx = null;
    }

    public override void TurnOffVFX() { }
}
