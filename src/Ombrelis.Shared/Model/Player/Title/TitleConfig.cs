namespace Share.PlayFabShare.Models;

/// <summary>The tables that the backend can replace without a new build.</summary>
public sealed class TitleConfig
{
    public string? version;
    public string? server;
    public DateTime timeUpdate;
    public bool active;
    public string? configEvent;
    public string? configIdleReward;
}
