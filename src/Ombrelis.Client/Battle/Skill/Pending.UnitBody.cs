namespace KSkill;

// Declared ahead of the skill framework for the unit's hooks, which carry them.
public partial class AbilityOverTime;

public partial class Skill;

public partial class SkillController;

/// <summary>Which of a unit's skills a hit comes from.</summary>
public enum AbilityTag
{
    ABILITY1 = 2000,
    Ultimate = 2004,
}
