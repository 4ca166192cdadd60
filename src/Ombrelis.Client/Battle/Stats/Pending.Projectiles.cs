namespace KSkill;

public partial interface ICharacter : IAbilityExecuter
{
    /// <summary>Out of play for most searches.</summary>
    [Unbuilt]
    bool IsIgnored() => false;
}
