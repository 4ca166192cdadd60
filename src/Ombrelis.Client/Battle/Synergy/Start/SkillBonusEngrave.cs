namespace Ombrelis.Battle;

/// <summary>What engravings would add to a hero's skills: its ability, its ultimate, and its stats in the arena.</summary>
public sealed record SkillBonusEngrave(float bonusAbility, float bonusUltimate, BonusAttribute bonusArena);
