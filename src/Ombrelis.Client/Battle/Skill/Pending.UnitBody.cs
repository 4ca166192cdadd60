namespace KSkill;

// Declared ahead of the skill framework for the unit's hooks, which carry it.
public partial class AbilityOverTime;
