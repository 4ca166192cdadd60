namespace KSkill;

/// <summary>
/// An ability that can leave a clone of its caster in the caster's place, which a hero trial then follows as the tried
/// hero. Raised with the clone and the unit it replaces.
/// </summary>
public interface ITrialCloneAbility
{
    event Action<BaseCharacter, BaseCharacter>? OnCreateNewWukongInTH;
}
