namespace Ombrelis.Features.Clans;

// What the clan war's battle result needs of the clan service before it has it.
public static partial class ClientClanManager
{
    /// <summary>Reports a clan war battle; the callback gets no response after an error or a time-out.</summary>
    [Unbuilt]
    public static void RequestClanWarBattleCompleted(
        int tower,
        int defenseBase,
        BattleResult result,
        List<BattleHeroInfo> listHeroesStatus,
        PFBattleLogInfo? battleLog,
        Action<ClanWarBattleCompletedResponse?>? callback
    ) { }
}

// What a player's card asks of the clan.
public static partial class ClientClanManager
{
    /// <param name="answered">The answer, or nothing after an error.</param>
    [Unbuilt]
    public static void KickMember(string? playerId, Action<ClanKickMemberResponse?> answered) { }

    [Unbuilt]
    public static void ChangeMemberRole(
        string? playerId,
        ClanRoleType role,
        Action<ClanChangeRoleResponse?> answered
    ) { }
}
