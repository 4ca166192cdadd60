/*
 * Grants Van buffs from two separate event chains, both hooked in Initialize according to
 * levelImmortal. In the first, OnSwitchTarget moves a listener from the old foe to the new one,
 * and each basic attack Van lands on that foe adds a stack through OnTargetReceiveNormalAttack. In
 * the second, the landing event of VanAbility1 restarts the teleport buffs. The list of applied
 * copies, the stack count and currentTarget change together, so a switch of target can undo just
 * what was stacked.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Van's rune skill. With three immortal runes every basic attack on the same foe stacks buffs on him, up to a limit,
/// and the stack falls away when he turns to another foe; with nine, each of his teleports restarts a set of buffs.
/// </summary>
public class VanRuneSkill : BaseRuneAbility
{
    /// <summary>
    /// A levelImmortal of 2 hooks nothing, 3 to 8 hooks the stacking alone, and 9 or more hooks
    /// both.
    /// </summary>
    const int StackRunes = 3;
    const int TeleportRunes = 9;

    /// <summary>
    /// Counts hits, not actions: with a limit of 3 and two actions in the list, up to 6 copies are
    /// held at once.
    /// </summary>
    [Authored]
    public int maxBuffStackOnTheSameTarget;

    [Authored]
    public List<KSkill.Action?> buffsAfterTeleport = [];

    [Authored]
    public List<KSkill.Action?> buffsStackSameTarget = [];

    [Authored]
    public List<KSkill.Action?> buffsStackSameUndeadTarget = [];

    public int currentBuffStackOnTheSameTarget;
    public BaseCharacter? van;
    public BaseCharacter? currentTarget;
    public VanAbility1? vanAbility1;
    /// <summary>
    /// Holds the copies applied against the current target, so that OnSwitchTarget can remove those
    /// very instances.
    /// </summary>
    public List<KSkill.Action?> currentBuffsStack = [];

    Action<CCharacter, CCharacter>? onSwitchTarget;
    Action<CCharacter, CCharacter>? onTargetReceiveNormalAttack;
    System.Action? afterTeleporting;

    Action<CCharacter, CCharacter> OnSwitchTargetHandler => onSwitchTarget ??= OnSwitchTarget;
    Action<CCharacter, CCharacter> OnTargetReceiveNormalAttackHandler =>
        onTargetReceiveNormalAttack ??= OnTargetReceiveNormalAttack;
    System.Action AfterTeleportingHandler => afterTeleporting ??= AfterTeleportingAction;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (VanRuneSkill)base.DeepCopy();
        copy.buffsAfterTeleport = KScriptableObject.CopyAll(buffsAfterTeleport);
        copy.buffsStackSameTarget = KScriptableObject.CopyAll(buffsStackSameTarget);
        copy.buffsStackSameUndeadTarget = KScriptableObject.CopyAll(buffsStackSameUndeadTarget);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        van = controller._CharacterOwner as BaseCharacter;
        if (levelImmortal < StackRunes || van is null)
            return;
        van.OnSwitchTarget -= OnSwitchTargetHandler;
        van.OnSwitchTarget += OnSwitchTargetHandler;
        if (levelImmortal < TeleportRunes)
            return;
        // Without a passive, or with one that is not VanAbility1, the teleport buffs stay off
        // while the stacking hooked above still works.
        if (van.skillController?.FindPassiveSkill() is not { } passive)
            return;
        vanAbility1 = passive._AbilityController?.CachingInit as VanAbility1;
        if (vanAbility1 is null)
            return;
        vanAbility1.afterTeleportingAction -= AfterTeleportingHandler;
        vanAbility1.afterTeleportingAction += AfterTeleportingHandler;
    }

    void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets)
    {
        if (van is null)
            return;
        var power = van.GetPowerSpellFactor();
        foreach (var action in actions)
        {
            // Empty slots and destroyed actions are passed over. The Reset before Act lets an
            // action that has already run start afresh.
            if (action is not { IsDestroyed: false })
                continue;
            action.Reset();
            action.Act(van, targets, power);
        }
    }

    void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, van, targets);

    void AfterTeleportingAction()
    {
        if (van is null)
            return;
        // Taking the buffs off first makes a new landing restart them instead of adding to those
        // of the last one.
        RemoveActions(buffsAfterTeleport, [van]);
        ApplyActions(buffsAfterTeleport, [van]);
    }

    void OnSwitchTarget(CCharacter owner, CCharacter newTarget)
    {
        var target = newTarget as BaseCharacter;
        // A repeated report of the same target keeps the stack. A null target, or one that is not
        // a BaseCharacter, clears it and leaves no foe listened to.
        if (target == currentTarget || van is null)
            return;
        // The removal has to come before Clear, which drops the references it needs.
        RemoveActions(currentBuffsStack, [van]);
        currentBuffsStack.Clear();
        currentBuffStackOnTheSameTarget = 0;
        if (currentTarget is not null)
            currentTarget.OnReceiveNormalAttack -= OnTargetReceiveNormalAttackHandler;
        if (target is not null)
        {
            target.OnReceiveNormalAttack -= OnTargetReceiveNormalAttackHandler;
            target.OnReceiveNormalAttack += OnTargetReceiveNormalAttackHandler;
        }
        currentTarget = target;
    }

    void OnTargetReceiveNormalAttack(CCharacter victim, CCharacter attacker)
    {
        // The victim's event can report other attackers, so only Van's hits count. VanSign0 raises
        // the same event when its bullet lands, so a bullet on this foe adds a stack too.
        if (currentBuffStackOnTheSameTarget >= maxBuffStackOnTheSameTarget || attacker != van || van is null)
            return;
        var stack = victim is BaseCharacter { Races: ERace.Undead } ? buffsStackSameUndeadTarget : buffsStackSameTarget;
        // New copies per hit give each stack its own state; resetting and reusing one set would
        // restart the earlier stack instead of adding to it.
        var copies = KScriptableObject.CopyAll(stack);
        currentBuffsStack.AddRange(copies);
        ApplyActions(copies, [van]);
        currentBuffStackOnTheSameTarget++;
    }
}
