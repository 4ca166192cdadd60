/*
 * Hooks Fellow's passive and ultimate according to the rune level, and lets two kinds of timers
 * hand out the buffs. Initialize makes the battle's own buff lists and subscribes; deaths reported
 * by the passive join a queue, while a cast of the ultimate gives the first buffs at once,
 * restarts the countdown to the second and hooks the enemies in reach. DoUpdate runs the queue and
 * the countdown. The hooked enemies report the damage they take, which heals Fellow until the
 * ultimate's controller completes.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Fellow's rune skill: from three immortal runes each cursed enemy's death buffs him after a delay; from nine his
/// ultimate buffs him twice and heals him by a share of the damage he deals while it runs.
/// </summary>
public class FellowRuneSkill : BaseRuneAbility
{
    const int LevelThatFeedsOnCurses = 3;
    const int LevelThatFeedsOnTheUltimate = 9;
    const float HookRange = 7f;

    /// <summary>
    /// A plain multiplier on the damage, so 0.2 turns 500 damage into a healing value of 100.
    /// </summary>
    [Authored]
    public float percentHealBasedOnDmgWhenUlti;

    /// <summary>Kept for the designers; the delay of a death's buff is <see cref="currentDelayApplyBuffsPassive"/>.</summary>
    [Authored]
    public float delayApplyBuffsPassive;

    [Authored]
    public float delayApplyBuffs2;

    [Authored]
    public List<KSkill.Action?> buffsWhenPassiveAct = [];

    [Authored]
    public List<KSkill.Action?> buffs1WhenUsingUlti = [];

    [Authored]
    public List<KSkill.Action?> buffs2WhenUsingUlti = [];

    /// <summary>The wait queued for each cursed death, as the asset gives it.</summary>
    [Authored]
    public float currentDelayApplyBuffsPassive;

    /// <summary>
    /// Time since the last cast; it idles at or above delayApplyBuffs2 and runs while it is below.
    /// </summary>
    public float currentDelayApplyBuffs2;
    public BaseCharacter? fellow;
    public Skill? fellowUlti;
    public FellowAbility1? fellowAbility1;
    /// <summary>
    /// Waits still to be served, oldest first; one entry per death.
    /// </summary>
    public List<float> currentDelayApplyPassiveBuffs = [];

    public List<KSkill.Action?> buffsWhenPassiveActUsed = [];
    public List<KSkill.Action?> buffs1WhenUsingUltiUsed = [];
    public List<KSkill.Action?> buffs2WhenUsingUltiUsed = [];

    System.Action? onCursedDeath;
    System.Action<Skill>? onUse;
    System.Action? onUltiDone;
    System.Action<CCharacter?, CCharacter, float>? onEnemyHit;

    System.Action CursedDeath => onCursedDeath ??= OnATargetDead;
    System.Action<Skill> Use => onUse ??= OnUseUlti;
    System.Action UltiDone => onUltiDone ??= OnCompleteUltiAbility;
    System.Action<CCharacter?, CCharacter, float> EnemyHit => onEnemyHit ??= OnEmemyPrevCalculateTakeDamge;

    public override void Initialize(AbilityController controller)
    {
        fellow = controller.owner as BaseCharacter;
        // Starting at the full delay keeps the countdown idle, so the second buffs don't arrive
        // before an ultimate has been cast.
        currentDelayApplyBuffs2 = delayApplyBuffs2;
        HeroActions.Own(buffsWhenPassiveActUsed, buffsWhenPassiveAct);
        HeroActions.Own(buffs1WhenUsingUltiUsed, buffs1WhenUsingUlti);
        HeroActions.Own(buffs2WhenUsingUltiUsed, buffs2WhenUsingUlti);
        if (levelImmortal < LevelThatFeedsOnCurses || fellow?.skillController is not { } skills)
            return;
        // Any other passive gives null here; the ultimate's hooks below don't depend on it and are
        // still made.
        fellowAbility1 = skills.FindPassiveSkill()?._AbilityController?.CachingInit as FellowAbility1;
        if (fellowAbility1 is not null)
        {
            fellowAbility1.OnATargetDead -= CursedDeath;
            fellowAbility1.OnATargetDead += CursedDeath;
        }
        if (levelImmortal < LevelThatFeedsOnTheUltimate)
            return;
        fellowUlti = skills.FindUltimateSkill();
        if (fellowUlti is null)
            return;
        // Removing before adding keeps a single subscription when the ability starts again on the
        // same skill, so one cast is not answered twice.
        fellowUlti.OnUseSkill -= Use;
        fellowUlti.OnUseSkill += Use;
    }

    public void OnATargetDead() => currentDelayApplyPassiveBuffs.Add(currentDelayApplyBuffsPassive);

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        base.DoUpdate(controller, deltaTime);
        if (currentDelayApplyPassiveBuffs.Count > 0)
        {
            // Only the front entry counts down, so deaths that come together are paid out in turn:
            // two at once with a wait of 0.5 give buffs at about 0.5 and 1, not both at 0.5.
            currentDelayApplyPassiveBuffs[0] -= deltaTime;
            if (currentDelayApplyPassiveBuffs[0] <= 0f)
            {
                BuffFellow(buffsWhenPassiveActUsed);
                currentDelayApplyPassiveBuffs.RemoveAt(0);
            }
        }
        // Passing the delay makes this condition false again, so the second buffs come once per
        // countdown. With a delay of 2, they come in the update that brings the timer to 2 or
        // more. A delay of zero never opens the condition.
        if (currentDelayApplyBuffs2 < delayApplyBuffs2)
        {
            currentDelayApplyBuffs2 += deltaTime;
            if (currentDelayApplyBuffs2 >= delayApplyBuffs2)
                BuffFellow(buffs2WhenUsingUltiUsed);
        }
    }

    void BuffFellow(List<KSkill.Action?> actions)
    {
        if (fellow is not null)
            HeroActions.Apply(actions, fellow, [fellow]);
    }

    public void OnUseUlti(Skill skill)
    {
        if (skill._AbilityController is { } abilities)
        {
            abilities.OnCompleted -= UltiDone;
            abilities.OnCompleted += UltiDone;
        }
        BuffFellow(buffs1WhenUsingUltiUsed);
        // Restarts the countdown; a new cast before it has run out replaces the pending second
        // buffs instead of adding another set.
        currentDelayApplyBuffs2 = 0f;
        // The enemies are chosen at the moment of the cast, so one that steps into reach later
        // carries no hook.
        foreach (var enemy in EnemiesInReach())
        {
            // An enemy still hooked from an earlier cast must not be hooked twice, or each hit on
            // it would heal Fellow double.
            enemy.OnPrevCalculateTakeDamge -= EnemyHit;
            enemy.OnPrevCalculateTakeDamge += EnemyHit;
        }
    }

    /// <summary>The living enemies within his reach, untargetable ones too.</summary>
    IEnumerable<CCharacter> EnemiesInReach() =>
        fellow is null
            ? []
            : FinderCharacter
                .FindAOECharacterDontIgnoreUntargetable(fellow, fellow.Position, HookRange, RelationShip.Enemies, 1)
                .OfType<CCharacter>();

    public void OnEmemyPrevCalculateTakeDamge(CCharacter? attacker, CCharacter victim, float damage)
    {
        // The hook sits on the enemy and hears other attackers as well; only Fellow's own damage
        // may heal him. The kind of damage isn't checked, so whatever he deals to a hooked enemy
        // counts.
        if (fellow is null || !ReferenceEquals(attacker, fellow))
            return;
        HealingSystem.Instance.Heal(
            fellow,
            [fellow],
            new HealingValue(percentHealBasedOnDmgWhenUlti * damage),
            fellow.GetPowerSpellFactor(),
            0f
        );
    }

    /// <summary>Lets go of the enemies within his reach as the ultimate ends; one that has wandered off keeps its hook.</summary>
    public void OnCompleteUltiAbility()
    {
        foreach (var enemy in EnemiesInReach())
            enemy.OnPrevCalculateTakeDamge -= EnemyHit;
    }
}
