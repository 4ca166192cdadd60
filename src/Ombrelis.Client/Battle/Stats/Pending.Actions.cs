namespace KSkill;

// A unit casts abilities of its own.
public partial interface ICharacter : IAbilityExecuter;
