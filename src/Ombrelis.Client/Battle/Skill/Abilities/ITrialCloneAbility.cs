namespace KSkill;

/// <summary>
/// An ability that can leave a clone of its caster in the caster's place, which a hero trial then follows as the tried
/// hero. Raised with the new body and the unit it replaces.
/// </summary>
/// <remarks>Wukong's first skill, the one ability that clones, raises it with his new body and the one he left.</remarks>
public interface ITrialCloneAbility
{
    event Action<TestHeroCharacter, TestHeroCharacter>? OnCreateNewWukongInTH;
}
