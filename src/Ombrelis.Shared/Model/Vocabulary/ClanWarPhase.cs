namespace Ombrelis.Model;

/// <summary>The phases of a clan war week.</summary>
public enum ClanWarPhase
{
    NONE,
    WAITING_PERIOD,
    PREPARE,
    BATTLE,
}
