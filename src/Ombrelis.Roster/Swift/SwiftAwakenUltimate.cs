namespace Ombrelis.Roster;

/// <summary>
/// Awakened Swift's ultimate: she is buffed, the foes around her weakened, and for its length every hold aimed at her
/// fails and stuns, once each cast, the hero who tried; she gains no fury meanwhile.
/// </summary>
public class SwiftAwakenUltimate : BaseAbility, IAbilityTag
{
    [Authored]
    public float Duration;

    public TimerValue _Timer = new();
    public float _Current;
    public BaseCharacter? _Owner;

    /// <summary>Seconds of the stun each hero that tries to hold her takes.</summary>
    [Authored]
    public float StunDuration;

    [Authored]
    public VFXSettings? _Vfx;

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    public List<KSkill.Action?> BuffListUsed = [];

    [Authored]
    public List<KSkill.Action?> EnemyDebuffList = [];

    public List<KSkill.Action?> EnemyDebuffListUsed = [];

    [Authored]
    public TargetBehaviour? AOERange;

    public List<BaseCharacter> CacheCounterCC = [];

    Func<CCharacter, CCValueTimer, bool>? onBlock;
    Func<CCharacter, CCValueTimer, bool> Block => onBlock ??= CheckBlockCC;
    Action<object?, object>? onBlocked;
    Action<object?, object> Blocked => onBlocked ??= OnRecieveCC;
    Func<int, int>? onMana;
    Func<int, int> NoMana => onMana ??= DontReiveMana;

    public int A_Tag => (int)AbilityTag.SwiftUltimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        _IsCompleted = false;
        _Current = 0f;
        if (_Owner is not { } swift)
        {
            _IsCompleted = true;
            return;
        }
        swift.Fury = 0f;
        _Vfx?.Spawn(swift._Transform, false, -1f);
        _Timer = new TimerValue(Duration);
        _Timer._Value = _Timer.Accept(controller.GetAllModifier(swift));
        // One copy serves every cast, so each cast starts from fresh copies rather than piling on the earlier ones.
        HeroActions.Renew(BuffListUsed, BuffList);
        HeroActions.Renew(EnemyDebuffListUsed, EnemyDebuffList);
        CacheCounterCC.Clear();
        foreach (var buff in BuffListUsed)
            buff?.Act(swift, [swift], null);
        if (EnemyDebuffListUsed.Count > 0)
        {
            var foes = AOERange?.Func(controller.Caster, swift.Transform.Position) ?? [];
            foreach (var debuff in EnemyDebuffListUsed)
                debuff?.Act(swift, foes, null);
        }
        swift.FBlockCC -= Block;
        swift.FBlockCC += Block;
        swift.OnBlockBySkill -= Blocked;
        swift.OnBlockBySkill += Blocked;
        swift.PrevExecuteManaChange -= NoMana;
        swift.PrevExecuteManaChange += NoMana;
    }

    public bool CheckBlockCC(CCharacter unit, CCValueTimer timer) => true;

    /// <summary>A hero that tried to hold her is stunned, once a cast; summons, copies, walls and bosses are not.</summary>
    public void OnRecieveCC(object? source, object victim)
    {
        if (
            _Owner is not { } swift
            || source is not BaseCharacter hero
            || ReferenceEquals(hero, swift)
            || hero.Id == swift.Id
            || !hero.IsAlive()
            || hero._Type != CharacterType.Character
            || CacheCounterCC.Contains(hero)
        )
            return;
        hero.DoStun(new CCValueTimer(StunDuration), swift);
        CacheCounterCC.Add(hero);
    }

    public int DontReiveMana(int mana) => 0;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        _Current += deltaTime;
        if (_Current > Duration)
        {
            Exit(controller);
            _IsCompleted = true;
        }
        if (_Owner is not { IsDied: false })
            _IsCompleted = true;
    }

    /// <summary>Runs at the end of the cast and again when the skill closes it, so a second call finds nothing left.</summary>
    public override void Exit(AbilityController controller)
    {
        _Vfx?.RemoveAll();
        CacheCounterCC.Clear();
        if (_Owner.OrNull() is not { } swift)
            return;
        ViewUltimate.Remove(this);
        swift.Controller?.ChessPrefabTransformInformation.OrNull()?.Revert();
        swift.FBlockCC -= Block;
        swift.OnBlockBySkill -= Blocked;
        swift.PrevExecuteManaChange -= NoMana;
        HeroActions.Remove(BuffListUsed, swift, [swift]);
        foreach (var buff in BuffListUsed)
            buff?.DestroyNow();
        BuffListUsed.Clear();
    }

    public override void TurnOffVFX() { }
}
