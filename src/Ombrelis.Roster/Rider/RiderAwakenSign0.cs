/*
 * Turns battle events into rewards for the owner's team. Initialize hooks the frost manager, the
 * owner's skills and each living teammate's attacks. A frost of his that leaves its target stunned
 * arms one bonus and marks that target; a teammate's swing at a marked target turns the arm into a
 * stack, which the base class spends as bonus damage when a hit lands. The ultimate's start leads
 * to the taunt hook, where the number of taunted foes scales the team's buffs.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// The awakened Rider's signature: foes that strike him may be frosted back; when a frost of his stuns its target, the
/// next attack of his side on it earns a burn of a share of its victim's health; each taunt of his frozen stamp
/// steels his whole side by the number it holds; at its height his first stamp comes early.
/// </summary>
public class RiderAwakenSign0 : RiderSignature
{
    [Authored]
    public List<KSkill.Action?> BuffList = [];

    [Authored]
    public float buffDuration;

    [Authored]
    public float buffPercentPerEnemy;

    [Authored]
    public float buffAttackPercentPerEnemy;

    [Authored]
    public VFXSettings? enhanceEffectSettings;

    public List<ICharacter> CharacterList = [];

    List<KSkill.Action?> buffsUsed = [];

    System.Action<FrostEffect>? onFrost;
    System.Action<RiderAwakenUltimate, List<ICharacter>>? onTaunt;

    /// <summary>
    /// The delegate is built once and kept, so the -= before each += removes the same one and a
    /// repeated Initialize leaves a single subscription.
    /// </summary>
    System.Action<FrostEffect> Frosted => onFrost ??= OnTargetAfterSubAction;
    System.Action<RiderAwakenUltimate, List<ICharacter>> Taunt => onTaunt ??= OnUltTauntEnemy;

    List<BaseCharacter> Side() =>
        _Owner is null
            ? []
            : [.. FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam).OfType<BaseCharacter>().Where(unit => !unit.IsDied)];

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        (CharacterList, isEnhanceNextAttackOrAbility, enhanceNextAttackStack) = ([], false, 0);
        buffsUsed = HeroActions.Own(buffsUsed, BuffList);
        if (_Owner?.skillController is not { } skills)
            return;
        if (Frosts is { } frosts)
        {
            frosts.OnTargetAfterSubAction -= Frosted;
            frosts.OnTargetAfterSubAction += Frosted;
        }
        // The loop runs on a copy of the list, because HearUltimate may cast the ultimate before
        // the loop is over.
        foreach (var skill in skills.AllSkills.ToList())
        {
            if (
                skill.ability is RiderAwakenAbility
                && percentApplyFrostToEnemyAttack > 0f
                && skill._AbilityController?.currentState is RiderAwakenAbility first
            )
            {
                // The frost is taken as the running first skill holds it now; swapping its
                // frostAction later does not reach this hook until Initialize runs again.
                HearStrikes(first.frostAction);
            }
            if (skill is UltimateSkill)
                HearUltimate(skill, skills);
        }
        foreach (var unit in Side())
        {
            HearBlows(unit);
        }
    }

    public void OnTargetAfterSubAction(FrostEffect frost)
    {
        if (_Owner is null || StunnedByHisFrost(frost) is not { } target)
            return;
        // One flag serves all marks: with A and B both stunned before any swing, a swing at A
        // spends the arm, and B, though still listed, earns nothing until another stun sets the
        // flag again.
        isEnhanceNextAttackOrAbility = true;
        if (!CharacterList.Contains(target))
            CharacterList.Add(target);
        if (enhanceEffectSettings is null)
            return;
        // Earlier looks go first, so repeated stuns do not pile effects on the team.
        enhanceEffectSettings.RemoveAll();
        foreach (var unit in Side())
            enhanceEffectSettings.Spawn(unit.Transform, false, -1f);
    }

    public override void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (!isEnhanceNextAttackOrAbility || CharacterList.Count == 0)
            return;
        var index = CharacterList.FindIndex(each => ReferenceEquals(each, victim));
        if (index < 0)
            return;
        StackArmedBonus();
        // The mark goes with the swing, not with the hit, so a second swing at the same victim
        // needs a new stun.
        CharacterList.RemoveAt(index);
    }

    public override void OnUltimateAbilityBeforeStart(AbilityController controller, BaseAbility? starting)
    {
        if (starting is not RiderAwakenUltimate stamp)
            return;
        stamp.OnTauntEnemy -= Taunt;
        stamp.OnTauntEnemy += Taunt;
    }

    /// <summary>His side is steeled by the number of foes the ring holds at its end.</summary>
    public void OnUltTauntEnemy(RiderAwakenUltimate stamp, List<ICharacter> taunted)
    {
        if (taunted.Count == 0 || _Owner is null)
            return;
        var n = taunted.Count;
        if (_Owner.Controller?.CharAnimator.OrNull() is { } animator)
        {
            animator.OnSetSkillIndex(1);
            animator.OnStartPerformSkill(1f);
        }
        var side = Side();
        List<ICharacter> steeled = [.. side];
        foreach (var action in buffsUsed)
        {
            if (action is { IsDestroyed: false })
                action.Act(_Owner, steeled, null);
        }
        foreach (var unit in side)
        {
            // Each amount grows with n: at 5 per enemy and 3 foes taunted, defense and magic
            // resistance are each modified by 15.
            unit.DoModifyDefense(new __BuffConst(buffDuration, buffPercentPerEnemy * n, 0f), this);
            unit.DoModifyMagicResist(new __BuffConst(buffDuration, 0f, buffPercentPerEnemy * n), this);
            unit.DoModifyAttackDamage(new __BuffConst(buffDuration, buffAttackPercentPerEnemy * n, 0f), this);
        }
    }

    public override void Exit(AbilityController controller)
    {
        if (Frosts is { } frosts)
            frosts.OnTargetAfterSubAction -= Frosted;
        enhanceEffectSettings?.RemoveAll();
    }
}
