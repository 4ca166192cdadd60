namespace Ombrelis.Roster;

/// <summary>
/// Nayaya's ultimate: she slips out of reach and flings ripples of tide water from either hand in turn at the foe she
/// picks and those beside it; its fall fills her with fury.
/// </summary>
public class NayayaUltimate : ParabolVolleyUltimate
{
    /// <summary>How long she stays out of reach at most.</summary>
    [Authored]
    public CCValueTimer ForceCantBeChosen = new();

    /// <summary>This cast's own clock of the designer's timer, so that no cast starts with time another has spent.</summary>
    CCValueTimer outOfReach = new();

    [Authored]
    public int ManaGainAfterKill;

    BaseCharacter? Nayaya => _Owner as BaseCharacter;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster;
        _IsInterupt = false;
        if (Nayaya is { } nayaya)
        {
            nayaya.OnRealDead -= OnDeath;
            nayaya.OnRealDead += OnDeath;
            outOfReach = new(ForceCantBeChosen.TotalTime, ForceCantBeChosen.IsForce);
            nayaya.DoCantBeChosen(outOfReach, this);
        }
        (_AmountBeCreated, currentTime, _IndexRocket) = (0, 0f, 0);
        _CachingSpellPower = controller.GetAllModifier();
        var found = _Owner is null || TargetFinder is null ? [] : TargetFinder.Func(_Owner, _Owner.Position);
        if (found.Count == 0 || _Owner is null)
        {
            _IsCompleted = true;
            return;
        }
        _TargetsCaching = [.. found];
        _TargetBeFinded = found[0];
        // Its fall pays her fury whenever it comes, in the cast or after it.
        if (found[0] is BaseCharacter first)
            first.OnDead += OnTargetDead;
        if (CreateRipple(_Owner, [found[0]]) is { } ripple)
            _RippleInGame.Add(ripple);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        currentTime += deltaTime;
        if (_Owner is ICharacter self && KRules.IsKataInterup(self))
            _IsInterupt = true;
        if (_TargetBeFinded is not null)
            LookAt(controller, _TargetBeFinded.Position);
        if (currentTime >= Interval && _AmountBeCreated < AmountRocket && !_IsInterupt && _Owner is not null)
        {
            _AmountBeCreated++;
            currentTime = 0f;
            if (CreateRipple(_Owner, _TargetsCaching) is { } ripple)
                _RippleInGame.Add(ripple);
        }
        var done = 0;
        foreach (var ripple in _RippleInGame)
        {
            if (ripple.IsCompletedWhenAllProjectileHit())
                done++;
            else
                ripple.DoUpdate(deltaTime);
        }
        var targetFell = _TargetBeFinded is { IsDied: true };
        if ((done == AmountRocket && _AmountBeCreated >= AmountRocket) || targetFell)
            Finish();
    }

    void Finish()
    {
        if (Nayaya is { } nayaya)
            nayaya.RemoveCantBeChosen(outOfReach, this);
        foreach (var ripple in _RippleInGame)
        {
            foreach (var shot in ripple.Projectiles ?? [])
                shot.Path?.ForceCompleted();
        }
        _RippleInGame.Clear();
        _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        ViewUltimate.Remove(this);
        if (Nayaya is { IsDestroyed: false } owner && _TargetBeFinded is BaseCharacter { IsDestroyed: false } target)
        {
            owner.RemoveCantBeChosen(outOfReach, this);
            owner.SkillRemove(target);
        }
    }

    public override void UpdateTarget(BaseCharacter victim)
    {
        victim.OnDead -= OnTargetDead;
        if (ManaGainAfterKill > 0 && Nayaya is { } nayaya)
            nayaya.Fury += ManaGainAfterKill;
    }

    public int FindIndexProjectileHit(Projectile projectile) =>
        _RippleInGame.FindIndex(ripple => ripple.Projectiles?.Contains(projectile) == true);

    public override void OnHit(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        ViewUltimate.Add(caster as BaseCharacter, this, hits);
        var index = FindIndexProjectileHit(projectile);
        // Each touch acts with its own copy, so that nothing a hit leaves on the action reaches the designer's.
        if (index >= 0 && index < AmountRocket && WhenHit?.DeepCopy() is KSkill.Action acted)
        {
            acted.Act(caster, hits, _CachingSpellPower);
            _Hitted?.Invoke(caster, hits, projectile, acted, _CachingSpellPower);
        }
        projectile.Path?.ForceCompleted();
    }
}
