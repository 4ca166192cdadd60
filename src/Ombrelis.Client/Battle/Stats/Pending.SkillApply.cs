namespace KSkill;

/// <summary>Every unit may use skills.</summary>
[Unbuilt]
public partial interface ICharacter : IAbilityExecuter;
