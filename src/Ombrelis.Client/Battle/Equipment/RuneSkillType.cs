namespace Ombrelis.Battle;

/// <summary>Which part of the runes a battle-start pass gives: both, the stats, or the skill.</summary>
public enum RuneSkillType
{
    All = 0,
    InitStat = 1,
    InitAbility = 2,
}
