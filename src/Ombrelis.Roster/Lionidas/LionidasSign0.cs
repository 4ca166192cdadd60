/*
 * Ties two kinds of buff to events of the owner and his skills. Initialize registers up to two
 * timed records on him in an ended state, and a new quarry reported by LionidasAbility1 restarts
 * them. That report is reached directly if the hunt already runs, or else through a chain of
 * handlers that waits for the skill to be used and its ability to start. Separately, using the
 * ultimate opens a window in which kills apply the buff list, and the skill's completion closes
 * it.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Lionidas's signature: each time his blood hunt finds a new quarry he takes less damage and hits harder for a while;
/// with its switch on, every kill he makes while his ultimate runs buffs him.
/// </summary>
public class LionidasSign0 : BaseSignature
{
    [Authored]
    public float percentReduceDamage;

    /// <summary>In percent of his origin attack.</summary>
    [Authored]
    public float percentAttackBonus;

    [Authored]
    public bool isBuffIfKillTarget;

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    /// <summary>
    /// Shared by both records, the one for damage taken and the one for attack.
    /// </summary>
    [Authored]
    public float buffDuration;

    public BaseCharacter? _Owner;
    public __BuffTimer? reduceDamageTimer;
    public __BuffTimer? increaseDamageTimer;
    public CCValueTimer? immuneTimer;

    /// <summary>
    /// What a kill applies; filled from BuffList at each Initialize.
    /// </summary>
    List<KSkill.Action?> buffsUsed = [];

    System.Action<CCharacter, Skill>? onUltimate;
    System.Action<Skill>? onAbility1;
    System.Action<AbilityController, BaseAbility?>? onAbility1Start;
    System.Action<ICharacter>? onNewTarget;
    System.Action<CCharacter, CCharacter>? onKill;
    System.Action<ICharacter, Skill>? onComplete;

    /// <summary>
    /// Each delegate is built on first use and kept, so subscribing again makes no new one.
    /// </summary>
    System.Action<CCharacter, Skill> Ultimate => onUltimate ??= OnUseUltimate;
    System.Action<Skill> Ability1 => onAbility1 ??= OnUseAbility1Skill;
    System.Action<AbilityController, BaseAbility?> Ability1Start => onAbility1Start ??= OnAbility1BeforeStart;
    System.Action<ICharacter> NewTarget => onNewTarget ??= OnAbility1NewTargetFound;
    System.Action<CCharacter, CCharacter> Kill => onKill ??= OnKillGainBuff;
    System.Action<ICharacter, Skill> Complete => onComplete ??= OnCompleteSkill;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is null)
            return;
        HeroActions.Renew(buffsUsed, BuffList);
        if (percentReduceDamage != 0f)
        {
            reduceDamageTimer = new(buffDuration, 0f, percentReduceDamage);
            // Ended before it is registered, so the owner carries the record from the start but
            // gains nothing until a quarry is found. With a percent of zero no record is made.
            reduceDamageTimer.ForceEnd();
            _Owner.DoModifyPercentDecreaseDamge(reduceDamageTimer, this);
        }
        if (percentAttackBonus != 0f)
        {
            increaseDamageTimer = new(buffDuration, percentAttackBonus, 0f);
            increaseDamageTimer.ForceEnd();
            _Owner.DoModifyAttackDamage(increaseDamageTimer, this);
        }
        // Removing before adding keeps a single subscription when Initialize runs again; the other
        // handlers here follow the same pattern.
        _Owner.OnUseSkill -= Ultimate;
        _Owner.OnUseSkill += Ultimate;
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            if (skill.ability is not LionidasAbility1 || skill._AbilityController is not { } hunt)
                continue;
            // A hunt that already runs can be listened to at once. Otherwise the running ability
            // is not known yet, so the skill's use is awaited first.
            if (hunt.currentState is LionidasAbility1 running)
            {
                running.OnNewTargetFound -= NewTarget;
                running.OnNewTargetFound += NewTarget;
            }
            else
            {
                skill.OnUseSkill -= Ability1;
                skill.OnUseSkill += Ability1;
            }
        }
    }

    public void OnUseAbility1Skill(Skill skill)
    {
        if (skill._AbilityController is not { } hunt)
            return;
        hunt.OnAbilityAfterStart -= Ability1Start;
        hunt.OnAbilityAfterStart += Ability1Start;
    }

    /// <summary>
    /// Runs on OnAbilityAfterStart, whatever its name says: the ability passed in is the running
    /// one, whose quarry reports are wanted.
    /// </summary>
    public void OnAbility1BeforeStart(AbilityController controller, BaseAbility? ability)
    {
        if (ability is not LionidasAbility1 running)
            return;
        running.OnNewTargetFound -= NewTarget;
        running.OnNewTargetFound += NewTarget;
    }

    /// <summary>Each new quarry switches both records on again for their whole time.</summary>
    public void OnAbility1NewTargetFound(ICharacter unit)
    {
        foreach (
            var (timer, on) in new[]
            {
                (reduceDamageTimer, percentReduceDamage != 0f),
                (increaseDamageTimer, percentAttackBonus != 0f),
            }
        )
        {
            if (!on || timer is null || _Owner is null)
                continue;
            // Restarts the full time and adds no second record: with a duration of 5, quarries
            // found at 0 and 3 keep the bonus until 8.
            timer.ResetTimer();
            _Owner.OnResetSoft?.Invoke(timer, this, _Owner);
        }
    }

    public void OnUseUltimate(CCharacter unit, Skill skill)
    {
        // OnUseSkill reports his other skills too, so all but the ultimate are turned away here.
        if (skill is not UltimateSkill || skill._AbilityController is null || !isBuffIfKillTarget || _Owner is null)
            return;
        _Owner.OnKill -= Kill;
        _Owner.OnKill += Kill;
        skill.OnCompleted -= Complete;
        skill.OnCompleted += Complete;
    }

    public void OnKillGainBuff(CCharacter killer, CCharacter victim)
    {
        if (_Owner is not null)
            HeroActions.Apply(buffsUsed, _Owner, [_Owner]);
    }

    /// <summary>
    /// Ends the kill window. Complete stays subscribed to the skill, and the next use replaces it
    /// without doubling it.
    /// </summary>
    public void OnCompleteSkill(ICharacter unit, Skill skill)
    {
        if (isBuffIfKillTarget && _Owner is not null)
            _Owner.OnKill -= Kill;
    }

    /// <summary>
    /// The signature stays running until its owner is missing or dead.
    /// </summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || !_Owner.IsAlive())
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
