/*
 * Widens the rest of Ares's kit by hooking into it, and does no work of its own between events.
 * Initialize subscribes to the ultimate's use and, at the higher level, places three target hooks
 * in the passive's running AresAwakenAbility1, which calls them when it buffs, shields or burns.
 * The signature's teammateBuffList is read at each call, so the targets follow its deaths. Exit
 * takes the subscription and the hooks out again.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// The awakened Ares's rune skill: from three immortal runes his ultimate lengthens the crowd control of the units
/// around him; from nine, with his signature, his shield cycle also shields and buffs the signature's allies, and a
/// breaking shield sets the units around its holder on fire.
/// </summary>
public class AresAwakenRuneSkill : BaseRuneAbility
{
    const int LevelThatReducesCC = 3;
    const int LevelThatWidens = 9;

    [Authored]
    public TargetBehaviour? aresUltiDebuffTargetsFinder;

    [Authored]
    public TargetBehaviour? aresAbilityBuffTargetsFinder;

    [Authored]
    public SoftCCValueTimer reduceCCToTargetsWhenUlti = new();

    public BaseCharacter? _Owner;
    public Skill? ultimateSkill;
    public AresAwakenAbility1? aresAwakenAbility1;
    public List<ICharacter> cachedBuffTargets = [];
    public AresAwakenSign0? CachSign;
    /// <summary>
    /// Set once the level and a started signature allow the wider effect, even if that signature or
    /// the passive is of another class.
    /// </summary>
    public bool isFullLevel;

    System.Action<Skill>? onUse;

    System.Action<Skill> OnUse => onUse ??= OnUseUlti;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        // Forgotten first, so that after an early return Exit does not touch a cycle found by an
        // earlier call.
        aresAwakenAbility1 = null;
        // Below 3 nothing is hooked; from 3 to 8 only the ultimate is; from 9 the shield cycle can
        // be as well.
        if (levelImmortal < LevelThatReducesCC || _Owner?.skillController is not { } skills)
            return;
        ultimateSkill = skills.FindUltimateSkill();
        if (ultimateSkill is not null)
        {
            // Taking the handler off first leaves a single subscription when Initialize runs again
            // on the same skill.
            ultimateSkill.OnUseSkill -= OnUse;
            ultimateSkill.OnUseSkill += OnUse;
        }
        if (levelImmortal < LevelThatWidens || SignatureManager.StartedOn(_Owner) is not { } signatures)
            return;
        // Only the first signature counts; if it is of another class, MoreTargets keeps to the
        // finder.
        CachSign = signatures.Count > 0 ? signatures[0] as AresAwakenSign0 : null;
        isFullLevel = true;
        if (skills.FindPassiveSkill()?._AbilityController?.currentState is not AresAwakenAbility1 cycle)
            return;
        aresAwakenAbility1 = cycle;
        // The hooks must be in place before the cycle's FirstInit, which asks for the lasting
        // buffs' targets a single time.
        cycle.moreShieldTargetsAction = MoreShieldTargetsAction;
        cycle.morePermanentBuffTargetsAction = MorePermanentBuffTargetsAction;
        cycle.moreWoundTargetsAction = MoreWoundTargetsAction;
    }

    public void OnUseUlti(Skill skill)
    {
        if (aresUltiDebuffTargetsFinder is null || _Owner is null)
            return;
        // Each unit gets a timer of its own built from the authored one, so no two units share
        // one; those that are not a CCharacter are passed over.
        foreach (var unit in aresUltiDebuffTargetsFinder.Func(_Owner, _Owner.Position))
            (unit as CCharacter)?.DoModifyReduceCC(new SoftCCValueTimer(reduceCCToTargetsWhenUlti), _Owner);
    }

    /// <summary>The units around a broken shield's holder, judged from the holder's side.</summary>
    public List<ICharacter> MoreWoundTargetsAction(ICharacter holder) =>
        aresUltiDebuffTargetsFinder is null ? [] : [.. aresUltiDebuffTargetsFinder.Func(holder, holder.Position)];

    public List<ICharacter> MorePermanentBuffTargetsAction() => MoreTargets();

    public List<ICharacter> MoreShieldTargetsAction() => MoreTargets();

    // The signature's allies when it buffs any, otherwise the finder's units.
    List<ICharacter> MoreTargets()
    {
        List<ICharacter> targets = [];
        if (aresAbilityBuffTargetsFinder is not null && _Owner is not null)
            targets = [.. aresAbilityBuffTargetsFinder.Func(_Owner, _Owner.Position)];
        // A copy, so the caller's list stays the same when a death shortens the signature's. With
        // no ally left the pattern fails and the finder's units stand.
        if (CachSign is { teammateBuffList.Count: > 0 } sign)
            targets = [.. sign.teammateBuffList];
        foreach (var unit in targets)
        {
            // Collects each unit ever returned, without duplicates.
            if (!cachedBuffTargets.Contains(unit))
                cachedBuffTargets.Add(unit);
        }
        return targets;
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, _Owner, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, _Owner, targets);

    public override void Exit(AbilityController controller)
    {
        if (ultimateSkill is not null)
            ultimateSkill.OnUseSkill -= OnUse;
        // Null unless Initialize placed the hooks, so a cycle this skill never widened is left
        // alone.
        if (aresAwakenAbility1 is not { } cycle)
            return;
        (cycle.moreShieldTargetsAction, cycle.morePermanentBuffTargetsAction, cycle.moreWoundTargetsAction) = (
            null,
            null,
            null
        );
    }
}
