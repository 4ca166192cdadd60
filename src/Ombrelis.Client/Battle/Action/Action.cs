namespace KSkill;

/// <summary>One effect of a skill: damage, a heal, a buff, a projectile, a summon. Applied to the units a skill reaches.</summary>
public abstract class Action : KScriptableObject
{
    /// <param name="extra">The value modifiers that the action hands on to the values it creates.</param>
    public abstract void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra);

    /// <summary>Takes back from these units what <see cref="Act"/> put on them and still holds.</summary>
    public abstract void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra);

    /// <summary>Back to the state right after copying, so that the next use starts clean.</summary>
    public abstract void Reset();
}
