namespace KSkill;

/// <summary>Whoever casts an ability: a unit, a pet or another executer.</summary>
[Unbuilt]
public partial interface IAbilityExecuter : IEntity;
