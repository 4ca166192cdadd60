/*
 * Runs one cast as a series of volleys timed by its own clock. Initialize resets the cast, looks
 * up the passive and fires the first volley at once; DoUpdate then ends the cast when due, fires
 * extra volleys as their times come and advances the clock. Extra volleys wait until Extend puts
 * the authored delay into Interval, after enough units are found or a hooked kill. Each volley
 * uses a deep copy of its damage, which OnHeroCreatingDamage listeners may alter, and ends in
 * RecordDeaths.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Iris's ultimate: a volley on every unit in her range that pierces by her pierce gain; hitting enough
/// of them, or a kill, earns more volleys and more time, and every volley reports how many it has felled.
/// </summary>
public class IrisAwakenUltimate : BaseAbility
{
    /// <summary>The interval that stands for no extra volleys.</summary>
    const float NoExtraVolleys = 99f;

    public IrisAwakenAbility1? _Ability;
    public BaseCharacter? _Owner;

    [Authored]
    public List<KSkill.Action?> DebuffList = [];

    public List<KSkill.Action?> DebuffListUsed = [];

    [Authored]
    public PrevFindPositionToPerform? PositionLookAt;

    [Authored]
    public TargetBehaviour? Range;

    [Authored]
    public VFXSettings? VFX;

    [Authored]
    public float Duration;

    /// <summary>
    /// Working copy of Duration, because Extend lengthens it for the current cast only.
    /// </summary>
    public float DurationUsed = 1f;

    [Authored]
    public float DelayBeforeSecondShot;

    [Authored]
    public int ExtraArrorAmount;

    public int currentExtraArrowAmount = 1;
    public float Interval = NoExtraVolleys;

    [Authored]
    public CreateDamageReduceResWithCrit? FirstDamage;

    [Authored]
    public CreateDamage? SecondDamage;

    [Authored]
    public float TargetCountForExtraAttack;

    public float IgnoreAmountFromPassive = -1f;
    public float _CurrentTime;
    /// <summary>
    /// Number of the next extra volley, counted from 1; multiplied by Interval it gives the time
    /// that volley falls due.
    /// </summary>
    public float _AmountTick = 1f;
    public List<KSkill.Action?> BuffUsed = [];

    [Authored]
    public bool isShootBonusArrowWhenKill;

    public bool HasKillEnemy;
    public bool HasHitMultipleEnemy;

    /// <summary>Raised after a volley with how many units this cast's volleys have felled so far.</summary>
    public event System.Action<int>? OnUltiKill;

    public List<ICharacter> CheckHeroDiedList = [];

    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<CCharacter, CCharacter> Kill => onKill ??= OnKillEnemy;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        (_IsCompleted, DurationUsed, _CurrentTime, _AmountTick, Interval) = (false, Duration, 0f, 1f, NoExtraVolleys);
        _Owner = controller.owner as BaseCharacter;
        currentExtraArrowAmount = 1;
        HasKillEnemy = false;
        HasHitMultipleEnemy = false;
        CheckHeroDiedList = [];
        HeroActions.Renew(DebuffListUsed, DebuffList);
        if (_Owner is null)
            return;
        if (isShootBonusArrowWhenKill)
        {
            // Hooked ahead of the first volley, so that a kill it makes can already earn the
            // extension.
            _Owner.OnKill -= Kill;
            _Owner.OnKill += Kill;
        }
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            if (skill._AbilityController?.CachingInit is IrisAwakenAbility1 form)
                _Ability = form;
        }
        var found = Range?.Func(_Owner, _Owner.Position);
        if (found is null)
            return;
        if (found.Count > 0 && FirstDamage?.DeepCopy() is CreateDamageReduceResWithCrit first)
        {
            OnHeroCreatingDamage?.Invoke(first);
            // Needs a third entry in TrackBuff that is above zero; otherwise the copy keeps the
            // IgnoreAmount it has by then. It is set after the listeners have run, so it overrides
            // theirs.
            if (_Ability is { TrackBuff: [_, _, > 0f and var pierce, ..] })
                first.IgnoreAmount = pierce;
            first.Act(_Owner, found, null);
            first.DestroyNow();
            RecordDeaths(found);
        }
        // Compares the units found, not those damaged, so a threshold of 0 extends even when the
        // range is empty.
        if (TargetCountForExtraAttack <= found.Count)
        {
            Extend();
            HasHitMultipleEnemy = true;
        }
    }

    /// <summary>She turns to aim again: one more volley, up to the cap, and the time for it.</summary>
    void Extend()
    {
        if (_Owner is null)
            return;
        if (_Owner.Controller?.CharAnimator.OrNull() is { } animator)
        {
            animator.OnSetSkillIndex(0);
            animator.OnStartPerformSkill(1f);
        }
        VFX?.Spawn(_Owner.Transform, false, -1f);
        Interval = DelayBeforeSecondShot;
        DurationUsed += DelayBeforeSecondShot;
        // From 1 with a cap of 3, the first call gives 2, which opens extra volleys 1 and 2. With
        // a delay of 0.5 they fall due once the clock passes 0.5 and 1.0, if the cast lasts that
        // long.
        currentExtraArrowAmount = Math.Min(currentExtraArrowAmount + 1, ExtraArrorAmount);
    }

    void RecordDeaths(List<ICharacter> volley)
    {
        foreach (var unit in volley)
        {
            // The Contains check keeps a unit found dead by two volleys from counting twice.
            if (unit is CCharacter { IsDied: true } && !CheckHeroDiedList.Contains(unit))
                CheckHeroDiedList.Add(unit);
        }
        // After the first death, later volleys report the running total even if they fell nobody:
        // two deaths, then none, then one raise 2, 2 and 3.
        if (CheckHeroDiedList.Count > 0)
            OnUltiKill?.Invoke(CheckHeroDiedList.Count);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner.OrNull() is not { } iris)
            return;
        // The cast ends once its time is up, she wins, dies or is interrupted; the tick goes on.
        if (_CurrentTime > DurationUsed || iris.IsVictory || iris.IsDied || KRules.IsInterup(iris))
        {
            _IsCompleted = true;
            iris.Controller?.CharAnimator.OrNull()?.SetPerforming(false);
            controller.SkillRef?.SkillComplete();
            controller.OnEnd();
            VFX?.RemoveAll();
        }
        if (_CurrentTime > Interval * _AmountTick && _AmountTick <= currentExtraArrowAmount)
        {
            // Raised before the search, so a volley that finds nobody is still spent.
            _AmountTick++;
            var found = Range?.Func(iris, iris.Position) ?? [];
            if (found.Count > 0)
            {
                // The count was just raised, so 2 means the first extra volley. This lets a cast
                // whose volleys were opened by a kill still earn the extension for hitting many
                // units.
                if (_AmountTick == 2f && !HasHitMultipleEnemy && found.Count >= TargetCountForExtraAttack)
                    Extend();
                if (SecondDamage?.DeepCopy() is CreateDamage second)
                {
                    OnHeroCreatingDamage?.Invoke(second);
                    foreach (var debuff in DebuffListUsed)
                        debuff?.Act(iris, found, null);
                    second.Act(iris, found, null);
                    second.DestroyNow();
                }
                RecordDeaths(found);
            }
        }
        _CurrentTime += deltaTime;
        if (Interval != NoExtraVolleys && PositionLookAt is not null)
            LookAt(controller, PositionLookAt.Func(iris));
    }

    public void LookAt(AbilityController controller, Vector3 point) =>
        HeroLooks.Face(controller.owner?._Transform, point);

    public void OnKillEnemy(CCharacter killer, CCharacter victim)
    {
        if (HasKillEnemy)
            return;
        // Limits the kill extension to one per cast; Initialize clears the flag for the next.
        HasKillEnemy = true;
        Extend();
    }

    public override void Exit(AbilityController controller)
    {
        HasKillEnemy = false;
        _IsCompleted = true;
        // Unhooked here so that her kills between casts do not call Extend.
        if (_Owner.OrNull() is { } iris)
            iris.OnKill -= Kill;
    }

    public override void TurnOffVFX() { }
}
