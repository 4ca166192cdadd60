namespace PlayFabCustom;

/// <summary>A player's profile and statistics, held together.</summary>
public sealed class Player
{
    public PFProfile? Profile { get; set; }
    public PFStatistic? Statistic { get; set; }
}
