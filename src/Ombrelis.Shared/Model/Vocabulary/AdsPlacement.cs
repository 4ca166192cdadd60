/// <summary>Where a rewarded advertisement is offered.</summary>
public enum AdsPlacement
{
    /// <summary>
    /// Members take their numbers from their order, None 0 to Friend_Summon 15, so inserting one
    /// renumbers those after it.
    /// </summary>
    None,
    Daily_Login,
    Summon_Common,
    Summon_Special,
    Summon_Pet,
    Gacha,
    Rune,
    Refresh_Daily_Store,
    Refresh_Clan_Store,
    Refresh_Bounty_Hunter,
    Fast_Reward,
    Dungeon_Elixir,
    Grand_Summon,
    Arena_Ticket,
    Tournament_Ticket,
    Friend_Summon,
}
