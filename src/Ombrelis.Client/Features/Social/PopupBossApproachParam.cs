namespace Ombrelis.Features.Social;

/// <summary>The boss that a friend's exploration has stirred up.</summary>
public struct PopupBossApproachParam
{
    public BossChallenge? BossInfo;
}
