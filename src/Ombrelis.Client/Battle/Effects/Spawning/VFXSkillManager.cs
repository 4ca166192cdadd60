namespace Ombrelis.Battle;

/// <summary>The battle scene's anchor for skill effects; it holds nothing of its own.</summary>
public sealed class VFXSkillManager : ManualSingletonMono<VFXSkillManager>;
