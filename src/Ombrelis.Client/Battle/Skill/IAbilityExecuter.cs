namespace KSkill;

/// <summary>Whoever carries out an ability: a unit, or something that acts for a side, such as a synergy.</summary>
public interface IAbilityExecuter : IEntity;
