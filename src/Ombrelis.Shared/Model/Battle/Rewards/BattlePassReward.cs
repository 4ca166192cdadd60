namespace Ombrelis.Model;

/// <summary>What a step of a battle pass asks for and gives.</summary>
public sealed class BattlePassReward
{
    public int BattleStar;
    public int[]? Reward;
}
