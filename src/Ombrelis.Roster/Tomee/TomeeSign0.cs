/*
 * Takes over the owner's target search and ties a set of bonuses and debuffs to one locked enemy.
 * Initialize puts FindTargetToLockOn into her AI; each search keeps the current target while
 * CanLock allows it, and otherwise calls EndLock and locks another or falls back to the nearest.
 * Lock stores the timers and wounds it applies, and EndLock needs those same objects to remove
 * them. With isSign30, handlers chained from skill use to ability start to kill lead to
 * OnUltKillTarget, which gives friends mana.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Tomee's signature: she locks on to the weakest enemy below a share of its health and keeps shooting it, harder and
/// more often critically while the lock holds; later the locked enemy's wounds fester and its armour cracks, and at the
/// last a kill by her ultimate restores her friends' mana.
/// </summary>
public class TomeeSign0 : BaseSignature
{
    /// <summary>
    /// Compared strictly with CurrentHpPercent, so an enemy exactly at the limit is not locked, and
    /// one healed back to it loses the lock at the next search.
    /// </summary>
    [Authored]
    public float percentHpLockTarget;

    [Authored]
    public float percentAttackBuff;

    /// <summary>A flat amount; 0 or less gives none.</summary>
    [Authored]
    public float percentCritBuff;

    [Authored]
    public CharacterCustomEffectSettings lockTargetEffectSettings = new();

    /// <summary>
    /// Read by both Lock and EndLock: turning it off during a lock would leave the wounds and the
    /// armour debuff on the target.
    /// </summary>
    [Authored]
    public bool isSign20;

    [Authored]
    public GrievousWounds? targetGrievousWoundsConfig;

    /// <summary>
    /// Entered as a positive amount and negated in Lock: 20 is applied as -20.
    /// </summary>
    [Authored]
    public float percentTargetDefenseReduce;

    [Authored]
    public bool isSign30;

    [Authored]
    public int manaRestore;

    public BaseCharacter? _Owner;
    public BaseCharacter? currentTarget;
    public __BuffTimer? attackBuffTimer;
    public __BuffTimer? critBuffTimer;
    public GrievousWounds? targetGrievousWounds;
    public __DebuffTimer? targetDefenseDebuffTimer;

    Func<IDamagedAble?>? finder;
    Action<CCharacter>? onDied;
    System.Action<Skill>? onUse;
    System.Action<AbilityController, BaseAbility?>? onBefore;
    System.Action<ICharacter>? onKill;

    Action<CCharacter> Died => onDied ??= OnOwnerDied;
    System.Action<Skill> UseUlt => onUse ??= OnUseUltSkill;
    System.Action<AbilityController, BaseAbility?> BeforeStart => onBefore ??= OnUltAbilityBeforeStart;
    System.Action<ICharacter> Kill => onKill ??= OnUltKillTarget;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        currentTarget = null;
        if (_Owner is not { } tomee)
            return;
        if (tomee.Controller?.aIBehavior is { } behaviour)
            behaviour.FindTarget = finder ??= FindTargetToLockOn;
        if (isSign30)
            HeroRelics.HookStarts(tomee, skill => skill.ability is TomeeUltimateAbility, UseUlt);
        tomee.OnRealDead -= Died;
        tomee.OnRealDead += Died;
    }

    /// <summary>
    /// The team she shoots at, with teams numbered 0 and 1. From team 0 that is normally (0 + 1) %
    /// 2 = 1; mesmerized, it is her own 0, so a lock on the other team then fails CanLock and ends
    /// at the next search.
    /// </summary>
    int EnemyTeam(BaseCharacter tomee) => tomee.IsMesmerized ? tomee.IdTeam : (tomee.IdTeam + 1) % 2;

    public bool CanLock(BaseCharacter? unit) =>
        _Owner is { } tomee
        && unit.OrNull() is { IsDied: false } found
        && found.IdTeam == EnemyTeam(tomee)
        && found.IsTargetable()
        && !found.IsResurrectting
        && !found.IsGhosted
        && found.CurrentHpPercent < percentHpLockTarget;

    /// <summary>Asked by her AI whenever it looks for a target.</summary>
    public IDamagedAble? FindTargetToLockOn()
    {
        // The lock is sticky: a weaker enemy does not draw her away while the current one still
        // qualifies.
        if (CanLock(currentTarget))
            return currentTarget;
        if (currentTarget is not null)
            EndLock();
        // The choice goes by health points, not by share: of two enemies below the limit, one with
        // 300 left at a quarter of its bar is taken before one with 400 left at a tenth. On a tie
        // the earlier in the list stays.
        BaseCharacter? pick = null;
        foreach (var unit in GameManager.instance?.heroesManager.listHeroOnBoard.ToArray() ?? [])
            if (
                unit.OrNull()?.Character is { } hero
                && CanLock(hero)
                && (pick is null || hero.CurrentHp < pick.CurrentHp)
            )
                pick = hero;
        // With nobody to lock she goes for the nearest target, without a lock and so without its
        // bonuses.
        if (pick is null)
            return _Owner?.Controller?.aIBehavior?.FindNearestTargetCanAttack();
        Lock(pick);
        return pick;
    }

    void Lock(BaseCharacter pick)
    {
        currentTarget = pick;
        lockTargetEffectSettings.ForceStopAll();
        lockTargetEffectSettings.InitChange(pick.Transform);
        if (_Owner is not { } tomee)
            return;
        if (attackBuffTimer is not null)
            tomee.RemoveModifyAttackDamage(attackBuffTimer, this);
        // The timer is kept in a field because removal needs the same object. It is given
        // TIME_BATTLE as its length, so EndLock is what takes it off when the lock is lost.
        attackBuffTimer = new(AbilityManager.TIME_BATTLE, percentAttackBuff, 0f);
        tomee.DoModifyAttackDamage(attackBuffTimer, this);
        if (percentCritBuff > 0f)
        {
            if (critBuffTimer is not null)
                tomee.RemoveModifyCriticalRate(critBuffTimer, this);
            critBuffTimer = new(AbilityManager.TIME_BATTLE, 0f, percentCritBuff);
            tomee.DoModifyCriticalRate(critBuffTimer, this);
        }
        if (!isSign20)
            return;
        RemoveWounds(pick);
        // Each lock applies its own copy of the wounds, and RemoveWounds later takes off that same
        // copy.
        if (targetGrievousWoundsConfig?.DeepCopy() is GrievousWounds wounds)
        {
            targetGrievousWounds = wounds;
            GrievousWoundsManager.Instance.OrNull()?.Apply(null, pick, wounds);
        }
        if (targetDefenseDebuffTimer is not null)
            pick.RemoveModifyDefense(targetDefenseDebuffTimer, this);
        targetDefenseDebuffTimer = new(AbilityManager.TIME_BATTLE, -percentTargetDefenseReduce, 0f);
        pick.DoModifyDefense(targetDefenseDebuffTimer, this);
    }

    /// <summary>Takes off every bonus and mark of the lock.</summary>
    public void EndLock()
    {
        if (_Owner.OrNull() is { } tomee)
        {
            if (attackBuffTimer is not null)
                tomee.RemoveModifyAttackDamage(attackBuffTimer, this);
            if (critBuffTimer is not null)
                tomee.RemoveModifyCriticalRate(critBuffTimer, this);
        }
        (attackBuffTimer, critBuffTimer) = (null, null);
        if (isSign20 && currentTarget.OrNull() is { } locked)
        {
            RemoveWounds(locked);
            if (targetDefenseDebuffTimer is not null)
                locked.RemoveModifyDefense(targetDefenseDebuffTimer, this);
            targetDefenseDebuffTimer = null;
        }
        lockTargetEffectSettings.ForceStopAll();
        currentTarget = null;
    }

    void RemoveWounds(BaseCharacter unit)
    {
        if (targetGrievousWounds is not { } wounds)
            return;
        GrievousWoundsManager.Instance.OrNull()?.Remove(wounds);
        wounds.Remove(null, unit, null);
        targetGrievousWounds = null;
    }

    public void OnOwnerDied(CCharacter unit) => EndLock();

    public void OnUseUltSkill(Skill skill)
    {
        if (skill._AbilityController.OrNull() is not { } controller)
            return;
        // The skill only leads to its controller; the ability to listen to arrives with
        // OnAbilityBeforeStart, so that is hooked next. Removing first keeps repeated casts from
        // stacking handlers.
        controller.OnAbilityBeforeStart -= BeforeStart;
        controller.OnAbilityBeforeStart += BeforeStart;
    }

    public void OnUltAbilityBeforeStart(AbilityController controller, BaseAbility? ability)
    {
        // The controller hook stays on after the cast, so other abilities come through here too
        // and are passed over.
        if (ability is not TomeeUltimateAbility shot)
            return;
        shot.OnUltKillTarget -= Kill;
        shot.OnUltKillTarget += Kill;
    }

    /// <summary>Her ultimate killed: every living friend but her, not a summon or a copy, gains mana.</summary>
    public void OnUltKillTarget(ICharacter killed)
    {
        // A kill that lands after her own death gives nothing.
        if (_Owner is not { IsDied: false } tomee)
            return;
        // The mana may set off a friend's ultimate, and one that summons adds to the board while it is walked.
        foreach (var unit in GameManager.instance?.heroesManager.listHeroOnBoard.ToArray() ?? [])
        {
            if (
                unit.OrNull()?.Character is not { IsDied: false } friend
                || friend == tomee
                || friend.IdTeam != tomee.IdTeam
                || friend._Type == CharacterType.Summon
                || KRulesFind.IsIllusion(friend)
            )
                continue;
            // This is passed by ref, so Result may change it; a new one for each friend keeps one
            // friend's outcome from reaching the next.
            var mana = new ManaData(manaRestore);
            ManaReceiveSystem.Result(friend, ref mana, false);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
