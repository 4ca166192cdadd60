namespace KSkill;

/// <summary>
/// An ability that can leave a clone of its caster in the caster's place, which a hero trial then follows as the tried
/// hero. Raised with the clone and the unit it replaces.
/// </summary>
/// <remarks>Wukong's first skill, the one ability that clones, is not in the roster yet; it is to take this on.</remarks>
[Unbuilt]
public interface ITrialCloneAbility
{
    event Action<BaseCharacter, BaseCharacter>? OnCreateNewWukongInTH;
}
