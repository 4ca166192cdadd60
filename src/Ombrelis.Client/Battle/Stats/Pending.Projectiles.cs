namespace KSkill;

public partial interface ICharacter : IAbilityExecuter;
