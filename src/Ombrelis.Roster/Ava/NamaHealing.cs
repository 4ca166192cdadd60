namespace Ombrelis.Roster;

/// <summary>A healing action whose copies the battle's clean-up destroys with the rest of its run-time copies.</summary>
public abstract class HealingAction : KSkill.Action
{
    public override object DeepCopy()
    {
        var copy = base.DeepCopy();
        // Listed with the ability copies too, which the clean-up destroys first.
        if (copy is KScriptableObject made)
            AbilityManager.Instance.OrNull()?.AllScriptableObjectBeCreatedInRuntime.Add(made);
        return copy;
    }
}

/// <summary>Heals its caster by a share of the caster's attack; the targets it is given are left alone.</summary>
public sealed class NamaHealing : HealingAction
{
    /// <summary>The heal as a factor of the caster's attack damage.</summary>
    [Authored]
    public float PercentHealingBasedOnAttack;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (caster is not CCharacter healer)
            return;
        HealingValue amount = new(PercentHealingBasedOnAttack * healer.AttackDamage);
        HealingSystem.Instance.Heal(healer, [healer], amount, extra, 0f);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
