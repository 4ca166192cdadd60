namespace Ombrelis.Model;

/// <summary>What one unit has done in this battle, for the quests that ask.</summary>
public sealed class BattleDetail
{
    public int TotalKills { get; set; }
    public int TotalLifeLeechCount { get; set; }
    public int TotalHealCount { get; set; }
    public int CountCC { get; set; }
    public int CountCrit { get; set; }
    public float TotalHealHP { get; set; }
    public int CountHitSkill { get; set; }
    public int CountShieldUsed { get; set; }

    /// <summary>Health restored, by the hero id of the ally.</summary>
    public Dictionary<int, float> HeroHealTeam { get; set; } = [];

    public void Reset()
    {
        TotalKills = TotalLifeLeechCount = TotalHealCount = CountCC = CountCrit = CountHitSkill = CountShieldUsed = 0;
        TotalHealHP = 0;
        HeroHealTeam = [];
    }
}
