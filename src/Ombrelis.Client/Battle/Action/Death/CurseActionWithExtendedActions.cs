/*
 * Runs a timed window of sub-actions that a unit's death opens. Act hooks the caster's ultimates,
 * subscribes to respawns, and then listens for deaths through the message bus or by watching the
 * targets. IsDead opens the window and starts the first sub-action; DoUpdate ticks it, starts the
 * second once _CurrentTime reaches StartTime, and calls Reset when the time runs out or the shield
 * is spent. The ultimate's start and finish events set isUsingUltimate, which IsDead reads to
 * choose the sub-actions.
 */
namespace KSkill;

/// <summary>
/// A curse with a window: a death opens it, a second sub-action joins around the caster part-way, and it closes after
/// its time, or early once the shield that its projectile carries is used up. Deaths during the cooldown are ignored.
/// </summary>
public class CurseActionWithExtendedActions : CurseAction
{
    const float NormalVariant = 1f;
    const float UltimateVariant = 2f;

    /// <summary>The ultimate whose run switches the curse to its other sub-actions.</summary>
    const string SwitchingUltimate = "FellowAwakenUltimate";

    /// <summary>The length of a window, and the cooldown between deaths that open one.</summary>
    [Authored]
    public float Duration;

    [Authored]
    public float StartTime;

    [Authored]
    public float Tick;

    [Authored]
    public float _AmountTick;

    public BaseCharacter? _Owner;
    public float _CurrentTime;
    public bool earlyKill;
    /// <summary>
    /// Counts up from the last death that opened a window, and is compared with Duration when the
    /// next one comes.
    /// </summary>
    public float cooldown;
    public CCharacter? currentTarget;
    public bool initExtraActions;

    [Authored]
    public bool isUsedDifferentActionWhenUsingUltimate;

    public bool isUsingUltimate;

    [Authored]
    public SubActionOT? ExtendSubActionWhenTargetDead;

    public List<SubActionOT> ExtendSubInGamePerTrigger = [];

    [Authored]
    public SubActionOT? UsedUltimateSubActionWhenTargetDead;

    [Authored]
    public SubActionOT? UsedUltimateExtendSubActionWhenTargetDead;

    public BaseAbility? TrackSkill;
    /// <summary>
    /// Fixed when the window opens, so the second sub-action is of the same variant as the first
    /// even if the ultimate ends in between.
    /// </summary>
    public float state;
    public SubActionOT? firstSub;
    public SubActionOT? secondSub;

    /// <summary>Whether a respawn subscription is held, to be dropped with the curse.</summary>
    bool hearsRespawns;

    public override KScriptableObject DeepCopy()
    {
        var copy = (CurseActionWithExtendedActions)base.DeepCopy();
        copy.ExtendSubInGamePerTrigger = [];
        // The copy has subscribed to nothing yet, so its OnDestroy must not unsubscribe until its
        // own Act has run.
        copy.hearsRespawns = false;
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        _Owner = caster as BaseCharacter;
        this.caster = caster;
        foreach (var skill in _Owner?.skillController?.AllSkills ?? [])
        {
            if (skill is not UltimateSkill ultimate)
                continue;
            // Removing before adding leaves one subscription per ultimate however often Act runs.
            ultimate.OnUseSkill -= _Check;
            ultimate.OnUseSkill += _Check;
        }
        caching.Clear();
        earlyKill = false;
        MessageBus.Subscribe(MessageType.OnTestHeroRespawn, OnTestHeroRespawn, immediate: true);
        hearsRespawns = true;
        if (IsUseMessageDispatcherInstead)
            MessageBus.Subscribe(MessageType.OnHeroDied, OnHeroDied, immediate: true);
        else
            base.Act(caster, targets, extra);
    }

    public void _Check(Skill skill)
    {
        if (skill is not UltimateSkill { _AbilityController: { } controller })
            return;
        // The ultimate is known by the type name of its ability, so renaming that class without
        // the constant would stop the switch without an error.
        if (controller.CachingInit?.GetType().Name != SwitchingUltimate)
            return;
        controller.OnFinishDoingAbility -= CheckUltiFinish;
        controller.OnFinishDoingAbility += CheckUltiFinish;
        controller.OnAbilityAfterStart -= CheckUsedUlti;
        controller.OnAbilityAfterStart += CheckUsedUlti;
    }

    public void CheckUsedUlti(AbilityController controller, BaseAbility? ability)
    {
        if (!isUsedDifferentActionWhenUsingUltimate)
            return;
        TrackSkill = ability;
        isUsingUltimate = true;
    }

    public void CheckUltiFinish(BaseAbility ability)
    {
        if (isUsedDifferentActionWhenUsingUltimate)
            isUsingUltimate = false;
    }

    /// <summary>
    /// Calls the base Act, not this class's own, so the ultimates are not hooked again. When
    /// targets are watched, this adds the respawned unit to them. It also empties caching, so
    /// DoUpdate ticks no sub-action until the next accepted death.
    /// </summary>
    public void OnTestHeroRespawn(BusMessage message)
    {
        if (caster is not null && message.Data is ICharacter respawned)
            base.Act(caster, [respawned], null);
    }

    public override void IsDead(CCharacter unit)
    {
        // With a Duration of 5, a death 3 seconds after the one that opened the window is dropped,
        // and one after 5.1 seconds opens a new window. Act sets earlyKill to false, so the first
        // death after it passes whatever the cooldown reads.
        if (earlyKill && cooldown <= Duration)
            return;
        caching.Add(unit);
        (earlyKill, currentTarget, cooldown, initExtraActions, _CurrentTime) = (true, unit, 0f, false, 0f);
        // Without an ultimate template the normal variant is taken even during the ultimate, and
        // state then keeps the second sub-action normal too.
        var useUltimate =
            isUsingUltimate
            && isUsedDifferentActionWhenUsingUltimate
            && UsedUltimateSubActionWhenTargetDead is not null;
        state = useUltimate ? UltimateVariant : NormalVariant;
        firstSub = (useUltimate ? UsedUltimateSubActionWhenTargetDead : SubActionWhenTargetDead)?.DeepCopy();
        if (firstSub is null || caster is null)
            return;
        firstSub.DoSubAct(caster, [unit], CasterPowers());
        SubInGamePerTrigger.Add(firstSub);
    }

    public void InitExtendAction()
    {
        // The normal template decides whether there is an extended phase at all: without it, the
        // ultimate's extended template is not started either.
        if (ExtendSubActionWhenTargetDead is null)
            return;
        var template =
            state == UltimateVariant ? UsedUltimateExtendSubActionWhenTargetDead : ExtendSubActionWhenTargetDead;
        secondSub = template?.DeepCopy();
        if (secondSub is null || caster is null)
            return;
        List<ICharacter> around = caster is ICharacter self ? [self] : [];
        secondSub.DoSubAct(caster, around, CasterPowers());
        ExtendSubInGamePerTrigger.Add(secondSub);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        // Counted before any return, so the cooldown runs on while no window is open.
        cooldown += deltaTime;
        // Reset leaves _CurrentTime as it is, so this repeats on each update until an accepted
        // death sets the time back to 0.
        if (_CurrentTime > Duration)
            Reset();
        if (ShieldIsSpent())
        {
            // Set to the end and not past it: the step below still adds deltaTime, which carries
            // the time over Duration and keeps the extended phase from ticking. Clearing the list
            // keeps ShieldIsSpent from finding the same empty shield on the next update.
            _CurrentTime = Duration;
            Reset();
            SubInGamePerTrigger.Clear();
        }
        if (IsCompleted || caching.Count == 0)
            return;
        if (_CurrentTime <= Duration)
        {
            _CurrentTime += deltaTime;
            foreach (var cursed in SubInGamePerTrigger)
                cursed.DoSubUpdate(caster, caching, deltaTime, extra);
        }
        // With a Duration of 6 and a StartTime of 2, the window lasts about 4 seconds: 2 up to the
        // start, then the remaining 4 at double speed. A StartTime above Duration means that the
        // second sub-action does not start.
        if (_CurrentTime < StartTime || _CurrentTime > Duration)
            return;
        // From its start on, the extended phase runs the window at twice the speed.
        _CurrentTime += deltaTime;
        if (!initExtraActions)
        {
            initExtraActions = true;
            InitExtendAction();
        }
        if (ExtendSubActionWhenTargetDead is null)
            return;
        foreach (var cursed in ExtendSubInGamePerTrigger)
            cursed.DoSubUpdate(caster, caching, deltaTime, extra);
    }

    public override void Reset()
    {
        base.Reset();
        // The base has already reset the first sub-actions in this mode; the extended ones are
        // kept in their own list and need the same here.
        if (!IsUseMessageDispatcherInstead && ExtendSubActionWhenTargetDead is not null)
        {
            foreach (var cursed in ExtendSubInGamePerTrigger)
                cursed.ResetSubAct();
            initExtraActions = false;
        }
        if (IsUseMessageDispatcherInstead)
            MessageBus.Unsubscribe(MessageType.OnHeroDied, OnHeroDied);
    }

    /// <summary>The respawn subscription must not outlive the curse.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!hearsRespawns)
            return;
        MessageBus.Unsubscribe(MessageType.OnTestHeroRespawn, OnTestHeroRespawn);
        hearsRespawns = false;
    }

    /// <summary>Whether the first running copy with a shield-carrying projectile has used its shield up.</summary>
    bool ShieldIsSpent()
    {
        if (SubActionWhenTargetDead is null)
            return false;
        foreach (var cursed in SubInGamePerTrigger)
        {
            if (FirstProjectile(cursed) is not { } projectile)
                continue;
            // The list pattern needs at least one created shield, so a projectile that has not
            // made its shield yet does not count as spent. A shield that still holds does not end
            // the search, and the later copies are checked too.
            if (FirstShield(projectile) is { _AllShieldCreated: [var first, ..] } && first.Shield.Amount <= 0f)
                return true;
        }
        return false;
    }

    static ProjectileAction? FirstProjectile(SubActionOT cursed)
    {
        foreach (var action in cursed.subActionsBasedOnTargetBeaviour)
        {
            if (action is ProjectileAction projectile)
                return projectile;
        }
        return null;
    }

    static CreateShield? FirstShield(ProjectileAction projectile)
    {
        foreach (var action in projectile.actionWhenHitTeamate)
        {
            if (action is CreateShield shield)
                return shield;
        }
        return null;
    }
}
