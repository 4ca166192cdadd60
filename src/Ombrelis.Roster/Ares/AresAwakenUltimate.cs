using static Ombrelis.Roster.AresCharge;

namespace Ombrelis.Roster;

/// <summary>
/// The awakened Ares's ultimate: he shakes off crowd control and weakens the foes around him, throws his spears and
/// leaps back, then charges through to behind his target, setting on fire and weakening every other enemy he passes,
/// and ends by stunning and striking the target and blasting the units around it.
/// </summary>
public class AresAwakenUltimate : AresSpearUltimate
{
    public List<ICharacter> Targets = [];

    [Authored]
    public float TimeDelayToThrowSpear;

    public float _currentInterval;

    [Authored]
    public CreateDamage? AOEDamaged;

    [Authored]
    public CreateDamage? DamageForTarget;

    [Authored]
    public AOETerm? FindTargetGetDebuff;

    [Authored]
    public List<KSkill.Action?> DebuffWhileStaying = [];

    public List<ActionOverTime?> _DebufAOEWhileStaying = [];

    [Authored]
    public List<KSkill.Action?> DebuffWhileDash = [];

    [Authored]
    public List<ActionOverTime?> DebuffOverTimeWhileDash = [];

    public List<ActionOverTime?> _DebuffOverTimeWhileDash = [];

    [Authored]
    public List<KSkill.Action?> DebufAOEAfterDash = [];

    [Authored]
    public List<ActionOverTime?> DebufAOEOverTimeAfterDash = [];

    public List<ActionOverTime?> _DebufAOEOverTimeAfterDash = [];
    public List<ICharacter> targetsHit = [];
    public CCValueTimer StunTarget = new();

    /// <summary>Seconds of the target's stun; a state's timer is not content of its own.</summary>
    [Authored]
    public float StunTime;

    // The designer's actions are shared by every battle, and a modifier keeps each unit it touched: this copy acts
    // through its own copies of them, which go with the battle.
    readonly List<KSkill.Action?> debuffWhileStayingUsed = [];
    readonly List<KSkill.Action?> debuffWhileDashUsed = [];
    readonly List<ActionOverTime?> debuffOverTimeWhileDashUsed = [];
    readonly List<KSkill.Action?> debufAOEAfterDashUsed = [];

    Action<CCharacter>? onDeath;

    Action<CCharacter> OnDeath => onDeath ??= ExitSkill;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (AresAwakenUltimate)base.DeepCopy();
        copy.AOEDamaged = AOEDamaged?.DeepCopy() as CreateDamage;
        copy.DamageForTarget = DamageForTarget?.DeepCopy() as CreateDamage;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        (_CurrentTime, _IsCompleted, _IsAppeared) = (0f, false, false);
        Ares = controller._CharacterOwner as BaseCharacter;
        Ignite?.owner = Ares;
        StunTarget = new CCValueTimer(StunTime);
        targetsHit.Clear();
        _DebuffOverTimeWhileDash.Clear();
        Targets = FindTargets(controller);
        if (Ares is not null)
        {
            Ares.OnRealDead -= OnDeath;
            Ares.OnRealDead += OnDeath;
        }
        Aim(Targets);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (Ares.OrNull() is not { } ares || _TargetFound.OrNull() is not { } target)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted)
            return;
        foreach (var debuff in _DebuffOverTimeWhileDash)
            debuff?.DoUpdate(ares, targetsHit, deltaTime, null);
        if (Trajectory is { } path && !path.IsCompleted())
            ActionWhileCharging(ares, controller);
        Step(controller, ares, target, deltaTime);
    }

    protected override void Finish(BaseCharacter ares)
    {
        _IsCompleted = true;
        VFX_Trail?.RemoveAll();
    }

    protected override void Leave(BaseCharacter ares, BaseCharacter target)
    {
        Face(ares, target.Position);
        VFX_DisAppear?.Spawn(ares.Transform, true, ares.skinId);
        ares.RemoveCC();
        List<ICharacter> around = [.. AOERange?.Func(ares, ares.Position) ?? []];
        foreach (var debuff in HeroActions.Own(debuffWhileStayingUsed, DebuffWhileStaying))
            debuff?.Act(ares, around, null);
        _State = EFlow.Mark;
        if (VFX_Trail?.Spawn(Torso(ares), false, ares.skinId) is { } trail)
            trail.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void ThrowWhenDue(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (_CurrentTime < TimeDelayToThrowSpear)
            return;
        ThrowSpears(ares, target);
    }

    protected override void Hover(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        _CurrentTime += deltaTime;
        FlySpears(deltaTime);
        _IsAppeared = true;
        if (_CurrentTime < TimeDelayToDash)
            return;
        var at = ares.Position;
        Trajectory = new LinearTrajectory(at, new(at.X, 0f, at.Z), 2f * DashSpeed);
        ares.Controller?.CharAnimator.OrNull()?.OnEndPerformSkill();
        _State = EFlow.SubDash;
    }

    protected override void Land(AbilityController controller, BaseCharacter ares, float deltaTime)
    {
        ares.Transform.Position = Trajectory!.Calculate(deltaTime);
        if (!Trajectory.IsCompleted())
            return;
        var behind = FindPositionAfterDash(controller);
        DashOn(ares, behind);
        SetBoard(ares, behind, behind);
    }

    /// <summary>Behind the target, he stuns and strikes it and blasts the units around it.</summary>
    protected override void AfterDash(BaseCharacter ares, BaseCharacter target, float deltaTime)
    {
        if (!DashedOn(ares, deltaTime))
            return;
        (ares.Controller as AIController)?.aIBehavior?.SwitchTarget(target);
        target.DoStun(StunTarget, ares);
        List<ICharacter> around = [.. AOERange?.Func(ares, ares.Position) ?? []];
        around.Remove(target);
        DamageForTarget?.Act(ares, [target], null);
        if (around.Count > 0)
        {
            AOEDamaged?.Act(ares, around, null);
            foreach (var debuff in HeroActions.Own(debufAOEAfterDashUsed, DebufAOEAfterDash))
                debuff?.Act(ares, around, null);
        }
        _State = EFlow.Completed;
    }

    // Every enemy that comes near Ares on his way, but his target, is hit once a cast.
    void ActionWhileCharging(BaseCharacter ares, AbilityController controller)
    {
        foreach (var unit in FindTargetGetDebuff?.Func(ares, ares.Position) ?? [])
        {
            if (targetsHit.Contains(unit) || (Targets.Count > 0 && ReferenceEquals(unit, Targets[0])))
                continue;
            targetsHit.Add(unit);
            List<ICharacter> struck = [unit];
            DoHit(ares, struck, null);
            foreach (var debuff in HeroActions.Own(debuffWhileDashUsed, DebuffWhileDash))
                debuff?.Act(ares, struck, null);
            foreach (var debuff in HeroActions.Own(debuffOverTimeWhileDashUsed, DebuffOverTimeWhileDash))
            {
                debuff?.Reset();
                if (!_DebuffOverTimeWhileDash.Contains(debuff))
                    _DebuffOverTimeWhileDash.Add(debuff);
            }
            foreach (var debuff in _DebuffOverTimeWhileDash)
                debuff?.Act(ares, struck, null);
        }
    }

    void DoHit(IAbilityExecuter caster, List<ICharacter> enemies, List<IVisitor>? extra)
    {
        if (isFightingBoss || Ignite is null || Ares is null)
            return;
        Ares.OnCreateBurnDamage?.Invoke(Ignite);
        AbilityManager.Instance.OrNull()?.BurnedDamaged.Apply(caster, enemies, Ignite);
    }

    /// <summary>True once every over-time debuff of the charge has run its course.</summary>
    public virtual bool IsAOTCompleted()
    {
        if (_DebuffOverTimeWhileDash.Count == 0)
            return false;
        foreach (var debuff in _DebuffOverTimeWhileDash)
        {
            if (debuff is { IsCompleted: false })
                return false;
        }
        return true;
    }

    protected override void OnSpearsLanded()
    {
        if (Ares is null || SpearsTrajectory is null)
            return;
        SpearsImpact?.SpawnWithYPos(SpearsTrajectory.m_End, Ares.skinId);
        VFX_Marker?.SpawnWithYPos(SpearsTrajectory.m_End, Ares.skinId);
        if (_TargetFound is not null)
            Face(Ares, _TargetFound.Position);
        Ares.Transform.Position -= Ares.Transform.Forward * BackDistance;
    }

    void ExitSkill(CCharacter dead)
    {
        _IsAppeared = false;
        Ares?.Controller?.characterModel?.SetActive(true);
        (_State, _IsCompleted) = (EFlow.Completed, true);
    }

    public override void Exit(AbilityController controller)
    {
        _CurrentTime = 0f;
        if (Ares.OrNull() is { } ares)
        {
            ares.Controller?.characterModel?.SetActive(true);
            ares.OnRealDead -= OnDeath;
        }
        if (_TargetFound.OrNull() is not null)
            _IsAppeared = false;
    }
}
