using static Ombrelis.Roster.AresCharge;

namespace Ombrelis.Roster;

/// <summary>
/// Ares's ultimate: he leaves the fight untouchable, throws spears that stun his target, drops behind it taunting and
/// striking the enemies around, dashes to his cell, and lets the units around him heal over time.
/// </summary>
public class AresUltimateAbility : AresSpearUltimate
{
    const float BuffWindow = 2.5f;
    const int MostBuffs = 2;
    const float HealInterval = 1f;

    [Authored]
    public float TimeDelayToFlyToTheSky;

    [Authored]
    public float TimeDelayToAppear;

    [Authored]
    public DamagedAction? Damaged;

    public DamagedAction? DamagedUsed;

    [Authored]
    public VFXOnRig? VFX_Shield;

    // The designer's states Ares holds while away; each cast holds fresh copies of them, since a state stretches the
    // timer it is given.
    [Authored]
    public __CCConst ForceCantBeChosen = new(0f);

    [Authored]
    public __CCConst IgnoreAllDamaged = new(0f);

    [Authored]
    public __CCConst ImmuneAres = new(0f);

    [Authored]
    public __CCConst IgnoredAres = new(0f);

    [Authored]
    public float TauntDuration;

    [Authored]
    public float RangeCollision;

    [Authored]
    public CCValueTimer StunTarget = new();

    [Authored]
    public TargetBehaviour? AOEHeal;

    public event System.Action? OnAfterDash;

    [Authored]
    public bool IsLevel2;

    [Authored]
    public string CameraShakeWhenFly = "";

    [Authored]
    public string CameraShakeWhenSpearHit = "";

    [Authored]
    public string CameraShakeGrounded = "";

    public float CurrentTimeRegen;

    [Authored]
    public List<KSkill.Action?> Buffs = [];
    public List<KSkill.Action?> BuffsUsed = [];

    public int _Amount;

    [Authored]
    public int healDuration;

    [Authored]
    public int healAmount;

    __CCConst cantBeChosenHeld = new(0f);
    __CCConst ignoreAllDamageHeld = new(0f);
    __CCConst immuneHeld = new(0f);
    __CCConst ignoredHeld = new(0f);
    CCValueTimer stunHeld = new();

    AbilityController? running;
    Action<CCharacter>? onDeath;

    Action<CCharacter> OnDeath => onDeath ??= ExitSkill;

    public override void Initialize(AbilityController controller)
    {
        running = controller;
        (_CurrentTime, _IsCompleted, _IsAppeared) = (0f, false, false);
        (cantBeChosenHeld, ignoreAllDamageHeld, immuneHeld, ignoredHeld) = (
            Fresh(ForceCantBeChosen),
            Fresh(IgnoreAllDamaged),
            Fresh(ImmuneAres),
            Fresh(IgnoredAres)
        );
        stunHeld = new CCValueTimer(StunTarget.TotalTime, StunTarget.IsForce);
        DamagedUsed = Damaged?.DeepCopy() as DamagedAction;
        var candidates = FindTargets(controller);
        Ares = controller._CharacterOwner as BaseCharacter;
        if (Ares is not null)
            Ares.OnRealDead += OnDeath;
        Aim(candidates);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_CurrentTime < BuffWindow)
            CurrentTimeRegen += deltaTime;
        if (_Amount <= MostBuffs && CurrentTimeRegen >= _Amount)
        {
            DoActions(controller, deltaTime);
            _Amount++;
        }
        if (Ares.OrNull() is not { } ares || _TargetFound.OrNull() is not { } target)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted)
            return;
        Step(controller, ares, target, deltaTime);
    }

    protected override void Leave(BaseCharacter ares, BaseCharacter target)
    {
        Face(ares, target.Position);
        VFX_DisAppear?.Spawn(ares.Transform, true, ares.skinId);
        ares.RemoveCC();
        ares.DoCantBeChosen(cantBeChosenHeld, this);
        ares.DoIgnoreAllDamage(ignoreAllDamageHeld, this);
        ares.DoIgnored(ignoredHeld, this);
        if (!ares.IsImmuned)
            ares.DoImmune(immuneHeld, this);
        _State = EFlow.Mark;
        if (VFX_Trail?.Spawn(Torso(ares), false, ares.skinId) is { } trail)
            trail.Transform.ResetLocal();
        Shake(CameraShakeWhenFly);
        ares.Controller?.hudController.OrNull()?.Hide();
    }

    protected override void ThrowWhenDue(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (_CurrentTime < TimeDelayToFlyToTheSky)
            return;
        ThrowSpears(ares, target);
        target.DoStun(stunHeld, ares);
    }

    protected override void Hover(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        Face(ares, target.Position);
        ares.Transform.Position = FindPositionAfterDash(running!);
        _CurrentTime += deltaTime;
        FlySpears(deltaTime);
        if (_CurrentTime >= TimeDelayToAppear && !_IsAppeared)
        {
            _IsAppeared = true;
            ares.Controller?.CharAnimator.OrNull()?.OnEndPerformSkill();
            if (VFX_Shield?.SpecialSpawn(ares.Transform, false, ares.skinId, out var onRig) is { } shield && onRig)
            {
                shield.Transform.LocalPosition = Vector3.Zero;
                shield.Transform.LocalRotation = Quaternion.Euler(-70f, -60f, 145f);
            }
        }
        if (_CurrentTime < TimeDelayToDash)
            return;
        var at = ares.Position;
        Trajectory = new LinearTrajectory(at, new(at.X, 0f, at.Z), 2f * DashSpeed);
        _State = EFlow.SubDash;
    }

    protected override void Land(AbilityController controller, BaseCharacter ares, float deltaTime)
    {
        ares.Transform.Position = Trajectory!.Calculate(deltaTime);
        if (
            _CurrentTime >= LandingContactAfter
            && AllEnemies(CCharacterManager.Instance.OrNull()?.AllCharacter ?? []) is [var first, ..]
        )
        {
            List<ICharacter> struck = [.. AOERange?.Func(controller.Caster, first.Position) ?? []];
            foreach (var unit in struck)
            {
                if (unit is not BaseCharacter enemy)
                    continue;
                (enemy.Controller as AIController)?.aIBehavior?.SwitchTarget(ares);
                enemy.DoTaunt(new CCValueTimer(TauntDuration), ares);
            }
            DoHit(controller.Caster!, struck, controller.GetAllModifier());
        }
        if (!Trajectory.IsCompleted())
            return;
        Shake(CameraShakeGrounded);
        ares.Controller?.hudController.OrNull()?.Show();
        DashOn(ares, FindPositionAfterDash(controller));
    }

    /// <summary>Back on his cell, he turns on his target again and the units around him may heal.</summary>
    protected override void AfterDash(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        if (!DashedOn(ares, deltaTime))
            return;
        SetBoard(ares, Trajectory.m_End, Trajectory.m_End);
        (ares.Controller as AIController)?.aIBehavior?.SwitchTarget(target);
        CurrentTimeRegen = 0f;
        OnAfterDash?.Invoke();
        _State = EFlow.Completed;
    }

    /// <summary>The units around him heal over time.</summary>
    protected override void Finish(BaseCharacter ares)
    {
        foreach (var unit in AOEHeal?.Func(ares, ares.Position) ?? [])
        {
            if (unit is not BaseCharacter healed)
                continue;
            (healed.isHeal, healed.HealDuration, healed.HealInterval) = (true, healDuration, HealInterval);
            (healed.HealAmount, healed.HealTime, healed._Amount) = (healAmount, 0f, 0);
        }
        VFX_Shield?.RemoveAll();
        VFX_Trail?.RemoveAll();
        ares.Controller?.CharAnimator.OrNull()?.OnForceIdle();
        _IsCompleted = true;
    }

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (Ares is null)
            return;
        HeroActions.Apply(
            HeroActions.Own(BuffsUsed, Buffs),
            Ares,
            [.. AOEHeal?.Func(controller.Caster, Ares.Position) ?? []]
        );
    }

    protected override void OnSpearsLanded()
    {
        if (Ares is null || SpearsTrajectory is null)
            return;
        SpearsImpact?.SpawnWithYPos(SpearsTrajectory.m_End, Ares.skinId);
        VFX_Marker?.SpawnWithYPos(SpearsTrajectory.m_End, Ares.skinId);
        VFX_Trail?.RemoveAll();
        if (_TargetFound is not null)
            Face(Ares, _TargetFound.Position);
        Ares.Transform.Position -= Ares.Transform.Forward * BackDistance;
        Shake(CameraShakeWhenSpearHit);
    }

    List<ICharacter> AllEnemies(List<ICharacter> units)
    {
        List<ICharacter> touched = [];
        if (Ares is null)
            return touched;
        foreach (var unit in units)
        {
            if (
                unit is not CCharacter other
                || other.IdTeam == Ares.IdTeam
                || other.OrNull() is null
                || other.IsIgnored
            )
                continue;
            if (Vector3.Distance(Ares.Position, other.Position) > Ares.radius * RangeCollision + other.radius)
                continue;
            if (BeHitted.Contains(other))
                continue;
            BeHitted.Add(other);
            touched.Add(other);
        }
        return touched;
    }

    void DoHit(IAbilityExecuter caster, List<ICharacter> enemies, List<IVisitor>? extra)
    {
        if (IsLevel2 && !isFightingBoss && Ignite is not null)
            AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(caster, enemies, (AresBurned)Ignite.DeepCopy());
        DamagedUsed?.Act(caster, enemies, extra);
    }

    void ExitSkill(CCharacter dead)
    {
        _IsAppeared = false;
        TakeOffStates();
        (_State, _IsCompleted) = (EFlow.Completed, true);
    }

    public override void Exit(AbilityController controller)
    {
        _CurrentTime = 0f;
        if (Ares.OrNull() is { } ares)
        {
            TakeOffStates();
            ares.OnRealDead -= OnDeath;
        }
        if (_TargetFound.OrNull() is not null)
            _IsAppeared = false;
    }

    void TakeOffStates()
    {
        if (Ares.OrNull() is not { } ares)
            return;
        ares.RemoveCantBeChosen(cantBeChosenHeld, this);
        ares.RemoveIgnoreAllDamage(ignoreAllDamageHeld, this);
        ares.RemoveImmune(immuneHeld, this);
        ares.RemoveIgnored(ignoredHeld, this);
        ares.Controller?.characterModel?.SetActive(true);
    }

    static __CCConst Fresh(__CCConst designed) => new(designed.TotalTime, designed.IsForce);

    static void Shake(string preset)
    {
        if (preset.Length > 0)
            Shaker.Shake(preset);
    }
}
