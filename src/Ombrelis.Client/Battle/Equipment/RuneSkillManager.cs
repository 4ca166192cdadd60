namespace Ombrelis.Battle;

/// <summary>The runes that heroes wear, and their skills. The battle scene carries it.</summary>
public sealed partial class RuneSkillManager : ManualSingletonMono<RuneSkillManager> { }
