/*
 * Breaks the shields on its targets in two passes: the registered shield actions zero and drop
 * their own counts, then the shield system removes the shields themselves. The break effect and
 * the optional sub-action come first, and they run even when there is no valid ShieldManager.
 */
namespace KSkill;

/// <summary>Strips its targets of every shield.</summary>
public class BreakShield : Action
{
    [Authored]
    public VFXSettings? EffectBreak;

    [Authored]
    public Action? _SubAction;

    public Action? _SubIngame;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        EffectBreak?.Spawn(caster.Position);
        if (_SubAction is not null)
        {
            // Runs a copy, so that the state of a run stays out of the authored action.
            _SubIngame = (Action)_SubAction.DeepCopy();
            _SubIngame.Act(caster, targets, extra);
        }
        if (!ShieldManager.IsInstanceValid)
            return;
        var manager = ShieldManager.Instance;
        foreach (var target in targets)
        {
            // Ends in BeBroken, not Break, so OnShieldBroken is not raised here.
            manager.ShieldAction.Break(target);
            manager.ShieldSystem.RemoveAllShieldOfCharacter(target);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }

    public override object DeepCopy()
    {
        var copy = (BreakShield)base.DeepCopy();
        copy._SubAction = (Action?)_SubAction?.DeepCopy();
        return copy;
    }
}
