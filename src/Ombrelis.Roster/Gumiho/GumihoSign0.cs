using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Gumiho's signature: every unit her skills hit leaves her a spirit, each one sharpening her attack; with enough of
/// them her ultimate flies as a darker knot. And the first time each enemy comes near her, once a cool-down has run,
/// she casts her ultimate at it on the spot without spending fury.
/// </summary>
public sealed class GumihoSign0 : BaseSignature
{
    [Authored]
    public float PercentAttack;

    [Authored]
    public int MaxSpirit;

    [Authored]
    public int AmountSpiritTrigger;

    [Authored]
    public float CooldownTime;

    [Authored]
    public TargetBehaviour? Term;

    [Authored]
    public DarkJavelin? _Knot;

    [Authored]
    public VFXSettings? _Soul;

    int _Spirit;
    public CCProgress? _Cooldown;
    public BaseCharacter? Owner;
    public __BuffConst? Attack;
    public List<ICharacter> _BeMarked = [];
    public GumihoUltimate? Ultimate;
    public InsideShape _Shape = new();
    public Transform? _RotatePoint;

    System.Action<IAbilityExecuter, List<ICharacter>>? onTake;
    System.Action<Skill>? onPrev;
    System.Action<AbilityController, BaseAbility?>? onRefine;
    System.Action<CCharacter, Skill>? onRemove;

    System.Action<IAbilityExecuter, List<ICharacter>> Take => onTake ??= _TakeSpirit;
    System.Action<Skill> PrevHook => onPrev ??= Prev;
    System.Action<AbilityController, BaseAbility?> RefineHook => onRefine ??= Refine;
    System.Action<CCharacter, Skill> RemoveHook => onRemove ??= RemoveMana;

    /// <summary>Spirits held, 0 to the most she may hold.</summary>
    public int Spirit => _Spirit;

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        _Spirit = 0;
        _Cooldown = new CCProgress(CooldownTime);
        _Cooldown.ForceEnd();
        if (Owner is not { } gumiho)
            return;
        Attack = new __BuffConst(TimerConstant.TIME_BATTLE, 0f, 0f);
        gumiho.DoModifyAttackDamage(Attack, this);
        gumiho.skillController?.OnAnotherAbility += Take;
        Ultimate = gumiho.skillController?.FindUltimateSkill() as GumihoUltimate;
        Ultimate?.OnUseSkill += PrevHook;
        _Shape = new InsideShape
        {
            Interval = 1f / 60f,
            TimeExists = TimerConstant.TIME_BATTLE,
            _InToZone = IntoZone,
            _InZone = InZone,
            _OutZone = OutZone,
            _MoveOut = MoveOutZone,
            _OnCompleted = ZoneCompleted,
            CharacterInPlace = [],
        };
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        _Cooldown?.DoUpdate(deltaTime);
        if (Owner is not { } gumiho || !gumiho.IsAlive() || _Cooldown?.IsCompleted() != true)
            return;
        var near = Term?.Func(gumiho, controller.Marker?.Position ?? gumiho.Position) ?? [];
        _Shape.DoUpdate(controller.Caster, [.. near], deltaTime, null);
    }

    /// <summary>The first unit near her that she has not marked yet draws a free ultimate.</summary>
    public void InZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (_Cooldown?.IsCompleted() != true || units.Count == 0 || Ultimate is not { } ultimate)
            return;
        var fresh = units.FirstOrDefault(unit => !_BeMarked.Contains(unit));
        if (fresh is null)
            return;
        _BeMarked.Add(fresh);
        _Cooldown.ResetTimer();
        ultimate.TargetFounded = fresh as BaseCharacter;
        ultimate._FuncMana = RecalculateMana;
        ultimate.RequestUseSkill();
        Owner?.OnUseSkill += RemoveHook;
    }

    static void IntoZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    static void OutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    static void MoveOutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    static void ZoneCompleted(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    /// <summary>The forced cast leaves her fury where it was.</summary>
    public float RecalculateMana(UltimateSkill ultimate)
    {
        if (ultimate is GumihoUltimate own)
            own._FuncMana = null;
        return Owner?.Fury ?? 0f;
    }

    public void RemoveMana(CCharacter unit, Skill skill)
    {
        if (!ReferenceEquals(skill, Ultimate) || Ultimate is null)
            return;
        Ultimate._FuncMana = null;
        Owner?.OnUseSkill -= RemoveHook;
    }

    /// <summary>A spirit for each unit one of her skills reached, up to the most she may hold.</summary>
    public void _TakeSpirit(IAbilityExecuter caster, List<ICharacter> units)
    {
        if (Owner is not { } gumiho)
            return;
        // A new spinning holder whenever she holds no spirit yet; the spirits gather on the latest.
        if (_Spirit == 0)
        {
            var holder = new SceneObject("GumihoSpirits");
            holder.SetParent(gumiho.SceneObject);
            holder.Transform.Position = gumiho.Transform.Position;
            _RotatePoint = holder.Transform;
            _RotatePoint.TweenSpin(new(0f, 360f, 0f), 3f).SetLoops(99);
        }
        foreach (var _ in units)
        {
            if (_Spirit < MaxSpirit && _RotatePoint is not null && _Soul?.Spawn(_RotatePoint, false) is { } soul)
            {
                var forward = gumiho.Transform.Forward;
                var turn = Quaternion.AngleAxis(RandomStream.Looks.Range(60, 90) * _Spirit, Vector3.Up);
                soul.Transform.LocalPosition =
                    turn * new Vector3(1.5f * forward.X, RandomStream.Looks.Range(0.5f, 1.5f), 1.5f * forward.Z);
            }
            _Spirit = Math.Clamp(_Spirit + 1, 0, MaxSpirit);
        }
        Attack?.percent = PercentAttack * _Spirit;
    }

    public void Prev(Skill ultimate)
    {
        if (_Spirit >= AmountSpiritTrigger && ultimate._AbilityController is { } abilities)
            abilities.OnAbilityBeforeStart += RefineHook;
    }

    /// <summary>For one cast, the ultimate flies the darker knot in place of its own.</summary>
    public void Refine(AbilityController controller, BaseAbility? next)
    {
        controller.OnAbilityBeforeStart -= RefineHook;
        if (next is GumihoUltimateAbility ability && _Knot is { } knot)
            ability.Init = () => knot.DeepCopy();
    }

    public override void Exit(AbilityController controller)
    {
        if (Owner is { } gumiho)
        {
            if (Attack is not null)
                gumiho.RemoveModifyAttackDamage(Attack, this);
            gumiho.skillController?.OnAnotherAbility -= Take;
            Ultimate?.OnUseSkill -= PrevHook;
        }
        Clear();
    }

    public override void Clear()
    {
        _RotatePoint?.SceneObject.OrNull()?.Destroy();
        _RotatePoint = null;
    }
}
