/*
 * Hooks the caster's own damage event instead of the targets' and uses the inherited unit list for
 * the attackers that are exempt. Act fills that list, the handler looks each attacker up in it,
 * and Reset unhooks the caster.
 */
namespace KSkill;

/// <summary>The caster takes less damage, except from the listed units.</summary>
public class DecreaseDamageExclusive : DecreaseDamaged
{
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        Remember(caster, extra);
        if (caster is BaseCharacter unit)
            unit.OnRecalculateDamaged += RecalculateDamageCharacterReceive;
        cachingBuff.AddRange(targets ?? []);
    }

    /// <summary>
    /// Ends only the exemption: the caster stays hooked, and hits from these units are reduced from
    /// now on.
    /// </summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
            cachingBuff.Remove(target);
    }

    /// <summary>Detaches whatever <see cref="DecreaseDamaged.IsResetWhenEndSkill"/> says.</summary>
    public override void Reset()
    {
        if (caster is BaseCharacter unit && unit.OrNull() is not null)
            unit.OnRecalculateDamaged -= RecalculateDamageCharacterReceive;
        cachingBuff.Clear();
    }

    public override int RecalculateDamageCharacterReceive(
        float dame,
        DamageType type,
        bool IsCritical,
        SceneObject? Attacker
    )
    {
        // An attacker without an AIController resolves to null and counts as not listed, so its
        // hit is reduced.
        var attacker = Attacker?.GetComponent<AIController>()?.Character;
        // The unit adds the answer to the hit, so 0 leaves it whole; otherwise a flat 5 and 10
        // percent of 200 answer -25.
        return attacker is not null && cachingBuff.Contains(attacker)
            ? 0
            : base.RecalculateDamageCharacterReceive(dame, type, IsCritical, Attacker);
    }
}
