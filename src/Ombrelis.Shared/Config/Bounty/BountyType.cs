namespace Share.Configs;

/// <summary>The two boards of bounty quests.</summary>
public enum BountyType
{
    Normal,
    Elite,
}
