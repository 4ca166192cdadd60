/*
 * Speeds up Faegon's retort through his own basic hits and adds a second throw after his ultimate.
 * Hits lower the cooldown on the passive's own trigger, so Exit has to write the stored value
 * back. The second throw runs on two count-up timers: OnUseUlti sets the first to zero, its end
 * calls WindUp, which sets the second to zero, and its end calls ThrowSecond. DoUpdate drives both
 * timers and then the thrown projectiles until they finish.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Faegon's rune skill: from three immortal runes every basic hit brings his retort closer, down to no wait at all;
/// from nine every ultimate is followed by a second throw, chosen by the ultimate's level.
/// </summary>
public class FaegonRuneSkill : BaseRuneAbility
{
    const int LevelThatShortens = 3;
    const int LevelThatThrowsTwice = 9;
    const float ThrowPoseSeconds = 0.5f;

    [Authored]
    public float delayBeforeReadyToShoot2ndProj;

    [Authored]
    public float delayBeforeShoot2ndProj;

    [Authored]
    public float passiveCoolDownDecreaseEachAttack;

    [Authored]
    public TargetBehaviour? secondProjTargetsFinder;

    /// <summary>The second throw of each ultimate level, the first level first.</summary>
    [Authored]
    public List<_ProjectileAction?> secondUltiProjectiles = [];

    public float originalPassiveCoolDown;
    /// <summary>
    /// Both timers run only while below their authored delay; at or above it they are idle. A delay
    /// of zero therefore never starts its stage.
    /// </summary>
    public float currnetDelayBeforeReadyToShoot2ndProj;
    public float currentDelayBeforeShoot2ndProj;
    public Skill? ulti;
    public FaegonTrigger? faegonPassiveTrigger;
    public BaseCharacter? faegon;
    public List<_ProjectileAction> currentSecondUltiProjectiles = [];

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHit;
    System.Action<Skill>? onUlti;

    /// <summary>
    /// Made on first use and then kept, so subscribing and unsubscribing pass the same delegate.
    /// </summary>
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float> OnHit => onHit ??= OnNormalAttackHitted;
    System.Action<Skill> OnUlti => onUlti ??= OnUseUlti;

    public override void Initialize(AbilityController controller)
    {
        faegon = controller.owner as BaseCharacter;
        // Starting full keeps both timers idle until an ultimate is used.
        currnetDelayBeforeReadyToShoot2ndProj = delayBeforeReadyToShoot2ndProj;
        currentDelayBeforeShoot2ndProj = delayBeforeShoot2ndProj;
        if (levelImmortal < LevelThatShortens || faegon?.skillController is not { } skills)
            return;
        // Only the passive's first trigger is looked at; if it is of another kind, hits shorten
        // nothing, but the second throw below can still be hooked.
        if (skills.FindPassiveSkill() is { Triggers: [FaegonTrigger trigger, ..] })
        {
            faegonPassiveTrigger = trigger;
            // Read before any hit has shortened it, since Exit restores this value.
            originalPassiveCoolDown = trigger.CoolDown;
            // Removing first keeps a single subscription if Initialize runs again.
            faegon.OnNormalAttackHitted -= OnHit;
            faegon.OnNormalAttackHitted += OnHit;
        }
        if (levelImmortal < LevelThatThrowsTwice)
            return;
        ulti = skills.FindUltimateSkill();
        if (ulti is null)
            return;
        ulti.OnUseSkill -= OnUlti;
        ulti.OnUseSkill += OnUlti;
    }

    /// <summary>The wait may end below zero; from then on he retorts the moment he is struck.</summary>
    public void OnNormalAttackHitted(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data, float damage)
    {
        if (faegonPassiveTrigger is null)
            return;
        // With a cooldown of 5 and a decrease of 2, three hits give 3, 1 and -1; the third also
        // ends the listening, as further hits would gain nothing.
        faegonPassiveTrigger.CoolDown -= passiveCoolDownDecreaseEachAttack;
        if (faegonPassiveTrigger.CoolDown <= 0f && faegon is not null)
            faegon.OnNormalAttackHitted -= OnHit;
    }

    /// <summary>A use during a running wind-up starts it again.</summary>
    public void OnUseUlti(Skill skill) => currnetDelayBeforeReadyToShoot2ndProj = 0f;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        base.DoUpdate(controller, deltaTime);
        // A projectile that finishes during the updates below stays listed until the next tick.
        // The loop walks a copy, so an update may change the list.
        currentSecondUltiProjectiles.RemoveAll(projectile => projectile.IsCompleted || projectile.IsDestroyed);
        foreach (var projectile in currentSecondUltiProjectiles.ToArray())
            projectile.DoUpdate(null!, [], deltaTime, null);
        if (currnetDelayBeforeReadyToShoot2ndProj < delayBeforeReadyToShoot2ndProj)
        {
            currnetDelayBeforeReadyToShoot2ndProj += deltaTime;
            if (currnetDelayBeforeReadyToShoot2ndProj >= delayBeforeReadyToShoot2ndProj)
                WindUp();
        }
        // This runs in the same tick as WindUp, so that tick already counts. With both delays 0.5
        // and ticks of 0.25, the second tick winds up and the third throws.
        if (currentDelayBeforeShoot2ndProj < delayBeforeShoot2ndProj)
        {
            currentDelayBeforeShoot2ndProj += deltaTime;
            if (currentDelayBeforeShoot2ndProj >= delayBeforeShoot2ndProj)
                ThrowSecond();
        }
    }

    void WindUp()
    {
        if (faegon?.Controller?.CharAnimator is { } animator)
        {
            animator.OnResetAnim(faegon);
            animator.OnSetSkillIndex(0);
            animator.OnStartPerformSkill(ThrowPoseSeconds);
        }
        // Set even without an animator, so a missing pose does not cancel the throw.
        currentDelayBeforeShoot2ndProj = 0f;
    }

    void ThrowSecond()
    {
        if (faegon is null || ulti is null || secondProjTargetsFinder is null)
            return;
        // Levels count from 1 and the list from 0: level 3 reads index 2 and needs at least three
        // entries. A level without an entry, or with an empty one, throws nothing.
        if (ulti.skillLevel < 1 || secondUltiProjectiles.Count < ulti.skillLevel)
            return;
        if (secondUltiProjectiles[ulti.skillLevel - 1] is not { } designed)
            return;
        // Targets are sought at the moment of the throw, not when the ultimate was used.
        var targets = secondProjTargetsFinder.Func(faegon, faegon.Position);
        if (targets.Count == 0)
            return;
        AresCharge.Face(faegon, targets[0].Position);
        // Each throw acts on its own copy, so several can fly at once and the authored projectile
        // stays unused.
        var thrown = (_ProjectileAction)designed.DeepCopy();
        thrown.Act(faegon, targets, faegon.GetPowerSpellFactor());
        currentSecondUltiProjectiles.Add(thrown);
    }

    public override void Exit(AbilityController controller)
    {
        // Without a trigger no cooldown was stored, so there is nothing to restore.
        if (faegonPassiveTrigger is not null)
            faegonPassiveTrigger.CoolDown = originalPassiveCoolDown;
        if (faegon is not null)
            faegon.OnNormalAttackHitted -= OnHit;
        if (ulti is not null)
            ulti.OnUseSkill -= OnUlti;
    }
}
