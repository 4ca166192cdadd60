namespace KSkill;

// Declared ahead of the skill actions for the unit's hooks, which carry them.
public partial class ModifierAttribute;

public partial class BuffHardCC;
