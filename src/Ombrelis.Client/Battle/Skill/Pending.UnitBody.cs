namespace KSkill;

// Declared ahead of the skill framework for the unit's hooks, which carry them.
public partial class AbilityOverTime;

public partial class Skill;

public partial class SkillController;
