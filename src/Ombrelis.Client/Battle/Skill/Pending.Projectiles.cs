namespace KSkill;

/// <summary>Whoever casts an ability: a unit, a pet or another executer.</summary>
public partial interface IAbilityExecuter : IEntity;
