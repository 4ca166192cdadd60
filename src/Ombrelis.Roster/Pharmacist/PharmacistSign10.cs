using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// The Pharmacist's second signature: each draught also mends a share of the health he has lost and may make him
/// proof against crowd control while it lasts, and every foe that falls meanwhile hardens him for a while.
/// </summary>
public class PharmacistSign10 : BaseSignature, ISonataNothingTodo
{
    const string HeroDied = "OnHeroDied";

    /// <summary>Kept for the assets that carry it; nothing reads it.</summary>
    [Authored]
    public int RangeAnotherDead = 1;

    /// <summary>A fraction of the health he has lost, mended at each cast.</summary>
    [Authored]
    public float PercentHealingMissing;

    /// <summary>Points of damage reduction after each enemy's fall; 0 or less gives none.</summary>
    [Authored]
    public float PercentDecreaseDamaged;

    [Authored]
    public float DurationDecreaseDamaged;

    [Authored]
    public bool IsImmuneCrownControl;

    public BaseCharacter? _Owner;
    public SoftCCValueTimer? _DecreaseDamaged;
    public CCValueTimer? _Immune;
    public bool _IsUltimatedUsing;

    System.Action<Skill>? onUse;
    System.Action<BusMessage>? onDied;
    System.Action? onDone;

    System.Action<Skill> Use => onUse ??= AddExtraPower;
    System.Action<BusMessage> Died => onDied ??= Execute;
    System.Action Done => onDone ??= Completed;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        _IsUltimatedUsing = false;
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill is not UltimateSkill)
                continue;
            skill.OnUseSkill -= Use;
            skill.OnUseSkill += Use;
        }
        MessageBus.Unsubscribe(HeroDied, Died);
        MessageBus.Subscribe(HeroDied, Died);
    }

    public void AddExtraPower(Skill skill)
    {
        if (_Owner is null)
            return;
        var missing = PercentHealingMissing * (1f - _Owner.CurrentHpPercent / 100f) * _Owner.MaxHP;
        HealingSystem.Instance.Heal(_Owner, [_Owner], new HealingValue(missing), null, 0f);
        // A cast that follows one still running takes off what that one put on before arming its own.
        Completed();
        _IsUltimatedUsing = true;
        if (PercentDecreaseDamaged > 0f)
        {
            _DecreaseDamaged = new SoftCCValueTimer(DurationDecreaseDamaged, 0f, 0f);
            _Owner.DoModifyPercentDecreaseDamge(_DecreaseDamaged, this);
        }
        if (IsImmuneCrownControl)
        {
            _Immune = new CCValueTimer(0f, IsForce: true);
            _Owner.DoImmune(_Immune, this);
        }
        if (skill._AbilityController is { } cast)
        {
            // One hook for every cast: the copy is the same each time.
            cast.OnCompleted -= Done;
            cast.OnCompleted += Done;
        }
    }

    /// <summary>An enemy has fallen during the draught: the reduction holds for a while from now.</summary>
    public void Execute(BusMessage message)
    {
        if (
            _Owner is null
            || message.Data is not SceneObject body
            || body.GetComponent<BaseCharacter>() is not { } dead
            || !KRulesFind.IsNotFriend(dead, _Owner)
            || !_IsUltimatedUsing
            || PercentDecreaseDamaged <= 0f
            || _DecreaseDamaged is null
        )
            return;
        _DecreaseDamaged.ResetTimer();
        _DecreaseDamaged.TotalTime = DurationDecreaseDamaged;
        _DecreaseDamaged.flatValue = PercentDecreaseDamaged;
        _Owner.OnResetSoft?.Invoke(_DecreaseDamaged, this, _Owner);
    }

    public void Completed()
    {
        _IsUltimatedUsing = false;
        if (_Owner is null)
            return;
        if (_DecreaseDamaged is not null)
            _Owner.RemoveModifyPercentDecreaseDamge(_DecreaseDamaged, this);
        if (_Immune is not null)
            _Owner.RemoveImmune(_Immune, this);
        (_DecreaseDamaged, _Immune) = (null, null);
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => MessageBus.Unsubscribe(HeroDied, Died);

    public override void Clear() => MessageBus.Unsubscribe(HeroDied, Died);
}
