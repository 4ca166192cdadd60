/// <summary>The leaderboards that have hall of fame milestones.</summary>
public enum HallOfFameRewardType
{
    Elf,
    Undead,
    Goblin,
    Human,
    Beast,
    Campaign,
    Tower,
}
