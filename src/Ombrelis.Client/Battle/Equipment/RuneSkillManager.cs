namespace Ombrelis.Battle;

/// <summary>The runes that heroes wear, and their skills.</summary>
public sealed partial class RuneSkillManager { }
