/*
 * Puts a set of timed effects on the caster and ends them with the cast. Initialize empties her
 * fury, works out one length from Duration and her modifiers, and gives it to the effects it
 * builds. DoUpdate counts time against that length, and Interup ends the cast when she dies. Exit
 * releases the holds, the fury block and the stun effect. The attack and attack speed buffs stay
 * in their fields between casts and are restarted instead of added again.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Swift's ultimate: for a while nothing holds her, moves her or, if the designers allow, fells her; she strikes
/// harder and faster, shrugs off debuffs, gains no fury, and each blow may stun the unit it hits.
/// </summary>
public class SwiftUltimateAbility : BaseAbility, IAbilityTag
{
    const float FullDebuffResist = 100f;

    [Authored]
    public float Duration;

    public TimerValue _Timer = new();
    public float _Current;

    [Authored]
    public Material? materialToChange;

    /// <summary>Above 0, she cannot die while it lasts.</summary>
    [Authored]
    public float Immortal;

    [Authored]
    public float PercentAttack;

    [Authored]
    public float PercentAttackSpeed = 100f;

    [Authored]
    public float PercentStun;

    [Authored]
    public float TimeStun;

    public StunOnHit? _Effect;
    public BaseCharacter? _Owner;
    public CCValueTimer? _Immune;
    public CCValueTimer? _Immortal;
    public CCValueTimer? _CantCangedPosition;
    public __BuffTimer? Attack;
    public __BuffConst? AttackSpeed;
    public bool IsBuffed;

    Func<int, int>? onMana;
    Func<int, int> NoMana => onMana ??= DontReiveMana;

    System.Action<CCharacter>? onDead;
    System.Action<CCharacter> Dead => onDead ??= Interup;

    public int A_Tag => (int)AbilityTag.SwiftUltimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        _IsCompleted = false;
        if (_Owner is not { } swift)
        {
            _IsCompleted = true;
            return;
        }
        swift.Fury = 0f;
        _Current = 0f;
        _Timer = new TimerValue(Duration);
        var length = _Timer.Accept(controller.GetAllModifier(swift));
        _Timer._Value = length;
        if (AttackSpeed is null)
        {
            AttackSpeed = new __BuffConst(length, PercentAttackSpeed, 0f);
            swift.DoModifyAttackSpeed(AttackSpeed, this);
        }
        AttackSpeed.ResetTimer();
        // Removed first so that a cast begun before the last one was closed still leaves a single
        // block.
        swift.PrevExecuteManaChange -= NoMana;
        swift.PrevExecuteManaChange += NoMana;
        // A cast that starts while the flag is still set skips this part, so the view, the
        // material and the stun effect are not applied twice.
        if (!IsBuffed)
        {
            IsBuffed = true;
            ViewUltimate.Add(swift, this, [swift]);
            if (materialToChange is not null)
                FillColorModel.Change(swift, materialToChange, false);
            if (PercentAttack > 0f && Attack is null)
            {
                Attack = new __BuffTimer(length, PercentAttack, 0f);
                swift.DoModifyAttackDamage(Attack, this);
            }
            SetEffect();
        }
        Attack?.ResetTimer();
        // A fresh hold for each cast, kept in a field so that Exit can complete it early.
        _Immune = new __CCConst(length);
        swift.DoImmune(_Immune, this);
        // Her death ends the cast; each cast holds on of its own, and each hold lets go as it fires.
        swift.OnRealDead += Dead;
        // Immortal is only a switch here: at 3, with a length of 8, the hold is built for 8.
        if (Immortal > 0f)
        {
            _Immortal = new __CCConst(length);
            swift.DoImmortal(_Immortal, this);
        }
        _CantCangedPosition = new __CCConst(length);
        swift.DoCantChangedPosition(_CantCangedPosition, this);
        swift.DoModifyResistDebuff(new SoftCCValueTimer(length, 0f, FullDebuffResist), this);
    }

    public void SetEffect()
    {
        // A chance or a stun time of zero or less means no effect is attached at all.
        if (PercentStun <= 0f || TimeStun <= 0f || _Owner is null)
            return;
        _Effect ??= new StunOnHit();
        // The same object serves later casts, so its counters are cleared before it is attached
        // again.
        _Effect.Init();
        _Effect._Owner = _Owner;
        _Effect.type = EEffectOnNormalAttack.OnTarget;
        _Effect.stack = 1;
        _Effect.TimeStun = TimeStun;
        // The chance is read only here, so a new PercentStun, such as the one SwiftRelicAbility
        // writes, counts from the next call.
        _Effect._PercentApplyEffect = PercentStun;
        _Effect.AmountExecuteEffect = -1;
        _Owner.AddEffectOnNormalAttack(_Effect);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        _Current += deltaTime;
        if (_Current >= _Timer._Value || _Owner is not { IsDied: false })
        {
            IsBuffed = false;
            _IsCompleted = true;
        }
    }

    public override void Exit(AbilityController controller)
    {
        // These fields are null until a cast has set them, hence the null checks; the holds are
        // released before the owner check because completing them does not need her.
        _Immune?.Completed();
        if (_Immortal is not null)
            _Owner?.RemoveImmortal(_Immortal, this);
        _CantCangedPosition?.Completed();
        if (_Owner.OrNull() is not { } swift)
            return;
        ViewUltimate.Remove(this);
        swift.PrevExecuteManaChange -= NoMana;
        swift.Controller?.ChessPrefabTransformInformation.OrNull()?.Revert();
        if (_Effect is not null)
            swift.RemoveEffect(_Effect);
    }

    public void Interup(CCharacter unit)
    {
        _IsCompleted = true;
        // Takes off one subscription per call: after three casts, her death calls this three times
        // and clears all three.
        unit.OnRealDead -= Dead;
    }

    public int DontReiveMana(int mana) => 0;

    public override void TurnOffVFX() { }
}
