namespace KSkill;

public partial class AbilityController
{
    [Unbuilt]
    public BaseAbility? Ability { get; set; }
}

public partial class Skill
{
    [Unbuilt]
    public AbilityController? abilityController;
}
