namespace Share.Configs;

/// <summary>The teams that a trial's runes act for, as the trial's rows and the rune choice name them.</summary>
public static class GodsTrialTeams
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>The teams whose chosen runes start a trial and count for its points.</summary>
    public static readonly IReadOnlyList<string> Sent = [Player, Enemy];
}
