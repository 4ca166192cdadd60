namespace Ombrelis.Roster;

/// <summary>
/// The awakened Iris's ultimate: a volley on every unit in her range that pierces by her pierce gain; hitting enough
/// of them, or a kill, earns more volleys and more time, and every volley reports how many it has felled.
/// </summary>
public class IrisAwakenUltimate : IrisVolleyUltimate<IrisAwakenAbility1>
{
    public int currentExtraArrowAmount = 1;

    [Authored]
    public bool isShootBonusArrowWhenKill;

    public bool HasKillEnemy;
    public bool HasHitMultipleEnemy;

    /// <summary>Raised after a volley with how many units this cast's volleys have felled so far.</summary>
    public System.Action<int>? OnUltiKill;

    public List<ICharacter> CheckHeroDiedList = [];

    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<CCharacter, CCharacter> Kill => onKill ??= OnKillEnemy;

    public override void Initialize(AbilityController controller)
    {
        Begin(controller);
        currentExtraArrowAmount = 1;
        HasKillEnemy = false;
        HasHitMultipleEnemy = false;
        CheckHeroDiedList = [];
        HeroActions.Renew(DebuffListUsed, DebuffList);
        if (_Owner is null)
            return;
        if (isShootBonusArrowWhenKill)
        {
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
        FirstVolley(_Owner, found, () => _Ability is { TrackBuff: [_, _, > 0f and var pierce, ..] } ? pierce : null);
        if (TargetCountForExtraAttack <= found.Count)
        {
            Extend();
            HasHitMultipleEnemy = true;
        }
    }

    /// <summary>One more volley, up to the cap, and the time for it.</summary>
    void Extend()
    {
        if (_Owner is null)
            return;
        AimAgain(_Owner);
        DurationUsed += DelayBeforeSecondShot;
        currentExtraArrowAmount = Math.Min(currentExtraArrowAmount + 1, ExtraArrorAmount);
    }

    protected override void FirstVolleyDone(List<ICharacter> found) => RecordDeaths(found);

    void RecordDeaths(List<ICharacter> volley)
    {
        foreach (var unit in volley)
        {
            if (unit is CCharacter { IsDied: true } && !CheckHeroDiedList.Contains(unit))
                CheckHeroDiedList.Add(unit);
        }
        if (CheckHeroDiedList.Count > 0)
            OnUltiKill?.Invoke(CheckHeroDiedList.Count);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner.OrNull() is not { } iris)
            return;
        EndWhenDue(controller, iris);
        if (_CurrentTime > Interval * _AmountTick && _AmountTick <= currentExtraArrowAmount)
        {
            _AmountTick++;
            var found = Range?.Func(iris, iris.Position) ?? [];
            if (found.Count > 0)
            {
                if (_AmountTick == 2f && !HasHitMultipleEnemy && found.Count >= TargetCountForExtraAttack)
                    Extend();
                SecondVolley(iris, found);
                RecordDeaths(found);
            }
        }
        _CurrentTime += deltaTime;
        if (Interval != NoExtraVolleys && PositionLookAt is not null)
            LookAt(controller, PositionLookAt.Func(iris));
    }

    public void OnKillEnemy(CCharacter killer, CCharacter victim)
    {
        if (HasKillEnemy)
            return;
        HasKillEnemy = true;
        Extend();
    }

    public override void Exit(AbilityController controller)
    {
        HasKillEnemy = false;
        _IsCompleted = true;
        if (_Owner.OrNull() is { } iris)
            iris.OnKill -= Kill;
    }
}
