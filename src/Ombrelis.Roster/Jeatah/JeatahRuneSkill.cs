/*
 * Hangs its effects on events, in two tiers that Initialize opens by levelImmortal. In the first,
 * OnNormalAttackHitted stacks debuffs on currentTarget and OnSwitchTarget takes them off again,
 * both relying on the shared stack count. In the second, WatchEnemies listens to nearby enemies;
 * once she damages one, the handler swaps itself for a death handler that buffs her. Also in the
 * second, using the ultimate sets the delay of its tracking action to 0, and completing it puts
 * the delay back.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Jeatah's rune skill: from three immortal runes her blows wear down the target she keeps hitting, up to a number of
/// times; from nine, every enemy she has hit buffs her when it falls, and her ultimate's spears let go of a hit enemy at
/// once instead of waiting for it to fall.
/// </summary>
public class JeatahRuneSkill : BaseRuneAbility
{
    const int LevelOfTheTarget = 3;
    const int LevelOfTheHunt = 9;
    const int SearchRange = 7;

    [Authored]
    public int maxBuffsStackOnSameTarget;

    /// <summary>
    /// Written back to the tracking action after each ultimate. The action's own Duration is never
    /// read, so this value is what it carries from then on.
    /// </summary>
    [Authored]
    public float originalDelaySubActTime = 3f;

    [Authored]
    public List<KSkill.Action?> buffsWhenKillFoe = [];

    [Authored]
    public List<KSkill.Action?> debuffsWhenAttackSameTarget = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> killBuffsUsed = [];
    List<KSkill.Action?> sameTargetDebuffsUsed = [];

    /// <summary>
    /// Runs from 0 to maxBuffsStackOnSameTarget, and tells OnSwitchTarget how many removals are
    /// due.
    /// </summary>
    public int currentBuffsStackOnSameTarget;
    public Skill? ulti;
    public BaseCharacter? jeatah;
    public BaseCharacter? currentTarget;
    public TrackingDeadDoSubAction? currentTrackingDeadDoSubAction;
    /// <summary>
    /// Units a scan has already met, so that the next scan skips them. Summons are listed too,
    /// though their damage is not listened to.
    /// </summary>
    public List<ICharacter> currentAllEnemies = [];

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHit;
    System.Action<CCharacter, CCharacter>? onSwitch;
    System.Action<CCharacter?, CCharacter, float>? onEnemyHit;
    System.Action<CCharacter>? onEnemyDead;
    System.Action<Skill>? onUlti;
    System.Action? onUltiDone;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float> Hit => onHit ??= OnNormalAttackHitted;
    System.Action<CCharacter, CCharacter> Switch => onSwitch ??= OnSwitchTarget;
    System.Action<CCharacter?, CCharacter, float> EnemyHit => onEnemyHit ??= OnEnemyPrevCalculateTakeDamage;
    System.Action<CCharacter> EnemyDead => onEnemyDead ??= OnEnemyDead;
    System.Action<Skill> Ulti => onUlti ??= OnUseUlti;
    System.Action UltiDone => onUltiDone ??= OnCompleteUltiAbility;

    public override void Initialize(AbilityController controller)
    {
        jeatah = controller.owner as BaseCharacter;
        (currentAllEnemies, currentBuffsStackOnSameTarget) = ([], 0);
        killBuffsUsed = HeroActions.Own(killBuffsUsed, buffsWhenKillFoe);
        sameTargetDebuffsUsed = HeroActions.Own(sameTargetDebuffsUsed, debuffsWhenAttackSameTarget);
        // Takes the target she already has, since OnSwitchTarget reports only changes; while
        // currentTarget is null her hits add no stack.
        currentTarget = BaseController.UnitOf((jeatah?.Controller as AIController)?.aIBehavior?.target);
        if (jeatah is null || levelImmortal < LevelOfTheTarget)
            return;
        // Removing before adding keeps a single handler when Initialize runs again on the same
        // copy.
        jeatah.OnNormalAttackHitted -= Hit;
        jeatah.OnNormalAttackHitted += Hit;
        jeatah.OnSwitchTarget -= Switch;
        jeatah.OnSwitchTarget += Switch;
        if (levelImmortal < LevelOfTheHunt)
            return;
        WatchEnemies();
        ulti = jeatah.skillController?.FindUltimateSkill();
        if (ulti is null)
            return;
        ulti.OnUseSkill -= Ulti;
        ulti.OnUseSkill += Ulti;
    }

    void WatchEnemies()
    {
        if (jeatah is not { } owner)
            return;
        var near = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            owner,
            owner.Position,
            SearchRange,
            RelationShip.Enemies,
            1
        );
        foreach (var unit in near)
        {
            if (currentAllEnemies.Contains(unit))
                continue;
            if (unit is BaseCharacter { _Type: not CharacterType.Summon } enemy)
            {
                enemy.OnPrevCalculateTakeDamge -= EnemyHit;
                enemy.OnPrevCalculateTakeDamge += EnemyHit;
            }
            currentAllEnemies.Add(unit);
        }
    }

    /// <summary>The debuffs fall on the target she keeps, not on whatever a blow happened to hit.</summary>
    public void OnNormalAttackHitted(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data, float damage)
    {
        // With a maximum of 3, the first three hits each apply the debuffs and the fourth returns
        // here; a maximum of 0 applies none.
        if (currentBuffsStackOnSameTarget >= maxBuffsStackOnSameTarget || currentTarget is null)
            return;
        currentBuffsStackOnSameTarget++;
        ApplyActions(sameTargetDebuffsUsed, [currentTarget]);
    }

    public void OnSwitchTarget(CCharacter owner, CCharacter newTarget)
    {
        if (newTarget == currentTarget)
            return;
        if (currentTarget is not null)
        {
            // One removal for each stack: a target left after two hits has the debuffs removed
            // twice.
            for (var i = 0; i < currentBuffsStackOnSameTarget; i++)
                RemoveActions(sameTargetDebuffsUsed, [currentTarget]);
        }
        (currentTarget, currentBuffsStackOnSameTarget) = (newTarget as BaseCharacter, 0);
    }

    /// <summary>
    /// Runs for damage from any source to a watched enemy, so hits that are not hers are turned
    /// away first.
    /// </summary>
    public void OnEnemyPrevCalculateTakeDamage(CCharacter? attacker, CCharacter victim, float damage)
    {
        if (attacker != jeatah)
            return;
        // An enemy can be watched again after a later scan and come through here twice; removing
        // first means its death still buffs her only once.
        victim.OnRealDead -= EnemyDead;
        victim.OnRealDead += EnemyDead;
        victim.OnPrevCalculateTakeDamge -= EnemyHit;
        // The scan must run while the victim is still listed. Were it removed first, a victim in
        // range would be found as new and get back the handler just taken off.
        WatchEnemies();
        currentAllEnemies.Remove(victim);
    }

    /// <summary>
    /// Who struck the last blow does not matter: one hit of hers earlier is enough for the buffs.
    /// </summary>
    public void OnEnemyDead(CCharacter enemy)
    {
        enemy.OnRealDead -= EnemyDead;
        if (jeatah is not null)
            ApplyActions(killBuffsUsed, [jeatah]);
    }

    public void OnUseUlti(Skill ultimate)
    {
        var overTime = ultimate._AbilityController?.CachingInit as AbilityOverTime;
        if (ultimate._AbilityController is { } controller)
        {
            controller.OnCompleted -= UltiDone;
            controller.OnCompleted += UltiDone;
        }
        // The action of the previous cast gets its delay back before the reference is replaced;
        // otherwise it could be left at 0 if that cast never completed.
        currentTrackingDeadDoSubAction?.Duration = originalDelaySubActTime;
        // When the ultimate is not an AbilityOverTime or holds no such action, this becomes null
        // and no delay is changed.
        currentTrackingDeadDoSubAction = overTime is null ? null : FindTracking(overTime);
        currentTrackingDeadDoSubAction?.Duration = 0f;
    }

    /// <summary>
    /// Returns the first match in list order, looking only inside projectiles that have actions for
    /// hit enemies, so a second tracking action would keep its delay.
    /// </summary>
    static TrackingDeadDoSubAction? FindTracking(AbilityOverTime ultimate)
    {
        foreach (var controller in ultimate.ActionsOverTimeController)
        {
            foreach (var action in controller.Actions)
            {
                if (action is not _ProjectileAction { actionWhenHitEnemies.Count: > 0 } projectile)
                    continue;
                foreach (var onHit in projectile.actionWhenHitEnemies)
                {
                    if (onHit is TrackingDeadDoSubAction tracking)
                        return tracking;
                }
            }
        }
        return null;
    }

    public void OnCompleteUltiAbility() => currentTrackingDeadDoSubAction?.Duration = originalDelaySubActTime;

    public override void Exit(AbilityController controller)
    {
        base.Exit(controller);
        if (ulti is not null)
            ulti.OnUseSkill -= Ulti;
        if (currentTarget is not null)
        {
            // Counts to the maximum, not to the current stack, so the number of removals is never
            // less than the stacks applied.
            for (var i = 0; i < maxBuffsStackOnSameTarget; i++)
                RemoveActions(sameTargetDebuffsUsed, [currentTarget]);
        }
        if (jeatah is null)
            return;
        jeatah.OnNormalAttackHitted -= Hit;
        jeatah.OnSwitchTarget -= Switch;
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets)
    {
        // The same copies are used for every hit and every kill, so each is reset before it is
        // applied again.
        foreach (var action in actions)
            action?.Reset();
        HeroActions.Apply(actions, jeatah, targets);
    }

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, jeatah, targets);
}
