/*
 * Runs two separate effects. DoUpdate counts up to buffCooldown and then has RandomBuff change the
 * damage of one random hero, until OnEndBattle stops the clock. Initialize hooks the shrine
 * ability's OnShrineTriggered, through which an ally's trigger starts a heal over time. The
 * running shrine ability may not exist yet, so the hook is made at once, just before the ability
 * starts, or by way of the skill's use, depending on how far the skill has got.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Ragnuk's signature: every so often the spirits of the stones touch a random hero on the board, lifting the damage a
/// friend deals or sapping a foe's, and every friend who uses one of his shrines goes on healing for a while.
/// </summary>
public class RagnukSign0 : BaseSignature
{
    [Authored]
    public float buffCooldown;

    [Authored]
    public float percentDameDealBuff;

    /// <summary>Entered positive; applied as a cut.</summary>
    [Authored]
    public float percentDameDealDebuff;

    [Authored]
    public float buffDuration;

    /// <summary>A percent of the friend's maximum HP; 0 or less leaves the shrines alone.</summary>
    [Authored]
    public float percentMaxHealthHeal;

    [Authored]
    public float healDuration;

    [Authored]
    public VFXSettings _VFxHit = new();

    public BaseCharacter? _Owner;
    public float buffTimer;
    public bool isEndBattle;

    System.Action<CCharacter, AbilityController, bool>? onShrine;
    System.Action<AbilityController, BaseAbility?>? onBefore;
    System.Action<Skill>? onUse;

    System.Action<CCharacter, AbilityController, bool> Shrine => onShrine ??= OnShrineTriggered;
    System.Action<AbilityController, BaseAbility?> Before => onBefore ??= OnAbility1BeforeStart;
    System.Action<Skill> Use => onUse ??= OnUseSkill1;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        isEndBattle = false;
        buffTimer = 0f;
        // Without a heal percent there is nothing to hook, yet the timed touch still runs on the
        // fields set above.
        if (percentMaxHealthHeal <= 0f || _Owner?.skillController is not { } skills)
            return;
        foreach (var skill in skills.AllSkills)
        {
            if (AbilityManager.GetAbility(skill.AbilityName) is not RagnukAbility1)
                continue;
            if (skill._AbilityController is not { } shrines)
            {
                // No controller exists to listen to yet, so OnUseSkill1 picks it up when the skill
                // is used. Removing before adding keeps a single subscription if Initialize runs
                // again.
                skill.OnUseSkill -= Use;
                skill.OnUseSkill += Use;
            }
            else if (shrines.currentState is RagnukAbility1 running)
            {
                // The ability is already the current state, so its start can no longer be waited
                // for.
                running.OnShrineTriggered -= Shrine;
                running.OnShrineTriggered += Shrine;
            }
            else
            {
                shrines.OnAbilityBeforeStart -= Before;
                shrines.OnAbilityBeforeStart += Before;
            }
        }
    }

    public void OnUseSkill1(Skill skill)
    {
        if (skill._AbilityController is not { } shrines)
            return;
        shrines.OnAbilityBeforeStart -= Before;
        shrines.OnAbilityBeforeStart += Before;
    }

    /// <summary>
    /// Receives the very instance about to start, which is the one whose shrines will raise the
    /// event.
    /// </summary>
    public void OnAbility1BeforeStart(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not RagnukAbility1 shrines)
            return;
        shrines.OnShrineTriggered -= Shrine;
        shrines.OnShrineTriggered += Shrine;
    }

    /// <summary>
    /// The percent becomes a fraction here, 5 turning into 0.05, while RandomBuff passes its
    /// percents whole.
    /// </summary>
    public void OnShrineTriggered(CCharacter unit, AbilityController controller, bool isAlly)
    {
        if (isAlly)
            unit.DoModifyRecoveryBasedOnMaxHp(
                new SoftCCValueTimer(healDuration, 0f, percentMaxHealthHeal / 100f),
                this
            );
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (isEndBattle)
            return;
        buffTimer += deltaTime;
        if (buffTimer < buffCooldown)
            return;
        RandomBuff();
        // Restarts from zero even if nobody could be chosen, and drops the overshoot: with a
        // cool-down of 5 and steps of 0.3, the touch comes at 5.1.
        buffTimer = 0f;
    }

    public void RandomBuff()
    {
        if (_Owner is null || GameManager.instance?.heroesManager is not { } board)
            return;
        // Friends and foes share one pool, so the side touched depends on how many of each
        // qualify.
        var candidates = board
            .listHeroOnBoard.Select(unit => unit.OrNull()?.Character)
            .OfType<BaseCharacter>()
            .Where(unit =>
                !ReferenceEquals(unit, _Owner)
                && unit.IsAlive()
                && unit.IsTargetable()
                && !unit.IsIgnored
                && !unit.IsStasis
                && !KRulesFind.IsIllusion(unit)
            )
            .ToList();
        if (candidates.Count == 0)
            return;
        var chosen = candidates[RandomStream.Rules.Range(0, candidates.Count)];
        _VFxHit.Spawn(chosen._Transform, true);
        // The sign turns a debuff entered as 20 into -20.
        SoftCCValueTimer swing =
            chosen.IdTeam == _Owner.IdTeam
                ? new __BuffTimer(buffDuration, 0f, percentDameDealBuff)
                : new __DebuffTimer(buffDuration, 0f, -percentDameDealDebuff);
        chosen.DoModifyPercentDamageDeal(swing, this);
    }

    /// <summary>
    /// Stops the timed touch alone; the shrine heal does not read this flag.
    /// </summary>
    public override void OnEndBattle() => isEndBattle = true;

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
